/*
 * Builds grounds of cloth and wallpaper as extension methods on Pattern that can be chained, each
 * laying one or more passes of cells over what the pattern already holds. A callback draws in a
 * cell that runs from -10 to 10 both ways, or, under Lattice, scales itself by cell.Width / 20.
 * Shapes that must join across cells run a little past the edge. Argyle and Quilt lay their
 * stitches as a second pass over Harlequin and Checks, and the woven cloths all go through Woven.
 * Bunting takes a remainder by colours.Length and so needs at least one colour.
 */
using static Fendrovil.Art.Patterns.Pattern;

namespace Fendrovil.Art.Patterns;

/// <summary>The grounds of cloth and wallpaper. Counts are of repeats across and down the pattern.</summary>
internal static class Weaves
{
    /// <summary>
    /// Touches the middle of each side of the cell and covers half of it. The four corners left
    /// bare join with those of the neighbours into diamonds of the same size.
    /// </summary>
    private const string Diamond = "M0 -10L10 0L0 10L-10 0Z";

    /// <summary>
    /// The stitching of Argyle and Quilt, translucent so that the cloth tints it.
    /// </summary>
    private static readonly Colour Thread = Colour.White.Faded(0.75f);

    /// <summary>Upright stripes, each covering a <paramref name="share"/> of its repeat.</summary>
    public static Pattern Stripes(this Pattern pattern, int count, float share, params Colour[] colours) =>
        pattern.Cells(count, 1, 0, (pen, cell) =>
            pen.Box(5 - share * 10, -11, share * 20, 22, cell.ByColumn(colours)));

    /// <summary>
    /// Each band is centred on 5, so a share of 0.5 covers 0 to 10 and a share of 0.25 covers 2.5
    /// to 7.5. A share of 1 covers -5 to 15, which still meets the next band exactly. The box runs
    /// 1 unit past the cell at both ends.
    /// </summary>
    public static Pattern Bands(this Pattern pattern, int count, float share, params Colour[] colours) =>
        pattern.Cells(1, count, 0, (pen, cell) => pen.Box(-11, 5 - share * 10, 22, share * 20, cell.ByRow(colours)));

    /// <summary>
    /// Each line runs from corner to corner and so carries on into the cell diagonally next to it.
    /// </summary>
    public static Pattern Diagonals(this Pattern pattern, int count, float width, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, _) => pen.Line("M-10 10L10 -10", colour, width));

    /// <summary>
    /// The strips cover half the cell each way, so a quarter of it gets two coats, half gets one,
    /// and the last quarter keeps the pattern's own colour.
    /// </summary>
    public static Pattern Gingham(this Pattern pattern, int count, Colour colour) =>
        pattern.Woven(count, 0, 10, colour.Faded(0.45f));

    /// <summary>
    /// Four sets of strips share one repeat: a broad one from -8 to 0, then 2 to 3.5 and 6 to 6.7,
    /// and last a white line from -4.3 to -3.7. The white line lies within the broad band, so it
    /// has to come after it.
    /// </summary>
    public static Pattern Plaid(this Pattern pattern, int count, Colour band, Colour thread) => pattern
        .Woven(count, -8, 8, band.Faded(0.45f))
        .Woven(count, 2, 1.5f, band.Faded(0.4f))
        .Woven(count, 6, 0.7f, thread.Faded(0.8f))
        .Woven(count, -4.3f, 0.6f, Colour.White.Faded(0.6f));

    /// <summary>The faint threads of a coarse cloth.</summary>
    public static Pattern Linen(this Pattern pattern) => pattern.Woven(20, -3, 6, Colour.White.Faded(0.13f));

    /// <summary>
    /// The boxes fill their cells edge to edge, so opaque colours hide the ground completely. Quilt
    /// and Jigsaw build on this.
    /// </summary>
    public static Pattern Checks(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, 0, (pen, cell) => pen.Box(-10, -10, 20, 20, cell.InTurn(colours)));

    /// <summary>
    /// Only the diamonds are painted; the pattern's own colour makes the ones between them. Unequal
    /// columns and rows give long or flat diamonds.
    /// </summary>
    public static Pattern Harlequin(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Cells(columns, rows, 0, (pen, cell) => pen.Fill(Diamond, cell.InTurn(colours)));

    /// <summary>
    /// One arm of dashes runs along the diagonal from (1, 1) to (9.5, 9.5), and Around turns it
    /// into a cross. The gap at the centre keeps the four arms from piling up there, and the second
    /// pass keeps the stitches above all the diamonds.
    /// </summary>
    public static Pattern Argyle(this Pattern pattern, int columns, int rows, params Colour[] colours) => pattern
        .Harlequin(columns, rows, colours)
        .Cells(columns, rows, 0, (pen, _) =>
            pen.Around(4, arm => arm.Line("M1 1l2 2m2 2l2 2m1.5 1.5l1 1", Thread, 0.5f)));

    /// <summary>A diagonal lattice whose diamonds frame a half-drop of the same count.</summary>
    public static Pattern Trellis(this Pattern pattern, int count, float width, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, _) => pen.Line("M-5 -15L5 -5L-5 5L-15 -5Z", colour, width));

    /// <summary>Onion-shaped frames, for a half-drop of the same count.</summary>
    public static Pattern Ogee(this Pattern pattern, int count, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, _) => pen.At(-5, -5, 1, 0, frame =>
            frame.Mirrored(side => side.Line("M0 -10C0 -5 10 -6 10 0C10 6 0 5 0 10", colour, 0.6f))));

    /// <summary>
    /// Each stripe is 11 units thick in a cell of 20, which leaves 9 units of ground between rows.
    /// The 0.2 overrun at the sides covers the seam, and colouring by row keeps a whole zigzag in
    /// one colour.
    /// </summary>
    public static Pattern Zigzag(this Pattern pattern, int columns, int rows, params Colour[] colours) =>
        pattern.Cells(columns, rows, 0, (pen, cell) =>
            pen.Fill("M-10.2 0L0 -12L10.2 0V11L0 -1L-10.2 11Z", cell.ByRow(colours)));

    /// <summary>
    /// The top edge is a crest followed by a trough, with T mirroring the first curve. The path
    /// then drops by share * 20 and retraces the same curve backwards, so the wave is equally deep
    /// all along: a share of 0.5 makes it 10 units deep.
    /// </summary>
    public static Pattern Waves(this Pattern pattern, int columns, int rows, float share, params Colour[] colours) =>
        pattern.Cells(columns, rows, 0, (pen, cell) => pen.Fill(
            $"M-10.1 -5Q-5 -12 0 -5T10.1 -5v{share * 20}q-5.1 7 -10.1 0t-10.1 0Z", cell.ByRow(colours)));

    /// <summary>Fans that overlap like the scales of a fish.</summary>
    public static Pattern Scales(this Pattern pattern, int count, Colour rim, params Colour[] colours) =>
        pattern.Lattice(count, count * 2, HalfCell, (pen, cell) => pen.At(0, 0, cell.Width / 20, 0, scale => scale
            .Fill("M-10 0A10 10 0 0 1 10 0A10 10 0 0 0 0 10A10 10 0 0 0 -10 0Z", cell.Staggered(colours))
            .Line("M-10 0A10 10 0 0 1 10 0", rim, 0.9f)
            .Line("M-6.5 -2A7 7 0 0 1 6.5 -2", rim.Faded(0.45f), 0.7f)));

    /// <summary>Stocking stitch, with a colour for each row.</summary>
    public static Pattern Knit(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, 0, (pen, cell) => pen.Mirrored(half =>
            half.Fill("M9 -15Q12 3 .6 13Q-1.5 -5 9 -15Z", cell.ByRow(colours))));

    /// <summary>Patchwork squares with a running stitch inside each.</summary>
    public static Pattern Quilt(this Pattern pattern, int count, params Colour[] colours) => pattern
        .Checks(count, colours)
        .Cells(count, count, 0, (pen, _) =>
            pen.Around(4, side => side.Line("M-7.5 -8.7h1.8m2.6 0h1.8m2.6 0h1.8m2.6 0h1.8", Thread, 0.5f)));

    /// <summary>
    /// The shift puts each point below the place where two triangles of the row above meet. The
    /// gaps between them form upside-down triangles in the pattern's own colour.
    /// </summary>
    public static Pattern Triangles(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, HalfCell, (pen, cell) =>
            pen.Fill("M0 -10L10 10H-10Z", cell.Staggered(colours)));

    /// <summary>
    /// A blade is half of one quarter of the cell. Quarter turns place four of them in the same
    /// colour, so they cover half the cell and the ground makes the blades between.
    /// </summary>
    public static Pattern Pinwheels(this Pattern pattern, int count, params Colour[] colours) =>
        pattern.Cells(count, count, 0, (pen, cell) =>
            pen.Around(4, blade => blade.Fill("M0 0V-10H10Z", cell.InTurn(colours))));

    /// <summary>Interlocking circles, whose overlaps make petals.</summary>
    public static Pattern Petals(this Pattern pattern, int count, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, _) =>
            pen.Around(4, petal => petal.Fill("M0 -10A10 10 0 0 1 10 0A10 10 0 0 1 0 -10Z", colour)));

    /// <summary>Strings of little flags.</summary>
    public static Pattern Bunting(this Pattern pattern, int count, Colour cord, params Colour[] colours) =>
        pattern.Lattice(count, count * 2, HalfCell, (pen, cell) => pen.At(0, 0, cell.Width / 20, 0, swag => swag
            .Times(4, i => swag.At(0, -24, 1, 19.5f - 13 * i, flag =>
                flag.Fill("M-2 23.4H2L0 27.6Z", colours[(i + cell.Row) % colours.Length])))
            .Line("M-10 -2.8Q0 1.6 10 -2.8", cord, 0.35f)));

    /// <summary>Leafy stems that wind upwards.</summary>
    public static Pattern Vines(this Pattern pattern, int count, Colour colour) =>
        pattern.Cells(count, count, 0, (pen, _) => pen.Around(2, half => half
            .Line("M0 0Q3 -5 0 -10", colour, 0.5f)
            .Fill("M1.4 -4Q2 -8.5 6 -8Q5.5 -4 1.4 -4ZM1 -2Q-3 -2 -3.5 -6Q.6 -6 1 -2Z", colour)));

    // Warp and weft are translucent and meet edge to edge, so that only their crossings are darker.
    private static Pattern Woven(this Pattern pattern, int count, float start, float width, Colour colour) => pattern
        .Cells(count, 1, 0, (pen, _) => pen.Box(start, -10, width, 20, colour))
        .Cells(1, count, 0, (pen, _) => pen.Box(-10, start, 20, width, colour));
}
