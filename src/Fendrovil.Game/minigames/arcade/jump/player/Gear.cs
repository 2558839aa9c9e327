namespace Fendrovil.Game.Minigames.Jump;

/// <summary>What the pet wears while a power-up lasts. All of it starts hidden.</summary>
/// <param name="Stit">The shield's bubble.</param>
/// <param name="MagnetEff">The magnet's rings.</param>
/// <param name="MagnetColl">The magnet's reach.</param>
/// <param name="ElisaGame">The propeller cap.</param>
/// <param name="Zmaj1">The rocket.</param>
/// <param name="HoverManja">The glow after a revive.</param>
public sealed record Gear(
    SceneObject Stit,
    SceneObject MagnetEff,
    SceneObject MagnetColl,
    SceneObject ElisaGame,
    SceneObject Zmaj1,
    SceneObject HoverManja);

/// <summary>
/// The magnet's reach. It passes on only what can be gathered, so that it never bumps a far-off monster.
/// </summary>
public sealed class MagnetReach : Component
{
    [Wired] private readonly Pudla _pet = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Pudla.Mrtav)
        {
            _pet.Gather(other.Object);
        }
    }
}
