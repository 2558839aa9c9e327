namespace Fendrovil.Game.Shell;

/// <summary>
/// The drawing orders of the interface. A higher layer is also pressed first, and gets the back key first.
/// </summary>
public static class Layer
{
    public const int Room = 100;
    public const int Hud = 200;
    public const int Screen = 300;
    public const int Dialog = 400;
    public const int Loader = 500;
}
