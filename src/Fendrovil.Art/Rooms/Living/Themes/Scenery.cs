using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>
/// Pieces of the wall themes, which stand before the wall like a pop-up book. A theme is modelled with the floor at
/// y = 0 and the wall at z = 0. The consoles hide its sides up to y = 0.8, so its best things go between 0.9 and 1.8.
/// </summary>
internal static class Scenery
{
    /// <summary>Rolling ground from one side of the room to the other, with a paler crest.</summary>
    public static Mesh Hills(float z, float height, float roll, float phase, int low, int high)
    {
        return Mesh.Join(Strip(0, 0.03f).Graded(low, high), Strip(1, 0).Matt(Colour.Lerp(high, 0xFFFFFF, 0.3f).Rgb));

        Mesh Strip(int isCrest, float drop) => Grid(40, 1, (u, v) =>
        {
            float x = (u - 0.5f) * Width;
            float top = height + roll * (MathF.Sin(x * 3.1f + phase) + 0.35f * MathF.Sin(x * 6.7f + phase * 2));
            return new Vertex(new(x, float.Lerp(isCrest * (top - 0.03f), top - drop, v), z), -Vector3.UnitZ);
        });
    }

    /// <summary>A smiling sun whose rays turn.</summary>
    public static Part[] Sun(Vector3 centre, float radius, int colour) =>
    [
        Lights(
            Face(centre - Vector3.UnitZ * 0.01f, radius * 1.4f),
            Disc(centre, radius).Graded(colour, 0xFFF2A0)),
        Lights(Cutout(Outlines.Star(radius * 1.6f, 12, 0.62f).Rounded(1)).Matt(colour))
            .Moving(centre + Vector3.UnitZ * 0.005f, Spin(Vector3.UnitZ, 30)),
    ];

    /// <summary>Clouds that float slowly to and fro, each given as its x, y and size.</summary>
    public static Part Clouds(float z, params (float X, float Y, float Size)[] clouds) =>
        Lights(clouds.Select(cloud => Cloud(new(cloud.X, cloud.Y, 0), cloud.Size / 4).Graded(0xD5E6FF, 0xFFFFFF)))
            .Moving(Vector3.UnitZ * z, Bob(new(0.1f, 0, 0), 17));

    /// <summary>A pointed leaf growing up from the origin.</summary>
    public static Mesh Leaf(float length, float width, int dark, int light) => Mesh.Join(
        Cutout(Outlines.Trace(14, t => new(Curves.Circle(t).Y * MathF.Abs(Curves.Circle(t).Y) * width / 2,
            (1 - Curves.Circle(t).X) * length / 2))).Graded(dark, light),
        Patch(-0.001f, (-width * 0.05f, 0), (width * 0.05f, 0), (0, length * 0.85f)).Matt(dark));

    /// <summary>A fan of leaves: a fern, a tuft of grass or the crown of a palm.</summary>
    public static Mesh Tuft(int leaves, float length, float width, float spread, int dark, int light) =>
        Many(leaves, i =>
        Leaf(length * (1 - i % 2 * 0.18f), width, dark, light)
            .Rolled((i / (leaves - 1f) - 0.5f) * spread).Moved(0, 0, -0.003f * i));

    /// <summary>Far birds, as ticks against the sky.</summary>
    public static Mesh Birds(int colour) => Many(3, i =>
        Arc(0.04f, 0.052f, 0.12f, 0.33f).Moved(0.044f, 0, 0).Paired()
            .At(new(i * 0.17f, i % 2 * 0.09f, 0), scale: 1 - i * 0.15f)).Matt(colour);

    /// <summary>Crosses the whole room and comes round again; it is halfway at the start of the clock.</summary>
    public static Part Crossing(this Part part, float y, float z, float period, float phase = 0.5f) =>
        part.Moving(new(-Width / 2, y, z), Bob(new(0, 0.03f, 0), 2.7f).Then(Travel(new(Width, 0, 0), period, phase)));

    /// <summary>Veils a busy wall pattern with sky, most at the horizon, so that the scenery stands out.</summary>
    public static Part Sky(int horizon, int zenith) => new(
        Grid(1, 1, (u, v) => new Vertex(new((u - 0.5f) * Width, 0.5f + v * 1.8f, -0.004f), -Vector3.UnitZ)
        {
            Paint = Paint.Matt(v == 0 ? horizon : zenith),
            Openness = float.Lerp(0.95f, 0.45f, v),
        }),
        Materials.Luminous with { Blend = Blend.Alpha });
}
