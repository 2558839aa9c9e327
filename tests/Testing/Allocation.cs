using System.Diagnostics;

namespace Fendrovil.Testing;

/// <summary>
/// Measures code as it runs for the rest of a game: once each of its paths has been taken, and the compiler has had its
/// turn to optimise it. Until then code may allocate what it never will again, such as the comparer that the runtime
/// makes when unoptimised code first compares two floats, or a box that only unoptimised code makes.
/// </summary>
public static class Allocation
{
    /// <summary>Time for the compiler in the background, which waits while other code is still being compiled.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Plays the round until it allocates nothing so many times in a row, or until patience runs out.</summary>
    /// <returns>0, or the most that one of the last rounds allocated.</returns>
    public static long OnceSteady(Action round, int times = 5)
    {
        var waited = Stopwatch.StartNew();
        long[] last = new long[times];
        for (int played = 0; ; played++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            last[played % times] = GC.GetAllocatedBytesForCurrentThread() - before;
            if ((played >= times && Array.TrueForAll(last, bytes => bytes == 0)) || waited.Elapsed > Patience)
            {
                return last.Max();
            }

            // The compiler's own thread gets its turn, also on a single core.
            Thread.Sleep(1);
        }
    }
}
