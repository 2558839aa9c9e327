namespace Fendrovil.Game.Shell;

/// <summary>
/// Prepares Arabic for display. It stays in reading order: letter forms and direction come when it is drawn.
/// </summary>
public static class Arabic
{
    private const char FirstDiacritic = '\u064B';
    private const char LastDiacritic = '\u0652';
    private const char HindiZero = '\u0660';

    public static string Fix(string text, bool tashkeel = false, bool hinduNumbers = true) => string.Concat(text
        .Where(letter => tashkeel || !char.IsBetween(letter, FirstDiacritic, LastDiacritic))
        .Select(letter => hinduNumbers && char.IsAsciiDigit(letter) ? (char)(HindiZero + letter - '0') : letter));
}
