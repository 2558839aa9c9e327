using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Signal;

namespace Fendrovil.Art.Audio;

/// <summary>Makes one note, held for so many seconds. It may ring on for longer.</summary>
public delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band. Each method is an <see cref="Instrument"/>, and all are about equally loud.</summary>
public static class Instruments
{
    private static readonly float[] Saw = [.. Enumerable.Range(1, 12).Select(n => 0.5f / n)];
    private static readonly float[] Square = [0.55f, 0, 0.18f, 0, 0.1f, 0, 0.06f, 0, 0.035f, 0, 0.02f];
    private static readonly float[] Held = [1, 0.88f, 0.82f, 0.76f];

    public static float[] Marimba(float hertz, float seconds) =>
        Ring(0.8f, hertz, (1, 1, 0.19f), (4, 0.3f, 0.045f), (9.9f, 0.08f, 0.012f));

    public static float[] Bell(float hertz, float seconds) =>
        Ring(1.6f, hertz, (1, 0.7f, 0.42f), (2, 0.12f, 0.25f), (2.76f, 0.18f, 0.12f), (5.4f, 0.08f, 0.04f));

    public static float[] MusicBox(float hertz, float seconds) =>
        Ring(1.8f, hertz, (1, 0.75f, 0.45f), (2, 0.16f, 0.3f), (3, 0.06f, 0.15f), (6.27f, 0.12f, 0.035f));

    public static float[] Vibes(float hertz, float seconds) =>
        Ring(seconds + 0.3f, hertz, (1, 0.85f, 0.9f), (4, 0.2f, 0.16f), (10, 0.04f, 0.03f)).Throb(5, 0.3f);

    public static float[] SteelDrum(float hertz, float seconds) =>
        Ring(0.9f, hertz, (1, 0.7f, 0.26f), (2, 0.35f, 0.2f), (2.008f, 0.2f, 0.3f), (3, 0.25f, 0.11f))
            .With(Ring(0.4f, hertz, (4.1f, 0.1f, 0.05f)))
            .Fade(0.006f, 0);

    /// <summary>A nylon string: a ukulele when high, a guitar when low.</summary>
    public static float[] Pluck(float hertz, float seconds) =>
        Ring(seconds + 0.14f, hertz, Strings(10, 0.19f, 0.42f, 1));

    public static float[] Harp(float hertz, float seconds) => Ring(1.6f, hertz, Strings(6, 0.3f, 0.5f, 1));

    /// <summary>Two strings a hair apart, the second of which sings on, and the knock of the hammer.</summary>
    public static float[] Piano(float hertz, float seconds)
    {
        float decay = 0.5f * MathF.Sqrt(262 / hertz);
        return Ring(seconds + 0.15f, hertz * 0.9996f, Strings(15, 0.125f, decay, 0.55f, dullness: 1.55f))
            .With(Ring(seconds + 0.15f, hertz * 1.0004f, Strings(6, 0.14f, decay * 3, 0.35f)))
            .With(Noise(0.03f, [1200], Struck), 0.12f);
    }

    public static float[] Bass(float hertz, float seconds) =>
        Ring(seconds + 0.05f, hertz, (1, 0.8f, 0.6f), (2, 0.5f, 0.35f), (3, 0.25f, 0.2f), (4, 0.15f, 0.1f))
            .Fade(0.005f, 0);

    public static float[] SynthBass(float hertz, float seconds) =>
        Tone(seconds, [hertz], Held, Saw).With(Tone(seconds, [hertz], Held), 0.25f).LowPass(1600, 600, 350)
            .Fade(0.004f, 0.03f);

    public static float[] Flute(float hertz, float seconds) =>
        Tone(seconds + 0.04f, [hertz], Held, [0.6f, 0.15f, 0.07f, 0.02f], 0.006f)
            .With(Noise(seconds, [hertz * 2], Struck, 3), 0.06f).Fade(0.03f, 0.07f);

    public static float[] Clarinet(float hertz, float seconds) =>
        Tone(seconds + 0.02f, [hertz], Held, Square, 0.004f).LowPass(2600).Fade(0.02f, 0.06f);

    public static float[] Brass(float hertz, float seconds) =>
        Tone(seconds + 0.02f, [hertz], Held, Saw, 0.005f).LowPass(hertz * 3, hertz * 6, hertz * 4, hertz * 3)
            .Fade(0.018f, 0.06f);

    /// <summary>A softened square wave, as in an arcade.</summary>
    public static float[] Chip(float hertz, float seconds) =>
        Tone(seconds, [hertz], [1, 0.8f, 0.7f, 0.6f], Square, 0.008f).Fade(0.003f, 0.03f);

    /// <summary>Slow, soft strings for long chords.</summary>
    public static float[] Pad(float hertz, float seconds) =>
        Tone(seconds + 0.25f, [hertz * 0.997f], Flat, [0.36f, 0.16f, 0.08f, 0.04f])
            .With(Tone(seconds + 0.25f, [hertz * 1.003f], Flat, [0.22f, 0.12f, 0.06f]))
            .Fade(Math.Min(0.25f, seconds / 2), 0.35f);

    /// <summary>The partials of a string set off at a fraction of its length.</summary>
    private static (float, float, float)[] Strings(
        int count, float place, float decay, float level, float dullness = 1.9f) =>
    [
        .. Enumerable.Range(1, count).Select(n => (
            (float)n,
            0.7f * level * MathF.Sin(MathF.PI * n * place) / MathF.Sin(MathF.PI * place) / MathF.Pow(n, dullness),
            decay / (0.7f + 0.3f * n))),
    ];
}
