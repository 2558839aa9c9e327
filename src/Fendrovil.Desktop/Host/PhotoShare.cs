using Fendrovil.Game.Shell;

namespace Fendrovil.Desktop.Host;

/// <summary>
/// Does for a photo what a phone's share sheet would: the system's file manager shows it in its folder, and the
/// clipboard holds the picture, so that the player can take it wherever he likes. Then the player is told which of
/// those happened, or that neither did.
/// </summary>
public sealed class PhotoShare(IDesktopShell shell, Log log)
{
    private const string PictureType = "image/png";

    /// <summary>The player's notice of how it went.</summary>
    public Action<Scene> Share(string path)
    {
        path = Path.GetFullPath(path);
        if (!File.Exists(path))
        {
            log.Warn($"There is no photo at {path} to share.");
            return ShareNotice.For(isShown: false, isCopied: false);
        }

        bool isShown = WaysToShow(path, System).Any(way => Show(way, path));
        bool isCopied = TryRead(path) is { } picture && shell.Copy(PictureType, picture);
        if (!isShown || !isCopied)
        {
            log.Warn($"The photo {path} was {(isShown ? "shown" : "not shown")}, and {(isCopied ? "copied" : "not copied")}.");
        }

        return ShareNotice.For(isShown, isCopied);
    }

    /// <summary>The ways of showing a file in its folder on each system, best first.</summary>
    public static IEnumerable<ShowingWay> WaysToShow(string path, DesktopKind system) => system switch
    {
        // Explorer's exit code says nothing: it is 1 when all went well.
        DesktopKind.Windows => [new("explorer.exe", [$"/select,{path}"], TellsByExitCode: false)],
        DesktopKind.Mac => [new("open", ["-R", path])],

        // The file manager's own service selects the file; without one the folder is opened.
        _ => [ShowingWay.FileManagerService, new("xdg-open", [Path.GetDirectoryName(path)!])],
    };

    private static DesktopKind System => OperatingSystem.IsWindows() ? DesktopKind.Windows
        : OperatingSystem.IsMacOS() ? DesktopKind.Mac
        : DesktopKind.Other;

    private bool Show(ShowingWay way, string path) => ReferenceEquals(way, ShowingWay.FileManagerService)
        ? shell.ShowInFileManager(new Uri(path))
        : shell.Run(way.Program, way.Arguments) is { } exitCode && (exitCode == 0 || !way.TellsByExitCode);

    private byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            log.Warn($"The photo {path} could not be read for the clipboard ({trouble.Message}).");
            return null;
        }
    }
}

public enum DesktopKind
{
    Windows,
    Mac,

    /// <summary>Linux and the like, with a desktop that follows the freedesktop.org conventions.</summary>
    Other,
}

/// <param name="Arguments">Each is handed to the program as it is, with no shell between.</param>
/// <param name="TellsByExitCode">Whether an exit code other than 0 means that nothing was shown.</param>
public sealed record ShowingWay(string Program, IReadOnlyList<string> Arguments, bool TellsByExitCode = true)
{
    /// <summary>The file manager's service on the session bus, rather than a program.</summary>
    public static readonly ShowingWay FileManagerService = new("", []);
}
