/*
 * Builds the winter theme from falling snow, a cable car and one still part that holds the cable,
 * snowman, firs, chalet, hills and peaks. The car and its cable are separate parts, joined only by
 * CableY and CableSlope, from which both work out their heights. Build layers the land by z, with
 * the peaks behind the hills that cover their cut-off feet.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>Snow falls on peaks, firs and a snowman, while a cable car crosses the valley.</summary>
internal static class SnowyMountains
{
    /// <summary>
    /// Height of the cable at x = 0; elsewhere it is CableY + x * CableSlope.
    /// </summary>
    private const float CableY = 1.72f;
    private const float CableSlope = 0.12f;

    /// <summary>
    /// The car rests at x = 0.1, y = 1.732, and its drift of 0.6 across rises by 0.072, the cable's
    /// own slope. At x = 0.7 both are at 1.804, so a new drift must keep that ratio. Snow is given
    /// -1.2, the height of the strewn area with a sign that makes it fall, where the bubbles of the
    /// reef use 1.2 to rise.
    /// </summary>
    public static Part[] Build() =>
    [
        Ornaments.Drifting(Ornaments.Strewn(34, new Rect(-1.5f, 0.6f, 3, 1.2f), -0.55f, i =>
            (i % 4 == 0 ? Cutout(Outlines.Star(0.034f, 6, 0.35f)) : Disc(Vector3.Zero, 0.012f, 6)).Matt(0xFFFFFF)),
                -1.2f, 10),
        Solid(CableCar()).Moving(new(0.1f, CableY + 0.1f * CableSlope, -0.3f),
            Sway(4, 2.5f).Then(Bob(new(0.6f, 0.6f * CableSlope, 0), 22, 0.06f))),
        Solid(
            Bar(new(-2, CableY - 2 * CableSlope, -0.3f), new(2, CableY + 2 * CableSlope, -0.3f), 0.005f).Matt(0x56648A),
            Snowman().Moved(-0.14f, 0.02f, -0.4f),
            Fir().At(new(0.28f, 0.05f, -0.32f), scale: 0.9f),
            Fir().At(new(1.0f, 0.3f, -0.22f), scale: 1.25f).Paired(),
            Fir().At(new(1.3f, 0.05f, -0.32f), scale: 1.3f).Paired(),
            Many(3, i => Fir().At(new(-0.72f + i * 0.15f, 0.66f + i % 2 * 0.04f, -0.16f), scale: 0.45f)),
            Chalet().Moved(0.58f, 0.76f, -0.17f),
            Scenery.Hills(-0.24f, 0.25f, 0.05f, 1, 0xD5E4FA, 0xFFFFFF),
            Scenery.Hills(-0.13f, 0.72f, 0.06f, 0, 0xBFD5F5, 0xF6FAFF),
            Peak(-0.52f, 1.58f, -0.09f), Peak(0.72f, 1.48f, -0.07f), Peak(0.12f, 1.3f, -0.05f),
            Peak(-1.25f, 1.35f, -0.03f), Peak(1.4f, 1.6f, -0.03f)),
        Scenery.Sky(0xD8EEFF, 0x7FBEF5),
    ];

    /// <summary>
    /// The origin is the summit, and the foot lies 1 below it. The tallest peak, at 1.6, ends at
    /// 0.6, behind a hill that never dips below about 0.639, so a peak much above 1.63 would show
    /// its foot. Both faces share the ridge to (0.12, -1), and the two snow patches meet on it at
    /// (0.035, -0.29).
    /// </summary>
    private static Mesh Peak(float x, float top, float z) => Mesh.Join(
        Patch(0, (0, 0), (-0.75f, -1), (0.12f, -1)).Graded(0xC2D4F5, 0x8F9FE0),
        Patch(0, (0, 0), (0.12f, -1), (0.75f, -1)).Graded(0xA9BCEB, 0x6C7AC8),
        Patch(-0.004f, (0, 0), (-0.24f, -0.32f), (-0.13f, -0.28f), (-0.07f, -0.39f), (0.035f, -0.29f)).Matt(0xFFFFFF),
        Patch(-0.004f, (0, 0), (0.035f, -0.29f), (0.11f, -0.38f), (0.16f, -0.28f), (0.24f, -0.32f)).Matt(0xDCE8FF))
        .Moved(x, top, z);

    /// <summary>
    /// A snow cone must be a little wider than the green one at its level to be seen. On the lowest
    /// tier the green has narrowed to about 0.104 there, against 0.112 for the snow.
    /// </summary>
    private static Mesh Fir() => Many(3, i => Mesh.Join(
        Cone(new(0, 0.04f + i * 0.15f, 0), 0.2f - i * 0.045f, 0.26f, sides: 10).Matt(0x2E9A78),
        Cone(new(0, 0.165f + i * 0.15f, 0), 0.112f - i * 0.024f, 0.145f, sides: 10).Matt(0xFFFFFF)))
        .Scaled(new(1, 1, 0.5f));

    /// <summary>
    /// The body reaches 0.02 below the origin, which Build makes up for by raising the snowman
    /// 0.02.
    /// </summary>
    private static Mesh Snowman() => Mesh.Join(
        Ellipsoid(new(0, 0.14f, 0), new(0.17f, 0.16f, 0.12f), 16).Matt(0xFFFFFF),
        Ellipsoid(new(0, 0.37f, 0), new(0.12f, 0.11f, 0.09f), 16).Matt(0xFFFFFF),
        Blob(new(0, 0.275f, 0), new(0.125f, 0.03f, 0.1f)).Matt(0xF5524F),
        Face(new(0, 0.375f, -0.092f), 0.15f),
        Blob(new(0.015f, 0.368f, -0.11f), new(0.032f, 0.013f, 0.02f)).Matt(0xFF8A2E),
        Cone(new(0, 0.44f, 0), 0.09f, 0.15f).Matt(0x45B4F5),
        Bead(new(0, 0.59f, 0), 0.028f).Matt(0xFFCE3A),
        Many(2, i => Bead(new(0, 0.13f + i * 0.065f, -0.117f), 0.014f)).Matt(Ornaments.Charcoal),
        Bar(new(0.14f, 0.2f, 0), new(0.27f, 0.32f, 0), 0.009f).Paired().Matt(0x6B3E22));

    /// <summary>
    /// The walls' gable rises 0.12 over 0.13, about 42.7 degrees, so the roof slabs are rolled by
    /// 42. They reach from about x = -0.012 to 0.188, overlapping at the ridge and forming eaves
    /// beyond the walls at 0.13.
    /// </summary>
    private static Mesh Chalet() => Mesh.Join(
        Extrude(Outlines.Polygon((-0.13f, 0), (0.13f, 0), (0.13f, 0.14f), (0, 0.26f), (-0.13f, 0.14f)), 0.05f)
            .Matt(0xC9784A),
        Slab(Vector3.Zero, new(0.27f, 0.045f, 0.09f), 0.02f).Rolled(-42).Moved(0.088f, 0.195f, 0).Paired()
            .Matt(0xFFFFFF),
        Panel(new(0.075f, 0.085f, -0.027f), 0.05f, 0.055f).Paired().Matt(0xFFEB8A),
        Cutout(Outlines.Arch(0.055f, 0.1f)).Moved(0, 0, -0.027f).Matt(0x6B3E22));

    /// <summary>
    /// The origin is the runner on the cable, and the rest hangs below it, so Build can place the
    /// car by the cable's height alone. The hanger ends at -0.1, inside the cabin, whose top is at
    /// -0.09.
    /// </summary>
    private static Mesh CableCar() => Mesh.Join(
        Bead(Vector3.Zero, 0.02f).Satin(0x56648A),
        Bar(Vector3.Zero, new(0, -0.1f, 0), 0.008f).Satin(0x56648A),
        RoundedBox(new(0, -0.19f, 0), new(0.25f, 0.2f, 0.11f), 0.05f).Glossy(0xF5524F),
        Slab(new(0.052f, -0.165f, -0.054f), new(0.085f, 0.075f, 0.01f), 0.02f).Paired().Matt(0xD8F4FF),
        Panel(new(0, -0.232f, -0.056f), 0.17f, 0.016f).Matt(0xFFFFFF));
}
