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

    /// <summary>The showing of a photo in its folder that is under way, or the last one, which is over.</summary>
    public Task Showing { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Copies the photo at once, on the window's thread, where the clipboard must be set. Its showing goes on in the
    /// background, for a file manager may take seconds to wake, and the game plays on meanwhile; then the notice of
    /// how it went is handed to <paramref name="tell"/>, from the pool's thread. A press while a photo is still being
    /// shown starts nothing more: the notice that is on its way answers that press too.
    /// </summary>
    public void Share(string path, Action<Action<Scene>> tell)
    {
        path = Path.GetFullPath(path);
        if (!Showing.IsCompleted)
        {
            log.Debug($"A photo is still being shown, so {path} is not shared on top of it.");
            return;
        }

        if (!File.Exists(path))
        {
            log.Warn($"There is no photo at {path} to share.");
            tell(ShareNotice.For(isShown: false, isCopied: false));
            return;
        }

        bool isCopied = TryRead(path) is { } picture && shell.Copy(PictureType, picture);
        Showing = Task.Run(() =>
        {
            bool isShown = TryShow(path);
            if (!isShown || !isCopied)
            {
                log.Warn($"The photo {path} was {(isShown ? "shown" : "not shown")}, and {(isCopied ? "copied" : "not copied")}.");
            }

            tell(ShareNotice.For(isShown, isCopied));
        });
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

    /// <summary>Nothing that goes wrong out here may keep the player from his notice.</summary>
    private bool TryShow(string path)
    {
        try
        {
            return WaysToShow(path, System).Any(way => Show(way, path));
        }
        catch (Exception trouble)
        {
            log.Error(trouble);
            return false;
        }
    }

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
