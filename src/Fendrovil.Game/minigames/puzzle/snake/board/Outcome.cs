namespace Fendrovil.Game.Minigames.Snake;

/// <summary>What one step of the snake came to.</summary>
public enum Outcome
{
    Moved,
    AteFood,
    AteSpecial,

    /// <summary>The first hit: she stands still, and may yet turn away.</summary>
    Bumped,
    Died,
}
