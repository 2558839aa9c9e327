/*
 * Makes small meshes from cushions, half cushions and cords, scaled by one size. The front is
 * towards -z, which Sew turns to the cloth's outward normal, so a piece that lies on another needs
 * a lower z. Symmetric figures are modelled on the +x side and mirrored by Paired. Pieces of
 * different colours are finished before they are joined.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The haberdashery drawer. Everything in it lies at the origin and faces the viewer.</summary>
internal static class Trimmings
{
    /// <summary>
    /// The copy with ten sides leaves the shared Disc at 28. The dome stands 0.3 of its radius
    /// high.
    /// </summary>
    public static Mesh Button(float radius, int rgb) => Badge(Outline.Disc with { Sides = 10 }, radius).Glossy(rgb);

    public static Mesh Star(float size, int rgb) => Puff(Outline.Star, size, size * 0.35f).Glossy(rgb);

    public static Mesh Flower(float size, int petals, int heart) => Mesh.Join(
        Puff(Outline.Blossom, size, size * 0.22f, rows: 3).Matt(petals),
        Button(size * 0.36f, heart).Set(0, 0, -size * 0.22f));

    /// <summary>A stone in a gold setting.</summary>
    public static Mesh Jewel(Outline cut, float size, int rgb) => Mesh.Join(
        Badge(cut, size * 1.32f).Glossy(Gold),
        Badge(cut, size).Dipped(-size, White, size * 0.1f, rgb).Set(0, 0, -size * 0.33f));

    /// <summary>
    /// The loops are 0.2 of the size deep, while the bead reaches 0.3 forward, so it covers the
    /// place where they meet.
    /// </summary>
    public static Mesh Bow(float size, int rgb) => Mesh.Join(
        Puff(Outline.Drop, size * 0.55f, size * 0.2f).Set(size * 0.5f, size * 0.05f, 0, roll: 98).Paired(),
        Bead(new(0, 0, -size * 0.1f), size * 0.2f)).Satin(rgb);

    /// <summary>Stands on its quill and curls to the right.</summary>
    public static Mesh Feather(float length, int root, int tip) =>
        Puff(Outline.Leaf.Stretched(0.7f, 1) with { Sides = 16 }, length / 2, length * 0.05f)
            .Set(0, length / 2, 0)
            .Dipped(length * 0.15f, root, length * 0.9f, tip)
            .Bent(point => new(point.Y * point.Y * 0.22f / length, 0, 0));

    public static Mesh Holly(float size) => Mesh.Join(
        Puff(Outline.Holly, size, size * 0.15f, rows: 3).Satin(Pine).Set(size * 0.8f, size * 0.3f, 0, roll: -65),
        Bead(new(size * 0.24f, 0, -size * 0.25f), size * 0.3f).Glossy(Red)).Paired();

    /// <summary>
    /// The swelling has six waves round and five half waves from pole to pole. Its sine is zero at
    /// both poles, so all columns meet there in one point and the ball closes.
    /// </summary>
    public static Mesh Pompom(float radius, int rgb) => Surface(18, 10, (u, v) =>
        Direction(u, v - 0.5f) * radius
        * (1 + 0.09f * MathF.Cos(u * 6 * MathF.Tau) * MathF.Sin(v * 5 * MathF.PI))).Matt(rgb);

    /// <summary>A level roll of fleece.</summary>
    public static Mesh Fleece(float radius, float thickness, int tufts = 12) => Cord(
        t => Round(t, radius, 0),
        Vector3.UnitY,
        t => thickness * (1 + 0.1f * MathF.Cos(t * tufts * MathF.Tau)),
        tufts * 3,
        sides: 7).Matt(White);

    /// <summary>
    /// The opening is 0.55 of the outline, so at size 0.052 the half width is 0.062 and each side
    /// bar is 0.028 wide.
    /// </summary>
    public static Mesh Buckle(float size) =>
        Frame(Square.Stretched(size * 1.2f, size), outer => outer * 0.55f, size * 0.25f).Glossy(Gold);

    /// <summary>
    /// The large button crosses the middle, so it and its reflection merge into one broad pad,
    /// while the two small ones become four toes.
    /// </summary>
    public static Mesh PawPrint(float size, int rgb) => Mesh.Join(
        Button(size * 0.45f, rgb).Set(size * 0.14f, -size * 0.35f, 0),
        Button(size * 0.23f, rgb).Set(size * 0.28f, size * 0.52f, 0),
        Button(size * 0.21f, rgb).Set(size * 0.72f, size * 0.18f, size * 0.04f)).Paired();

    /// <summary>
    /// Mirroring crosses the bones and gives all four ends a knob. The domes of the head reach -0.2
    /// - 0.27 = -0.47 of the size, so the eyes at -0.5 stay in front.
    /// </summary>
    public static Mesh Skull(float size) => Mesh.Join(
        Puff(Outline.Disc.Stretched(0.11f, 1) with { Sides = 8 }, size * 1.7f, size * 0.1f)
            .Set(0, -size * 0.3f, 0, roll: 62)
            .Matt(White),
        Button(size * 0.27f, White).Set(size * 1.45f, size * 0.48f, 0),
        Button(size * 0.27f, White).Set(size * 1.45f, -size * 1.08f, 0),
        Button(size * 0.26f, Soot).Set(size * 0.38f, 0, -size * 0.5f),
        Button(size * 0.36f, White).Set(size * 0.24f, -size * 0.85f, -size * 0.2f),
        Button(size * 0.9f, White).Set(size * 0.06f, 0, -size * 0.2f)).Paired();

    /// <summary>
    /// Two points near each corner make the curve round it. Through would give 32 sides for eight
    /// points; 16 keeps it lighter.
    /// </summary>
    private static Outline Square =>
        Outline.Through((1, -0.7f), (1, 0.7f), (0.7f, 1), (-0.7f, 1), (-1, 0.7f), (-1, -0.7f), (-0.7f, -1), (0.7f, -1))
            with
        { Sides = 16 };
}
