/*
 * Builds a punch bag, a trampoline and a basketball hoop, each standing on y = 0 and facing
 * negative z. Each method returns the moving thing first, modelled around the point it swings or
 * spins about, and then the still stand. Bounce drives both balls after their spin, Net finds the
 * knots of the basketball net, and Glove makes the pair lying by the bag.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms.Gym;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Exercise;

/// <summary>Exercise that is a game: things to punch, to bounce on and to throw at.</summary>
internal static class Playthings
{
    private const int Steel = 0xEEF4FC;

    /// <summary>
    /// The bag hangs from the origin so that Sway swings it there, and that point is placed just
    /// under the end of the stand's arm. The profile begins and ends at radius 0, which closes the
    /// bag. The bands have a radius of 0.13 against its 0.125 and so show on the surface.
    /// </summary>
    public static Part[] PunchBag() =>
    [
        Solid(
            Bar(Vector3.Zero, new(0.07f, -0.15f, 0), 0.006f).Paired().Glossy(0xB4C4E0),
            Lathe(16, (0, -0.61f), (0.09f, -0.59f), (0.125f, -0.53f), (0.125f, -0.21f), (0.09f, -0.15f), (0, -0.13f))
                .Glossy(0xF5524F),
            Many(2, i => Cylinder(new(0, -0.52f + i * 0.26f, 0), 0.13f, 0.03f)).Satin(0xFFFDF6),
            Face(new(0, -0.37f, -0.127f), 0.18f))
            .Moving(new(0.08f, 0.9f, -0.02f), Sway(5, 2.1f)),
        Solid(
            Cylinder(Vector3.Zero, 0.28f, 0.05f, 20).Satin(0x2585D6),
            Bar(new(-0.2f, 0.04f, 0.05f), new(-0.2f, 0.8f, 0.05f), 0.026f).Satin(0x45B4F5),
            Rod(new(-0.2f, 0.8f, 0.05f), new(0.08f, 0.93f, -0.02f), 0.026f, bend: new(-0.2f, 1, 0.05f)).Satin(0x45B4F5),
            Glove().Rolled(12).Moved(0.02f, 0.08f, -0.19f),
            Glove().Rolled(-18).Moved(0.15f, 0.08f, -0.14f)),
    ];

    /// <summary>
    /// The ball spins about its own centre and is lifted afterwards; in the other order the spin
    /// would fling it round in a circle. At its lowest its underside is at 0.33 - 0.09 = 0.24, just
    /// above the mat at 0.23. The flags drop by the square of their distance from the middle: 0.94,
    /// then 0.926, then 0.884 at the ends.
    /// </summary>
    public static Part[] Trampoline() =>
    [
        Solid(GymGear.BeachBall(0.09f)).Moving(new(0, 0.33f, -0.02f), Spin(Vector3.UnitZ, 5).Then(Bounce(0.36f, 1.1f))),
        Solid(
            Mesh.Join(
                Disc(Vector3.Zero, 0.27f).Matt(0x474570),
                Arc(0.1f, 0.125f).Moved(0, 0, -0.003f).Matt(0xFFFFFF),
                Many(10, i => Hoop(Vector3.Zero, 0.285f, 0.04f, i / 10f, 0.1f).Satin(i % 2 == 0 ? 0x45B4F5 : 0xFFCE3A)))
                .Turned(new(Pitch: 72)).Moved(0, 0.23f, 0),
            Bar(new(0.17f, 0.15f, -0.21f), new(0.2f, 0, -0.23f), 0.017f).Paired().Glossy(Steel),
            Bar(new(0.26f, 0, 0.12f), new(0.26f, 0.86f, 0.14f), 0.017f).Paired().Satin(0x6FCB3C),
            Bar(new(-0.26f, 0.84f, 0.14f), new(0.26f, 0.84f, 0.14f), 0.017f, bend: new(0, 1.06f, 0.2f)).Satin(0x6FCB3C),
            Star(new(0.26f, 0.89f, 0.11f), 0.06f).Paired().Glossy(0xFFCE3A),
            Many(6, i => Bar(new(i * 0.075f - 0.187f, 0.3f, 0.22f), new(i * 0.075f - 0.187f, 0.9f, 0.17f), 0.003f))
                .Matt(0xFFFFFF),
            Many(7, i => Bar(new(-0.26f, 0.38f + i * 0.07f, 0.17f), new(0.26f, 0.38f + i * 0.07f, 0.17f), 0.003f))
                .Matt(0xFFFFFF),
            Many(5, i => Patch(0.12f, (-0.04f, 0), (0.04f, 0), (0, -0.09f))
                .Moved((i - 2) * 0.09f, 0.94f - (i - 2) * (i - 2) * 0.014f, 0).Matt(Bright(i)))),
    ];

    /// <summary>
    /// The net has two strings from each of eight upper knots: i / 2 is a whole-number division
    /// that picks the knot, and i % 2 * 2 - 1 is -1 or 1 for the lower neighbour. Strings 4 and 5
    /// thus run from knot 2 to knots 1 and 3. The backboard's layers come forward in small steps,
    /// from z = 0.06 through 0.055 and 0.051 to 0.049.
    /// </summary>
    public static Part[] BasketballHoop() =>
    [
        Solid(GymGear.Basketball(0.075f))
            .Moving(new(0.13f, 0.075f, -0.24f), Spin(Vector3.UnitZ, -3).Then(Bounce(0.26f, 0.9f))),
        Solid(
            Hoop(Vector3.Zero, 0.11f, 0.013f).Turned(new(Pitch: 76)).Moved(0, 0.74f, -0.06f).Glossy(0xFF6A2E),
            Many(16, i => Bar(Net(i / 2, 0.105f, 0.735f), Net(i / 2 + i % 2 * 2 - 1, 0.06f, 0.56f), 0.005f))
                .Matt(0xFFFFFF),
            Slab(new(0, 0.88f, 0.08f), new(0.6f, 0.4f, 0.04f), 0.09f).Glossy(0x2585D6),
            Slab(new(0, 0.88f, 0.07f), new(0.54f, 0.34f, 0.03f), 0.07f).Satin(0xFFFFFF),
            Slab(new(0, 0.83f, 0.056f), new(0.23f, 0.17f, 0.01f), 0.02f).Matt(0xF5524F),
            Panel(new(0, 0.83f, 0.049f), 0.18f, 0.12f).Matt(0xFFFFFF),
            Many(3, i => Star(new((i - 1) * 0.15f, 0.96f + i % 2 * 0.025f, 0.05f), 0.045f)).Glossy(0xFFCE3A),
            Bar(new(0, 0.1f, 0.11f), new(0, 0.75f, 0.11f), 0.026f).Glossy(Steel),
            Many(4, i =>
                Cylinder(new(0, 0.12f + i * 0.08f, 0.11f), 0.048f, 0.08f, 10).Satin(i % 2 == 0 ? 0xF5524F : Steel)),
            RoundedBox(new(0, 0.065f, 0.06f), new(0.46f, 0.13f, 0.3f), 0.05f).Glossy(0x2585D6)),
    ];

    /// <summary>
    /// Folding the wave's negative half upwards makes two hops of one cycle, hence the doubled
    /// period. The offset never goes below 0, so the ball's placed position is its lowest.
    /// </summary>
    private static Func<float, Matrix4x4> Bounce(float height, float period) =>
        seconds => Matrix4x4.CreateTranslation(0, height * MathF.Abs(Wave(seconds, period * 2)), 0);

    /// <summary>
    /// Eight knots make a full turn, so the -1 and 8 that the net asks for land on knots 7 and 0.
    /// The offset in z matches the centre of the rim.
    /// </summary>
    private static Vector3 Net(int knot, float radius, float y) =>
        Direction(knot / 8f, 0) * radius + new Vector3(0, y, -0.06f);

    /// <summary>
    /// The cuff's foot is at y = -0.03, so a glove raised by 0.08 stands on the bag's base, which
    /// is 0.05 high.
    /// </summary>
    private static Mesh Glove() => Mesh.Join(
        Blob(new(0, 0.065f, 0), new(0.055f, 0.06f, 0.05f)).Glossy(0xF5524F),
        Bead(new(-0.052f, 0.05f, -0.02f), 0.027f).Glossy(0xF5524F),
        Cylinder(new(0, -0.03f, 0), 0.044f, 0.05f, 10).Satin(0xFFFFFF));
}
