namespace Fendrovil.Engine;

/// <summary>
/// Everything outside the engine that a run needs. A window, a test and a benchmark each bring their own.
/// </summary>
public sealed record Devices
{
    /// <summary>In pixels; the same for the whole run, whatever becomes of the window.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public required Log Log { get; init; }

    public required SettingsStore Settings { get; init; }

    /// <summary>The game's private folder, where photos are kept.</summary>
    public required string DataFolder { get; init; }

    public required IDisplay Display { get; init; }

    public InputQueue Input { get; init; } = new();

    public Mixer Mixer { get; init; } = new();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IMicrophone? Microphone { get; init; }

    public ICameras? Cameras { get; init; }

    /// <summary>Opens a web address or a local page in the player's own program for it.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Reads a setting of the installation, such as a service's address; null when it is not set.</summary>
    public Func<string, string?> Configuration { get; init; } = _ => null;
}
