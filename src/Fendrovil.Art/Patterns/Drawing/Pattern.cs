using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Patterns;

/// <summary>
/// One square repeat: a ground colour under layers. Every layer is a lattice that runs one cell past each edge, and
/// that is what makes a pattern wrap without a seam.
/// </summary>
internal sealed class Pattern
{
    public const float Side = 120;

    /// <summary>The stagger that sets each row half a cell along from the one above.</summary>
    public const float HalfCell = 0.5f;

    private readonly Colour _ground;
    private readonly Func<Pen, Pen> _layers;

    private Pattern(Colour ground, Func<Pen, Pen> layers) => (_ground, _layers) = (ground, layers);

    public static Pattern On(Colour ground) => new(ground, pen => pen);

    /// <summary>Adds a layer that is drawn about the centre of each cell, in the units of <see cref="Side"/>.</summary>
    /// <param name="stagger">How far odd rows lie to the right of even ones, in cells. Needs an even row count.</param>
    public Pattern Lattice(int columns, int rows, float stagger, Func<Pen, Cell, Pen> draw) => new(_ground, pen =>
    {
        _layers(pen);
        for (int row = -1; row <= rows; row++)
        {
            float offset = 0.5f + (row % 2 == 0 ? -stagger : stagger) / 2;
            for (int column = -1; column <= columns; column++)
            {
                var cell = new Cell((column + columns) % columns, (row + rows) % rows, Side / columns, Side / rows);
                pen.At((column + offset) * cell.Width, (row + 0.5f) * cell.Height, 1, 0, moved => draw(moved, cell));
            }
        }

        return pen;
    });

    /// <summary>Adds a layer whose cells each reach from -10 to 10 both ways, whatever their real shape.</summary>
    public Pattern Cells(int columns, int rows, float stagger, Func<Pen, Cell, Pen> draw) =>
        Lattice(columns, rows, stagger, (pen, cell) =>
            pen.Stretched(cell.Width / Motif.Size, cell.Height / Motif.Size, fitted => draw(fitted, cell)));

    /// <param name="pixels">The side on the largest screen; a smaller one has it painted smaller.</param>
    /// <param name="paleness">How far the motifs fade into the ground, from 0 to 1.</param>
    public Texture ToTexture(string name, int pixels, float paleness) =>
        Easel.Texture(
            name,
            pixels,
            pixels,
            new Rect(0, -Side, Side, Side),
            easel =>
            {
                easel.Fill(_ground);

                // Fading straight into a deep ground would turn the opposite hues to mud.
                Colour mist = Colour.Lerp(_ground, Colour.White, 0.45f).Faded(paleness);
                new Pen(easel, mist).Stretched(1, -1, _layers);
            },
            isSizedToScreen: true);
}
