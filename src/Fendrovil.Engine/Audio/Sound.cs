namespace Fendrovil.Engine;

/// <summary>
/// A mono clip. Its length is known up front, so it can play and end on time without being synthesised.
/// </summary>
/// <param name="recipe">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class Sound(string name, float seconds, Action<float[]> recipe)
    : Resource<Waveform>(name, () => Render(seconds, recipe))
{
    public const int SampleRate = 44100;

    public float Seconds { get; } = seconds;

    private static Waveform Render(float seconds, Action<float[]> recipe)
    {
        float[] samples = new float[(int)MathF.Round(seconds * SampleRate)];
        recipe(samples);
        return Waveform.Packed(samples);
    }
}
