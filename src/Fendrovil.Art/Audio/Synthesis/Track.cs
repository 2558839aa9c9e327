namespace Fendrovil.Art.Audio;

/// <summary>
/// A sound being put together from clips placed at times in seconds. On a looping track whatever runs past the end
/// comes round to the start, so the loop has no seam.
/// </summary>
public sealed class Track
{
    private readonly Memory<float> _samples;
    private readonly bool _loops;
    private readonly Random _random = new(7);
    private readonly NoteShelf _notes = new();

    internal Track(Memory<float> samples, bool loops) => (_samples, _loops) = (samples, loops);

    public float Seconds => (float)_samples.Length / Sound.SampleRate;

    /// <summary>A number that looks random but is the same in every run.</summary>
    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    public Track Add(float at, float[] clip, float level = 1)
    {
        int start = Signal.Length(at);
        ReadOnlySpan<float> rest = clip;
        while (!rest.IsEmpty && (_loops || start < _samples.Length))
        {
            Span<float> target = _samples.Span[(start % _samples.Length)..];
            int count = Math.Min(rest.Length, target.Length);
            for (int i = 0; i < count; i++)
            {
                target[i] += rest[i] * level;
            }

            rest = rest[count..];
            start += count;
        }

        return this;
    }

    /// <summary>One note. A tune repeats its notes, so those played lately are kept to be played again.</summary>
    public Track Note(float at, Instrument instrument, float note, float seconds, float level = 1) =>
        Add(at, _notes.Get(instrument, note, seconds), level);

    /// <summary>Notes a step apart, as in "C5 E5 . C5+G5 -": a dot rests, a dash holds, a plus joins.</summary>
    public Track Play(float at, Instrument instrument, string notes, float step, float level = 1)
    {
        foreach (Step note in Step.Read(notes))
        {
            foreach (string name in note.Symbol.Split('+'))
            {
                Note(at + note.Start * step, instrument, Notes.Number(name), note.Length * step, level);
            }
        }

        return this;
    }

    /// <summary>A tone that glides through the given pitches, in hertz.</summary>
    public Track Glide(float at, float seconds, float[] hertz, float[] envelope, float level = 1) =>
        Add(at, Signal.Tone(seconds, hertz, envelope, [1, 0.18f, 0.06f]), level);

    /// <summary>Noise whose band moves through the given pitches, in hertz.</summary>
    public Track Hiss(float at, float seconds, float[] hertz, float[] envelope, float level = 1, float sharpness = 1) =>
        Add(at, Signal.Noise(seconds, hertz, envelope, sharpness, _random.Next()), level);

    /// <summary>Noise that is even all round a loop: two swells, half a turn apart, of constant power.</summary>
    public Track Wash(float hertz, float level = 1, float sharpness = 1)
    {
        float[] arch = [.. Enumerable.Range(0, 17).Select(i => MathF.Sin(MathF.PI * i / 16))];
        return Repeat(0, Seconds / 2, 2, (at, _) => Hiss(at, Seconds, [hertz], arch, level, sharpness));
    }

    /// <summary>Does something at even steps; the action gets the time and the count so far.</summary>
    public Track Repeat(float at, float step, int count, Action<float, int> action)
    {
        for (int i = 0; i < count; i++)
        {
            action(at + i * step, i);
        }

        return this;
    }

    /// <summary>Does something at uneven times that are spread over a stretch; the action gets the time.</summary>
    public Track Scatter(float at, float seconds, int count, Action<float> action) =>
        Repeat(at, seconds / count, count, (slot, _) => action(slot + Between(0, 0.8f * seconds / count)));
}
