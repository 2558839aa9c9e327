/*
 * Defines the bedside lamps and the helpers that they share. All names a stand and a shade method
 * for each lamp, and Lamp calls them to build a model from both and a glow from the shade alone.
 * Since the shade is built separately for each, its method must return the same shape on every
 * call. Stand and shade share an origin at the foot, so a change to one often needs a matching
 * change to the other. Foot and Striped also serve the lamps in the other half of the class.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

/// <summary>The bedside lamps. None is larger than <see cref="BedroomSet.LampSize"/>.</summary>
public static partial class Lamps
{
    private const int Warm = 0xFFD27A;

    /// <summary>
    /// The stand comes before the shade. Both are plain mesh functions, so swapping them still
    /// compiles but lights the wrong half.
    /// </summary>
    public static IReadOnlyList<Lamp> All { get; } =
    [
        new("classic", Warm, ClassicStand, ClassicShade),
        new("toadstool", 0xFFA88A, ToadstoolStalk, ToadstoolCap),
        new("tulip", 0xFFA8C8, TulipStem, TulipFlower),
        new("moon", Warm, () => Cloud(new(0, 0.05f, -0.02f), 0.135f), Moon),
        new("lava", 0xD9A0FF, LavaStand, Lava),
        new("lighthouse", Warm, Lighthouse, () => Cylinder(new(0, 0.25f, 0), 0.045f, 0.075f).Satin(0xFFE05A)),
        new("jellyfish", 0x9AD8FF, Tentacles, Jellyfish),
        new("firefly", 0xC8FF8A, LanternFrame, Fireflies),
        new("balloon", Warm, BalloonBasket, Balloon),
        new("saucer", 0x9AFFC8, Saucer, SaucerLights),
        new("planet", 0xFFB8E8, Orrery, Planets),
        new("carousel", Warm, Carousel, CarouselRoof),
    ];

    /// <summary>
    /// Only the width follows the radius; the height stays 0.04, so whatever stands on a foot can
    /// rely on it. A radius of 0.1 narrows to 0.07 at height 0.03 and closes on the axis.
    /// </summary>
    private static Mesh Foot(float radius, int colour) =>
        Lathe(16, (radius, 0), (radius, 0.014f), (radius * 0.7f, 0.03f), (0, 0.04f)).Glossy(colour);

    /// <summary>A turned shape in upright stripes of changing colour.</summary>
    private static Mesh Striped(int stripes, Func<int, int> colour, params (float Radius, float Height)[] profile)
    {
        // Two sides to a stripe. Every stripe below keeps the full vertex list and takes only its
        // own triangles from it.
        Mesh whole = Lathe(stripes * 2, profile);
        return Many(stripes, stripe => new Mesh(whole.Vertices, [.. whole.Indices.Chunk(3)
            .Where(corners => StripeOf(corners) == stripe).SelectMany(corners => corners)]).Satin(colour(stripe)));

        int StripeOf(int[] corners)
        {
            // The sum needs no division, because only its direction is used. A single corner could
            // lie on the line between two stripes, while the middle belongs to one.
            Vector3 middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + whole.Vertices[corner].Position);
            // Atan2 gives -0.5 to 0.5 of a turn. Adding 1 keeps the value positive, as the cast
            // rounds towards zero and would merge the stripes on either side of angle 0. With 12
            // stripes, 45 degrees gives 1.125 * 12 = 13.5, so stripe 1, and -45 degrees gives
            // stripe 10.
            return (int)((MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1) * stripes) % stripes;
        }
    }

    private static Mesh ClassicStand() => Mesh.Join(
        Lathe(16, (0.05f, 0), (0.04f, 0.015f), (0.065f, 0.055f), (0.055f, 0.1f), (0.02f, 0.135f), (0.012f, 0.2f))
            .Glossy(0x3CCBB5),
        Bar(new(0.075f, 0.19f, -0.04f), new(0.075f, 0.11f, -0.04f), 0.003f).Matt(0xB06F3C),
        Bead(new(0.075f, 0.105f, -0.04f), 0.014f).Glossy(0xF5524F),
        Around(14, _ => Bead(new(0.123f, 0.175f, 0), 0.012f)).Satin(0xF5796F),
        Band(new(0, 0.34f, 0), 0.068f, 0.008f).Satin(0xF5796F));

    /// <summary>
    /// The trim is in ClassicStand and stays dark: its beads follow this lower edge and its band
    /// has this upper radius and height, 0.068 at 0.34.
    /// </summary>
    private static Mesh ClassicShade() =>
        Striped(12, i => i % 2 == 0 ? 0xFFD45E : 0xFFE594, (0.125f, 0.18f), (0.068f, 0.34f));

    private static Mesh ToadstoolStalk() => Mesh.Join(
        Foot(0.11f, 0x6FCB3C),
        Lathe(14, (0.06f, 0.02f), (0.064f, 0.07f), (0.04f, 0.2f)).Satin(0xFFF1D6),
        Cutout(Arch(0.045f, 0.07f)).Moved(0, 0.03f, -0.066f).Matt(0xB06F3C),
        Disc(new(0, 0.13f, -0.055f), 0.014f, 10).Matt(0x55BCF7),
        Flower(new(-0.075f, 0.05f, -0.06f), 0.025f, 0xFFFFFF));

    /// <summary>
    /// Spots alternate between two rows that follow the profile. Odd ones sit at height 0.28, where
    /// the cap's radius is about 0.093, and lean back by 47 degrees to lie flat on it.
    /// </summary>
    private static Mesh ToadstoolCap() => Mesh.Join(
        Lathe(20, (0, 0.18f), (0.125f, 0.175f), (0.135f, 0.2f), (0.11f, 0.265f), (0.06f, 0.31f), (0, 0.325f))
            .Glossy(0xF5423F),
        Around(7, i => Ellipsoid(default, new(0.024f, 0.022f, 0.008f), 8).Turned(new(Pitch: 22 + i % 2 * 25))
            .Moved(0, 0.222f + i % 2 * 0.058f, -0.125f + i % 2 * 0.032f)).Satin(0xFFFFFF));

    private static Mesh TulipStem() => Mesh.Join(
        Flowerpot(0x55BCF7),
        Bar(new(0, 0.08f, 0), new(0, 0.23f, 0), 0.009f, new(0.025f, 0.15f, 0)).Satin(0x4DB36A),
        Leaf(0.15f).Rolled(-48).Moved(0, 0.085f, 0).Paired());

    private static Mesh TulipFlower() => Around(6, i => Blob(new(0, 0.075f, 0), new(0.047f, 0.085f, 0.03f))
        .Turned(new(Pitch: -12)).Moved(0, 0.21f, -0.03f).Satin(i % 2 == 0 ? 0xFF6FA5 : 0xFFA0C4));

    private static Mesh Moon() => Mesh.Join(
        Extrude(Crescent(0.135f), 0.05f, 0.012f).Rolled(18).Moved(0.01f, 0.215f, 0).Satin(0xFFD84D),
        Face(new(-0.075f, 0.19f, -0.027f), 0.085f, isAsleep: true),
        Bar(new(0.07f, 0.33f, 0), new(0.07f, 0.26f, 0), 0.002f).Matt(Ivory),
        Star(new(0.07f, 0.24f, 0), 0.04f).Satin(0xFFA0C4));

    private static Mesh LavaStand() => Mesh.Join(
        Lathe(16, (0.08f, 0), (0.042f, 0.05f), (0.072f, 0.11f)),
        Cone(new(0, 0.32f, 0), 0.04f, 0.055f, 0.025f)).Glossy(Chrome);

    /// <summary>
    /// The glass ends at radius 0.07 and 0.038, just inside the base and cap of LavaStand. Blobs
    /// shrink and draw back as they rise, since the glass narrows: z goes from -0.064 to -0.037.
    /// </summary>
    private static Mesh Lava() => Mesh.Join(
        Lathe(16, (0.07f, 0.11f), (0.075f, 0.15f), (0.038f, 0.32f)).Graded(0xE35CC4, 0x7153CC),
        Many(4, i => Ellipsoid(
            new(i % 2 * 0.024f - 0.012f, 0.14f + i * 0.05f, i * 0.009f - 0.064f),
            new(0.034f - i * 0.007f, 0.026f - i * 0.004f, 0.016f),
            sides: 10)).Glossy(0xFFB02E));

    /// <summary>
    /// Each cone starts at the radius where the one below ends, from 0.078 down to 0.048 at height
    /// 0.24. The railing's bars stand at 0.047 to clear the lit cylinder of radius 0.045.
    /// </summary>
    private static Mesh Lighthouse() => Mesh.Join(
        Around(7, i => Bead(new(0.075f, 0.02f, 0), 0.032f + i % 2 * 0.008f)).Matt(0x9AA8C8),
        Many(5, i => Cone(new(0, i * 0.048f, 0), 0.078f - i * 0.006f, 0.048f, 0.072f - i * 0.006f)
            .Satin(i % 2 == 0 ? 0xF5524F : 0xFFFFFF)),
        Cutout(Arch(0.024f, 0.036f)).Moved(0, 0.15f, -0.061f).Matt(0x2585D6),
        Mesh.Join(
            Cylinder(new(0, 0.238f, 0), 0.075f, 0.014f),
            Band(new(0, 0.275f, 0), 0.07f, 0.004f),
            Around(6, _ => Bar(new(0.047f, 0.25f, 0), new(0.047f, 0.33f, 0), 0.004f))).Satin(0x2F5FA8),
        Cone(new(0, 0.322f, 0), 0.068f, 0.06f).Glossy(0xF5524F),
        Bead(new(0, 0.385f, 0), 0.012f).Glossy(Brass));
}
