namespace Fendrovil.Game.Shell;

/// <summary>
/// The game's languages. A language's name is what the settings store, and what its text files are called.
/// </summary>
public static class Languages
{
    public const string English = "Engleski";
    public const string Arabic = "Arapski";

    private static readonly (string Name, string OwnName, string[] Codes)[] Table =
    [
        (English, "English", ["en"]),
        ("Francuski", "Français", ["fr"]),
        ("Spanski", "Español", ["es"]),
        ("Ruski", "Русский", ["ru"]),
        ("Portugalski", "Português", ["pt"]),
        ("Nemacki", "Deutsch", ["de"]),
        (Arabic, "العربية", ["ar"]),
        ("Holandski", "Nederlands", ["nl"]),
        ("Turski", "Türkçe", ["tr"]),
        ("Danski", "Dansk", ["da"]),
        ("Italijanski", "Italiano", ["it"]),
        ("Vijetnamski", "Tiếng Việt", ["vi"]),
        ("Malezijski", "Melayu", ["ms"]),
        ("Indonezanski", "Indonesia", ["id", "in"]),
        ("Tajlandski", "ไทย", ["th"]),
        ("Poljski", "Polski", ["pl"]),
        ("Srpski", "Srpski", ["sr"]),
        ("Hrvatski", "Hrvatski", ["hr"]),
        ("Kineski", "中文", ["zh"]),
        ("Norveski", "Norsk", ["nb", "nn", "no"]),
    ];

    public static IReadOnlyList<string> ImenaLok { get; } = [.. Table.Select(row => row.Name)];

    /// <summary>What each language calls itself.</summary>
    public static IReadOnlyList<string> OwnNames { get; } = [.. Table.Select(row => row.OwnName)];

    public static Sprite Flag(string language) => Sprite.Load($"flags/{language.ToLowerInvariant()}");

    /// <summary>A stored name that is none of ours reads as English, so it never gets into a file's path.</summary>
    public static string Current(SettingsStore settings) =>
        settings.GetString(Keys.Language) is var stored && ImenaLok.Contains(stored) ? stored : English;

    /// <summary>The language of a locale such as "pt_BR" or "zh-Hans"; English if we have none.</summary>
    public static string ForLocale(string locale)
    {
        string code = locale.Split('_', '-', '.', '@')[0].ToLowerInvariant();
        return Table.FirstOrDefault(row => row.Codes.Contains(code)).Name ?? English;
    }
}
