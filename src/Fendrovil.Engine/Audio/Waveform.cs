namespace Fendrovil.Engine;

/// <summary>Samples from -1 to 1: a sound's, packed into 16 bits to save memory, or a recording's.</summary>
public sealed class Waveform
{
    private const float FullScale = 32768;

    private readonly short[]? _packed;
    private readonly float[]? _raw;

    private Waveform(short[]? packed, float[]? raw) =>
        (_packed, _raw, Length) = (packed, raw, packed?.Length ?? raw!.Length);

    public int Length { get; }

    public float this[int index] => _packed is null ? _raw![index] : _packed[index] / FullScale;

    public float[] ToArray() => [.. Enumerable.Range(0, Length).Select(index => this[index])];

    internal static Waveform Packed(ReadOnlySpan<float> samples)
    {
        short[] packed = GC.AllocateUninitializedArray<short>(samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            packed[i] = short.CreateSaturating(MathF.Round(samples[i] * FullScale));
        }

        return new(packed, null);
    }

    /// <summary>Reads a buffer that may still be written to.</summary>
    internal static Waveform Over(float[] samples) => new(null, samples);
}
