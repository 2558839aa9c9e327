namespace Fendrovil.Game.Pet;

/// <summary>The seconds that each need takes to move one step, whether the game is open or not.</summary>
public static class NeedRates
{
    public const int sekundeZaSmanjenjeDnevna = 20;
    public const int sekundeZaSmanjenjeKuhinja = 20;
    public const int sekundeZaSmanjenjeKupatilo = 20;
    public const int sekundeZaSmanjenjeSpavaca = 20;
    public const int sekundeZaPovecanjeSpavaca = 20;

    /// <summary>Short, so that petting shows at once.</summary>
    public const int sekundeZaPovecanjeDnevna = 1;

    /// <summary>He gets dirty half as fast while the game is closed.</summary>
    public const int CleanlinessAway = 2 * sekundeZaSmanjenjeKupatilo;

    /// <summary>Teeth and health only wear while the game is closed.</summary>
    public const int TeethAway = 3600;

    public static int HealthAway => Komunikacija.notifTest ? 60 : 3600;
}
