/*
 * Makes raw samples of silence followed by a wave of amplitude 0.4, each length cut down to whole
 * samples, so zero seconds add none.
 */
namespace Fendrovil.Game.Tests;

/// <summary>A voice for the pet to repeat.</summary>
internal static class Tone
{
    public const float Frequency = 440;

    public static float[] After(float silence, float seconds, float frequency = Frequency) =>
    [
        .. new float[(int)(silence * Sound.SampleRate)],
        .. Enumerable.Range(0, (int)(seconds * Sound.SampleRate))
            .Select(sample => 0.4f * Maths.Wave(frequency * sample / Sound.SampleRate)),
    ];
}
