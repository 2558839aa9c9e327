namespace Fendrovil.Benchmarks;

/// <summary>Milliseconds on the wall and on all processors, and the bytes that this thread allocated.</summary>
internal readonly record struct Cost(double Wall, double Processor, long Bytes)
{
    /// <summary>Running totals, to be subtracted from one another.</summary>
    public static Cost SoFar => new(
        Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator -(Cost end, Cost start) =>
        new(end.Wall - start.Wall, end.Processor - start.Processor, end.Bytes - start.Bytes);
}

internal static class Statistics
{
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> figure)
    {
        double[] sorted = [.. samples.Select(figure).Order()];
        return sorted[sorted.Length / 2];
    }
}
