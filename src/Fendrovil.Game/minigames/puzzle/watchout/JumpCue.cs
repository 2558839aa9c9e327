namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>One side's pad. It is lit while the fox comes from that side, and leaps when it is time to jump.</summary>
public sealed class JumpCue(bool isLeft, SceneObject glow) : Component
{
    /// <summary>A child takes about a quarter of a second to answer, which lands the tap in the middle of its window.</summary>
    private const float WarningSeconds = 0.75f;

    private const float TooLateSeconds = 0.2f;
    private const float Pace = 0.35f;

    [Wired] private readonly KontrolaWatchOut _game = null!;

    protected override void OnAnimate()
    {
        bool isMine = _game.IsLive && !_game.Kraj && _game.LevoVeliki != isLeft;
        glow.IsShown = isMine && _game.SecondsToMeeting is < WarningSeconds and > TooLateSeconds;
        Object.Opacity = float.Lerp(Object.Opacity, isMine || !_game.IsLive ? 1 : 0.4f, Pace);
        Object.Scale = float.Lerp(Object.Scale, glow.IsShown ? 1.25f : 1, Pace);
    }
}
