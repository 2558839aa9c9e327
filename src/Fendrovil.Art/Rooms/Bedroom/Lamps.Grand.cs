/*
 * Builds the stands and shades of six lamps, which All joins in pairs such as Tentacles with
 * Jellyfish. Both halves of a lamp are modelled about one origin at its foot, so heights and radii
 * must agree where they meet. What a stand returns stays dark, while a shade is drawn plainly in
 * the lamp's model and again, brightened, in its glow. Moving a piece from one method to the other
 * therefore changes whether it lights up. The viewer is on the -z side, which is where the faces
 * go.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

// The lamps of the later levels.
public static partial class Lamps
{
    private static Mesh Tentacles() => Mesh.Join(
        Foot(0.1f, 0xFFE3A0),
        Star(new(0.06f, 0.04f, -0.07f), 0.032f).Satin(0xFF7F73),
        Spread(5, -0.07f, 0.07f, (x, i) => Tube(
            t => new(x + 0.012f * MathF.Sin(t * 11 + i), 0.02f + t * 0.2f, 0), Vector3.UnitZ, 0.009f, 12)
            .Satin(i % 2 == 0 ? 0xB79AF7 : 0xFF9CC8)));

    private static Mesh Jellyfish() => Mesh.Join(
        Lathe(20, (0.11f, 0.21f), (0.118f, 0.26f), (0.095f, 0.32f), (0.05f, 0.355f), (0, 0.365f))
            .Graded(0xB79AF7, 0x6FD5FA),
        Around(12, _ => Bead(new(0.1f, 0.21f, 0), 0.027f)).Satin(0xFF9CC8),
        Face(new(0, 0.27f, -0.119f), 0.13f));

    /// <summary>
    /// The four bars stand 90 degrees apart, so a yaw of 55 leaves none of them straight in front
    /// of the fireflies. They bow outwards at height 0.135, level with the widest part of the body
    /// in Fireflies.
    /// </summary>
    private static Mesh LanternFrame() => Mesh.Join(
        Cylinder(default, 0.1f, 0.035f),
        Lathe(16, (0.1f, 0.235f), (0.085f, 0.26f), (0.035f, 0.29f), (0, 0.3f)),
        Around(4, _ => Bar(new(0.08f, 0.03f, 0), new(0.08f, 0.24f, 0), 0.007f, new(0.135f, 0.135f, 0)))
            .Turned(new(Yaw: 55)),
        Piping(Oval(0.04f, 0.04f, 14), 0.008f).Moved(0, 0.33f, 0)).Glossy(0xE09A3A);

    /// <summary>
    /// Direction gives a point on a unit sphere, which is scaled by the body's own radii and lifted
    /// to its centre, so the flies sit on its surface. The remainder scatters them over the near
    /// side: i = 3 gives 1.146 % 1 = 0.146, hence a turn of 0.61 + 0.146 * 0.23 = 0.644.
    /// </summary>
    private static Mesh Fireflies() => Mesh.Join(
        Ellipsoid(new(0, 0.135f, 0), new(0.1f, 0.135f, 0.1f), 16).Graded(0x3FBF7A, 0x16688A),
        Many(6, i => Mesh.Join(
            Bead(default, 0.013f).Matt(0xFFF45A),
            Leaf(0.022f, 0xFFFFFF).Rolled(-50).Moved(0, 0.006f, 0).Paired())
            .Moved(Direction(0.61f + i * 0.382f % 1 * 0.23f, i * 0.05f - 0.14f) * new Vector3(0.1f, 0.135f, 0.1f))
            .Moved(0, 0.135f, 0)));

    private static Mesh BalloonBasket() => Mesh.Join(
        Cloud(new(0, 0.03f, -0.02f), 0.12f),
        Cone(new(0, 0.04f, 0), 0.034f, 0.06f, 0.044f).Matt(Timber),
        Band(new(0, 0.1f, 0), 0.044f, 0.008f).Matt(0xB06F3C),
        Around(4, _ => Bar(new(0.03f, 0.1f, 0.03f), new(0.028f, 0.17f, 0.028f), 0.003f)).Matt(0x8A5438),
        Band(new(0, 0.16f, 0), 0.04f, 0.008f).Glossy(Brass));

    private static Mesh Balloon() => Striped(
        12, Bright, (0.038f, 0.16f), (0.095f, 0.225f), (0.118f, 0.285f), (0.105f, 0.345f), (0.06f, 0.388f), (0, 0.4f));

    private static Mesh Saucer() => Mesh.Join(
        Foot(0.11f, 0x7153CC),
        Lathe(20, (0.04f, 0.205f), (0.1f, 0.22f), (0.14f, 0.25f), (0.1f, 0.278f), (0.05f, 0.29f)).Glossy(0xA9B8E0),
        Bar(new(0, 0.34f, 0), new(0, 0.385f, 0), 0.004f).Glossy(0x56648A));

    /// <summary>
    /// The cone ends at 0.02 + 0.19 = 0.21, just inside the underside that Saucer starts at 0.205.
    /// The twelve beads sit at radius 0.135 on its rim of 0.14, and the top bead caps its rod at
    /// 0.385.
    /// </summary>
    private static Mesh SaucerLights() => Mesh.Join(
        Cone(new(0, 0.02f, 0), 0.085f, 0.19f, 0.035f).Graded(0x5FE0C0, 0xE4FFB0),
        Star(new(0, 0.1f, -0.066f), 0.032f).Satin(0xFFB02E),
        Ellipsoid(new(0, 0.29f, 0), new(0.068f), 16).Glossy(0x8FE060),
        Face(new(0, 0.315f, -0.066f), 0.085f),
        Around(12, i => Bead(new(0.135f, 0.25f, 0), 0.013f).Glossy(Bright(i))),
        Bead(new(0, 0.388f, 0), 0.012f).Glossy(0xF5524F));

    private static Mesh Orrery() => Mesh.Join(
        Foot(0.09f, 0x3D55C4),
        Mesh.Join(
            Bar(default, new(0, 0.18f, 0), 0.009f),
            Bead(new(0, 0.06f, 0), 0.022f),
            Bar(new(0, 0.05f, 0), new(0.1f, 0.11f, 0), 0.005f, new(0.1f, 0.04f, 0)).Paired(),
            Many(2, i => Band(default, 0.115f + i * 0.02f, 0.008f)).Turned(new(Pitch: -18)).Rolled(18)
                .Moved(0, 0.26f, 0))
            .Glossy(Brass));

    /// <summary>
    /// The stripes are painted per vertex, so they need the 24 sides to show. The sine is squeezed
    /// into 0 to 1 for the blend and repeats every 0.066 of height. The radius of 0.09 has to stay
    /// inside the smaller ring of Orrery, 0.115.
    /// </summary>
    private static Mesh Planets() => Mesh.Join(
        Ellipsoid(new(0, 0.26f, 0), new(0.09f), 24).Map(vertex => vertex with
        {
            Paint = Vector4.Lerp(Paint.Satin(0xA070F0), Paint.Satin(0xFF9CB8),
                0.5f + MathF.Sin(vertex.Position.Y * 95) / 2),
        }),
        Ball(new(-0.1f, 0.125f, 0), 0.03f).Satin(0x55D0F7),
        Ball(new(0.1f, 0.125f, 0), 0.023f).Satin(0xFF8A4E),
        Star(new(0, 0.37f, 0), 0.03f).Satin(0xFFE05A));

    /// <summary>
    /// Ponies are moved out to z = -0.105 before Around spreads them, within the deck's radius of
    /// 0.13. Odd ones ride 0.03 higher; as five is odd, the last and the first are both low.
    /// </summary>
    private static Mesh Carousel() => Mesh.Join(
        Cylinder(default, 0.13f, 0.04f, 20).Satin(0x9B7BEF),
        Band(new(0, 0.04f, 0), 0.125f, 0.007f).Glossy(Brass),
        Around(5, i => Mesh.Join(
            Bar(new(0, 0.04f, 0.01f), new(0, 0.23f, 0.01f), 0.004f).Glossy(Brass),
            Pony(Bright(i * 2)).Moved(0, 0.1f + i % 2 * 0.03f, 0)).Moved(0, 0, -0.105f)),
        Star(new(0, 0.365f, 0), 0.034f).Glossy(Brass));

    private static Mesh Pony(int mane) => Mesh.Join(
        Mesh.Join(
            Ellipsoid(default, new(0.034f, 0.019f, 0.014f), 8),
            Bar(new(-0.02f, 0, 0), new(-0.032f, 0.035f, 0), 0.01f),
            Ellipsoid(new(-0.041f, 0.036f, 0), new(0.019f, 0.011f, 0.011f), 8),
            Bar(new(0.018f, 0, 0), new(0.034f, -0.042f, 0), 0.005f).Paired()).Satin(0xFFFFFF),
        Mesh.Join(Bead(new(-0.02f, 0.036f, 0), 0.012f), Bead(new(0.04f, 0.004f, 0), 0.011f)).Satin(mane));

    private static Mesh CarouselRoof() => Mesh.Join(
        Striped(12, i => i % 2 == 0 ? 0xFF6F9F : 0xFFF6E0, (0.135f, 0.23f), (0.06f, 0.285f), (0, 0.345f)),
        Cylinder(new(0, 0.04f, 0), 0.04f, 0.19f).Satin(0x55BCF7),
        Around(16, _ => Bead(new(0.13f, 0.225f, 0), 0.016f)).Glossy(0xFFE05A));
}
