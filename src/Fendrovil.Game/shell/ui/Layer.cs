namespace Fendrovil.Game.Shell;

/// <summary>
/// The drawing orders of the interface. A higher layer is also pressed first, and gets the back key first.
/// </summary>
public static class Layer
{
    /// <summary>Over its neighbours, within the layer that they are on.</summary>
    public const int InFront = 1;

    public const int Room = 100;
    public const int Hud = 200;
    public const int Screen = 300;
    public const int Dialog = 400;
    public const int Loader = 500;
}
