using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms;

/// <summary>Small decorations that turn up in more than one room. Each is modelled about the origin.</summary>
internal static class Ornaments
{
    /// <summary>The dark of plastic and rubber.</summary>
    public const int Charcoal = 0x3B3956;

    /// <summary>Points from (0, 0) to (1, 1) that spread evenly without forming rows.</summary>
    public static Vector2 Scatter(int index) => new((0.5f + index * 0.7548777f) % 1, (0.5f + index * 0.5698403f) % 1);

    /// <summary>Scatters small things over an area of the plane at depth <paramref name="z"/>.</summary>
    public static Mesh Strewn(int count, Rect area, float z, Func<int, Mesh> make) =>
        Many(count, i => make(i).Moved(
            new Vector3(area.Min + new Vector2((i + 0.5f) / count, i * 0.618034f % 1) * area.Size, z)));

    /// <summary>Two garlands that reach right across the room.</summary>
    public static Mesh Swags(float sag, Func<int, Mesh> pendant) =>
        Trinkets.Garland(Vector3.Zero, new(1.6f, 0, 0), sag, 10, pendant).Paired();

    public static Mesh Bunting(float sag) => Swags(sag, i => Trinkets.Pennant(Trinkets.Bright(i)).Sized(1.25f));

    private static Mesh Balloon(int colour) => Mesh.Join(
        Ellipsoid(new(0, 0.11f, 0), new(0.095f, 0.115f, 0.09f), sides: 14).Glossy(colour),
        Cone(new(0, -0.02f, 0), 0.016f, 0.03f, sides: 6).Matt(colour));

    /// <summary>Three balloons whose strings meet at the origin.</summary>
    public static Mesh Balloons(int firstColour, float height) => Many(3, i =>
    {
        var knot = new Vector3((i - 1) * 0.125f, height + i % 2 * 0.13f, i % 2 * 0.05f);
        return Mesh.Join(Bar(Vector3.Zero, knot, 0.003f).Matt(0xFFFFFF), Balloon(Trinkets.Bright(firstColour + i))
            .Moved(knot));
    });

    public static Mesh Trophy(int metal = 0xFFC933) => Mesh.Join(
        Slab(new(0, 0.02f, 0), new(0.1f, 0.04f, 0.07f), 0.008f).Satin(0x7A4E36),
        Lathe(12, (0.035f, 0.04f), (0.011f, 0.06f), (0.011f, 0.085f), (0.045f, 0.115f), (0.06f, 0.19f), (0, 0.19f))
            .Glossy(metal),
        Hoop(new(0.052f, 0.148f, 0), 0.03f, 0.007f, -0.3f, 0.6f).Paired().Glossy(metal));

    public static Mesh Rainbow(float radius, float band) => Many(6, i =>
        Arc(radius + i * band, radius + (i + 1) * band, turns: 0.5f).Matt(Trinkets.Bright(5 - i)));

    /// <summary>A four-pointed glint.</summary>
    public static Mesh Sparkle(float radius) => Cutout(Outlines.Star(radius, 4, 0.3f));

    /// <summary>A paw print, about two units wide.</summary>
    public static Mesh Paw() => Mesh.Join(
        Cutout(Outlines.Oval(0.55f, 0.44f, 14)).Moved(new(0, -0.32f, 0)),
        Many(4, i => Cutout(Outlines.Oval(0.2f, 0.27f, 10)).Moved(new(0, 0.92f, 0)).Rolled((i - 1.5f) * 33)
            .Moved(new(0, -0.35f, 0))));

    /// <summary>A flat picture that shows the whole of its texture.</summary>
    public static Part Picture(Rect area, float z, Material material) =>
        new(Panel(new Vector3(area.Centre, z), area.Width, area.Height).Projected(area), material);

    /// <summary>Faint luminous meshes that add their light to what is behind them.</summary>
    public static Part Glow(params IEnumerable<Mesh> meshes) =>
        new(Mesh.Join(meshes), Materials.Luminous with { Blend = Blend.Add, IsTwoSided = true });

    /// <summary>A round glow that fades to nothing at its rim.</summary>
    public static Mesh Halo(Vector3 centre, float radius, int colour, float strength) => Grid(16, 3, (u, v) =>
        new Vertex(centre + Curves.Circle(u) * v * radius, -Vector3.UnitZ)
        {
            Paint = Paint.Matt(colour),
            Openness = strength * (1 - v) * (1 - v),
        });

    /// <summary>A shaft of light that widens and fades as it rises from the origin.</summary>
    public static Mesh Beam(float length, float width, int colour, float strength) => Grid(4, 2, (u, v) =>
        new Vertex(new((u - 0.5f) * float.Lerp(0.07f, width, v), v * length, 0), -Vector3.UnitZ)
        {
            Paint = Paint.Matt(colour),
            Openness = u is 0 or 1 ? 0 : strength * (1 - v),
        });

    /// <summary>Things that fall or rise for ever: copies of one band of them, sliding by one band's height.</summary>
    public static Part Drifting(Mesh band, float step, float period) =>
        Lights(Many(3, i => band.Moved(new(0, -step * (i - 1), 0)))) with
        {
            Motion = Travel(new(0, step, 0), period).Then(Bob(new(0.04f, 0, 0), period / 3)),
        };
}
