using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Fendrovil.Desktop.Text;

/// <summary>The bundled fonts. The system's are never used, so a text looks the same on every machine.</summary>
public sealed class Fonts : FontMapper, ICharacterMatcher
{
    /// <summary>Glyphs are shaped at this size and scaled afterwards, so a text wraps alike in any window.</summary>
    internal const float ShapingSize = 100;

    private static readonly string[] Files =
        ["Nunito-Bold.ttf", "BalooBhaijaan2-Bold.ttf", "NotoSansThai-Bold.ttf", "NotoSansSC-Bold.ttf"];

    private readonly SKFont[] _fonts = Array.ConvertAll(Files, Load);

    private Fonts() => FontFallback.CharacterMatcher = this;

    internal static Fonts Bundled { get; } = new();

    /// <summary>The characters of a text that no bundled font can draw, each once.</summary>
    public static string Lacking(string text) => string.Concat(text.EnumerateRunes().Distinct().Where(character =>
        Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && Bundled.FontWith(character.Value) is null));

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => _fonts[0].Typeface;

    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        (FontWith(character) ?? _fonts[0]).Typeface;

    internal SKFont FontOf(SKTypeface typeface) => Array.Find(_fonts, font => font.Typeface == typeface) ?? _fonts[0];

    private static SKFont Load(string file)
    {
        string path = ContentFolder.PathOf($"fonts/{file}");
        SKTypeface typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        return new SKFont(typeface, ShapingSize) { Hinting = SKFontHinting.None };
    }

    private SKFont? FontWith(int character) => Array.Find(_fonts, font => font.ContainsGlyph(character));
}
