using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Fendrovil.Engine;

/// <summary>
/// What every handle shares: when it was last used, and the list of those that hold what they made, so that the ones
/// left alone can let it go. Each use is stamped with <see cref="Now"/>, which the stage moves on a tick at a time.
/// </summary>
public abstract class Resource
{
    private static readonly ConcurrentDictionary<Resource, byte> Made = new();
    private static long _now;

    private long _lastUsed;

    public static long Now => Volatile.Read(ref _now);

    public long LastUsed => Volatile.Read(ref _lastUsed);

    /// <summary>Whether it holds what it made.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Notes a use, so that the handle is kept for a while longer.</summary>
    public void Keep() => Volatile.Write(ref _lastUsed, Now);

    /// <summary>Lets go of what the handle made, unless it is being made; a later use makes it again.</summary>
    /// <returns>Whether anything was let go.</returns>
    public abstract bool Release();

    /// <summary>Lets go of everything that has not been used since the stamp.</summary>
    /// <returns>How many handles let go.</returns>
    public static int ReleaseUnusedSince(long stamp)
    {
        int released = 0;
        foreach (Resource resource in Made.Keys)
        {
            if (resource.LastUsed < stamp && resource.Release())
            {
                released++;
            }
        }

        return released;
    }

    internal static void Advance() => Interlocked.Increment(ref _now);

    private protected void NoteMade(bool isMade)
    {
        if (isMade)
        {
            Made.TryAdd(this, 0);
        }
        else
        {
            Made.TryRemove(this, out _);
        }
    }
}

/// <summary>
/// A handle to something that is costly to make. The recipe runs on first need and on any thread, so it must not touch
/// the game's state; a run without a window never runs it at all. Once released, it runs again on the next need.
/// </summary>
public abstract class Resource<T>(string name, Func<T> recipe) : Resource
    where T : class
{
    private readonly Lock _lock = new();
    private readonly Lock _recipeLock = new();
    private T? _value;
    private ExceptionDispatchInfo? _failure;
    private Task<T>? _making;

    public string Name { get; } = name;

    public override bool IsReady => Volatile.Read(ref _value) is not null;

    /// <summary>The finished thing, made on the calling thread if nobody has made it yet.</summary>
    public T Value
    {
        get
        {
            Keep();
            return Volatile.Read(ref _value) ?? Make();
        }
    }

    /// <summary>The finished thing if it is there, and never made for the asking: for threads that must not wait.</summary>
    public T? ValueIfReady => Volatile.Read(ref _value);

    /// <summary>Starts the recipe on a worker thread, unless it has been started already.</summary>
    public Task Prepare()
    {
        Keep();
        lock (_lock)
        {
            return _making ??= Task.Run(() => Value);
        }
    }

    /// <summary>
    /// Never waits: what is not ready is started, to be there on a later call. A failed recipe throws.
    /// </summary>
    public bool TryGet([NotNullWhen(true)] out T? value)
    {
        value = IsReady || Prepare().IsCompleted ? Value : null;
        return value is not null;
    }

    public override bool Release()
    {
        lock (_lock)
        {
            if (_value is null || _making is { IsCompleted: false })
            {
                return false;
            }

            (_value, _making) = (null, null);
            NoteMade(false);
            return true;
        }
    }

    public override string ToString() => Name;

    private T Make()
    {
        lock (_recipeLock)
        {
            _failure?.Throw();
            if (Volatile.Read(ref _value) is { } ready)
            {
                return ready;
            }

            T made;
            try
            {
                made = recipe();
            }
            catch (Exception fault)
            {
                _failure = ExceptionDispatchInfo.Capture(fault);
                throw;
            }

            lock (_lock)
            {
                Volatile.Write(ref _value, made);
                NoteMade(true);
            }

            return made;
        }
    }
}
