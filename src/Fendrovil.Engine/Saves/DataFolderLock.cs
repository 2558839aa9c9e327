namespace Fendrovil.Engine;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system holds the lock, so it ends with the process,
/// however that ends, and a process started by the game does not inherit it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The error with which each system refuses a locked file: a sharing violation, or EWOULDBLOCK.</summary>
    private static readonly int HeldByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Makes the folder if need be. Gives null if another holds the lock of that name.</summary>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of the right.</exception>
    public static DataFolderLock? TryAcquire(string folder, string name = "game.lock")
    {
        Directory.CreateDirectory(folder);
        try
        {
            string path = Path.Combine(folder, name);
            return new DataFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
