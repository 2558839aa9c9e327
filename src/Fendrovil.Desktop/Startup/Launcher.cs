using Fendrovil.Desktop.Host;
using Fendrovil.Desktop.Media;
using Fendrovil.Desktop.Notifications;
using Fendrovil.Desktop.Platform;
using Fendrovil.Game;
using SDL;

namespace Fendrovil.Desktop.Startup;

/// <summary>Opens the data folder, the window and the devices, and plays the game on them.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        using var folder = new DataFolder(options);
        Log log = new LogFile(folder.Path).Open(options.IsVerbose);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"{crash.ExceptionObject}");

        using var window = new GameWindow(options.ScreenSize, options.WindowSize);
        using var media = new MediaDevices(log);
        var display = new WindowDisplay(window, options.ScreenSize, log);
        var settings = SettingsStore.Open(folder.Path, log);
        var consents = new Consents(settings, media.Cameras);
        var devices = new Devices
        {
            ScreenSize = options.ScreenSize,
            Log = log,
            Settings = settings,
            DataFolder = folder.Path,
            Display = display,
            // A click, or a touchpad's tap, lasts at least as long as a finger's.
            Input = new InputQueue { MinimumTouchTicks = InputQueue.TapTicks },
            Mixer = media.Mixer,
            Microphone = media.Microphone,
            Cameras = consents,
            OpenLink = link => OpenLink(link, log),
            Configuration = Environment.GetEnvironmentVariable,
        };

        var notifications = new DesktopNotifications(folder.Path, TimeProvider.System, log);
        var photos = new PhotoShare(new SystemShell(log), log);
        // A new identifier is drawn from the system's randomness without loading a cryptography library for it.
        int seed = Guid.NewGuid().GetHashCode() & int.MaxValue;
        var game = new FendrovilGame(
            devices,
            game => new DesktopHost(game, consents, notifications, photos, SystemLocale.Read()),
            seed,
            options.IsTestMode);
        try
        {
            new GameLoop(game, window, display, media).Run();
        }
        finally
        {
            settings.Flush();
        }
    }

    private static void OpenLink(Uri link, Log log)
    {
        if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
        {
            log.Warn($"{link} could not be opened ({SDL3.SDL_GetError()}).");
        }
    }
}
