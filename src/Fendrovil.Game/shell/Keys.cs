namespace Fendrovil.Game.Shell;

/// <summary>
/// The settings keys that several features use. A key that one feature keeps to itself is spelled there.
/// </summary>
public static class Keys
{
    public const string Language = "jezik";
    public const string Music = "MuzikaOn";
    public const string Notifications = "NotificationOn";
    public const string Coins = "brojKoina";
    public const string Level = "TrenutniLevel";
    public const string GrowthStage = "VelicinaZuvika";
    public const string Potions = "kolicinaNamirnicaPotions";
    public const string PetName = "imeZuvika";
    public const string LastExit = "StaroVremeIzlaz";
    public const string Launches = "Sesija";
    public const string LastEntry = "VremeUlazaNotifikacije";
    public const string GymOpens = "ZadnjeVremeVezbanja";
    public const string Teeth = "trenutnaVrednostCistoceZuba";

    /// <summary>A presence flag: his last visit to the toilet was a pee.</summary>
    public const string PoosNext = "Pisa";

    /// <summary>A presence flag: the next workout is with the balls, not the weights.</summary>
    public const string BallsNext = "Vezbanje";

    /// <summary>Presence flags, by which the living room knows what to hint at.</summary>
    public const string HasLeftGym = "ZavrsioTeretanu";
    public const string HasOpenedMiniGames = "minigamesposletut";

    /// <summary>A presence flag, drawn at each launch: without it the living room's chest is a gift.</summary>
    public const string ChestDraw = "IzborKovcega";

    /// <summary>Presence flags, which a host writes for the other programs that it finds.</summary>
    public const string HasFriendsApp = "ImaFacebook";
    public const string HasMessageApp = "ImaTwitter";

    /// <summary>"da" or "ne".</summary>
    public const string LeftAsleep = "OstavljenDaSpava";

    private const int On = 1;
    private const int Off = 2;

    public static bool IsOn(this SettingsStore settings, string key, bool byDefault = true) =>
        settings.GetInt(key, byDefault ? On : Off) == On;

    public static void Switch(this SettingsStore settings, string key, bool isOn) =>
        settings.SetInt(key, isOn ? On : Off);

    /// <summary>Sets a presence flag, and says whether it was absent until now.</summary>
    public static bool MarkFirstTime(this SettingsStore settings, string key, string value = "sss")
    {
        bool isFirst = !settings.Has(key);
        if (isFirst)
        {
            settings.Mark(key, value);
        }

        return isFirst;
    }
}
