/*
 * Holds the palette as named ramps of four tones, and moves a sprite from one ramp to another. Dye
 * swaps each tone of the ramp the sprite was drawn in for the tone of the same role here. When the
 * two ramps are equal, as records compare by their tones, it returns the sprite itself.
 */
namespace Fendrovil.Art;

/// <summary>One hue of the game's palette, from its highlight to its outline.</summary>
public sealed record Ramp(Colour Light, Colour Base, Colour Shade, Colour Outline)
{
    /// <summary>
    /// Arguments run from lightest to darkest, as 0xRRGGBB. Swapping two would turn highlights into
    /// shadows wherever the ramp is used.
    /// </summary>
    public static readonly Ramp Orange = new(0xFFB55E, 0xFF8A2E, 0xE5641A, 0x9A3D12);
    public static readonly Ramp Cream = new(0xFFFDF6, 0xFFF1D6, 0xEBCFA3, 0xA9744A);
    public static readonly Ramp Green = new(0xB7EF6C, 0x6FCB3C, 0x3FA02E, 0x24661F);
    public static readonly Ramp Red = new(0xFF9A8F, 0xF5524F, 0xCB2F45, 0x7E1B33);
    public static readonly Ramp Gold = new(0xFFF2A0, 0xFFCE3A, 0xF29D1B, 0x9A5510);
    public static readonly Ramp Sky = new(0xA2E5FF, 0x45B4F5, 0x2585D6, 0x17508F);
    public static readonly Ramp Violet = new(0xCFB9FF, 0x9B7BEF, 0x7153CC, 0x412C85);
    public static readonly Ramp Teal = new(0xA4F2DF, 0x3CCBB5, 0x1E9C96, 0x125E63);
    public static readonly Ramp Pink = new(0xFFD3DE, 0xFF8FB5, 0xE35C94, 0x8F2C5C);
    public static readonly Ramp Wood = new(0xF4C88E, 0xD99A5B, 0xB06F3C, 0x6B3E22);
    public static readonly Ramp Snow = new(0xFFFFFF, 0xEEF4FC, 0xB4C4E0, 0x56648A);
    /// <summary>
    /// The darkest ramp: even its Light is darker than Wood's Shade.
    /// </summary>
    public static readonly Ramp Cocoa = new(0x8A6250, 0x5E4033, 0x472E26, 0x33201B);

    /// <summary>A sprite that was drawn in the ramp <paramref name="drawnIn"/>, in this one instead.</summary>
    public Sprite Dye(Sprite sprite, Ramp drawnIn) => this == drawnIn ? sprite : sprite.Recoloured(
        (drawnIn.Light, Light), (drawnIn.Base, Base), (drawnIn.Shade, Shade), (drawnIn.Outline, Outline));
}
