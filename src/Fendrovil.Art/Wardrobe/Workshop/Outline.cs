using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Wardrobe;

/// <summary>A flat figure about one unit in radius, to be puffed up, bent into a frame or printed.</summary>
/// <param name="At">Goes once round the edge, anticlockwise, as its argument goes from 0 to 1.</param>
/// <param name="Sides">How many straight pieces do it justice.</param>
internal sealed record Outline(Func<float, Vector2> At, int Sides)
{
    public static readonly Outline Disc = Polar(_ => 1, 28);
    public static readonly Outline Star = Spiked(5, 0.52f);
    public static readonly Outline Sparkle = Spiked(4, 0.34f);
    public static readonly Outline Diamond = Spiked(2, 0.72f);
    public static readonly Outline Blossom = Petalled(5, 0.55f);
    public static readonly Outline Holly = Polar(turns => 0.8f + 0.2f * MathF.Cos(turns * 8 * MathF.Tau), 16)
        .Stretched(0.55f, 1);

    public static readonly Outline Leaf = Symmetric(12, (0, 1), (0.36f, 0.35f), (0.4f, -0.35f), (0, -1));
    public static readonly Outline Drop = Symmetric(16, (0, 1), (0.3f, 0.35f), (0.62f, -0.3f), (0.45f, -0.8f), (0, -1));
    public static readonly Outline Shield =
        Symmetric(20, (0, 1), (0.45f, 0.82f), (0.85f, 0.75f), (0.8f, -0.1f), (0.48f, -0.68f), (0, -1));

    public static readonly Outline Heart =
        Symmetric(36, (0, 0.55f), (0.28f, 0.86f), (0.7f, 0.88f), (1, 0.42f), (0.82f, -0.18f), (0.38f, -0.68f), (0, -1));

    public static readonly Outline Bolt = Polygon(Outlines.Polygon(
        (0.45f, 1), (-0.2f, 1), (-0.6f, -0.15f), (-0.08f, -0.12f), (-0.3f, -1), (0.62f, 0.28f), (0.12f, 0.22f)));

    public static Outline Petalled(int petals, float waist, int sidesEach = 6) => Polar(
        turns => float.Lerp(waist, 1, MathF.Pow(MathF.Abs(MathF.Cos(turns * petals * MathF.PI)), 0.7f)),
        petals * sidesEach);

    public static Outline Spiked(int spikes, float waist) =>
        Polar(turns => float.Lerp(waist, 1, 0.5f + MathF.Cos(turns * spikes * MathF.Tau) / 2), spikes * 2);

    /// <summary>A smooth loop through points that are listed anticlockwise.</summary>
    public static Outline Through(params (float X, float Y)[] points)
    {
        // Running on past both ends lets the loop close without a corner.
        (float, float)[] overlapped = [points[^1], .. points, points[0], points[1]];
        return new(
            turns => Spline.At(overlapped, (1 + Wrapped(turns) * points.Length) / (points.Length + 2)),
            points.Length * 4);
    }

    public static Outline Polygon(params Vector2[] corners) => new(
        turns =>
        {
            float along = Wrapped(turns) * corners.Length;
            int side = (int)along;
            return Vector2.Lerp(corners[side % corners.Length], corners[(side + 1) % corners.Length], along - side);
        },
        corners.Length);

    /// <summary>The same figure with blunt corners and enough sides to be bent into a frame.</summary>
    public Outline Softened() => Polygon(Corners().Rounded(cut: 0.14f));

    public Outline Stretched(float x, float y) => this with { At = turns => At(turns) * new Vector2(x, y) };

    public Vector2[] Corners() => Outlines.Trace(Sides, At);

    /// <summary>The radius at each angle, counted from the top.</summary>
    private static Outline Polar(Func<float, float> radius, int sides) =>
        new(turns => Curves.Circle(turns + 0.25f).AsVector2() * radius(turns), sides);

    /// <summary>The right half is given from top to bottom; both ends stay pointed.</summary>
    private static Outline Symmetric(int sides, params (float X, float Y)[] half) => new(
        turns => turns < 0.5f ? Spline.At(half, turns * 2) * new Vector2(-1, 1) : Spline.At(half, 2 - turns * 2),
        sides);

    private static float Wrapped(float turns) => turns - MathF.Floor(turns);
}
