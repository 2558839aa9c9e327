using FftSharp;

namespace Fendrovil.Engine;

/// <summary>
/// The spectrum of the last 9 ms. So short a window blurs each tone over some 700 Hz, and that is wanted: lips are
/// moved by the bins below 300 Hz, which a sharp spectrum of a child's sped-up voice would leave empty.
/// </summary>
internal sealed class Spectrum
{
    public const int WindowLength = 384;

    /// <summary>Makes speech a tenth of full scale open a mouth wide, and a room's hiss leave it shut.</summary>
    private const double Scale = 1.0 / 1024;

    private static readonly double[] BlackmanHarris =
    [
        .. Enumerable.Range(0, WindowLength).Select(i => Math.Tau * i / WindowLength).Select(
            x => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x)),
    ];

    private Complex[] _work = [];

    public void Measure(ReadOnlySpan<float> window, Span<float> bins)
    {
        if (!BitOperations.IsPow2(bins.Length) || bins.Length * 2 < WindowLength)
        {
            throw new ArgumentException("The number of bins must be a power of two, 256 or more.", nameof(bins));
        }

        if (_work.Length != bins.Length * 2)
        {
            _work = new Complex[bins.Length * 2];
        }

        for (int i = 0; i < _work.Length; i++)
        {
            _work[i] = i < WindowLength ? window[i] * BlackmanHarris[i] : 0;
        }

        FFT.Forward(_work.AsSpan());
        for (int i = 0; i < bins.Length; i++)
        {
            bins[i] = (float)(_work[i].Magnitude * Scale);
        }
    }
}
