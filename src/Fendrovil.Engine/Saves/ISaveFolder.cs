namespace Fendrovil.Engine;

/// <summary>The file operations that a save is made of. Any of them may throw an <see cref="IOException"/>.</summary>
public interface ISaveFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file, and returns only when the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Gives a file a name that is not in use.</summary>
    void Move(string source, string destination);

    /// <summary>Swaps the source in for the destination in one step, and keeps that as the backup.</summary>
    void Replace(string source, string destination, string backup);
}
