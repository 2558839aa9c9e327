using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Bathroom.Mirror;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>
/// The mirrors over the sink, each in the colour of <see cref="Mirror.FrameColours"/> with its number, and each
/// within <see cref="Mirror.Space"/>.
/// </summary>
public static partial class Mirrors
{
    /// <summary>Paints that the tint turns into the frame's own colour and a deeper shade of it.</summary>
    private const int Tinted = 0xFFFFFF;

    private const int Deeper = 0xC8C8C8;

    /// <summary>The depth of the middle of a frame's cord.</summary>
    private const float RimZ = -0.04f;

    public static IReadOnlyList<Model> All { get; } =
    [
        Hung("oval", 0, Oval),
        Hung("cloud", 1, Cloudy),
        Hung("raindrop", 2, Raindrop),
        Hung("wreath", 3, Wreath),
        Hung("heart", 4, HeartShaped),
        Hung("sun", 5, Sun),
        Hung("cat", 6, Cat),
        Hung("seashell", 7, Seashell),
        Hung("strawberry", 8, Strawberry),
        Hung("starry", 9, Starry),
        Hung("frost", 10, Frost),
        Hung("royal", 11, Royal),
    ];

    /// <summary>The same mirrors, each about its own middle with the wall at z = 0, to be seen from close by.</summary>
    public static IReadOnlyList<Model> Unhung { get; } =
        [.. All.Select(mirror => new Model($"{mirror.Name} close up", () => [.. mirror.Value.At(-Centre)]))];

    /// <summary>The round cord that every frame is built on, over the edge of the glass.</summary>
    private static Mesh Rim(Vector2[] glass, float radius, int shade = Tinted) =>
        Piping(glass, radius).Moved(0, 0, RimZ).Glossy(shade);

    /// <summary>A thin second cord round the outside of the first.</summary>
    private static Mesh Lip(Vector2[] glass, float gap, float radius, int shade = Deeper) =>
        Piping(Grown(glass, gap), radius).Moved(0, 0, RimZ + 0.01f).Satin(shade);

    /// <summary>Beads at even steps round an outline, standing out to <paramref name="z"/>.</summary>
    private static Mesh Beads(Vector2[] outline, int count, float radius, float z) =>
        AlongRim(outline, count, (point, _, _) => Bead(new(point, z), radius));

    private static Mesh Bow(float size, int colour) => Mesh.Join(
        Extrude(Polygon((0.01f, 0), (0.09f, 0.05f), (0.1f, -0.045f)).Rounded(1), 0.03f, 0.01f).Paired(),
        Extrude(Polygon((0.005f, 0), (0.05f, -0.1f), (0.025f, -0.095f), (0.012f, -0.11f)).Rounded(1), 0.02f)
            .Moved(0, 0, 0.01f).Paired(),
        Blob(new(0, 0, -0.015f), new(0.026f, 0.03f, 0.022f))).Glossy(colour).Sized(size);

    /// <summary>The first mirror: a plain oval on a cord.</summary>
    private static (Vector2[], Mesh, Mesh) Oval()
    {
        Vector2[] glass = Outlines.Oval(0.17f, 0.22f, 32);
        return (
            glass,
            Mesh.Join(Rim(glass, 0.03f), Lip(glass, 0.03f, 0.011f)),
            Mesh.Join(
                Bar(new(-0.1f, 0.2f, -0.012f), new(0, 0.34f, -0.012f), 0.004f).Paired().Matt(Ivory),
                Bead(new(0, 0.34f, -0.016f), 0.013f).Glossy(Brass)));
    }

    /// <summary>Puffs of cloud all round, and a little sun looking out from behind them.</summary>
    private static (Vector2[], Mesh, Mesh) Cloudy()
    {
        Vector2[] glass = Outlines.Oval(0.16f, 0.19f, 28);
        Mesh puffs = AlongRim(Grown(glass, 0.03f), 15, (point, _, i) =>
        {
            float size = 0.045f + i % 3 * 0.012f;
            return Ellipsoid(new(point, RimZ - i % 2 * 0.008f), new(size, size * 0.9f, 0.028f), 12)
                .Satin(i % 2 == 0 ? Tinted : 0xEEEEEE);
        });
        return (
            glass,
            Mesh.Join(Rim(glass, 0.022f), puffs),
            Mesh.Join(
                Ball(new(0.17f, 0.2f, -0.03f), 0.06f).Glossy(0xFFD84D),
                Spread(5, 10, 100, (turn, _) =>
                    Cutout(Polygon((-0.014f, 0.07f), (0.014f, 0.07f), (0, 0.1f))).Rolled(-turn)).Moved(0.17f, 0.2f, -0.02f)
                    .Matt(0xFFC533),
                Face(new(0.17f, 0.2f, -0.092f), 0.075f)));
    }

    /// <summary>A drop of water, with bubbles rising beside it and a duck afloat at its foot.</summary>
    private static (Vector2[], Mesh, Mesh) Raindrop()
    {
        // A little wider than a true teardrop near its tip, which would pinch the cord.
        Vector2[] glass = Trace(40, turns =>
        {
            (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.2f * sin * (MathF.Sin(turns * MathF.PI) + 0.14f), 0.23f * cos + 0.03f);
        });
        (float X, float Y, float Size)[] bubbles =
            [(0.23f, -0.12f, 0.03f), (0.26f, -0.01f, 0.022f), (0.24f, 0.09f, 0.016f), (0.2f, 0.17f, 0.011f),
                (-0.24f, -0.06f, 0.024f), (-0.22f, 0.06f, 0.015f), (-0.16f, 0.16f, 0.01f)];
        return (
            glass,
            Mesh.Join(Rim(glass, 0.03f), Lip(glass, 0.028f, 0.01f, 0xE4E4E4)),
            Mesh.Join(
                Mesh.Join(bubbles.Select(bubble => Mesh.Join(
                    Ball(new(bubble.X, bubble.Y, -0.03f), bubble.Size).Glossy(0xE6F7FF),
                    Disc(new(bubble.X - bubble.Size * 0.35f, bubble.Y + bubble.Size * 0.35f, -0.031f - bubble.Size),
                        bubble.Size * 0.3f, 8).Matt(0xFFFFFF)))),
                BathroomProps.Duck().At(new(0.12f, -0.215f, -0.07f), yaw: -25, scale: 0.95f)));
    }

    /// <summary>Leaves all the way round, with flowers and a ladybird among them.</summary>
    private static (Vector2[], Mesh, Mesh) Wreath()
    {
        Vector2[] glass = Outlines.Oval(0.17f, 0.21f, 28);
        Mesh leaves = AlongRim(glass, 22, (point, outward, i) =>
            Leaf(0.1f - i % 2 * 0.02f, i % 2 == 0 ? Tinted : Deeper)
                .Rolled(Facing(outward) - 55)
                .Moved(new Vector3(point + outward * 0.01f, RimZ - 0.012f - i % 2 * 0.01f)));
        int[] flowers = [0xFF8FB5, 0xFFFFFF, 0xFFD84D, 0xFF8FB5, 0xFFFFFF];
        return (
            glass,
            Mesh.Join(Rim(glass, 0.02f, Deeper), leaves),
            Mesh.Join(
                AlongRim(Grown(glass, 0.03f), flowers.Length, (point, _, i) =>
                    Flower(new(point, -0.085f), 0.034f - i % 2 * 0.006f, flowers[i]), offset: 0.1f),
                Mesh.Join(
                    Blob(new(0, 0, 0), new(0.024f, 0.028f, 0.016f)).Glossy(0xF5423F),
                    Bead(new(0, 0.026f, -0.004f), 0.013f).Glossy(Ink),
                    Many(3, i => Disc(new(i == 2 ? 0 : (i * 2 - 1) * 0.011f, i == 2 ? -0.014f : 0.002f, -0.017f),
                        0.006f, 8)).Matt(Ink)).Rolled(-30).Moved(0.2f, -0.02f, -0.07f)));
    }

    /// <summary>A heart, strung with pearls, with a bow at its dip.</summary>
    private static (Vector2[], Mesh, Mesh) HeartShaped()
    {
        Vector2[] glass = [.. Heart(0.24f).Select(point => point * new Vector2(1.06f, 1) + new Vector2(0, 0.03f))];
        return (
            glass,
            Mesh.Join(Rim(glass, 0.032f), Lip(glass, 0.034f, 0.012f)),
            Mesh.Join(
                Beads(Grown(glass, 0.052f), 30, 0.011f, -0.035f).Glossy(0xFFFFFF),
                Bow(1.1f, 0xF5425F).Moved(0, 0.19f, -0.08f)));
    }

    /// <summary>A round glass in a ring of rays, long and short by turns.</summary>
    private static (Vector2[], Mesh, Mesh) Sun()
    {
        Vector2[] glass = Outlines.Oval(0.16f, 0.16f, 32);
        Mesh rays = Many(16, i =>
        {
            float length = i % 2 == 0 ? 0.11f : 0.07f;
            return Extrude(Polygon((-0.032f, 0), (0.032f, 0), (0.004f, length), (-0.004f, length)), 0.022f, 0.008f)
                .Moved(0, 0.18f, RimZ + 0.012f)
                .Rolled(i * 22.5f)
                .Satin(i % 2 == 0 ? Tinted : Deeper);
        });
        return (
            glass,
            Mesh.Join(Rim(glass, 0.034f), rays),
            Mesh.Join(
                Piping(glass, 0.008f).Moved(0, 0, RimZ - 0.034f).Glossy(0xFFD84D),
                AlongRim(Grown(glass, 0.034f), 16, (point, _, _) => Bead(new(point, -0.06f), 0.009f), offset: 0.25f)
                    .Glossy(0xFFE27A)));
    }
}
