namespace Fendrovil.Art.Audio;

/// <summary>The raw clips that every sound is built from. Each begins and ends in silence.</summary>
public static class Signal
{
    /// <summary>The angle that a wave of 1 Hz turns through in one sample.</summary>
    internal const float Turn = MathF.Tau / Sound.SampleRate;

    internal const float HighestPartial = 12000;

    /// <summary>Slow changes are worked out once in this many samples.</summary>
    internal const int ControlPeriod = 16;

    private const float ShortestFade = 0.0015f;
    private const float VibratoHertz = 5.6f;

    public static int Length(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>A held or gliding tone.</summary>
    /// <param name="hertz">The contour of its pitch.</param>
    /// <param name="harmonics">The level of each harmonic, from the first; a sine if there are none.</param>
    /// <param name="vibrato">How far the pitch wavers once the tone has settled, as a fraction.</param>
    public static float[] Tone(
        float seconds, float[] hertz, float[] envelope, float[]? harmonics = null, float vibrato = 0)
    {
        float[] clip = new float[Length(seconds)];
        harmonics ??= [1];
        ReadOnlySpan<float> audible = harmonics.AsSpan(
            0, Math.Clamp((int)(HighestPartial / hertz.Max()), 1, harmonics.Length));
        (float phase, float step) = (0, 0);
        for (int i = 0; i < clip.Length; i++)
        {
            float place = (float)i / clip.Length;
            if (i % ControlPeriod == 0)
            {
                float waver = vibrato * Math.Min(1, 4f * i / Sound.SampleRate) * MathF.Sin(Turn * VibratoHertz * i);
                step = Turn * Envelopes.At(hertz, place) * (1 + waver);
            }

            clip[i] = Harmonics(phase, audible) * Envelopes.At(envelope, place);
            phase += phase > MathF.PI ? step - MathF.Tau : step;
        }

        return clip.Fade(ShortestFade, 4 * ShortestFade);
    }

    /// <summary>A band of noise, about as loud whatever its width: wind, water, brushes, cymbals.</summary>
    /// <param name="hertz">The contour of the band's centre.</param>
    /// <param name="sharpness">Below 1 it rushes, above 5 it whistles.</param>
    public static float[] Noise(float seconds, float[] hertz, float[] envelope, float sharpness = 1, int seed = 1)
    {
        float[] clip = new float[Length(seconds)];
        var random = new Random(seed);
        (Filter first, Filter second, float gain) = (default, default, 0);
        for (int i = 0; i < clip.Length; i++)
        {
            float place = (float)i / clip.Length;
            if (i % ControlPeriod == 0)
            {
                float centre = Envelopes.At(hertz, place);
                first.Tune(centre, sharpness);
                second.Tune(centre, sharpness);
                gain = MathF.Sqrt(sharpness * 9000 / centre);
            }

            float band = second.Next(first.Next(random.NextSingle() * 2 - 1).Band).Band;
            clip[i] = band * gain * Envelopes.At(envelope, place);
        }

        return clip.Fade(ShortestFade, 4 * ShortestFade);
    }

    /// <summary>Something struck or plucked: partials that each die away at their own rate.</summary>
    /// <param name="partials">Each one's multiple of the pitch, level, and seconds to fall to a third.</param>
    public static float[] Ring(
        float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials)
    {
        const float DecaysToSilence = 9;
        float[] clip = new float[Length(seconds)];
        foreach ((float ratio, float level, float decay) in partials)
        {
            int length = hertz * ratio > HighestPartial ? 0 : Math.Min(clip.Length, Length(decay * DecaysToSilence));
            Complex turn = Complex.FromPolarCoordinates(
                Math.Exp(-1.0 / (decay * Sound.SampleRate)), Turn * hertz * ratio);
            Complex wave = level;
            for (int i = 0; i < length; i++)
            {
                clip[i] += (float)wave.Imaginary;
                wave *= turn;
            }
        }

        return clip.Fade(ShortestFade, Math.Min(seconds / 3, 0.12f));
    }

    /// <summary>Mixes another clip into this one, in place and as far as it fits.</summary>
    public static float[] With(this float[] clip, float[] other, float level = 1)
    {
        for (int i = Math.Min(clip.Length, other.Length) - 1; i >= 0; i--)
        {
            clip[i] += other[i] * level;
        }

        return clip;
    }

    /// <summary>Dulls a clip in place, above a frequency that follows the contour.</summary>
    public static float[] LowPass(this float[] clip, params float[] hertz)
    {
        Filter filter = default;
        for (int i = 0; i < clip.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                filter.Tune(Envelopes.At(hertz, (float)i / clip.Length), 0.8f);
            }

            clip[i] = filter.Next(clip[i]).Low;
        }

        return clip.Fade(0, ShortestFade);
    }

    /// <summary>Sums a harmonic series for the price of one sine, by the multiple-angle recurrence.</summary>
    internal static float Harmonics(float phase, ReadOnlySpan<float> levels)
    {
        (float sine, float cosine) = MathF.SinCos(phase);
        (float sum, float previous) = (0, 0);
        foreach (float level in levels)
        {
            sum += level * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }

        return sum;
    }
}
