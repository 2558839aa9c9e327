using System.Globalization;

namespace Fendrovil.Engine;

/// <summary>A text in a box that is centred on its object. It wraps, and then shrinks, to fit.</summary>
/// <param name="box">In world units.</param>
public sealed class Label(TextStyle style, Vector2 box) : Renderer
{
    private static readonly string?[] SmallNumbers = new string?[1000];

    private (int Value, string? Text) _number;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Vector2 Box { get; set; } = box;

    /// <summary>A translation's own factor on the size of the letters.</summary>
    public float TextScale { get; set; } = 1;

    public bool ShowsCaret { get; set; }

    public TextBlock Block => new(Text, Style, Box * Sprite.PixelsPerUnit, TextScale, ShowsCaret);

    public override Rect Extent => Object.ToWorld(Rect.Around(Vector2.Zero, Box));

    /// <summary>
    /// Shows a number. It costs nothing while the number stays the same, so it may be called every tick.
    /// </summary>
    public void ShowNumber(int value)
    {
        if (_number.Text is null || _number.Value != value)
        {
            _number =
                (value, (uint)value < SmallNumbers.Length ? SmallNumbers[value] ??= Digits(value) : Digits(value));
        }

        Text = _number.Text!;
    }

    protected internal override void Draw(ICanvas canvas, Colour tint)
    {
        if (Text.Length > 0 || ShowsCaret)
        {
            canvas.Draw(Block, Object.World, tint);
        }
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
