namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Chooses how finely flat things are rasterised, in real pixels per sprite pixel. There are only a few steps, so a
/// picture that pulses or pops in is not painted anew for every frame.
/// </summary>
/// <param name="Natural">The scale of an unscaled sprite under the interface camera.</param>
internal readonly record struct Resolution(float Natural)
{
    private const float DesignHeight = 960;

    /// <summary>How far a raster may be magnified before a finer one is worth having.</summary>
    private const float Slack = 1.12f;
    private const float CoarsestOctave = -3;
    private const float FinestOctave = 4;

    public static Resolution ForScreen(int height) => new(height / DesignHeight);

    /// <summary>The step for something that appears on the screen at the given scale.</summary>
    public float StepFor(float drawnScale)
    {
        float octave = Math.Clamp(MathF.Log2(drawnScale / Natural / Slack), CoarsestOctave, FinestOctave);
        return Natural * float.Exp2(octave < 0 ? MathF.Ceiling(octave) : MathF.Ceiling(octave * 2) / 2);
    }
}
