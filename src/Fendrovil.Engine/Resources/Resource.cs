using System.Diagnostics.CodeAnalysis;

namespace Fendrovil.Engine;

/// <summary>
/// A handle to something that is costly to make. The recipe runs once, on first need and on any thread, so it must
/// not touch the game's state; a run without a window never runs it at all.
/// </summary>
public abstract class Resource<T>(string name, Func<T> recipe)
    where T : class
{
    private readonly Lazy<T> _value = new(recipe);
    private Task<T>? _making;

    public string Name { get; } = name;

    public bool IsReady => _value.IsValueCreated;

    /// <summary>The finished thing, made on the calling thread if nobody has made it yet.</summary>
    public T Value => _value.Value;

    /// <summary>Starts the recipe on a worker thread, unless it has been started already.</summary>
    public Task Prepare() => _making ?? StartMaking();

    /// <summary>
    /// Never waits: what is not ready is started, to be there on a later call. A failed recipe throws.
    /// </summary>
    public bool TryGet([NotNullWhen(true)] out T? value)
    {
        value = IsReady || Prepare().IsCompleted ? Value : null;
        return value is not null;
    }

    public override string ToString() => Name;

    private Task StartMaking() => _making = Task.Run(() => Value);
}
