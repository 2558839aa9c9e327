namespace Fendrovil.Desktop.Startup;

/// <summary>What the command line asked for.</summary>
/// <param name="ScreenSize">The one size that the game sees, in pixels.</param>
/// <param name="WindowSize">Null opens the window as tall as fits.</param>
internal sealed record LaunchOptions(
    string DataFolder, Vector2 ScreenSize, Vector2? WindowSize, bool IsTestMode, bool IsVerbose);
