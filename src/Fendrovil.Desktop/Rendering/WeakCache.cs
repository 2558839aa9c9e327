using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Keeps something for each key for as long as the key lives, without keeping the key alive: once the runtime has
/// collected a key, the next <see cref="Age"/> releases what was kept for it.
/// </summary>
internal sealed class WeakCache<TKey, TValue>(Action<TValue> release)
    where TKey : class
{
    private readonly ConditionalWeakTable<TKey, StrongBox<TValue>> _byKey = [];
    private readonly List<(WeakReference<TKey> Key, TValue Value)> _entries = [];

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_byKey.TryGetValue(key, out StrongBox<TValue>? box))
        {
            value = box.Value!;
            return true;
        }

        value = default;
        return false;
    }

    public TValue Add(TKey key, TValue value)
    {
        _byKey.Add(key, new StrongBox<TValue>(value));
        _entries.Add((new WeakReference<TKey>(key), value));
        return value;
    }

    /// <returns>Whether anything was released.</returns>
    public bool Age()
    {
        int count = _entries.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            if (!_entries[i].Key.TryGetTarget(out _))
            {
                release(_entries[i].Value);
                _entries[i] = _entries[--count];
            }
        }

        bool isAnyReleased = count < _entries.Count;
        _entries.RemoveRange(count, _entries.Count - count);
        return isAnyReleased;
    }
}
