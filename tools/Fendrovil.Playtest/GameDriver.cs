using System.Collections.Concurrent;
using Fendrovil.Desktop.Host;
using Fendrovil.Desktop.Platform;
using Fendrovil.Game;
using Fendrovil.Game.Shell;

namespace Fendrovil.Playtest;

/// <summary>
/// Plays the real game with no window, on a virtual clock. Whatever fails, and any error that the game logs, throws a
/// <see cref="PlaytestFailure"/>. The game has statics, so only one driver at a time may have it launched.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / GameTime.TicksPerSecond);

    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ISaveFolder _saves;
    private readonly Log _log;
    private readonly bool _ownsFolder;
    private FendrovilGame? _game;

    /// <param name="dataFolder">With none, the save is kept in memory, and photos in a temporary folder.</param>
    public GameDriver(string? dataFolder = null, TextWriter? verbose = null)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder is null
            ? Directory.CreateTempSubdirectory("fendrovil").FullName
            : Directory.CreateDirectory(dataFolder).FullName;
        _saves = dataFolder is null ? new MemorySaveFolder() : new DiskSaveFolder(DataFolder);
        _log = new Log(verbose, _errors.Enqueue, Warnings.Enqueue);
        Settings = SettingsStore.Open(_saves, _log);
    }

    public int Seed { get; set; } = 1;

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Another display than the one off screen.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Runs after every tick, where the window would draw.</summary>
    public Action? AfterTick { get; set; }

    /// <summary>Hears of every settings key that the game looks up, from the next launch on.</summary>
    public Action<string>? KeyAsked { get; set; }

    public bool IsTestMode { get; init; }

    public ScriptedMicrophone? Microphone { get; set; }

    public ICameras? Cameras { get; set; }

    /// <summary>Takes the place of the environment's variables.</summary>
    public Dictionary<string, string> Configuration { get; } = [];

    /// <summary>From the next launch on.</summary>
    public HostManner Host { get; set; }

    /// <summary>The system's, from which a first launch takes its language.</summary>
    public string Locale { get; set; } = "en";

    public string DataFolder { get; }

    public VirtualClock Clock { get; } = new();

    /// <summary>The live store; before a launch, the save that the launch will find.</summary>
    public SettingsStore Settings { get; private set; }

    public NotificationList Notifications { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The photos that the host that is not the desktop's was given to share.</summary>
    public List<string> SharedPhotos { get; } = [];

    /// <summary>What the desktop's host reaches outside the game.</summary>
    public ScriptedShell Shell { get; } = new();

    /// <summary>The photos' share of the host that asks, once it has been made.</summary>
    public PhotoShare? Photos { get; private set; }

    /// <summary>Every sound started since the launch. Clear it to listen afresh.</summary>
    public List<Sound> Sounds { get; } = [];

    public ConcurrentQueue<string> Warnings { get; } = new();

    /// <summary>Over all launches.</summary>
    public long TicksPlayed { get; private set; }

    public bool IsRunning => _game is { HasQuit: false };

    public FendrovilGame Game => _game ?? throw new PlaytestFailure("the game has not been launched");

    /// <summary>The stage in front: the game's, or the host's prompt.</summary>
    public Stage Stage => Game.Prompt ?? Game.Stage;

    /// <summary>A cold start, played up to the first scene's first frame.</summary>
    public GameDriver Launch()
    {
        Require(!IsRunning, "the game is already running");
        Settings.Flush();
        Settings = SettingsStore.Open(_saves, _log);
        Settings.Asked += KeyAsked;
        Statics.Reset();
        Sounds.Clear();
        var consents = new Consents(Settings, Cameras);
        var devices = new Devices
        {
            ScreenSize = ScreenSize,
            Log = _log,
            Settings = Settings,
            DataFolder = DataFolder,
            Display = Display ?? new OffscreenDisplay(ScreenSize),
            WallClock = Clock,
            Microphone = Microphone,
            Cameras = Host switch { HostManner.Allows => Cameras, HostManner.Asks => consents, _ => null },
            OpenLink = OpenedLinks.Add,
            Configuration = Configuration.GetValueOrDefault,
        };
        devices.Mixer.Started += Sounds.Add;
        _game = new FendrovilGame(devices, MakeHost, Seed, IsTestMode);
        Tick();
        return this;

        INativeActivity MakeHost(FendrovilGame game) => Host == HostManner.Asks
            ? new DesktopHost(game, consents, Notifications, Photos = new PhotoShare(Shell, _log), Locale)
            : new ScriptedHost(game, Host, Notifications, SharedPhotos, Locale);
    }

    /// <summary>Launches as a player who has had the tutorial and the volume hint, and waits for the house.</summary>
    /// <param name="arrange">Writes the save after the first-run defaults, and after test mode has wiped it.</param>
    public GameDriver LaunchToHouse(Action<SettingsStore>? arrange = null)
    {
        Launch();
        Settings.Mark("tutorijal111");
        Settings.Mark("PrikazaoVolumeDijalog");
        Tick();
        arrange?.Invoke(Settings);
        Until(() => Stage.Scene.Index == Scenes.Main, "the house");
        Tick();
        return this;
    }

    /// <summary>Goes straight to a scene, without the presses that lead there.</summary>
    public GameDriver Load(string scene)
    {
        Stage.Load(scene);
        Tick(2);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit() => Checked(Game.Close);

    /// <summary>Dies with no notice: what has not reached the disk is lost.</summary>
    public void Kill()
    {
        Microphone?.Close();
        Settings.Abandon();
        Settings = SettingsStore.Open(_saves, _log);
        _game = null;
    }

    public void Background() => Checked(() => Game.HasFocus = false);

    public void Foreground() => Checked(() => Game.HasFocus = true);

    /// <summary>Moves the wall clock only.</summary>
    public void Away(TimeSpan span) => Clock.Now += span;

    public void Tick(int count = 1)
    {
        for (; count > 0; count--)
        {
            TicksPlayed++;
            Clock.Now += TickLength;
            Microphone?.Tick();
            Game.Tick();
            AfterTick?.Invoke();
            ThrowLoggedError();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Waits for an active object of that name.</summary>
    public void Until(string name, float seconds = 10) => Until(() => IsShown(name), name, seconds);

    public void Until(Func<bool> isDone, string what, float seconds = 10)
    {
        for (int left = TicksIn(seconds); !isDone(); left--)
        {
            Require(left > 0, $"waited {seconds} s in vain for {what}");
            Tick();
        }
    }

    public bool IsShown(string name) => Stage.Find(name) is not null;

    /// <summary>The scene's one component of that type.</summary>
    public T Get<T>()
        where T : class => Stage.Scene.Single<T>();

    public IEnumerable<Label> VisibleLabels() => Stage.Scene.Root.All<Label>().Where(label => label.IsVisible);

    public bool ShowsText(string text) => VisibleLabels().Any(label => label.Text == text);

    /// <summary>Plays the lines of a script.</summary>
    public void Run(string script, string name = "script") => new Script(this).Play(name, script.Split('\n'));

    /// <summary>Saves the screen, as the real renderer draws it.</summary>
    public void Shot(string path)
    {
        IDisplay display = Stage.Devices.Display;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, display.EncodePng(display.Capture(Game.Draw)));
    }

    public void Dispose()
    {
        Settings.Flush();
        if (_ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    internal static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestFailure(otherwise);
        }
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * GameTime.TicksPerSecond);

    private void Checked(Action action)
    {
        action();
        ThrowLoggedError();
    }

    private void ThrowLoggedError()
    {
        if (_errors.TryDequeue(out string? error))
        {
            throw new PlaytestFailure($"the game logged an error: {error}");
        }
    }
}
