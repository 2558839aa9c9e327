namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Ends the pass when a fox has landed and finished cheering.</summary>
public sealed class ZavrshioSkok : Component
{
    [Wired] private readonly KontrolaWatchOut _game = null!;

    public void Hop() => _game.KrajJedne();
}
