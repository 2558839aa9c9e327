/*
 * Models the bathroom's loose objects and gathers them in two ways. Build joins whatever stands
 * still into one mesh, placing each object against the wall, the floor or the ledge passed in.
 * Stirring returns the duck and the bubbles as parts of their own, since each needs its own
 * motion. The private methods model an object about a handy origin, such as a rail or a shelf, and
 * leave its place to the caller. Smaller z is nearer the viewer, so details sit at slightly
 * negative z.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>The towels, bottles and toys that are left about the bathroom.</summary>
internal static class BathroomProps
{
    /// <summary>
    /// Shared with BathroomSet, which puts the view outside at the same point. That view is an oval
    /// of 0.22, so its edge is hidden behind the frame's ring at 0.23.
    /// </summary>
    public static readonly Vector3 WindowCentre = new(0, 0.52f, WallZ);

    /// <param name="ledge">The left end of the ledge behind the toilet.</param>
    public static Mesh Build(Vector3 ledge) => Mesh.Join(
        Window().Moved(WindowCentre),
        Towels().Moved(-0.13f, -0.47f, WallZ - 0.06f),
        Towels().Moved(-1.3f, -0.2f, WallZ - 0.06f),
        Bottles().Moved(0.52f, 0.1f, WallZ - 0.07f),
        Boat().Moved(-0.5f, 0.42f, WallZ - 0.07f),
        Laundry().Moved(-0.14f, BathroomSet.GroundY, 2.38f),
        PotPlant(0xFFD84D).Moved(ledge + new Vector3(0.07f, 0, 0)),
        PotPlant(0xFF8FB5).At(ledge + new Vector3(0.87f, 0, 0), scale: 1.2f),
        PotPlant(0xF59B76).At(new(-1.25f, BathroomSet.GroundY, 2.3f), scale: 2.2f),
        Many(3, i => PaperRoll().Moved(ledge + new Vector3(0.3f + i % 2 * 0.085f + i / 2 * 0.042f, i / 2 * 0.075f, 0))),
        Many(3, i => Fish(Bright(i)).Moved(0.42f + i % 2 * 0.13f, 0.76f - i * 0.15f, WallZ - 0.015f)));

    /// <summary>
    /// The duck is turned about its own origin first and only then placed, 0.02 above the tub's
    /// rim, because its mesh sits on the origin.
    /// </summary>
    public static IEnumerable<Part> Stirring() =>
    [
        Solid(Duck().Turned(new(Yaw: -20)))
            .Moving(BathroomSet.TubCentre + new Vector3(-0.365f, 0.02f, -0.11f), Motions.Sway(6, 2.8f)),
        new(Bubbles(), Materials.Luminous with { Blend = Blend.Alpha })
        {
            // The rise and the sideways drift run at different paces, 5 and 3.3, so they fall out
            // of step and the path doesn't look like a plain swing.
            Motion = Motions.Bob(new(0, 0.025f, 0), 5).Then(Motions.Bob(new(0.012f, 0, 0), 3.3f)),
        },
    ];

    /// <summary>
    /// Bubbles alternate left and right, climbing by 0.15 from y -0.62. The term i * 3 % 5 gives 0,
    /// 3, 1, 4, 2, 0, which scatters their distance from the middle: for i = 3, x is 0.27 + 4 *
    /// 0.03 = 0.39. Raising v to 0.3 pushes the rings outwards, v = 0.5 landing at about 0.81, so
    /// the change of Openness is kept near the rim.
    /// </summary>
    private static Mesh Bubbles() => Many(6, i => Mesh.Join(
        Grid(20, 2, (u, v) => new Vertex(Curves.Circle(u) * MathF.Pow(v, 0.3f), -Vector3.UnitZ)
        {
            Openness = v < 1 ? 0.16f : 0.9f,
            Paint = Vector4.Lerp(Paint.Matt(0xA2E5FF), Paint.Matt(0xFFE0F4), 0.5f + Curves.Circle(u).X / 2),
        }),
        Disc(new(-0.38f, 0.42f, -0.05f), 0.18f, 8))
        .At(new((i % 2 * 2 - 1) * (0.27f + i * 3 % 5 * 0.03f), -0.62f + i * 0.15f, 0.3f),
            scale: 0.018f + i % 3 * 0.008f));

    /// <summary>A rubber duck facing right, sitting on the origin.</summary>
    public static Mesh Duck() => Mesh.Join(
        Mesh.Join(
            Ellipsoid(new(0, 0.032f, 0), new(0.052f, 0.036f, 0.04f), 16),
            Ellipsoid(new(0.02f, 0.082f, 0), new(0.031f), 16),
            Leaf(0.05f).Scaled(new(1.6f, 1, 3)).Rolled(40).Moved(-0.028f, 0.032f, 0)).Glossy(0xFFDB33),
        Ellipsoid(new(-0.006f, 0.036f, -0.034f), new(0.028f, 0.017f, 0.01f), 10).Glossy(0xFFC21F),
        Ellipsoid(new(0.052f, 0.076f, -0.004f), new(0.02f, 0.008f, 0.018f), 10).Glossy(0xFF7A2E),
        Bead(new(0.031f, 0.091f, -0.025f), 0.0058f).Glossy(Ink));

    /// <summary>
    /// The same bar is used at 0 and 90 degrees to make the cross.
    /// </summary>
    private static Mesh Window() => Mesh.Join(
        Piping(Oval(0.23f, 0.23f, 32), 0.032f).Glossy(0xFFFFFF),
        Piping(Oval(0.272f, 0.272f, 32), 0.016f).Glossy(0x55BCF7),
        Many(2, i => Bar(new(-0.23f, 0, -0.015f), new(0.23f, 0, -0.015f), 0.01f).Rolled(i * 90)).Satin(0xFFFFFF));

    /// <summary>
    /// Towels 0.15 wide hang 0.085 either side of the rail's middle, which leaves 0.02 between
    /// them.
    /// </summary>
    private static Mesh Towels() => Mesh.Join(
        Rod(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.012f).Glossy(Brass),
        Towel(0.27f, 0xFF8FB5).Moved(-0.085f, 0, 0),
        Towel(0.21f, 0xA688F2).Moved(0.085f, 0, 0));

    /// <summary>
    /// The top stays 0.02 above the rail whatever the length: at 0.27 the slab runs from 0.02 down
    /// to -0.25. The stripes are measured from the lower end, so they keep 0.04 and 0.07 above the
    /// hem.
    /// </summary>
    private static Mesh Towel(float length, int colour) => Mesh.Join(
        Slab(new(0, 0.02f - length / 2, 0), new(0.15f, length, 0.045f), 0.02f).Matt(colour),
        Spread(2, 0.06f, 0.09f, (y, _) => Panel(new(0, y - length, -0.024f), 0.135f, 0.014f)).Matt(0xFFFFFF));

    /// <summary>
    /// The folded towels are 0.043 thick and rise by the same step, so each rests on the one below.
    /// </summary>
    private static Mesh Bottles() => Mesh.Join(
        Shelf(0.46f, 0xFFFFFF),
        Jar(0.04f, 0.17f, 0xFF8FB5, 0xFFFFFF).Moved(-0.16f, 0, 0),
        Jar(0.045f, 0.11f, 0x3CCBB5, Brass).Moved(-0.06f, 0, 0),
        Many(3, i => Slab(new(0.11f, 0.022f + i * 0.043f, 0), new(0.17f, 0.043f, 0.12f), 0.02f).Matt(Bright(i * 2))));

    /// <summary>
    /// The sails stop 0.008 short of the middle on both sides, just clear of the mast's radius of
    /// 0.005.
    /// </summary>
    private static Mesh Boat() => Mesh.Join(
        Shelf(0.28f, 0xFFFFFF),
        Extrude(Mirrored((0.07f, 0), (0.11f, 0.05f)), 0.07f).Glossy(0xF5625F),
        Bar(default, new(0, 0.22f, 0), 0.005f).Satin(Timber),
        Cutout(Polygon((0.008f, 0.065f), (0.1f, 0.065f), (0.008f, 0.215f))).Matt(0xFFD84D),
        Cutout(Polygon((-0.008f, 0.065f), (-0.075f, 0.065f), (-0.008f, 0.18f))).Matt(0x55BCF7));

    /// <summary>
    /// The basket widens from 0.11 to 0.135 over its height of 0.22, close to 0.006 for every 0.05.
    /// The bands grow at that rate to stay on its surface.
    /// </summary>
    private static Mesh Laundry() => Mesh.Join(
        Cone(default, 0.11f, 0.22f, 0.135f).Matt(0xE3A869),
        Many(5, i => Band(new(0, 0.02f + i * 0.05f, 0), 0.11f + i * 0.006f, 0.012f)).Matt(0xF4C88E),
        Blob(new(-0.035f, 0.235f, 0), new(0.085f, 0.05f, 0.08f)).Matt(0x55BCF7),
        Slab(new(0.05f, 0.19f, -0.135f), new(0.055f, 0.13f, 0.03f), 0.024f).Matt(0xF5625F));

    /// <summary>
    /// Build stacks three as a pyramid: two side by side, and the third 0.075 up, which is one
    /// roll's height.
    /// </summary>
    private static Mesh PaperRoll() => Mesh.Join(
        Cylinder(default, 0.04f, 0.075f, 12).Matt(0xFFFFFF), Flower(new(0, 0.036f, -0.041f), 0.017f, 0xFFB3C7));

    /// <summary>
    /// Faces left, with its tail at positive x. The eye lies just in front of the body's depth of
    /// 0.015.
    /// </summary>
    private static Mesh Fish(int colour) => Mesh.Join(
        Mesh.Join(
            Blob(default, new(0.075f, 0.05f, 0.015f)),
            Cutout(Polygon((0.04f, 0), (0.125f, 0.05f), (0.105f, 0), (0.125f, -0.05f)))).Satin(colour),
        Disc(new(-0.038f, 0.01f, -0.016f), 0.009f, 8).Matt(Ink));
}
