using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>
/// How every mirror over the sink is made: a glass that shows the far wall, a frame that is modelled in white and
/// greys and painted over in the mirror's own colour, and trim that keeps its colours. See <see cref="Mirrors"/>.
/// </summary>
public static class Mirror
{
    /// <summary>Where wall meets tiles in the glass, below the middle of every mirror.</summary>
    private const float HorizonY = -0.092f;

    /// <summary>What is reflected is farther off, so its pattern is smaller.</summary>
    private const float Remoteness = 1.8f;

    /// <summary>The size of the glass for which the glints were drawn.</summary>
    private static readonly Vector2 GlintedGlass = new(0.185f, 0.24f);

    public static Vector3 Centre { get; } = new(-0.74f, -0.17f, WallZ);

    /// <summary>
    /// The part of the wall that a mirror and all on it may take up: clear of the towels on its left, the boat's shelf
    /// above it, the pipes on its right and the tap below.
    /// </summary>
    public static Rect Space { get; } = Rect.Between(new(-1.09f, -0.53f), new(-0.42f, 0.31f));

    /// <summary>The frames' colours, in the order in which the mirrors unlock.</summary>
    public static IReadOnlyList<Colour> FrameColours { get; } =
    [
        0xFF8F7A, 0xFFFFFF, 0x55BCF7, 0x8FDC55, 0xFF9CC8, 0xFF9A2E,
        0xB79AF7, 0x2FC9B8, 0xE8384F, 0x3D55C4, 0xBCC8DE, 0xFFCB2E,
    ];

    /// <summary>A mirror in its place, modelled about its centre with the wall at z = 0.</summary>
    /// <param name="colour">Which of <see cref="FrameColours"/> the frame is in.</param>
    /// <param name="make">
    /// The glass's outline; the frame, which should cover the glass's edge; and the trim. Glass lies at z = -0.035.
    /// </param>
    internal static Model Hung(string name, int colour, Func<(Vector2[] Glass, Mesh Frame, Mesh Trim)> make) =>
        new($"{name} mirror", () =>
        {
            (Vector2[] glass, Mesh frame, Mesh trim) = make();

            // The fourth value of a paint is its gloss, which the colour's alpha of 1 leaves alone.
            Vector4 tint = FrameColours[colour].ToVector();
            Part[] parts =
            [
                Solid(frame.Map(vertex => vertex with { Paint = vertex.Paint * tint }), trim),
                BathroomSet.Papered(Pane(glass, isAbove: true, BathroomSet.WallSpan), BathroomSet.Slots.GlassWall),
                BathroomSet.Tiled(Pane(glass, isAbove: false, BathroomSet.TilesSpan), BathroomSet.Slots.GlassTiles),
                new(Sheen(glass), Materials.Luminous with { Blend = Blend.Alpha }),
            ];
            return [.. parts.At(Centre)];
        });

    /// <summary>
    /// Makes one thing for each of <paramref name="count"/> even steps round an outline, each told where it is, which
    /// way is out from the outline there, and its number.
    /// </summary>
    internal static Mesh AlongRim(
        Vector2[] outline, int count, Func<Vector2, Vector2, int, Mesh> make, float offset = 0.5f)
    {
        float[] lengths = [.. outline.Select((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]))];
        float whole = lengths.Sum();
        float turn = Area(outline) > 0 ? 1 : -1;
        return Many(count, step =>
        {
            float left = (step + offset) / count * whole;
            int edge = 0;
            while (left > lengths[edge] && edge < lengths.Length - 1)
            {
                left -= lengths[edge++];
            }

            Vector2 from = outline[edge];
            Vector2 along = Vector2.Normalize(outline[(edge + 1) % outline.Length] - from);
            return make(from + along * left, new Vector2(along.Y, -along.X) * turn, step);
        });
    }

    /// <summary>The same outline, grown outwards (or shrunk, for a negative distance) by about that much.</summary>
    internal static Vector2[] Grown(Vector2[] outline, float distance)
    {
        float turn = Area(outline) > 0 ? 1 : -1;
        return
        [
            .. outline.Select((point, i) =>
            {
                Vector2 before = point - outline[(i + outline.Length - 1) % outline.Length];
                Vector2 after = outline[(i + 1) % outline.Length] - point;
                Vector2 normal = Vector2.Normalize(
                    Vector2.Normalize(new Vector2(before.Y, -before.X)) + Vector2.Normalize(new Vector2(after.Y, -after.X)));
                return point + normal * turn * distance;
            }),
        ];
    }

    /// <summary>The degrees by which to roll something that points up so that it points the given way.</summary>
    internal static float Facing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    private static float Area(Vector2[] outline) => outline
        .Select((point, i) => point.X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * point.Y)
        .Sum();

    /// <summary>The part of the glass above or below the horizon, showing the wall or the tiles behind the viewer.</summary>
    private static Mesh Pane(Vector2[] glass, bool isAbove, float span)
    {
        List<Vector2> kept = [];
        foreach ((Vector2 point, int i) in glass.Select((point, i) => (point, i)))
        {
            Vector2 next = glass[(i + 1) % glass.Length];
            (float here, float there) = (Height(point), Height(next));
            if (here >= 0)
            {
                kept.Add(point);
            }

            if (here * there < 0)
            {
                kept.Add(Vector2.Lerp(point, next, here / (here - there)));
            }
        }

        return Cutout([.. kept])
            .Projected(-Vector3.UnitX * Remoteness / span, Vector3.UnitY * Remoteness / span)
            .Moved(new Vector3(0, 0, -0.035f));

        float Height(Vector2 point) => isAbove ? point.Y - HorizonY : HorizonY - point.Y;
    }

    /// <summary>
    /// A pale sky-blue sheen over the glass, with two streaks of light across it as large as the glass allows.
    /// </summary>
    private static Mesh Sheen(Vector2[] glass)
    {
        (Vector2 min, Vector2 max) = (glass.Aggregate(Vector2.Min), glass.Aggregate(Vector2.Max));
        Vector2 size = (max - min) / 2;
        float scale = MathF.Min(size.X / GlintedGlass.X, size.Y / GlintedGlass.Y);
        Mesh glints = Mesh.Join(
            Cutout(Outlines.Card(0.04f, 0.26f, 0.018f)).Moved(new Vector3(-0.07f, 0, 0)),
            Cutout(Outlines.Card(0.016f, 0.2f, 0.007f)).Moved(new Vector3(-0.02f, 0, 0)))
            .Rolled(-35)
            .Scaled(new Vector3(scale, scale, 1))
            .Moved(new Vector3((min + max) / 2, 0));
        return Mesh.Join(
            Cutout(glass).Map(vertex => vertex with { Openness = 0.3f }).Matt(0xBFE8FF),
            glints.Map(vertex => vertex with { Openness = 0.65f })).Moved(new Vector3(0, 0, -0.04f));
    }
}
