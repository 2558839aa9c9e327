/*
 * Turns a block of text into letter outlines sized for its box. The constructor picks direction
 * and line spacing from the script, then lowers Size until Fits accepts the layout, wrapping
 * afresh at each step. Trace places the glyphs line by line, relying on the wrapping that the last
 * call of Fits left behind. Positions and widths are multiples of Size until Trace scales them to
 * sprite pixels; the shaper stays at Fonts.ShapingSize, and only its wrap width changes.
 */
using SkiaSharp;
using Topten.RichTextKit;
using Paragraph = Topten.RichTextKit.TextBlock;
using TextBlock = Fendrovil.Engine.TextBlock;

namespace Fendrovil.Desktop.Text;

/// <summary>A text shaped and fitted to its box: wrapped between words, then shrunk until it fits.</summary>
public sealed class TextLayout
{
    internal const float OutlineShare = 0.12f;

    private const float ShrinkStep = 0.96f;

    /// <summary>Below this size, breaking a long word is the lesser evil.</summary>
    private const float SmallestWholeWords = 9;
    private const float SmallestSize = 4;

    // The rest are shares of the size.
    private const float LineSpacing = 1.25f;
    private const float TallScriptLineSpacing = 1.45f;
    private const float BaselineBelowMiddle = 0.35f;

    private static readonly Style Shaping = new() { FontSize = Fonts.ShapingSize };
    /// <summary>
    /// Shares of the size, measured from the end point on the baseline: 0.82 up and 0.14 down.
    /// </summary>
    private static readonly SKRect Caret = new(0.04f, -0.82f, 0.12f, 0.14f);

    /// <summary>The shaper and the fonts keep scratch state.</summary>
    private static readonly Lock Gate = new();

    private readonly TextBlock _block;
    private readonly Paragraph _paragraph = new() { FontMapper = Fonts.Bundled };
    private readonly bool _isRightToLeft;
    private readonly float _lineSpacing;

    public TextLayout(TextBlock block)
    {
        _block = block;
        _isRightToLeft = block.Text.Any(IsArabic);
        _lineSpacing = _isRightToLeft || block.Text.Any(IsThai) ? TallScriptLineSpacing : LineSpacing;
        _paragraph.BaseDirection = _isRightToLeft ? TextDirection.RTL : TextDirection.LTR;
        _paragraph.AddText(block.Text, Shaping);
        lock (Gate)
        {
            Size = block.Style.Size * block.Scale;
            // Fits comes first in the test because it also sets the wrap width, which must match
            // the final Size. From 40 the tries go 40, 38.4, 36.9 and so on; at 4 or less the loop
            // gives up, so the text may still overflow.
            while (!Fits() && Size > SmallestSize)
            {
                Size *= ShrinkStep;
            }
        }
    }

    /// <summary>The size at which the text fits, in sprite pixels.</summary>
    public float Size { get; }

    public int LineCount => _paragraph.LineCount;

    private float Margin => _block.Style.Outline is null ? 0 : OutlineShare;

    /// <summary>The width that lines may fill, as a multiple of the size.</summary>
    private float Room => _block.Box.X / Size - 2 * Margin;

    /// <summary>The letters and the caret, in sprite pixels from the box's centre, with y down.</summary>
    internal SKPath Trace()
    {
        using var letters = new SKPathBuilder();
        // Centres the lines on the box: three lines at a spacing of 1.25 get baselines at -0.9,
        // 0.35 and 1.6.
        float baseline = BaselineBelowMiddle - Math.Max(LineCount - 1, 0) * _lineSpacing / 2;
        var end = new SKPoint(LeftOfLine(width: 0), baseline);
        lock (Gate)
        {
            foreach ((int index, TextLine line) in _paragraph.Lines.Index())
            {
                end = TraceLine(letters, line, baseline + index * _lineSpacing);
            }
        }

        if (_block.ShowsCaret)
        {
            // Right-to-left text grows leftwards, so the negative scale puts the caret to the left
            // of the end point.
            var placement = SKMatrix.CreateScaleTranslation(
                _isRightToLeft ? -Size : Size, Size, end.X * Size, end.Y * Size);
            letters.AddRect(placement.MapRect(Caret));
        }

        return letters.Detach();
    }

    private static bool IsArabic(char character) => character is >= '\u0600' and <= '\u06FF';

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    private static bool IsChinese(int character) => character >= 0x2E80;

    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace);

    private static float WidthOf(IEnumerable<FontRun> runs) => runs.Sum(run => run.Width) / Fonts.ShapingSize;

    private bool Fits()
    {
        // A box 200 wide at size 40 without an outline has a Room of 5, so lines wrap at 500
        // shaping units. The floor of 1 keeps that width positive in a very narrow box. Two lines
        // at a spacing of 1.25 then need 40 * (1 + 1.25) = 90 of height.
        _paragraph.MaxWidth = _block.Style.Wraps ? MathF.Max(Room, 1) * Fonts.ShapingSize : null;
        return _paragraph.Lines.All(line => WidthOf(InkedRuns(line)) <= Room)
            && Size * (1 + (LineCount - 1) * _lineSpacing) <= _block.Box.Y
            && (Size < SmallestWholeWords || !_paragraph.Lines.Skip(1).Any(StartsInsideWord));
    }

    private bool StartsInsideWord(TextLine line)
    {
        if (line.Start == 0 || line.Start >= _paragraph.Length)
        {
            return false;
        }

        (int before, int after) = (_paragraph.CodePoints[line.Start - 1], _paragraph.CodePoints[line.Start]);
        // A break after a space, hyphen, dash or slash, or beside a character from U+2E80 up, does
        // not count as splitting a word.
        return before is not (' ' or '\n' or '\u200B' or '-' or '–' or '—' or '/')
            && !IsChinese(before) && !IsChinese(after);
    }

    /// <returns>Where the next character would go.</returns>
    private SKPoint TraceLine(SKPathBuilder letters, TextLine line, float baseline)
    {
        FontRun[] runs = [.. InkedRuns(line)];
        float left = LeftOfLine(WidthOf(runs));
        float scale = Size / Fonts.ShapingSize;
        // Subtracting this point drops the shaper's own placing of the line, since alignment and
        // line spacing are decided here.
        var shaped = new SKPoint(runs.Length == 0 ? 0 : runs.Min(run => run.XCoord), line.YCoord + line.BaseLine);
        foreach (FontRun run in runs)
        {
            SKFont font = Fonts.Bundled.FontOf(run.Typeface);
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                using SKPath? glyph = font.GetGlyphPath(run.Glyphs[i]);
                if (glyph is not null)
                {
                    SKPoint at = run.GlyphPositions[i] - shaped;
                    letters.AddPath(glyph, SKMatrix.CreateScaleTranslation(
                        scale, scale, left * Size + at.X * scale, baseline * Size + at.Y * scale));
                }
            }
        }

        // Trailing spaces are left out of the alignment but still move the caret.
        float spaces = WidthOf(line.Runs) - WidthOf(runs);
        return new SKPoint(_isRightToLeft ? left - spaces : left + WidthOf(line.Runs), baseline);
    }

    /// <summary>
    /// With a Room of 5 and a width of 3, the left edge is -1.5 when centred, -2.5 at the left and
    /// -0.5 at the right, where Start falls in right-to-left text.
    /// </summary>
    private float LeftOfLine(float width) => (_block.Style.Align, _isRightToLeft) switch
    {
        (TextAlign.Centre, _) => -width / 2,
        (TextAlign.Left, _) or (TextAlign.Start, false) => -Room / 2,
        _ => Room / 2 - width,
    };
}
