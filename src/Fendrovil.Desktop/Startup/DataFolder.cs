using Fendrovil.Desktop.Platform;

namespace Fendrovil.Desktop.Startup;

/// <summary>The game's private folder, held for one run. Test mode wipes it, so it gets a scratch one.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int NoSpaceOnUnix = 28;
    private const int NoSpaceOnWindows = unchecked((int)0x80070070);

    private readonly DataFolderLock _lock;
    private readonly bool _isScratch;

    public DataFolder(LaunchOptions options)
    {
        _isScratch = options.IsTestMode;
        Path = _isScratch ? System.IO.Path.GetTempPath() : options.DataFolder;
        try
        {
            Path = (_isScratch ? Directory.CreateTempSubdirectory("fendrovil-") : new DirectoryInfo(Path)).FullName;
            _lock = DataFolderLock.TryAcquire(Path)
                ?? throw new StartupException($"Fendrovil is already running with the data folder {Path}.");
            ProveWritable();
        }
        catch (Exception trouble) when (trouble.IsFileTrouble() || trouble is ArgumentException)
        {
            throw new StartupException(
                $"Fendrovil cannot write to the data folder '{Path}'; --data chooses another.");
        }
    }

    public string Path { get; }

    public void Dispose()
    {
        _lock.Dispose();
        try
        {
            if (_isScratch)
            {
                Directory.Delete(Path, recursive: true);
            }
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            // The notifications' courier may still be in it. The system tidies its temporary folder in the end.
        }
    }

    /// <summary>The lock's file may be left from a time when the folder could still be written to.</summary>
    private void ProveWritable()
    {
        try
        {
            File.Create(System.IO.Path.Combine(Path, "probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException full) when (full.HResult is NoSpaceOnUnix or NoSpaceOnWindows)
        {
            // The game goes on with a full disk: the last good save stays, and room may yet be made.
        }
    }
}
