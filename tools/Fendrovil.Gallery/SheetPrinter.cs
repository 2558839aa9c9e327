/*
 * Turns the chosen tiles into one bitmap in two passes over the same canvas. The first pass
 * photographs each tile alone at the sheet's tile size. The second photographs a page on which
 * those bitmaps are laid out in rows, each with its caption beneath. Both passes go through
 * Photograph, which gives every picture its own Studio, so the camera, light or time that one tile
 * sets does not carry over in the studio to the next.
 */
using Fendrovil.Art;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Gallery;

/// <summary>Draws a sheet's tiles with the game's own renderer and lays them out above their captions.</summary>
internal static class SheetPrinter
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;

    private static readonly TextStyle CaptionStyle = new(15, Ramp.Cocoa.Outline) { Wraps = false };

    public static Bitmap Print(GlCanvas canvas, Sheet sheet, Tile[] tiles)
    {
        (int width, int height) = sheet.TileSize;
        Bitmap[] pictures = Array.ConvertAll(tiles, tile => Photograph(canvas, new Vector2(width, height), tile.Draw));

        // A filtered sheet may have fewer tiles than columns, and the page then narrows to fit.
        // The caller has ruled out zero tiles, which would divide by zero below.
        int columns = Math.Min(sheet.Columns, tiles.Length);
        var cell = new Vector2(width + Gap, height + CaptionHeight);
        // Rounds the number of rows up: 9 tiles in 7 columns give (9 + 6) / 7 = 2.
        Vector2 page = cell * new Vector2(columns, (tiles.Length + columns - 1) / columns);
        return Photograph(canvas, page, studio =>
        {
            const float Unit = Sprite.PixelsPerUnit;
            studio.FlatCamera(page.Y / Unit, Colour.White);
            foreach ((int index, Tile tile) in tiles.Index())
            {
                (int row, int column) = Math.DivRem(index, columns);
                // The lower left corner of the cell, in pixels from the middle of the page with y
                // upwards. Row 0 therefore ends one cell height below the top edge.
                var corner = new Vector2(column * cell.X + Gap / 2 - page.X / 2, page.Y / 2 - (row + 1) * cell.Y);
                Rect area = new(corner.X, corner.Y + CaptionHeight, width, height);
                canvas.Draw(pictures[index], area, Matrix4x4.CreateScale(1 / Unit), Colour.White);

                var box = new Vector2(width, CaptionHeight);
                var centre = Matrix4x4.CreateTranslation(new Vector3((corner + box / 2) / Unit, 0));
                canvas.Draw(new TextBlock(tile.Caption, CaptionStyle, box), centre, Colour.White);
            }
        });
    }

    private static Bitmap Photograph(GlCanvas canvas, Vector2 size, Action<Studio> draw) =>
        canvas.Photograph((int)size.X, (int)size.Y, naturalScale: 1, draw: _ =>
        {
            // Finish must follow the tile's own drawing, so it is called here and no tile has to
            // remember it.
            var studio = new Studio(canvas, size);
            draw(studio);
            studio.Finish();
        });
}
