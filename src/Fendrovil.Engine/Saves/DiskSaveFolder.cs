/*
 * Resolves each name against one folder and hands the work to the system's file calls, whose
 * exceptions reach the caller as they are.
 */
namespace Fendrovil.Engine;

/// <summary>A real folder for saves, made when it is first written to.</summary>
public sealed class DiskSaveFolder(string path) : ISaveFolder
{
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(bytes);
        // Disposing alone may leave the bytes in the system's cache, and SaveFile renames this
        // file as soon as the call returns.
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => File.Move(PathOf(source), PathOf(destination));

    public void Replace(string source, string destination, string backup) =>
        File.Replace(PathOf(source), PathOf(destination), PathOf(backup));

    private string PathOf(string name) => Path.Combine(path, name);
}
