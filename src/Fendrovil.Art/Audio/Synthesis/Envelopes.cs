namespace Fendrovil.Art.Audio;

/// <summary>How a sound's level changes along its length: contours of evenly spaced points.</summary>
public static class Envelopes
{
    public static float[] Flat { get; } = [1];

    public static float[] Struck { get; } = [1, 0.42f, 0.17f, 0.07f, 0.025f, 0];

    public static float[] Swell { get; } = [0, 0.55f, 1, 0.55f, 0];

    public static float[] Rising { get; } = [0.1f, 0.3f, 0.6f, 1, 0];

    public static float[] Falling { get; } = [0.8f, 1, 0.6f, 0.3f, 0];

    /// <summary>A contour's value at a place from 0 to 1.</summary>
    public static float At(ReadOnlySpan<float> contour, float place)
    {
        float scaled = place * (contour.Length - 1);
        int index = Math.Min((int)scaled, contour.Length - 1);
        return float.Lerp(contour[index], contour[Math.Min(index + 1, contour.Length - 1)], scaled - index);
    }

    /// <summary>Eases a clip in and out, in place, over the given seconds.</summary>
    public static float[] Fade(this float[] clip, float attack, float release)
    {
        Fade(clip.AsSpan(), attack, release);
        return clip;
    }

    /// <inheritdoc cref="Fade(float[], float, float)"/>
    public static void Fade(Span<float> clip, float attack, float release)
    {
        int rise = Math.Min(Signal.Length(attack), clip.Length);
        int fall = Math.Min(Signal.Length(release), clip.Length);
        for (int i = 0; i < rise; i++)
        {
            clip[i] *= Ease((float)i / rise);
        }

        for (int i = 0; i < fall; i++)
        {
            clip[^(i + 1)] *= Ease((float)i / fall);
        }
    }

    /// <summary>Makes a clip's level throb, in place: a purr, a rattle, a vibraphone's motor.</summary>
    public static float[] Throb(this float[] clip, float hertz, float depth = 1)
    {
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(Signal.Turn * hertz * i));
        }

        return clip;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
