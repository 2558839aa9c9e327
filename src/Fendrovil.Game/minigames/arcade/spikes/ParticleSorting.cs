namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Gives a particle effect its place in the drawing order.</summary>
public sealed class ParticleSorting(int Brojka = 9) : Component
{
    protected override void OnStart() => Object.Order = Brojka;
}
