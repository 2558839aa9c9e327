namespace Fendrovil.Game.Minigames;

/// <summary>
/// The display during play: coins on the left, the score in the middle, the pause button on the right.
/// </summary>
/// <param name="Coins">Its parent is the whole counter, with the coin.</param>
public sealed record GameHud(SceneObject Object, Label Score, Label Coins, Button Pause)
{
    public const string PauseButton = "PauzaDugme";

    /// <summary>The height of the row on the screen.</summary>
    public const float Row = 4.45f;

    /// <summary>A holder for more of the display, at its place on a 9:16 screen. It grows with the score.</summary>
    public SceneObject AddUnderScore(string name, float x, float y) =>
        Score.Object.Parent!.AddChild(name, x, y - Score.Object.Parent.Y);
}
