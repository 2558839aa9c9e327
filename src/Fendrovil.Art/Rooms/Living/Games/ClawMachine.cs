/*
 * Builds a claw machine standing on y = 0, open towards negative z. Build returns the claw as a
 * moving part, the cabinet, canopy and toys as one solid, and the glowing backdrop, sparkles and
 * bulbs as lights. The claw hangs between the canopy and the heap, so the heights used in Build,
 * Cabinet and Canopy depend on one another.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A fairground claw that roams over a heap of soft toys.</summary>
internal static class ClawMachine
{
    private const int Teal = 0x2FC4B2;
    private const int Gold = 0xFFC933;

    /// <summary>
    /// The claw swings about the top of its cable and the whole swing then travels sideways. Its
    /// top at y = 0.88 is hidden in the canopy, which reaches down to 0.875. Toys 0 to 3 form the
    /// front row; 4 to 6 sit higher and behind, at x = -0.13, 0 and 0.13, near the gaps. The
    /// remainder gives uneven tilts between -25 and 24 degrees: toy 1 gets 12, toy 2 gets -1.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Claw()).Moving(new(0, 0.88f, -0.06f), Sway(7, 1.7f).Then(Bob(new(0.12f, 0, 0), 5))),
        Solid(Cabinet(), Canopy(), Many(7, i => Teddy(Bright(i + 1))
            .Rolled(i * 37 % 50 - 25)
            .Moved(i < 4 ? new(i * 0.115f - 0.172f, 0.44f, -0.1f) : new(i * 0.13f - 0.65f, 0.51f, 0.03f)))),
        Lights(
            Panel(new(0, 0.64f, 0.16f), 0.52f, 0.52f).Graded(0xFFC4E0, 0x8F7BEA),
            Ornaments.Strewn(7, new Rect(-0.22f, 0.6f, 0.44f, 0.24f), 0.155f, _ => Ornaments.Sparkle(0.025f))
                .Matt(0xFFFFFF),
            Many(8, i => Bead(new((i - 3.5f) * 0.068f, 0.92f, -0.2f), 0.015f)).Matt(0xFFF8C8)),
    ];

    /// <summary>
    /// The corner posts run from y = 0.38 to 0.9, so both ends are buried, in the box below and in
    /// the canopy above.
    /// </summary>
    private static Mesh Cabinet() => Mesh.Join(
        RoundedBox(new(0, 0.2f, 0), new(0.58f, 0.4f, 0.38f), 0.04f).Glossy(Teal),
        Many(2, i => Bar(new(0.26f, 0.38f, i * 0.32f - 0.16f), new(0.26f, 0.9f, i * 0.32f - 0.16f), 0.018f))
            .Paired().Glossy(Gold),
        Slab(new(0, 0.35f, -0.2f), new(0.5f, 0.07f, 0.08f), 0.025f).Satin(0xFFFDF6),
        Controls.Buttons(3, 0.018f).Moved(0.1f, 0.35f, -0.24f),
        Controls.Stick(0xF5524F).At(new(-0.15f, 0.37f, -0.22f), scale: 0.7f),
        Slab(new(-0.11f, 0.16f, -0.19f), new(0.22f, 0.19f, 0.02f), 0.04f).Glossy(Gold),
        Slab(new(-0.11f, 0.16f, -0.196f), new(0.17f, 0.14f, 0.02f), 0.03f).Matt(0x125E63),
        Extrude(Outlines.Heart(0.065f), 0.03f).Moved(0.14f, 0.165f, -0.19f).Glossy(0xFF8FB5));

    private static Mesh Canopy() => Mesh.Join(
        RoundedBox(new(0, 0.92f, 0), new(0.62f, 0.09f, 0.4f), 0.035f).Glossy(0xFF7BAA),
        Arc(0, 0.16f, turns: 0.5f).Moved(0, 0.96f, -0.12f).Matt(Teal),
        Hoop(new(0, 0.96f, -0.12f), 0.16f, 0.014f, turns: 0.5f).Glossy(Gold),
        Star(new(0, 1.03f, -0.13f), 0.06f).Glossy(0xFFF2A0));

    /// <summary>
    /// The prongs and the star they hold are one mesh and move together. At rest the tips reach
    /// 0.25 below the pivot, to y = 0.63, which clears the ears of the back row.
    /// </summary>
    private static Mesh Claw() => Mesh.Join(
        Bar(Vector3.Zero, new(0, -0.11f, 0), 0.007f).Satin(0x474560),
        Ball(new(0, -0.12f, 0), 0.03f).Glossy(Gold),
        Bar(new(0, -0.12f, 0), new(0.04f, -0.25f, 0), 0.01f, bend: new(0.12f, -0.17f, 0)).Paired().Glossy(0xFFFFFF),
        Star(new(0, -0.225f, 0), 0.05f).Glossy(0xFFE066));

    private static Mesh Teddy(int colour) => Mesh.Join(
        Ball(Vector3.Zero, 0.06f).Matt(colour),
        Bead(new(0.045f, 0.05f, 0), 0.024f).Paired().Matt(colour),
        Face(new(0, 0, -0.06f), 0.08f));
}
