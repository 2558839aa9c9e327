namespace Fendrovil.Game.Minigames;

/// <summary>How a game is played: its name, a picture of it, and up to four lines with an icon each.</summary>
/// <param name="Picture">Fills a window of <see cref="Window"/>, about its middle. What sticks out is cut off.</param>
public sealed record HowTo(GameText Title, Action<SceneObject> Picture, params (Sprite Icon, GameText Text)[] Lines)
{
    public static readonly Vector2 Window = new(3.8f, 2.3f);
}
