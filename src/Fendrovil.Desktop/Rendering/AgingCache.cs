using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Keeps things for as long as they are asked for, and releases those that have been left alone.</summary>
/// <param name="lifetime">How many calls of <see cref="Age"/> an unused entry survives.</param>
internal sealed class AgingCache<TKey, TValue>(int lifetime, Action<TValue>? release = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _now;

    public bool TryGet(in TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        entry.LastUsed = _now;
        value = entry.Value;
        return true;
    }

    public TValue Add(in TKey key, TValue value)
    {
        _entries.Add(key, (value, _now));
        return value;
    }

    /// <param name="isLetGo">Also releases the entries for which it holds, however recently they were used.</param>
    /// <returns>Whether any entry was released.</returns>
    public bool Age(Func<TKey, TValue, bool>? isLetGo = null)
    {
        bool isAnyReleased = false;
        _now++;
        foreach ((TKey key, (TValue value, int lastUsed)) in _entries)
        {
            if (_now - lastUsed > lifetime || isLetGo?.Invoke(key, value) == true)
            {
                _entries.Remove(key);
                release?.Invoke(value);
                isAnyReleased = true;
            }
        }

        return isAnyReleased;
    }
}
