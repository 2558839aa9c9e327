namespace Fendrovil.Game.Pet;

/// <summary>The pet's needs.</summary>
public sealed partial class KontrolaEnergija : Component
{
    public static bool odigraoMiniIgricu;

    /// <summary>The minigames finished since the house last took them into account.</summary>
    public static int brojacPartijaMiniGames;
}
