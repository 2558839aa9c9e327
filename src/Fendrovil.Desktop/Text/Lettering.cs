using Fendrovil.Desktop.Pictures;
using SkiaSharp;

namespace Fendrovil.Desktop.Text;

/// <summary>A label's pixels, cut close round the letters.</summary>
/// <param name="Area">What the raster covers, in units from the centre of the label's box.</param>
internal sealed record Lettering(Raster Raster, Rect Area)
{
    /// <summary>How much further the outline reaches underneath, as a share of the size.</summary>
    private const float OutlineDrop = 0.05f;

    /// <summary>A dark rim makes light letters look thin, so they are fattened by this share of the size.</summary>
    private const float OutlinedExtraWeight = 0.025f;
    private const float LongestSide = 4000;

    /// <param name="scale">Real pixels per sprite pixel.</param>
    public static Lettering Paint(TextBlock block, float scale)
    {
        var layout = new TextLayout(block);
        using SKPath letters = layout.Trace();
        float rim = block.Style.Outline is null ? 0 : layout.Size * TextLayout.OutlineShare;
        float drop = block.Style.Outline is null ? 0 : layout.Size * OutlineDrop;

        SKRect ink = SKRect.Inflate(letters.Bounds, rim, rim + drop);
        scale = MathF.Min(scale, LongestSide / MathF.Max(ink.Width, ink.Height));
        SKRectI pixels = SKRectI.Inflate(SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(ink)), 2, 2);
        var raster = new Raster(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            using SKPaint brush = PaintOf(block.Style.Colour);
            if (block.Style.Outline is { } outline)
            {
                using SKPaint pen = PaintOf(outline);
                (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, 2 * rim, SKStrokeJoin.Round);
                canvas.DrawPath(letters, pen);
                canvas.Translate(0, drop);
                canvas.DrawPath(letters, pen);
                canvas.Translate(0, -drop);

                (pen.ColorF, pen.StrokeWidth) = (brush.ColorF, layout.Size * OutlinedExtraWeight);
                canvas.DrawPath(letters, pen);
            }

            canvas.DrawPath(letters, brush);
        });

        float unit = scale * Sprite.PixelsPerUnit;
        return new Lettering(
            raster, new Rect(pixels.Left / unit, -pixels.Bottom / unit, pixels.Width / unit, pixels.Height / unit));
    }

    private static SKPaint PaintOf(Colour colour) =>
        new() { IsAntialias = true, ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A) };
}
