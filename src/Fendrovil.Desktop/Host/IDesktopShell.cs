namespace Fendrovil.Desktop.Host;

/// <summary>
/// What the programs around the game can do for it. Programs and the file manager are asked from any thread, as they may
/// keep the asker waiting; the clipboard only from the window's.
/// </summary>
public interface IDesktopShell
{
    /// <summary>
    /// Starts a program with these arguments, each handed over as it is and never read by a shell. Gives its exit code,
    /// 0 if it is still at work after a moment, or null if it could not be started.
    /// </summary>
    int? Run(string program, IReadOnlyList<string> arguments);

    /// <summary>Asks the file manager's service on the session bus to show the file. Whether it said yes.</summary>
    bool ShowInFileManager(Uri file);

    /// <summary>Offers the data on the clipboard as that type, until something else is copied.</summary>
    bool Copy(string type, byte[] data);
}
