using System.Buffers.Binary;
using System.Buffers.Text;
using System.Globalization;

namespace Fendrovil.Engine;

// Integer arrays and times, which are kept as strings.
public sealed partial class SettingsStore
{
    /// <summary>An array is the Base64 of this byte followed by its little-endian elements.</summary>
    private const byte IntArrayTag = 1;

    /// <summary>
    /// Every stored element, however many; none if the value is not an integer array; and
    /// <paramref name="size"/> copies of the fallback if there is no value.
    /// </summary>
    public int[] GetInts(string key, int fallback = 0, int size = 0)
    {
        if (FindString(key) is not { } text)
        {
            return [.. Enumerable.Repeat(fallback, size)];
        }

        byte[] bytes = Base64.IsValid(text) ? Convert.FromBase64String(text) : [];
        if (bytes is not [IntArrayTag, .. byte[] elements] || elements.Length % sizeof(int) != 0)
        {
            _log.Warn($"The setting \"{key}\" is not an integer array.");
            return [];
        }

        return [.. elements.Chunk(sizeof(int)).Select(element => BinaryPrimitives.ReadInt32LittleEndian(element))];
    }

    public void SetInts(string key, ReadOnlySpan<int> values)
    {
        var bytes = new byte[1 + values.Length * sizeof(int)];
        bytes[0] = IntArrayTag;
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), values[i]);
        }

        SetString(key, Convert.ToBase64String(bytes));
    }

    /// <summary>The stored moment in local time, or the fallback if it is absent or unreadable.</summary>
    public DateTime GetTime(string key, DateTime fallback)
    {
        if (!long.TryParse(FindString(key), CultureInfo.InvariantCulture, out long binary))
        {
            return fallback;
        }

        try
        {
            return AsLocal(DateTime.FromBinary(binary));
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    /// <summary>The binary form of a local time counts in UTC, so it survives a change of time zone.</summary>
    public void SetTime(string key, DateTime time) =>
        SetString(key, AsLocal(time).ToBinary().ToString(CultureInfo.InvariantCulture));

    private static DateTime AsLocal(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Local) : time.ToLocalTime();
}
