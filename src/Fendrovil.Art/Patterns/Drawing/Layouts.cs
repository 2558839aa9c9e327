using static Fendrovil.Art.Patterns.Pattern;

namespace Fendrovil.Art.Patterns;

/// <summary>Ways to arrange motifs. A count is of cells across the repeat; a size is a share of one cell.</summary>
internal static class Layouts
{
    private const float UsualSize = 0.46f;
    private const float TossDegrees = 32;
    private const float TossDrift = 0.035f;

    /// <summary>Upright, in staggered rows.</summary>
    public static Pattern HalfDrop(this Pattern pattern, int count, params Motif[] motifs) =>
        pattern.HalfDrop(count, UsualSize, motifs);

    public static Pattern HalfDrop(this Pattern pattern, int count, float size, params Motif[] motifs) =>
        pattern.Lattice(count, count * 2, HalfCell, (pen, cell) =>
            pen.Stamp(cell.Staggered(motifs), 0, 0, cell.Width * size));

    /// <summary>Like a half-drop, but tumbling.</summary>
    public static Pattern Toss(this Pattern pattern, int count, params Motif[] motifs) =>
        pattern.Lattice(count, count * 2, HalfCell, (pen, cell) => pen.Stamp(
            cell.Staggered(motifs),
            cell.Noise(1) * TossDrift * cell.Width,
            cell.Noise(2) * TossDrift * cell.Width,
            cell.Width * UsualSize,
            cell.Noise(3) * TossDegrees));

    /// <summary>In the gaps that a half-drop or a toss of the same count leaves.</summary>
    public static Pattern Between(this Pattern pattern, int count, float size, params Motif[] motifs) =>
        pattern.Lattice(count, count * 2, -HalfCell, (pen, cell) =>
            pen.Stamp(cell.Staggered(motifs), 0, 0, cell.Width * size));

    /// <summary>In the middle of each square; a null leaves its square empty.</summary>
    public static Pattern Grid(this Pattern pattern, int count, float size, params Motif?[] motifs) =>
        pattern.Lattice(count, count, 0, (pen, cell) =>
            cell.InTurn(motifs) is { } motif ? pen.Stamp(motif, 0, 0, cell.Width * size) : pen);

    /// <summary>Where four squares meet.</summary>
    public static Pattern Corners(this Pattern pattern, int count, float size, Motif motif) =>
        pattern.Lattice(count, count, 0, (pen, cell) =>
            pen.Stamp(motif, cell.Width / 2, cell.Height / 2, cell.Width * size));

    /// <summary>One motif at chosen places of a scene, in the units of <see cref="Side"/> from its top left.</summary>
    public static Pattern Place(this Pattern pattern, Motif motif, params (float X, float Y, float Size)[] places) =>
        pattern.Scene(pen => pen.Times(places.Length, i => pen.Stamp(motif, places[i].X, places[i].Y, places[i].Size)));

    /// <summary>Free drawing, in the units of <see cref="Side"/> from the top left. It may cross the edges.</summary>
    public static Pattern Scene(this Pattern pattern, Func<Pen, Pen> draw) =>
        pattern.Lattice(1, 1, 0, (pen, _) => pen.At(-Side / 2, -Side / 2, 1, 0, draw));

    /// <summary>Small motifs strewn at random, one to a square.</summary>
    public static Pattern Strew(this Pattern pattern, int count, float size, params Motif[] motifs) =>
        pattern.Lattice(count, count, 0, (pen, cell) => pen.Stamp(
            cell.Any(motifs),
            cell.Noise(4) * cell.Width * 0.32f,
            cell.Noise(5) * cell.Height * 0.32f,
            cell.Width * size * (1 + cell.Noise(6) / 4),
            cell.Noise(7) * 180));

    public static Pattern Polka(this Pattern pattern, int count, float size, params Colour[] colours) =>
        pattern.Lattice(count, count * 2, HalfCell, (pen, cell) =>
            pen.Dot(0, 0, cell.Width * size / 2, cell.Staggered(colours)));
}
