namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Keeps the two <see cref="JumpPad"/>s in step with the game.</summary>
internal sealed class JumpCues(JumpPad left, JumpPad right) : Component
{
    [Wired] private readonly KontrolaWatchOut _game = null!;

    protected override void OnAnimate()
    {
        Update(left, _game.Levo);
        Update(right, _game.Desno);
    }

    private void Update(JumpPad pad, Side side) =>
        pad.Show(side == _game.FoxSide && !side.HasJumped && !_game.Kraj, _game.SecondsToMeeting, _game.Speed);
}
