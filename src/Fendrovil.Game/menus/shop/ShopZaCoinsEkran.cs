namespace Fendrovil.Game.Menus;

/// <summary>The coin shop.</summary>
public sealed class ShopZaCoinsEkran : Component
{
    /// <summary>The minigames menu was opened from here, and closing it comes back.</summary>
    public static bool miniGamesIzShopa;
}
