using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms;

/// <summary>Small decorations that turn up in more than one room. Each is modelled about the origin.</summary>
internal static class Ornaments
{
    public const int Ink = 0x3B3956;

    private static readonly int[] PartyColours = [0xF5625F, 0xFFCE3A, 0x3CCBB5, 0x45B4F5, 0x9B7BEF, 0xFF8FB5];
    private static readonly int[] RainbowColours = [0xB79CF5, 0x6CC6F7, 0x8FDC6A, 0xFFE066, 0xFFAC5E, 0xFF7F7F];

    /// <summary>Runs through six bright colours, over and over.</summary>
    public static int Party(int index) => PartyColours[index % PartyColours.Length];

    /// <summary>Points from (0, 0) to (1, 1) that spread evenly without forming rows.</summary>
    public static Vector2 Scatter(int index) => new((0.5f + index * 0.7548777f) % 1, (0.5f + index * 0.5698403f) % 1);

    /// <summary>Scatters small things over an area of the plane at depth <paramref name="z"/>.</summary>
    public static Mesh Strewn(int count, Rect area, float z, Func<int, Mesh> make) =>
        Many(count, i => make(i).Moved(new Vector3(area.Min + Scatter(i) * area.Size, z)));

    /// <summary>A sagging string right across the room, with things hung along it.</summary>
    public static Mesh Garland(float sag, int count, Func<int, Mesh> make)
    {
        return Mesh.Join(
            Tube(Along, Vector3.UnitZ, 0.005f, 24).Matt(0xFFF8EA),
            Many(count, i => make(i).Moved(Along((i + 0.5f) / count))));

        Vector3 Along(float t) => new((t - 0.5f) * 3.2f, -sag * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0);
    }

    public static Mesh Bunting(float sag) =>
        Garland(sag, 20, i => Patch(0, (-0.062f, 0.004f), (0.062f, 0.004f), (0, -0.14f)).Matt(Party(i)));

    public static Mesh Balloon(int colour) => Mesh.Join(
        Ellipsoid(new(0, 0.11f, 0), new(0.095f, 0.115f, 0.09f), sides: 14).Glossy(colour),
        Cone(new(0, -0.02f, 0), 0.016f, 0.03f, sides: 6).Matt(colour));

    /// <summary>Three balloons whose strings meet at the origin.</summary>
    public static Mesh Balloons(int firstColour, float height) => Many(3, i =>
    {
        var knot = new Vector3((i - 1) * 0.125f, height + i % 2 * 0.13f, i % 2 * 0.05f);
        return Mesh.Join(Bar(Vector3.Zero, knot, 0.003f).Matt(0xFFFFFF), Balloon(Party(firstColour + i)).Moved(knot));
    });

    public static Mesh Plant(int potColour) => Mesh.Join(
        Lathe(12, (0.04f, 0), (0.058f, 0.08f), (0.068f, 0.08f), (0.068f, 0.105f), (0, 0.105f)).Satin(potColour),
        Many(7, i => Blob(new(0, 0.1f, i % 2 * 0.015f), new(0.027f, 0.095f - Math.Abs(i - 3) * 0.007f, 0.012f))
            .Graded(0x2F9456, 0x7FD86C).Rolled((i - 3) * 21).Moved(new(0, 0.085f, 0))));

    /// <summary>A shelf whose top is at y = 0, against a wall at z = 0.</summary>
    public static Mesh Shelf(float width) => Mesh.Join(
        RoundedBox(new(0, -0.018f, -0.07f), new(width, 0.036f, 0.15f), 0.016f),
        Slab(new(width * 0.33f, -0.06f, -0.03f), new(0.026f, 0.07f, 0.06f)).Paired()).Matt(0xFFF8EA);

    public static Mesh Trophy(int metal = 0xFFC933) => Mesh.Join(
        Slab(new(0, 0.02f, 0), new(0.1f, 0.04f, 0.07f), 0.008f).Satin(0x7A4E36),
        Lathe(12, (0.035f, 0.04f), (0.011f, 0.06f), (0.011f, 0.085f), (0.045f, 0.115f), (0.06f, 0.19f), (0, 0.19f))
            .Glossy(metal),
        Hoop(new(0.052f, 0.148f, 0), 0.03f, 0.007f, -0.3f, 0.6f).Paired().Glossy(metal));

    public static Mesh Rainbow(float radius, float band) => Many(RainbowColours.Length, i =>
        Arc(radius + i * band, radius + (i + 1) * band, turns: 0.5f).Matt(RainbowColours[i]));

    /// <summary>Half a unit wide.</summary>
    public static Mesh Cloud() => Mesh.Join(
        Blob(new(-0.14f, 0, 0), new(0.11f, 0.06f, 0.04f)),
        Blob(new(-0.03f, 0.045f, 0), new(0.105f, 0.1f, 0.05f)),
        Blob(new(0.08f, 0.025f, -0.01f), new(0.085f, 0.075f, 0.04f)),
        Blob(new(0.14f, -0.005f, 0), new(0.11f, 0.052f, 0.04f))).Graded(0xD5E6FF, 0xFFFFFF);

    /// <summary>Two eyes, a smile and rosy cheeks at z = 0, to suit a head of radius 1.</summary>
    public static Mesh Smile() => Mesh.Join(
        Cutout(Outlines.Oval(0.1f, 0.14f, 10)).Moved(new(0.34f, 0.12f, 0)).Paired().Matt(0x472E26),
        Disc(new(0.31f, 0.17f, -0.02f), 0.04f, 6).Paired().Matt(0xFFFFFF),
        Arc(0.2f, 0.27f, 0.56f, 0.38f).Moved(new(0, -0.06f, 0)).Matt(0x472E26),
        Disc(new(0.56f, -0.17f, 0), 0.13f, 10).Paired().Matt(0xFF9A8F));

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
