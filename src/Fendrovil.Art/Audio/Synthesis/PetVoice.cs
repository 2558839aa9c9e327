namespace Fendrovil.Art.Audio;

/// <summary>The cub's voice: harmonics shaped by the two resonances of a tiny mouth, and some breath.</summary>
public static class PetVoice
{
    /// <summary>The note he speaks on when calm. Every pitch below is in semitones from it.</summary>
    private const float RestingNote = 70;

    private const int HarmonicCount = 10;

    private static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = new(1100, 1750, 0.8f, 1, 0.04f),
        ['e'] = new(720, 2550, 0.8f, 0.95f, 0.03f),
        ['i'] = new(480, 3200, 0.8f, 0.85f, 0.03f),
        ['o'] = new(660, 1150, 0.6f, 1, 0.02f),
        ['u'] = new(480, 950, 0.3f, 0.85f, 0.02f),
        ['m'] = new(340, 1400, 0.1f, 0.6f, 0),
        ['n'] = new(360, 2100, 0.16f, 0.55f, 0),
        ['h'] = new(900, 2200, 0.5f, 0.04f, 0.35f),
    };

    /// <summary>One breath of speech.</summary>
    /// <param name="sounds">Letters of "aeioumnh", moved through evenly; repeat one to dwell on it.</param>
    /// <param name="pitch">The contour of the pitch, in semitones above his resting note.</param>
    /// <param name="quiver">How many semitones the voice trembles by.</param>
    public static Track Say(
        this Track track, float at, string sounds, float seconds, float[] pitch, float level = 1, float quiver = 0.2f)
        => track.Add(at, Speak(sounds, seconds, pitch, quiver), level);

    /// <summary>A run of one syllable from one pitch to another, each with a little hop, dying away.</summary>
    public static Track Giggle(
        this Track track, float at, string syllable, int count, float from, float to, float step = 0.13f) =>
        track.Repeat(at, step, count, (time, i) =>
        {
            float pitch = float.Lerp(from, to, i / Math.Max(1f, count - 1)) + track.Between(-0.5f, 0.5f);
            track.Say(time, syllable, step * 0.85f, [pitch - 1, pitch + 1.5f, pitch - 1.5f], 1 - 0.4f * i / count);
        });

    /// <summary>The voice as an <see cref="Instrument"/>, singing "na".</summary>
    public static float[] Sing(float hertz, float seconds)
    {
        float pitch = 12 * MathF.Log2(hertz / Notes.Hertz(RestingNote));
        return Speak("naaaa", seconds, [pitch], 0.15f);
    }

    private static float[] Speak(string sounds, float seconds, float[] pitch, float quiver)
    {
        float[] clip = new float[Signal.Length(seconds)];
        float[] breath = Signal.Noise(seconds, [2300], Envelopes.Flat, 0.9f, clip.Length);
        Span<float> levels = stackalloc float[HarmonicCount];
        (float phase, float hertz, Mouth mouth) = (0, 0, default);
        for (int i = 0; i < clip.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
            {
                float place = (float)i / clip.Length;

                // Two unrelated wavers keep the voice from sounding like a machine's.
                float waver = quiver * MathF.Sin(Signal.Turn * 7.5f * i) + 0.08f * MathF.Sin(Signal.Turn * 29 * i);
                hertz = Notes.Hertz(RestingNote + Envelopes.At(pitch, place) + waver);
                mouth = MouthAt(sounds, place);
                mouth.Shape(levels, hertz);
            }

            clip[i] = Signal.Harmonics(phase, levels) + breath[i] * mouth.Breath;
            phase = (phase + Signal.Turn * hertz) % MathF.Tau;
        }

        return clip.Fade(Math.Min(0.025f, seconds / 5), Math.Min(0.14f, seconds / 3));
    }

    private static Mouth MouthAt(string sounds, float place)
    {
        float scaled = place * (sounds.Length - 1);
        (Mouth from, Mouth to) = (Mouths[sounds[(int)scaled]], Mouths[sounds[(int)MathF.Ceiling(scaled)]]);
        float t = scaled % 1;
        return new Mouth(
            float.Lerp(from.Throat, to.Throat, t),
            float.Lerp(from.Tongue, to.Tongue, t),
            float.Lerp(from.Brightness, to.Brightness, t),
            float.Lerp(from.Voicing, to.Voicing, t),
            float.Lerp(from.Breath, to.Breath, t));
    }

    private readonly record struct Mouth(float Throat, float Tongue, float Brightness, float Voicing, float Breath)
    {
        /// <summary>Sets the harmonics' levels, at a power that does not depend on where they fall.</summary>
        public void Shape(Span<float> levels, float hertz)
        {
            float power = 0;
            for (int n = 1; n <= levels.Length; n++)
            {
                float resonance = Peak(n * hertz, Throat, 220) + Brightness * Peak(n * hertz, Tongue, 320);
                levels[n - 1] = (resonance + (n == 1 ? 0.35f : 0)) / MathF.Sqrt(n);
                power += levels[n - 1] * levels[n - 1];
            }

            foreach (ref float level in levels)
            {
                level *= 0.7f * Voicing / MathF.Sqrt(power);
            }
        }

        private static float Peak(float hertz, float centre, float width) =>
            1 / (1 + (hertz - centre) * (hertz - centre) / (width * width));
    }
}
