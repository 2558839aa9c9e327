/*
 * Compares the label's text with the last one seen on each tick, and restarts the swell when they
 * differ.
 */
namespace Fendrovil.Game.Minigames;

/// <summary>Makes a counter swell for a moment whenever its text changes.</summary>
public sealed class JumpsOnChange(Label label) : Component
{
    private const float Seconds = 0.22f;
    private const float Swell = 0.28f;

    private string _seen = "";
    private float _progress;

    /// <summary>
    /// Counts the present text as seen, so appearing causes no jump.
    /// </summary>
    protected override void OnShow() => (_seen, _progress) = (label.Text, 1);

    protected override void OnAnimate()
    {
        _progress = label.Text == _seen ? MathF.Min(1, _progress + GameTime.Step / Seconds) : 0;
        _seen = label.Text;
        Object.Scale = 1 + Swell * Ease.Arc(_progress);
    }
}
