namespace Fendrovil.Game.Pet;

/// <summary>The level-up screen.</summary>
public sealed partial class LevelUpEkran : Component
{
    /// <summary>It has just closed, so the next room of the house opens with his joy.</summary>
    public static bool posleLevelUp;
}
