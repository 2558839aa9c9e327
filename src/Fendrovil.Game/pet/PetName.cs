namespace Fendrovil.Game.Pet;

/// <summary>The name that the player gave the pet.</summary>
public static class PetName
{
    public const string Default = "Zuvik";
    public const int MaxLength = 13;

    public static string Of(SettingsStore settings) =>
        settings.GetString(Keys.PetName) is var name && !string.IsNullOrWhiteSpace(name) ? name : Default;
}
