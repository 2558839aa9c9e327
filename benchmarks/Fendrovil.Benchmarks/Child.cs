namespace Fendrovil.Benchmarks;

/// <summary>A program of this folder, started and waited for until it says that it is up.</summary>
internal sealed class Child
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;

    public Child(string program, string readyLine, params string[] arguments)
    {
        long start = Stopwatch.GetTimestamp();
        string path = Path.Combine(AppContext.BaseDirectory, program);
        _process = Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true })!;
        ReadyLine = Await(readyLine);
        Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>What it said to say that it is up.</summary>
    public string ReadyLine { get; }

    /// <summary>From its start until it was up.</summary>
    public double Seconds { get; }

    /// <summary>What the program's threads took, in processor time, over about that long.</summary>
    public double ShareOfACore(TimeSpan window)
    {
        (long start, TimeSpan before) = (Stopwatch.GetTimestamp(), Refreshed.TotalProcessorTime);
        Thread.Sleep(window);
        return (Refreshed.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
    }

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <returns>The line that starts so.</returns>
    public string Await(string start, TimeSpan? patience = null)
    {
        using var watchdog = new Timer(_ => _process.Kill(), null, patience ?? Patience, Timeout.InfiniteTimeSpan);
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line;
            }
        }

        throw new InvalidOperationException($"{_process.StartInfo.FileName} never said \"{start}\".");
    }

    public long PeakAfter(TimeSpan stay)
    {
        Thread.Sleep(stay);
        return Refreshed.PeakWorkingSet64;
    }

    /// <summary>Takes a last measurement, and ends the program.</summary>
    public T Finally<T>(Func<Child, T> measure)
    {
        using (_process)
        {
            try
            {
                return measure(this);
            }
            finally
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit();
            }
        }
    }
}
