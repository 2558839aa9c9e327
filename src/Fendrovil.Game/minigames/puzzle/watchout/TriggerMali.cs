namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>The spot on a fox that the burr must not touch.</summary>
/// <param name="Efekat">The dazed fox who takes the place of the running one.</param>
public sealed class TriggerMali(SceneObject Efekat) : Component
{
    public const string BigName = "Veliki";

    [Wired] private readonly KontrolaWatchOut _game = null!;
    [Wired] private readonly PustiEfekat _bang = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name.Contains(BigName, StringComparison.Ordinal))
        {
            Efekat.Y = Object.Y;
            Efekat.Show();
            _game.Poginuo();
            _bang.PustiEff(Object.Position);
            Object.Hide();
        }
    }
}
