/*
 * Builds paved grounds as extension methods on Pattern, so that calls chain. Each public method
 * hands Lattice or Cells a callback that draws one cell with a Pen. Callbacks for Cells use fixed
 * coordinates, in a cell 20 units across and centred on 0, while those for Lattice size their
 * pieces from the cell's width. Later strokes cover earlier ones, which is why Jigsaw lays its
 * squares first and then the tabs that reach over their neighbours. Parquet takes a remainder by
 * colours.Length, so it needs at least one colour.
 */
using static Fendrovil.Art.Patterns.Pattern;

namespace Fendrovil.Art.Patterns;

/// <summary>Grounds of wood, tile and stone. The pattern's own colour shows between the pieces as the joints.</summary>
internal static class Pavings
{
    /// <summary>
    /// Board trims half of this from each edge, so neighbours stand 0.9 apart; Glazed trims all of
    /// it from each edge, so its tiles stand 1.8 apart.
    /// </summary>
    private const float Joint = 0.9f;

    /// <summary>
    /// Translucent, so that the colour of the tile still shows through its gleam.
    /// </summary>
    private static readonly Colour Glaze = Colour.White.Faded(0.45f);
    /// <summary>
    /// The cast turns the number into a Colour before Faded can be called on it.
    /// </summary>
    private static readonly Colour Grain = ((Colour)0x8A5226).Faded(0.11f);

    /// <summary>Boards as long as the repeat, with their ends staggered.</summary>
    public static Pattern Planks(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Lattice(count, 1, 0, (pen, cell) => pen.At(0, (cell.Column * 0.39f % 1 - 0.5f) * Side, 1, 0, board =>
            Board(board, cell, cell.Width, Side, cell.ByColumn(colours))));

    /// <summary>Squares of three slats, laid crosswise to their neighbours.</summary>
    public static Pattern Parquet(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Lattice(count, count, 0, (pen, cell) => pen.At(0, 0, 1, (cell.Column + cell.Row) * 90, square =>
            square.Times(3, i => square.At((i - 1) * cell.Width / 3, 0, 1, 0, slat =>
                Board(slat, cell, cell.Width / 3, cell.Height, colours[(i + cell.Row) % colours.Length])))));

    /// <summary>Slanting slats that meet in points.</summary>
    public static Pattern Chevrons(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Cells(columns, rows, 0, (pen, cell) => pen
            .Fill("M-9.9 2L-.1 -20V-1.2L-9.9 20.8Z", cell.Any(colours))
            .Fill("M9.9 2L.1 -20V-1.2L9.9 20.8Z", cell.InTurn(colours))
            .Mirrored(half => half.Line("M2 -7L7 4.2", Grain, 0.3f)));

    /// <summary>
    /// The half-cell shift sets each joint against the middle of a brick. Columns and rows decide
    /// the proportions, because Glazed works from the cell's real size.
    /// </summary>
    public static Pattern Bricks(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Lattice(columns, rows, HalfCell, (pen, cell) => Glazed(pen, cell, cell.Any(colours)));

    /// <summary>
    /// Shares Glazed with Bricks, but with square counts and no shift, so the joints run straight
    /// both ways.
    /// </summary>
    public static Pattern Tiles(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Lattice(count, count, 0, (pen, cell) => Glazed(pen, cell, cell.InTurn(colours)));

    /// <summary>
    /// An 18-unit box in a 20-unit cell leaves 1 unit on each side, so these joints shrink as the
    /// count grows, unlike those made with Joint.
    /// </summary>
    public static Pattern Mosaic(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, 0, (pen, cell) => pen.Box(-9, -9, 18, 18, cell.Any(colours), 3));

    /// <summary>
    /// The points reach 12.6 from the centre, past the cell's edge at 10, and fit between the
    /// hexagons of the next row only because of the half-cell shift. Sides at 9.5 leave a joint 1
    /// unit wide.
    /// </summary>
    public static Pattern Hexagons(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Cells(columns, rows, HalfCell, (pen, cell) => pen
            .Fill("M0 -12.6L9.5 -6.3V6.3L0 12.6L-9.5 6.3V-6.3Z", cell.Any(colours))
            .Line("M-7.3 -1V-5L-3 -7.9", Glaze, 0.9f));

    /// <summary>
    /// The inset is centred on the corner at (10, 10), which four cells share, so each cell draws
    /// just one. It fits the corners cut from the octagons: their edge lies on x + y = 15.1 and the
    /// inset's on 16.2.
    /// </summary>
    public static Pattern Octagons(this Pattern pattern, int count, Colour tile, Colour inset) =>
        pattern.Cells(count, count, 0, (pen, _) => pen
            .Fill("M-5.4 -9.7H5.4L9.7 -5.4V5.4L5.4 9.7H-5.4L-9.7 5.4V-5.4Z", tile)
            .Fill("M10 6.2L13.8 10L10 13.8L6.2 10Z", inset)
            .Line("M-8 -1V-4.7L-4.7 -8H-1", Glaze, 0.7f));

    /// <summary>Small round tiles.</summary>
    public static Pattern Pennies(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Lattice(columns, rows, HalfCell, (pen, cell) => pen.At(0, 0, cell.Width / 20, 0, penny =>
            penny.Dot(0, 0, 9, cell.Any(colours)).Line("M-6 -1Q-5.5 -5.5 -1 -6", Glaze, 1.4f)));

    /// <summary>
    /// Separate noise numbers vary the size and the turn of each stone. The highlight is drawn
    /// outside the turned part, so the light falls from the upper left on every stone. The small
    /// oval near the cell's right edge fills the gap between two stones.
    /// </summary>
    public static Pattern Pebbles(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, HalfCell, (pen, cell) => pen
            .At(0, 0, 1 + cell.Noise(1) * 0.07f, cell.Noise(2) * 180, stone => stone
                .Fill("M-10 0C-10 -6 -4 -10 4 -8C12 -6 11 3 6 6.5C0 11 -10 7 -10 0Z", cell.Any(colours)))
            .Line("M-5 -2Q-4 -5 -1 -5.5", Glaze, 1)
            .Oval(10, 7.5f, 2, 1.5f, cell.InTurn(colours)));

    /// <summary>Diamonds in threes, which the eye reads as stacked blocks.</summary>
    public static Pattern Blocks(this Pattern pattern, int count, Colour top, Colour left, Colour right) =>
        pattern.Cells(count, count, HalfCell, (pen, _) => pen
            .Fill("M0 -13L9.6 -6.7L0 -.3L-9.6 -6.7Z", top)
            .Fill("M-9.8 -6.2L-.2 .2V12.8L-9.8 6.5Z", left)
            .Fill("M9.8 -6.2L.2 .2V12.8L9.8 6.5Z", right));

    /// <summary>Foam mats that lock together.</summary>
    public static Pattern Jigsaw(this Pattern pattern, int count, params Colour[] colours) => pattern
        .Checks(count, colours)
        .Cells(count, count, 0, (pen, cell) => pen.Around(4, side => side.Fill(
            "M-5.6 -9.8C-4.6 -11 -7.4 -13 -4.4 -13.2C-1.4 -13 -4.2 -11 -3.2 -9.8Z", cell.InTurn(colours))));

    /// <summary>
    /// The branches start at (-2, -1) and (4, 1), where the main vein's curves join. The farthest
    /// end, (8, 3), is about 8.5 from the centre, so the veins stay inside the cell at any turn.
    /// </summary>
    public static Pattern Veins(this Pattern pattern, int count, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, cell) => pen.At(0, 0, 1, cell.Noise(1) * 180, slab =>
            slab.Line("M-8 -3Q-4 -4 -2 -1T4 1T8 3M-2 -1Q0 -4 3 -5.5M4 1Q3 5 0 6.5", colour, 0.25f)));

    /// <summary>
    /// Draws one board centred on the pen's origin: at a width of 40 the box runs from -19.55 to
    /// 19.55. A pale strip lights the left edge, and four streaks of grain stand at -0.3, -0.1, 0.1
    /// and 0.3 of the width, alternately short and long. Their heights depend on the cell alone, so
    /// the three slats of a Parquet square share the same offsets.
    /// </summary>
    private static Pen Board(Pen pen, Cell cell, float width, float length, Colour colour) => pen
        .Box((Joint - width) / 2, (Joint - length) / 2, width - Joint, length - Joint, colour, 0.8f)
        .Box((Joint - width) / 2, (Joint - length) / 2, 0.7f, length - Joint, Colour.White.Faded(0.2f))
        .Times(4, i => pen.Oval(
            (i - 1.5f) * width / 5, cell.Noise(i + 1) * length / 5, 0.4f, length * (0.12f + i % 2 * 0.14f), Grain));

    /// <summary>
    /// Left and top are negative, so -2 * left is the tile's full width. A cell of 40 by 20 gives
    /// -19.1 and -9.1, and so a tile of 38.2 by 18.2.
    /// </summary>
    private static Pen Glazed(Pen pen, Cell cell, Colour colour)
    {
        (float left, float top) = (Joint - cell.Width / 2, Joint - cell.Height / 2);
        // Taken from the shorter side, so that the gleam also fits a long, low brick.
        float gleam = MathF.Min(cell.Width, cell.Height) / 5;
        // The second box is 1.4 shorter than the first, which leaves a lip of the blended colour
        // along the bottom edge. Swapping the two would hide it.
        return pen
            .Box(left, top, -2 * left, -2 * top, Colour.Lerp(colour, Ramp.Snow.Outline, 0.1f), 3)
            .Box(left, top, -2 * left, -2 * top - 1.4f, colour, 3)
            .Line($"M{left + 3} {top + 3 + gleam}v{-gleam}h{gleam * 1.5f}", Glaze, 1.4f);
    }
}
