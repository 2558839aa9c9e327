namespace Fendrovil.Game.Minigames;

/// <summary>Pictures of the desktop's controls, for the how-to panels.</summary>
public static class KeyCaps
{
    public static readonly Sprite Mouse = MinigameScene.Piece("mouse");
    public static readonly Sprite Left = MinigameScene.Piece("key-left");
    public static readonly Sprite Right = MinigameScene.Piece("key-right");
    public static readonly Sprite A = MinigameScene.Piece("key-a");
    public static readonly Sprite Sideways = MinigameScene.Piece("keys-sideways");
    public static readonly Sprite Arrows = MinigameScene.Piece("keys-arrows");

    /// <summary>The mouse, or the left and right keys.</summary>
    public static readonly Sprite MouseOrSideways = MinigameScene.Piece("mouse-sideways");
}
