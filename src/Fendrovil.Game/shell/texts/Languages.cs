namespace Fendrovil.Game.Shell;

/// <summary>The game's languages. A language's name is what the settings store, and what its text files are called.</summary>
public static class Languages
{
    public const string English = "Engleski";
    public const string Arabic = "Arapski";
    public const string Thai = "Tajlandski";

    private static readonly (string Name, string[] Codes)[] Table =
    [
        (English, ["en"]), ("Francuski", ["fr"]), ("Spanski", ["es"]), ("Ruski", ["ru"]), ("Portugalski", ["pt"]),
        ("Nemacki", ["de"]), (Arabic, ["ar"]), ("Holandski", ["nl"]), ("Turski", ["tr"]), ("Danski", ["da"]),
        ("Italijanski", ["it"]), ("Vijetnamski", ["vi"]), ("Malezijski", ["ms"]), ("Indonezanski", ["id", "in"]),
        (Thai, ["th"]), ("Poljski", ["pl"]), ("Srpski", ["sr"]), ("Hrvatski", ["hr"]), ("Kineski", ["zh"]),
        ("Norveski", ["nb", "nn", "no"]),
    ];

    public static IReadOnlyList<string> ImenaLok { get; } = [.. Table.Select(row => row.Name)];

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
