/*
 * Holds colours as plain 0xRRGGBB numbers, so one constant serves both the mesh finishes, which
 * take an int, and the painters, which take a Colour. There is no opacity in them; that is given
 * separately, as by Faded or Tinted. Changing a value recolours everything that uses it.
 */
namespace Fendrovil.Art.Wardrobe;

/// <summary>The colours that hats, glasses and outfits share, so that those made for each other match.</summary>
internal static class Dyes
{
    public const int White = 0xFFFFFF;
    public const int Ivory = 0xFFF6E6;
    public const int Silver = 0xCBD6EA;
    public const int Slate = 0x56648A;
    public const int Soot = 0x37304A;
    public const int Red = 0xF0433F;
    /// <summary>
    /// Red is 0xC6 or 198, green 0x28 or 40, and blue 0x43 or 67.
    /// </summary>
    public const int Crimson = 0xC62843;
    public const int Tangerine = 0xFF8A2E;
    public const int Lemon = 0xFFF2A0;
    public const int Gold = 0xFFCE3A;
    public const int Amber = 0xF29D1B;
    public const int Lime = 0xB7EF6C;
    public const int Green = 0x58C24A;
    public const int Pine = 0x2B9447;
    public const int Mint = 0xA4F2DF;
    public const int Teal = 0x2FC4B2;
    public const int Ice = 0xA2E5FF;
    public const int Sky = 0x45B4F5;
    public const int Blue = 0x2F7FE0;
    public const int Navy = 0x27438C;
    public const int Lilac = 0xCFB9FF;
    public const int Violet = 0x8F66EE;
    public const int Indigo = 0x4E35AE;
    public const int Blush = 0xFFD3DE;
    public const int Pink = 0xFF8FB5;
    public const int Rose = 0xEE4F93;
    public const int Tan = 0xD99A5B;
    public const int Leather = 0xA5622F;
    public const int Cocoa = 0x5E4033;
}
