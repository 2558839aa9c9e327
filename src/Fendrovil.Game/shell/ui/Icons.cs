/*
 * Loads the shared pictures into static fields, so that users of an icon get the same Sprite
 * object. They go through one helper that puts interface/ before the name, the same prefix by
 * which Buttons decides whether to dye an icon to its button's ramp.
 */
namespace Fendrovil.Game.Shell;

/// <summary>
/// The pictures that many screens share. The white ones take their outline from the button they are put on.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Has to be drawn pointing right: AddArrowButton keeps its x scale for right and multiplies it
    /// by -1 for left.
    /// </summary>
    public static readonly Sprite Arrow = Load("arrow");
    public static readonly Sprite Back = Load("back");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Pause = Load("pause");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Playlist = Load("playlist");
    public static readonly Sprite Question = Load("question");
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Skip = Load("skip");
    public static readonly Sprite Stop = Load("stop");
    public static readonly Sprite Tick = Load("tick");

    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Glow = Load("glow");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Star = Load("star");

    private static Sprite Load(string name) => Sprite.Load($"interface/{name}");
}
