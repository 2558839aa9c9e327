namespace Fendrovil.Engine;

/// <summary>
/// Writes snapshots of the settings off the game's thread, one at a time. When the disk is slower than the game, a
/// newer snapshot takes the place of one that is still waiting.
/// </summary>
internal sealed class SaveWriter(SaveFile file, Log log)
{
    private readonly Lock _gate = new();
    private KeyValuePair<string, Setting>[]? _waiting;
    private Task? _worker;
    private volatile bool _hasFailed;

    /// <summary>The last write did not reach the disk.</summary>
    public bool HasFailed => _hasFailed;

    public void Submit(KeyValuePair<string, Setting>[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            // A thread of its own, since the pool may be busy for seconds making models and sounds.
            _worker ??= Task.Factory.StartNew(WriteAll, TaskCreationOptions.LongRunning);
        }
    }

    /// <summary>Returns when all that was submitted is written, or has failed.</summary>
    public void Wait() => Volatile.Read(ref _worker)?.Wait();

    private void WriteAll()
    {
        while (TakeWaiting() is { } snapshot)
        {
            try
            {
                file.Write(SaveFormat.Encode(snapshot));
                _hasFailed = false;
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    private KeyValuePair<string, Setting>[]? TakeWaiting()
    {
        lock (_gate)
        {
            if (_waiting is null)
            {
                _worker = null;
            }

            return Interlocked.Exchange(ref _waiting, null);
        }
    }

    private void Report(Exception exception)
    {
        // The write is tried again and again, and a full disk is no place for a growing log.
        if (_hasFailed)
        {
            return;
        }

        _hasFailed = true;
        if (exception.IsFileTrouble())
        {
            log.Warn($"The game could not be saved: {exception.Message}");
        }
        else
        {
            log.Error(exception);
        }
    }
}
