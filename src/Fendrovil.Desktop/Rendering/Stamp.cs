/*
 * Queues one picture in the batch as textured quads; nothing reaches the screen until the batch is
 * flushed. Stretch makes a single quad, while Lay picks a fan for a partial clockwise fill and
 * nine-part slicing for the rest. Places within the picture run from 0 to 1 until CornerAt maps
 * them onto the patch, so the cutting need not know where in the texture the picture sits.
 */
namespace Fendrovil.Desktop.Rendering;

/// <summary>One picture, placed and tinted, and the ways of cutting it into quads.</summary>
/// <param name="toClip">From the picture's plane to clip space.</param>
internal readonly struct Stamp(QuadBatch batch, Patch patch, Matrix4x4 toClip, Colour tint, bool glows = false)
{
    /// <summary>
    /// Colour is multiplied by alpha here. A glow keeps that colour but has alpha 0, so under a
    /// premultiplied blend it adds light without covering what is behind.
    /// </summary>
    private readonly Vector4 _tint = new(tint.ToVector().AsVector3() * tint.A, glows ? 0 : tint.A);

    /// <summary>The whole picture, stretched over an area.</summary>
    public void Stretch(Rect area) => Piece(area.Min, area.Max, Vector2.Zero, Vector2.One);

    public void Lay(in SpriteDraw draw)
    {
        float fill = MathF.Min(draw.Fill, 1);
        // A full clockwise fill goes to Slice, which respects borders; Sector ignores them.
        if (draw.FillDirection == FillDirection.Clockwise && fill < 1)
        {
            Sector(draw.Area, fill);
        }
        else
        {
            Slice(draw, draw.FillDirection == FillDirection.Up ? new Vector2(1, fill) : new Vector2(fill, 1));
        }
    }

    /// <summary>Up to nine pieces, cut off where the fill ends.</summary>
    private void Slice(in SpriteDraw draw, Vector2 fill)
    {
        (Rect area, Vector4 borders, Vector2 size) = (draw.Area, draw.Sprite.Borders, draw.Sprite.Bounds.Size);
        (Vector2 low, Vector2 high) = (new Vector2(borders.X, borders.W), new Vector2(borders.Z, borders.Y));

        // Borders too wide for the area shrink to meet in its middle.
        Vector2 squeeze = Vector2.MinNumber(Vector2.One, Vector2.Abs(area.Size) / (low + high));
        // Only the edges are squeezed, not the cuts, so whole borders shrink: with 20 and 20 in a
        // width of 30, the edges fall at 0, 15, 15 and 30, and the empty middle is skipped below.
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        Vector2 limit = area.Min + area.Size * fill;
        for (int piece = 0; piece < 9; piece++)
        {
            (int row, int column) = Math.DivRem(piece, 3);
            Vector2 min = new(edges[column].X, edges[row].Y), max = new(edges[column + 1].X, edges[row + 1].Y);
            Vector2 end = Vector2.Min(max, limit);
            if (end.X > min.X && end.Y > min.Y)
            {
                Vector2 from = new(cuts[column].X, cuts[row].Y), to = new(cuts[column + 1].X, cuts[row + 1].Y);
                // The picture is cut off, not compressed: a middle from 20 to 80 with the limit at
                // 50 shows the first half of its span.
                Piece(min, end, from, Vector2.Lerp(from, to, (end - min) / (max - min)));
            }
        }
    }

    /// <summary>A fan of triangles, an eighth of a turn each, so that none spans a corner.</summary>
    private void Sector(Rect area, float fill)
    {
        var centre = new Vector2(0.5f);
        for (float turn = 0; turn < fill; turn += 0.125f)
        {
            Span<QuadBatch.Corner> corners = batch.Add(patch.Texture);
            // Two corners share the centre, which folds the quad into a triangle.
            corners[0] = corners[3] = CornerAt(area.Centre, centre);
            for (int side = 0; side < 2; side++)
            {
                (float sin, float cos) = float.SinCosPi(2 * MathF.Min(turn + side * 0.125f, fill));
                // Dividing by the larger component pushes the direction out to the unit square's
                // edge: at an eighth of a turn sine and cosine are equal, which gives the corner
                // (1, 1).
                Vector2 point = centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
                corners[1 + side] = CornerAt(area.Min + area.Size * point, point);
            }
        }
    }

    private void Piece(Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        Span<QuadBatch.Corner> corners = batch.Add(patch.Texture);
        corners[0] = CornerAt(min, from);
        corners[1] = CornerAt(new Vector2(max.X, min.Y), new Vector2(to.X, from.Y));
        corners[2] = CornerAt(max, to);
        corners[3] = CornerAt(new Vector2(min.X, max.Y), new Vector2(from.X, to.Y));
    }

    private QuadBatch.Corner CornerAt(Vector2 position, Vector2 inPicture) =>
        new(Vector4.Transform(position, toClip), patch.Origin + patch.Extent * inPicture, _tint);
}
