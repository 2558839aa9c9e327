/*
 * Adds short cartoon noises to a Track at a given time in seconds, scaled by a level. Each noise
 * is an extension method that returns a Track, so calls can be chained and noises built from one
 * another: Bubbles scatters many Bubble calls, and Thud lays a hiss over a falling tone.
 */
using static Fendrovil.Art.Audio.Envelopes;

namespace Fendrovil.Art.Audio;

/// <summary>Cartoon noises that many sounds share.</summary>
public static class Foley
{
    /// <summary>
    /// Only C, D, E, G and A occur here; without F and B, no note lies a semitone from another.
    /// </summary>
    private static readonly int[] SparkleNotes = [91, 96, 93, 100, 98, 103, 96, 105];

    public static Track Bubble(this Track track, float at, float hertz, float level = 1) =>
        track.Glide(at, 0.09f, [hertz, hertz * 1.35f, hertz * 2.1f], Struck, level);

    /// <summary>
    /// Each bubble draws its own pitch and level: at 500 Hz they start anywhere from 300 to 800 Hz.
    /// </summary>
    public static Track Bubbles(this Track track, float at, float seconds, int count, float hertz, float level = 1) =>
        track.Scatter(at, seconds, count, time =>
            track.Bubble(time, hertz * track.Between(0.6f, 1.6f), level * track.Between(0.4f, 1)));

    /// <summary>A rap on wood.</summary>
    public static Track Knock(this Track track, float at, float hertz, float level = 1) =>
        track.Add(at, Signal.Ring(0.16f, hertz, (1, 1, 0.028f), (2.4f, 0.4f, 0.012f), (4.3f, 0.2f, 0.006f)), level);

    /// <summary>Metal or china touching.</summary>
    public static Track Clink(this Track track, float at, float hertz, float level = 1) => track.Add(
        at,
        Signal.Ring(0.5f, hertz, (1, 0.6f, 0.1f), (1.51f, 0.4f, 0.07f), (2.32f, 0.3f, 0.05f), (3.7f, 0.15f, 0.02f)),
        level);

    /// <summary>Something soft landing.</summary>
    public static Track Thud(this Track track, float at, float level = 1) =>
        track.Glide(at, 0.22f, [240, 130, 90, 70], Struck, level).Hiss(at, 0.1f, [700, 300], Struck, level * 0.5f);

    /// <summary>
    /// Swell is loudest halfway, when the hiss is still climbing through 1500 Hz; it reaches 2000
    /// Hz two thirds of the way along.
    /// </summary>
    public static Track Whoosh(this Track track, float at, float seconds, float level = 1) =>
        track.Hiss(at, seconds, [450, 1000, 2000, 900], Swell, level, 1.6f);

    /// <summary>A spring, wobbling as it settles a fifth higher.</summary>
    public static Track Boing(this Track track, float at, float hertz, float level = 1)
    {
        // The power of a negative number changes sign at each step, so the pitch swings around 1.5
        // times hertz by ever less. From 200 Hz it goes 200, 372, 248, 337 and closes in on 300.
        float[] wobble = [.. Enumerable.Range(0, 14).Select(i => hertz * (1.5f - 0.5f * MathF.Pow(-0.72f, i)))];
        return track.Add(at, Signal.Tone(0.45f, wobble, [1, 0.6f, 0.25f, 0], [0.8f, 0.35f, 0.15f, 0.08f]), level);
    }

    /// <summary>A rubber toy being squeezed.</summary>
    public static Track Squeak(this Track track, float at, float hertz, float level = 1) =>
        track.Glide(at, 0.11f, [hertz, hertz * 1.5f, hertz * 1.6f, hertz * 1.3f], Swell, level);

    /// <summary>A shower of tiny bells that fits over anything in C major.</summary>
    public static Track Sparkle(this Track track, float at, float seconds, float level = 1)
    {
        const float Step = 0.06f;
        // Rounds down, so 0.5 s gives 8 notes and anything shorter than one step gives none. With
        // 8 notes the level factor falls evenly from 0.3 to 0.0375.
        int count = (int)(seconds / Step);
        return track.Repeat(at, Step, count, (time, i) => track.Note(
            time, Instruments.Bell, SparkleNotes[i % SparkleNotes.Length], Step, level * 0.3f * (count - i) / count));
    }

    /// <summary>A small bird's call of a few chirps.</summary>
    public static Track Birdsong(this Track track, float at, float hertz, int chirps, float level = 1) =>
        track.Repeat(at, 0.11f, chirps, (time, i) =>
            track.Glide(time, 0.08f, [hertz, hertz * (1.35f + 0.06f * i), hertz * 1.1f], Swell, level));
}
