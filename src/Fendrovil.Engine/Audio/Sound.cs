namespace Fendrovil.Engine;

/// <summary>
/// A mono clip. Its length is known up front, so it can play and end on time without being synthesised.
/// </summary>
/// <param name="recipe">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class Sound(string name, float seconds, Action<Memory<float>> recipe)
    : Resource<Waveform>(name, () => Render(seconds, recipe))
{
    public const int SampleRate = 44100;

    /// <summary>What making a sound longer than this leaves behind is collected as soon as it is made.</summary>
    private const float LongSeconds = 20;

    public float Seconds { get; } = seconds;

    private static Waveform Render(float seconds, Action<Memory<float>> recipe)
    {
        using var samples = new SampleBuffer((int)MathF.Round(seconds * SampleRate));
        recipe(samples.Memory);
        Waveform made = Waveform.Packed(samples.GetSpan());
        if (seconds > LongSeconds)
        {
            // A song leaves tens of megabytes of notes behind. Collected, and the room handed back, before the next
            // song is made, they are the room that it is made in, rather than more of the heap. It takes a few
            // milliseconds.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        return made;
    }
}
