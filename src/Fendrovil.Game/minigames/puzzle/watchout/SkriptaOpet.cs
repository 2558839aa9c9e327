namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>The finishing line: whatever crosses it ends the pass.</summary>
public sealed class SkriptaOpet : Component
{
    [Wired] private readonly KontrolaWatchOut _game = null!;

    protected override void OnTriggerEnter(Collider other) => _game.KrajJedne();
}
