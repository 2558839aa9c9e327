/*
 * Builds the reef theme. Swimmers, weed and bubbles are parts with motions of their own, and the
 * chest, corals, starfish and sea floor form one still part. The fish and the whale are modelled
 * with their noses towards positive x, which matters for the shoal because Crossing carries it
 * that way. Roots and feet are modelled at y = 0, so that placing or shearing a piece leaves its
 * base where it belongs.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>A coral reef with swaying weed, a whale, a shoal, a jellyfish and rising bubbles.</summary>
internal static class Seabed
{
    /// <summary>
    /// In the shoal i * 2 % 3 gives 0, 2, 1, 0, 2, so neighbours swim at different heights, and a
    /// lone fish trails 1.2 behind in the same part. The weed skips the middle: four strands start
    /// at x = -1.35 and four at 0.77. Its motion is a shear, adding y * M21 to x, so roots stay put
    /// while a tip at 1.51 moves by up to about 0.076 for a wave of 1.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Many(5, i =>
            Fish(i % 2 == 0 ? 0xFF8A2E : 0xFFCE3A).At(new(i * 0.17f - 0.34f, i * 2 % 3 * 0.1f, 0), scale: 0.8f)),
            Fish(0xFF7BAA).Moved(-1.2f, 0.25f, 0)).Crossing(0.88f, -0.38f, 26, 0.62f),
        Solid(Whale()).Moving(new(-0.3f, 1.55f, -0.15f), Sway(4, 5).Then(Bob(new(0.1f, 0.03f, 0), 11))),
        Solid(Jellyfish()).Moving(new(0.55f, 1.48f, -0.2f), Pulse(0.07f, 1.8f).Then(Bob(new(0, 0.08f, 0), 5.4f))),
        Solid(Many(8, i => Weed(1.0f + i * 3 % 4 * 0.17f).Moved((i < 4 ? -1.35f : 0.05f) + i * 0.18f, 0, 0)))
            .Moving(new(0, 0, -0.14f), seconds => Matrix4x4.Identity with { M21 = 0.05f * Wave(seconds, 4.5f) }),
        Solid(
            Chest().At(new(0, 0, -0.36f), yaw: 12),
            Coral(0xFF7F9E).At(new(-0.4f, 0.2f, -0.2f), scale: 1.3f),
            Coral(0xB48CFF).At(new(0.42f, 0.15f, -0.2f), scale: 1.1f),
            Coral(0xFFB55E).At(new(1.2f, 0.1f, -0.22f), scale: 1.4f).Paired(),
            Star(new(0.3f, 0.09f, -0.4f), 0.075f).Satin(0xF5625F),
            Scenery.Hills(-0.26f, 0.24f, 0.04f, 2, 0xE8C483, 0xFFE9B0),
            Scenery.Hills(-0.06f, 0.62f, 0.12f, 4.6f, 0x2F8FC0, 0x5FBFDF)),
        Ornaments.Drifting(Ornaments.Strewn(12, new Rect(-1.4f, 0.6f, 2.8f, 1.2f), -0.1f, i => Mesh.Join(
            Arc(0.027f, 0.034f), Disc(new(-0.01f, 0.01f, 0), 0.008f, 6)).Scaled(new(0.6f + i % 3 * 0.35f))
                .Matt(0xF0FCFF)), 1.2f, 9),
        Scenery.Sky(0x3FAEE0, 0x9FEBF8),
    ];

    /// <summary>
    /// The pupil is shifted towards positive x, the way the swimmers face. It reaches 0.2 + 0.62 =
    /// 0.82 of the radius, so it stays within the white.
    /// </summary>
    private static Mesh Eye(Vector3 centre, float radius) => Mesh.Join(
        Disc(centre, radius, 10).Matt(0xFFFFFF),
            Disc(centre + new Vector3(radius * 0.2f, 0, -0.002f), radius * 0.62f, 10).Matt(Ornaments.Charcoal));

    /// <summary>
    /// The white stripe is a little taller and deeper than the body, 0.06 against 0.058 and 0.028
    /// against 0.025, so that it shows through the skin.
    /// </summary>
    private static Mesh Fish(int colour) => Mesh.Join(
        Blob(Vector3.Zero, new(0.085f, 0.058f, 0.025f)).Glossy(colour),
        Blob(new(-0.012f, 0, 0), new(0.018f, 0.06f, 0.028f)).Glossy(0xFFFFFF),
        Patch(0, (-0.06f, 0), (-0.135f, 0.055f), (-0.115f, 0), (-0.135f, -0.055f)).Matt(colour),
        Eye(new(0.042f, 0.012f, -0.025f), 0.017f));

    /// <summary>
    /// The belly is a smaller ellipsoid set lower and further forward. It comes out only below and
    /// in front, at z = -0.092 against the body's -0.09, so a small change of depth can make it
    /// vanish.
    /// </summary>
    private static Mesh Whale() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.28f, 0.18f, 0.09f)).Satin(0x5B7FE0),
        Ellipsoid(new(0.025f, -0.055f, -0.012f), new(0.235f, 0.128f, 0.08f)).Satin(0xE4F0FF),
        Extrude(Outlines.Polygon((-0.15f, 0.08f), (-0.32f, 0.03f), (-0.35f, 0.12f), (-0.25f, 0.22f), (-0.38f, 0.18f),
            (-0.52f, 0.2f), (-0.42f, 0.1f), (-0.38f, -0.09f), (-0.12f, -0.16f)).Rounded(), 0.05f, 0.012f)
                .Satin(0x5B7FE0),
        Blob(Vector3.Zero, new(0.08f, 0.035f, 0.015f)).Rolled(35).Moved(-0.05f, -0.1f, -0.095f).Satin(0x4A68C8),
        Eye(new(0.14f, 0.045f, -0.085f), 0.03f),
        Disc(new(0.085f, -0.005f, -0.094f), 0.022f, 10).Matt(0xFFA8C5),
        Arc(0.045f, 0.054f, 0.6f, 0.3f).Moved(0.17f, 0, -0.09f).Matt(Ornaments.Charcoal));

    /// <summary>
    /// The bell is flattened to 0.4 of its depth, so its front is near -0.052 and the face at
    /// -0.056 clears it. Tentacles start at y = -0.03, just inside the bell, and adding i to the
    /// sine keeps them from curving alike.
    /// </summary>
    private static Mesh Jellyfish() => Mesh.Join(
        Lathe(14, (0, -0.04f), (0.13f, -0.04f), (0.125f, 0.03f), (0.08f, 0.1f), (0, 0.125f))
            .Scaled(new(1, 1, 0.4f)).Graded(0xFF8FC8, 0xFFD9EE),
        Face(new(0, 0.025f, -0.056f), 0.13f),
        Many(5, i =>
            Tube(t => new((i - 2) * 0.045f + 0.014f * MathF.Sin(t * 10 + i), -0.03f - t * (0.2f + i % 2 * 0.05f), 0),
            Vector3.UnitZ, 0.009f, 9)).Matt(0xFFB7DC));

    private static Mesh Weed(float height) => Grid(1, 20, (u, v) =>
    {
        // The height shifts the wave, so strands of unlike height bend differently. The width
        // falls from 0.11 at the root to about 0.0035 at the tip; 1.001 rather than 1 keeps the
        // root's argument positive there, even with slight rounding.
        float x = 0.04f * MathF.Sin(v * 13 + height * 9) + (u - 0.5f) * 0.11f * MathF.Sqrt(1.001f - v);
        return new Vertex(new(x, v * height, 0), -Vector3.UnitZ);
    }).Graded(0x1E9C76, 0x86E88A);

    private static Mesh Coral(int colour) => Many(5, i =>
    {
        // Tips stand at 0.21, 0.285, 0.36, 0.285 and 0.21. Bending at the tip's own x, low down,
        // makes a branch spread first and then rise.
        var tip = new Vector3((i - 2) * 0.075f, 0.36f - Math.Abs(i - 2) * 0.075f, 0);
        return Mesh.Join(Bar(Vector3.Zero, tip, 0.022f, bend: new(tip.X, 0.08f, 0)), Bead(tip, 0.029f));
    }).Matt(colour);

    /// <summary>
    /// The lid stands upright at the back edge, z = 0.08, so the chest is open. The straps are
    /// slightly larger than the box, 0.152 against 0.15 in height, to show on its surface.
    /// </summary>
    private static Mesh Chest() => Mesh.Join(
        Slab(new(0, 0.075f, 0), new(0.3f, 0.15f, 0.16f), 0.02f).Satin(0xB06F3C),
        Extrude(Outlines.Arch(0.3f, 0.17f), 0.03f).Moved(0, 0.14f, 0.08f).Satin(0x7E4A28),
        Blob(new(0, 0.15f, 0), new(0.135f, 0.07f, 0.07f)).Glossy(0xFFD23F),
        Box(new(0.09f, 0.075f, 0), new(0.03f, 0.152f, 0.165f)).Paired().Glossy(0xFFC933),
        Many(3, i => Bead(new(i * 0.07f - 0.07f, 0.19f + i % 2 * 0.02f, -0.045f), 0.022f).Glossy(Bright(i * 2))));
}
