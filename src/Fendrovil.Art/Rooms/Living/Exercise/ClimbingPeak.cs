/*
 * Builds a climbing wall that stands on y = 0 with its climbing side towards negative z. Build
 * returns three parts: a bell on a rope that sways, the still rock with its holds, arm, cup and
 * base, and sparkles that pulse around the cup. Rock stacks three outlines made by Crag, and Hold
 * is called back once for each hold strewn over the face.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Exercise;

/// <summary>A snow-capped climbing wall with a rope, a bell to ring and a golden cup on its summit.</summary>
internal static class ClimbingPeak
{
    /// <summary>
    /// The bell and rope hang from the origin, since Sway turns about it; Moving then carries that
    /// pivot to the tip of the wooden arm near (0.27, 0.845, -0.1). Move the arm and the pivot must
    /// follow.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(
            Bar(Vector3.Zero, new(0, -0.6f, 0), 0.009f).Matt(0xF4C88E),
            Many(4, i => Bead(new(0, -0.24f - i * 0.12f, 0), 0.02f)).Matt(0xF5524F),
            Lathe(12, (0, -0.11f), (0.055f, -0.11f), (0.038f, -0.08f), (0.03f, -0.035f), (0, -0.02f)).Glossy(0xFFC933))
            .Moving(new(0.26f, 0.84f, -0.1f), Sway(4, 2.4f)),
        Solid(
            Rock(),
            Ornaments.Strewn(13, new Rect(-0.2f, 0.14f, 0.36f, 0.52f), -0.035f, Hold),
            Bar(new(0.05f, 0.8f, 0), new(0.27f, 0.845f, -0.1f), 0.013f).Satin(0xB06F3C),
            Ornaments.Trophy().At(new(-0.02f, 0.9f, 0.02f), scale: 1.15f),
            RoundedBox(new(0, 0.04f, -0.04f), new(0.66f, 0.08f, 0.42f), 0.035f).Satin(0x3CCBB5)),
        Lights(Many(3, i => Ornaments.Sparkle(0.035f).Moved(Curves.Circle(i * 0.22f + 0.02f) * 0.15f)).Matt(0xFFF8C8))
            .Moving(new(-0.02f, 1.02f, -0.05f), Pulse(0.15f, 1.2f)),
    ];

    /// <summary>
    /// The rocks start at y = 0.05, inside the base, whose top is at 0.08. The snow is 0.02 deeper
    /// than the front rock, so it stands proud of it instead of sharing its surface.
    /// </summary>
    private static Mesh Rock() => Mesh.Join(
        Crag(0.14f, (-0.29f, 0.05f), (0.28f, 0.05f), (0.22f, 0.5f), (0.08f, 0.9f), (-0.12f, 0.9f), (-0.25f, 0.6f))
            .Graded(0x7153CC, 0xB9A2FA).Moved(0, 0, 0.04f),
        Crag(0.1f, (-0.34f, 0.05f), (0.34f, 0.05f), (0.28f, 0.68f), (0, 0.5f), (-0.28f, 0.78f))
            .Graded(0x4B3AA0, 0x8A6FE0).Moved(0, 0, 0.13f),
        Crag(0.16f, (-0.2f, 0.72f), (-0.11f, 0.78f), (-0.03f, 0.7f), (0.05f, 0.78f), (0.15f, 0.72f), (0.09f, 0.91f),
            (-0.13f, 0.91f)).Matt(0xFFFFFF).Moved(0, 0, 0.04f));

    private static Mesh Crag(float depth, params (float, float)[] corners) =>
        Extrude(Outlines.Polygon(corners).Rounded(1, 0.1f), depth, 0.018f);

    /// <summary>
    /// Shape, angle and colour all follow from the index, so the wall looks the same on every
    /// build. Hold 6, for example, is a star rolled by 282 degrees in Bright(1).
    /// </summary>
    private static Mesh Hold(int index) =>
        (index % 3 == 0 ? Star(Vector3.Zero, 0.04f) : Blob(Vector3.Zero, new(0.034f, 0.024f, 0.026f)))
        .Rolled(index * 47).Glossy(Bright(index % 5));
}
