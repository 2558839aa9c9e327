/*
 * Shows the time left, and keeps no clock of its own. The controller writes Seconds each frame,
 * already held between 0 and FullSeconds, and OnAnimate works out the bar, rider, stopwatch and
 * number from it.
 */
namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>The time left, as a number on a stopwatch and as a bar on whose end a dragonfly rides.</summary>
public sealed class TimeBar : Component
{
    private const float Length = 4.1f;
    private const float Height = 0.5f;
    private const float HurrySeconds = 3;

    private readonly SpriteRenderer _calm;
    private readonly SpriteRenderer _urgent;
    private readonly SceneObject _rider;
    private readonly SceneObject _watch;
    private readonly Label timerText;

    /// <summary>Builds it about the middle of the bar.</summary>
    public TimeBar(SceneObject holder)
    {
        holder.AddCard(0, 0, Length, Height);
        _calm = holder.AddCard(0, 0, Length, Height, Ramp.Green).Get<SpriteRenderer>();
        _urgent = holder.AddCard(0, 0, Length, Height, Ramp.Red).Get<SpriteRenderer>();
        _rider = holder.AddDragonfly(0, 0.08f);
        // The dragonfly is drawn facing right; this turns it left, the way the bar shrinks.
        _rider.LocalScale = new Vector3(-1, 1, 1);
        _watch = holder.AddSprite(Pond.Piece("stopwatch"), -Length / 2 - 0.14f, 0.02f, 1.1f);
        timerText = _watch.AddLabel(Lettering.Heading with { Size = 28, Wraps = false }, 0, 0, 0.48f, 0.42f);
    }

    public float Seconds { get; set; } = TapTheColorKontroler.FullSeconds;

    protected override void OnAnimate()
    {
        float share = Seconds / TapTheColorKontroler.FullSeconds;
        // Goes from 0 at 3.3 seconds to 1 at 3, so the red bar fades in over the green.
        float hurry = Maths.Progress(HurrySeconds + 0.3f, HurrySeconds, Seconds);
        _calm.Fill = _urgent.Fill = share;
        _urgent.Object.Opacity = hurry;
        // Runs from 2 when full to -2.1 when empty, just left of the bar's end.
        _rider.X = (share - 0.5f) * Length - 0.05f;
        _watch.Roll = 9 * hurry * Maths.Wave(Time.Now * 5);
        // Rounds to the nearest second: 2.6 reads 3, and the last half second reads 0.
        timerText.ShowNumber((int)MathF.Round(Seconds));
    }
}
