using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms;

/// <summary>Small things that turn up all over the house. Each stands on the origin or is centred on it.</summary>
public static class Trinkets
{
    public const int Ink = 0x472E26;
    public const int Ivory = 0xFFF8EA;
    public const int Brass = 0xFFCE3A;
    public const int Chrome = 0xC9D6EC;
    public const int Timber = 0xD99A5B;

    private static readonly int[] Brights = [0xF5625F, 0xFFA24A, 0xFFD84D, 0x7FD45A, 0x55BCF7, 0xA688F2];

    /// <summary>The colours of the rainbow, over and over.</summary>
    public static int Bright(int index) => Brights[index % Brights.Length];

    /// <summary>Two eyes, rosy cheeks and a smile, about one unit across at size 1.</summary>
    public static Mesh Face(Vector3 centre, float size, bool isAsleep = false)
    {
        Mesh eye = isAsleep
            ? Bar(new(0.14f, 0.08f, 0), new(0.36f, 0.08f, 0), 0.026f, new(0.25f, -0.06f, 0)).Matt(Ink)
            : Mesh.Join(
                Ellipsoid(new(0.25f, 0.07f, 0), new(0.075f, 0.1f, 0.04f), 10).Glossy(Ink),
                Disc(new(0.23f, 0.11f, -0.045f), 0.028f, 6).Matt(0xFFFFFF));
        return Mesh.Join(
            eye.Paired(),
            Cutout(Oval(0.09f, 0.06f, 10)).Moved(0.42f, -0.1f, -0.02f).Matt(0xFF9AA8).Paired(),
            Bar(new(-0.11f, -0.09f, 0), new(0.11f, -0.09f, 0), 0.024f, new(0, -0.24f, 0)).Matt(Ink))
            .At(centre, scale: size);
    }

    public static Mesh Flower(Vector3 centre, float radius, int colour) => Mesh.Join(
        Cutout(Scalloped(1, 1, 5, 0.45f)).Matt(colour),
        Disc(new(0, 0, -0.1f), 0.32f, 8).Matt(0xFFC533)).At(centre, scale: radius);

    /// <summary>A leaf that grows up from the origin.</summary>
    public static Mesh Leaf(float length, int colour = 0x55B95F) =>
        Lathe(6, (0, 0), (0.13f, 0.13f), (0.2f, 0.38f), (0.19f, 0.62f), (0.12f, 0.85f), (0, 1))
            .Scaled(new Vector3(1, 1, 0.4f) * length).Satin(colour);

    public static Mesh Foliage(float length) =>
        Spread(7, -66, 66, (lean, i) => Leaf(length * (1 - MathF.Abs(lean) / 260), i % 2 == 0 ? 0x4DB36A : 0x7FD074)
            .Rolled(lean).Moved(0, 0, i % 2 * 0.015f));

    /// <summary>A pot 0.1 high.</summary>
    public static Mesh Flowerpot(int colour) =>
        Mesh.Join(Cone(default, 0.042f, 0.08f, 0.055f), Cylinder(new(0, 0.075f, 0), 0.064f, 0.026f)).Satin(colour);

    public static Mesh PotPlant(int potColour) => Mesh.Join(Flowerpot(potColour), Foliage(0.16f).Moved(0, 0.085f, 0));

    /// <summary>A cloud two units across at size 1.</summary>
    public static Mesh Cloud(Vector3 centre, float size) => Mesh.Join(
        Blob(new(0, -0.1f, 0), new(1, 0.32f, 0.25f)),
        Blob(new(-0.25f, 0.2f, 0), new(0.45f, 0.45f, 0.28f)),
        Blob(new(0.35f, 0.1f, 0), new(0.36f, 0.34f, 0.26f))).Matt(0xFFFFFF).At(centre, scale: size);

    /// <summary>A board on two brackets. Its top is at y = 0, and the wall at z = 0.07.</summary>
    public static Mesh Shelf(float width, int colour) => Mesh.Join(
        Slab(new(0, -0.016f, 0), new(width, 0.032f, 0.15f), 0.012f),
        Slab(new(width * 0.33f, -0.055f, 0.03f), new(0.026f, 0.07f, 0.08f), 0.011f).Paired()).Satin(colour);

    /// <summary>A jar or a bottle with a label and a lid.</summary>
    public static Mesh Jar(float radius, float height, int contents, int lid) => Mesh.Join(
        Lathe(12, (radius * 0.85f, 0), (radius, 0.012f), (radius, height * 0.75f), (radius * 0.65f, height * 0.88f))
            .Glossy(contents),
        Cylinder(new(0, height * 0.86f, 0), radius * 0.78f, height * 0.16f, 12).Satin(lid),
        Lathe(12, (radius + 0.002f, height * 0.28f), (radius + 0.002f, height * 0.56f)).Matt(Ivory),
        Disc(new(0, height * 0.42f, -radius - 0.004f), height * 0.09f, 8).Matt(contents));

    /// <summary>A mug 0.08 high, with its handle on the right.</summary>
    public static Mesh Cup(int colour) => Mesh.Join(
        Lathe(12, (0, 0), (0.028f, 0), (0.037f, 0.02f), (0.038f, 0.08f), (0.031f, 0.08f), (0, 0.03f)),
        Piping(Oval(0.02f, 0.022f, 10), 0.007f).Moved(0.044f, 0.043f, 0)).Glossy(colour);

    /// <summary>A cord that sags between two nails, with something hung from it at even steps.</summary>
    public static Mesh Garland(Vector3 start, Vector3 end, float sag, int count, Func<int, Mesh> pendant)
    {
        Vector3 bend = (start + end) / 2 - Vector3.UnitY * sag * 2;
        return Mesh.Join(
            Bar(start, end, 0.004f, bend).Matt(Ivory),
            Many(count, i =>
            {
                float t = (i + 0.5f) / count;
                Vector3 along = Vector3.Lerp(bend - start, end - bend, t);
                return pendant(i).Rolled(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)))
                    .Moved(Curves.Bezier(start, bend, end, t));
            }));
    }

    public static Mesh Pennant(int colour) => Cutout(Mirrored((0.05f, 0), (0, -0.11f))).Matt(colour);

    /// <summary>A round tower standing on the origin, with a pointed roof and a flag.</summary>
    public static Mesh Turret(float radius, float height, int wall, int roof) => Mesh.Join(
        Cylinder(default, radius, height, 12).Satin(wall),
        Cone(new(0, height, 0), radius * 1.35f, radius * 2.6f).Glossy(roof),
        Band(new(0, height, 0), radius * 1.25f, radius * 0.18f).Glossy(Brass),
        Cutout(Arch(radius * 0.7f, radius * 1.3f)).Moved(0, height - radius * 2, -radius - 0.002f).Matt(0x7153CC),
        Bar(new(0, height + radius * 2, 0), new(0, height + radius * 3.7f, 0), 0.004f).Glossy(Brass),
        Pennant(0xF5625F).Sized(radius * 10).Rolled(90).Moved(0, height + radius * 3.2f, 0));

    /// <summary>A golden crown two units across at size 1.</summary>
    public static Mesh Crown(Vector3 foot, float size) => Mesh.Join(
        Extrude(Mirrored((0.75f, 0), (1, 1), (0.45f, 0.55f), (0, 1.2f)), 0.3f, 0.08f).Glossy(Brass),
        Spread(3, -1, 1, (x, _) => Bead(new(x, 1.25f - MathF.Abs(x) * 0.2f, 0), 0.16f)).Glossy(Ivory),
        Bead(new(0, 0.35f, -0.15f), 0.2f).Glossy(0xF5524F)).At(foot, scale: size);
}
