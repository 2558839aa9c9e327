namespace Fendrovil.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,

    /// <summary>Left, or right in a script that runs from right to left.</summary>
    Start,
}

/// <summary>How a label is lettered. Sizes are in sprite pixels: see <see cref="Sprite.PixelsPerUnit"/>.</summary>
/// <param name="Size">The largest size; the text shrinks from it until it fits its box.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>Below this a text is no longer easy to read.</summary>
    public const float ReadableSize = 14;

    /// <summary>A rim round the letters, 12% of their size thick and a little heavier underneath.</summary>
    public Colour? Outline { get; init; }

    public TextAlign Align { get; init; }

    public bool Wraps { get; init; } = true;
}

/// <summary>
/// A text in its box: everything that decides its pixels, and so the key under which they are cached.
/// </summary>
/// <param name="Box">In sprite pixels. The text is centred between its top and bottom.</param>
/// <param name="Scale">Multiplies the style's size.</param>
/// <param name="ShowsCaret">Draws a caret after the last character. The letters stay put when it blinks.</param>
public readonly record struct TextBlock(
    string Text, TextStyle Style, Vector2 Box, float Scale = 1, bool ShowsCaret = false);
