/*
 * Renders each drum as a clip of samples made from tones, noise or ringing partials under a level
 * contour. Of returns the method for a letter, not a clip, so nothing is rendered until the caller
 * invokes it. It throws on an unlisted character, so a rest such as '.' must be handled before the
 * call.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Signal;

namespace Fendrovil.Art.Audio;

/// <summary>The drum kit, balanced to be played together at one level.</summary>
public static class Drums
{
    /// <summary>
    /// The eight pitches are evenly spaced, so the drop from 170 to 78 Hz takes a seventh of the
    /// clip, about 31 ms.
    /// </summary>
    public static float[] Kick() => Tone(0.22f, [170, 78, 58, 52, 50, 48, 47, 46], Struck, [1.2f, 0.15f]);

    public static float[] Snare() =>
        Noise(0.2f, [2600, 2000], Struck, 0.5f).With(Tone(0.1f, [240, 180, 170], Struck), 0.45f);

    /// <summary>
    /// Thirteen points over 0.17 s lie about 14 ms apart, so the peaks at the first, third and
    /// fifth make three bursts 28 ms apart.
    /// </summary>
    public static float[] Clap() =>
        Noise(0.17f, [1400], [1, 0.2f, 1, 0.25f, 0.9f, 0.5f, 0.3f, 0.2f, 0.12f, 0.07f, 0.04f, 0.02f, 0], 0.9f);

    public static float[] Hat() => Noise(0.06f, [8000], [0.5f, 0.15f, 0.04f, 0], 1.2f);

    public static float[] OpenHat() => Noise(0.22f, [7500], [0.36f, 0.2f, 0.1f, 0], 1.2f);

    public static float[] Shaker() => Noise(0.08f, [5000, 6500], [0.04f, 0.3f, 0.1f, 0.03f, 0], 1.5f);

    public static float[] Cymbal() => Noise(1.4f, [6500, 5000], [0.45f, 0.2f, 0.1f, 0.05f, 0.02f, 0], 0.8f);

    public static float[] Tom() => Tone(0.24f, [235, 185, 172, 168], Struck, [0.7f, 0.12f]);

    public static float[] Bongo() => Tone(0.12f, [400, 335, 325], Struck, [0.5f, 0.1f]);

    public static float[] Woodblock() => Ring(0.1f, 920, (1, 0.5f, 0.018f), (2.6f, 0.2f, 0.008f));

    /// <summary>The drum that a letter stands for in a tune's rhythm.</summary>
    internal static Func<float[]> Of(char letter) => letter switch
    {
        'k' => Kick,
        's' => Snare,
        'c' => Clap,
        'h' => Hat,
        'o' => OpenHat,
        'z' => Shaker,
        'y' => Cymbal,
        't' => Tom,
        'b' => Bongo,
        'w' => Woodblock,
        _ => throw new FormatException($"No drum is written '{letter}'."),
    };
}
