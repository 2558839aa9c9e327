/*
 * Flies a caught bone to the pet along a quadratic Bézier curve. PokupioTe sets the target and the
 * start, OnFrame moves the bone until it arrives and hides it, and OnHide clears the flight so
 * that the bone can be used again.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>A bone. Caught by the magnet, it swings away a little and then flies to the pet.</summary>
public sealed class Koska : Component
{
    private const float Pace = 1.3f;
    private const float PaceInFlight = 3.7f;
    private const float Swing = 0.5f;
    private const float Arrival = 0.15f;

    private SceneObject? Kuche;
    private Vector3 _start;
    private float BezierTime;

    public void PokupioTe(SceneObject kuche) => (Kuche, _start) = (kuche, Object.Position);

    public void PokupioTeBezMagnet() => Object.Hide();

    protected override void OnHide() => (Kuche, BezierTime) = (null, 0);

    protected override void OnFrame()
    {
        if (Kuche is null)
        {
            return;
        }

        // The flight takes at most 1 / 1.3, about 0.77 seconds, or 1 / 3.7, about 0.27, while
        // ZmajKoske holds.
        BezierTime += Time.Delta * (Pudla.ZmajKoske ? PaceInFlight : Pace);
        float t = MathF.Min(1, BezierTime);
        Vector3 end = Kuche.Position;
        // From 0 to a pet at 2 the control point is -1, so the bone first backs off to -0.25, at t
        // = 0.25. The end is read anew each frame, so at t = 1 the bone is on the pet even if it
        // has moved.
        Vector3 control = _start + (_start - end) * Swing;
        Object.Position = Vector3.Lerp(Vector3.Lerp(_start, control, t), Vector3.Lerp(control, end, t), t);
        Vector3 gap = Vector3.Abs(Object.Position - end);
        if (gap is { X: < Arrival, Y: < Arrival })
        {
            Object.Hide();
        }
    }
}
