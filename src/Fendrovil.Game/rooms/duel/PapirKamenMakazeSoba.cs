namespace Fendrovil.Game.Rooms;

/// <summary>Rock-paper-scissors against the pet.</summary>
public sealed class PapirKamenMakazeSoba : Component
{
    /// <summary>The coin shop was opened from here, and closing it comes back.</summary>
    public static bool shopIzPKM;
}
