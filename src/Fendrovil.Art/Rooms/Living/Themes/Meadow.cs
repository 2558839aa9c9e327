/*
 * Builds the meadow wall theme as an array of parts. Build gathers the still scenery into one
 * Solid, while the butterflies and the two pairs of flowers are parts of their own, because a
 * motion moves a whole part. The private helpers model a piece about its own origin, and Build
 * then places it, nearer the room as z falls.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>Flowers taller than the pet nod over a picket fence, among butterflies.</summary>
internal static class Meadow
{
    /// <summary>
    /// Depth runs from the sky through hills, daisies, rails and pickets to flowers, grass and
    /// butterflies, so a piece moved in z may vanish behind its neighbour. The 25 pickets are 0.08
    /// wide and 0.125 apart, from x = -1.5 to 1.5, which leaves gaps of 0.045.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Butterfly(0x9B7BEF)).Moving(new(-0.2f, 1.32f, -0.45f), Flutter(0)),
        Solid(Butterfly(0xFF8A2E)).Moving(new(0.45f, 0.98f, -0.45f), Flutter(0.4f)),
        Solid(Flower(1.3f, 0xFFC933, 12), Flower(0.9f, 0xFF8FB5, 6).Moved(-0.27f, 0, -0.04f))
            .Moving(new(-0.58f, 0, -0.3f), Sway(2, 4.3f)),
        Solid(Flower(1.2f, 0xFFFFFF, 10), Flower(0.98f, 0xF5625F, 5).Moved(0.26f, 0, -0.04f))
            .Moving(new(0.66f, 0, -0.3f), Sway(2.2f, 3.7f, 0.3f)),
        Solid(
            Many(13, i => Scenery.Tuft(5, 0.2f, 0.045f, 80, 0x3FA02E, 0xA5E66C).Moved((i - 6) * 0.25f, 0, -0.36f)),
            Many(25, i =>
                Extrude(Outlines.Polygon((-0.04f, 0), (0.04f, 0), (0.04f, 0.3f), (0, 0.36f), (-0.04f, 0.3f)), 0.02f)
                .Moved((i - 12) * 0.125f, 0, -0.22f)).Matt(0xFFFDF6),
            Many(2, i => Box(new(0, 0.1f + i * 0.14f, -0.2f), new(Width, 0.035f, 0.01f))).Matt(0xEBDFC8),
            Ornaments.Strewn(26, new Rect(-1.5f, 0.36f, 3, 0.16f), -0.12f, i =>
                Daisy(i % 3 == 0 ? 0xFFB7CE : 0xFFFFFF)),
            Scenery.Hills(-0.1f, 0.62f, 0.06f, 1, 0x58B947, 0x92DC62),
            Scenery.Hills(-0.05f, 0.84f, 0.09f, 3.6f, 0x7CCB7A, 0xBDEB92)),
        Scenery.Clouds(-0.05f, (-0.55f, 1.78f, 0.9f), (0.95f, 1.6f, 0.7f), (-1.2f, 1.45f, 0.7f)),
        .. Scenery.Sun(new(0.33f, 1.62f, -0.02f), 0.16f, 0xFFC933),
        Scenery.Sky(0xEFFBFF, 0x8FD2FA),
    ];

    /// <summary>The head of a flower, 0.4 wide.</summary>
    public static Mesh Bloom(int colour, int petals) => Mesh.Join(
        Extrude(Outlines.Oval(0.075f, 0.02f + 0.2f / petals, 12), 0.016f, 0.008f).Turned(new(Pitch: 8))
            .Moved(0.125f, 0, 0).Fanned(petals).Satin(colour),
        Blob(new(0, 0, -0.01f), new(0.085f, 0.085f, 0.02f)).Matt(petals > 10 ? 0xE89A4C : 0xFFD84D),
        Face(new(0, 0, -0.032f), 0.11f));

    /// <summary>
    /// The foot is at the origin, and the bloom grows with the stem: a height of 1.3 scales the
    /// head by 1.014, a height of 0.9 by 0.702.
    /// </summary>
    private static Mesh Flower(float height, int colour, int petals) => Mesh.Join(
        Bar(Vector3.Zero, new(0, height, 0.02f), 0.016f, bend: new(0.08f, height / 2, 0.02f)).Matt(0x4DAF45),
        Many(2, i => Scenery.Leaf(0.26f, 0.12f, 0x3FA02E, 0x9BE064).Rolled(i * 110 - 55)
            .Moved(0.035f, height * (0.55f + i * 0.1f), 0)),
        Bloom(colour, petals).At(new(0, height, -0.02f), scale: height * 0.78f));

    private static Mesh Daisy(int colour) => Mesh.Join(
        Cutout(Outlines.Star(0.036f, 6, 0.5f).Rounded(1)).Matt(colour), Disc(new(0, 0, -0.002f), 0.011f, 6)
            .Matt(0xFFC933));

    private static Mesh Butterfly(int colour) => Mesh.Join(
        Blob(Vector3.Zero, new(0.011f, 0.05f, 0.011f)).Matt(0x5E4033),
        Mesh.Join(
            Disc(new(0.052f, 0.032f, 0), 0.048f, 12).Matt(colour),
            Disc(new(0.038f, -0.035f, 0.001f), 0.034f, 12).Matt(colour),
            Disc(new(0.058f, 0.036f, -0.002f), 0.02f, 8).Matt(0xFFF6C8)).Paired());

    private static Func<float, Matrix4x4> Flutter(float phase)
    {
        // For a wave between -1 and 1 the width runs from 0.44 to 1, so the wings narrow without
        // turning inside out. The variable is needed because Then cannot be called on a bare
        // lambda.
        Func<float, Matrix4x4> flap = seconds =>
            Matrix4x4.CreateScale(0.72f + 0.28f * Wave(seconds, 0.35f, phase), 1, 1);
        // The flap leads the chain while the body is still at x = 0; after the sideways drift it
        // would scale the drift as well.
        return flap.Then(Sway(20, 3, phase)).Then(Bob(new(0.2f, 0, 0), 9, phase)).Then(Bob(new(0, 0.08f, 0), 4, phase));
    }
}
