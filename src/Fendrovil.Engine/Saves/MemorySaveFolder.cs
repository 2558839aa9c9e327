/*
 * Keeps each file as a dictionary entry, with a missing one reported by the exception that a disk
 * would give.
 */
using System.Collections.Concurrent;

namespace Fendrovil.Engine;

/// <summary>A folder for saves that lives in memory, for play at many times real speed.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, name);

    /// <summary>
    /// Stores the array itself, not a copy, and Read hands out the same one, so neither side may
    /// change it afterwards.
    /// </summary>
    public void Write(string name, byte[] bytes) => _files[name] = bytes;

    public void Move(string source, string destination)
    {
        _files[destination] = Read(source);
        _files.TryRemove(source, out _);
    }

    public void Replace(string source, string destination, string backup)
    {
        // Has to precede Move, which overwrites the destination.
        _files[backup] = Read(destination);
        Move(source, destination);
    }
}
