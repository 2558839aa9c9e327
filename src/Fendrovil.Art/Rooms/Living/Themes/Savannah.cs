/*
 * Builds the savannah at sunset. One giraffe model serves for mother and calf, turned by a sign
 * and resized by Build, and it comes as two parts so that the neck can sway while the body stands
 * still. The grass, trees, elephant and hills share a single still part. Distance is suggested by
 * setting things higher, smaller and nearer the wall.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>A giraffe and her calf look in over the tall grass at sunset, beside acacias and a far elephant.</summary>
internal static class Savannah
{
    /// <summary>
    /// Shared by Giraffe and Head, so that neck, body, ears and horns match.
    /// </summary>
    private const int Coat = 0xFFCF5C;
    private const int Spot = 0xC0702F;

    /// <summary>
    /// The giraffes stand at z = -0.36, behind the grass at -0.5 and before the rest. The 15 tufts
    /// run from x = -1.47 to 1.47. The third acacia, with its foot at 0.72 and a scale of 0.35,
    /// looks furthest away.
    /// </summary>
    public static Part[] Build() =>
    [
        .. Giraffe(facing: 1).At(new(-0.66f, 0, -0.36f)),
        .. Giraffe(facing: -1).At(new(0.62f, 0, -0.36f), scale: 0.82f),
        Solid(
            Many(15, i =>
                Scenery.Tuft(6, 0.24f + i % 3 * 0.05f, 0.04f, 75, 0x8FA52E, 0xE8DC6C).Moved((i - 7) * 0.21f, 0, -0.5f)),
            Elephant().Moved(0, 0.2f, -0.2f),
            Acacia().At(new(1.0f, 0.55f, -0.12f), scale: 1.25f),
            Acacia().At(new(-1.2f, 0.55f, -0.12f), scale: 1.1f),
            Acacia().At(new(-0.28f, 0.72f, -0.08f), scale: 0.35f),
            Scenery.Hills(-0.16f, 0.42f, 0.03f, 1, 0xD9A845, 0xF2CF6B),
            Scenery.Hills(-0.06f, 0.76f, 0.05f, 3, 0xD98A52, 0xF2B070)),
        Lights(Scenery.Birds(0x9A5A44)).Crossing(1.78f, -0.06f, 45, 0.44f),
        .. Scenery.Sun(new(0.02f, 1.4f, -0.02f), 0.19f, 0xFF9A3E),
        Scenery.Sky(0xFFC27A, 0xFFF0C0),
    ];

    /// <summary>
    /// The sign of facing mirrors x offsets and roll angles, so it must be 1 or -1; another size
    /// would stretch the animal. The front is towards facing, with the body and the mane on the
    /// other side.
    /// </summary>
    private static IEnumerable<Part> Giraffe(int facing)
    {
        // The foot of the neck is the mesh's origin, which the part sets at y = 0.6, inside the
        // body. Spots and mane close in as they climb, the mane from 0.085 to 0.0535, to follow
        // the cone's taper. The head is rolled 16 against the neck's 9, which leaves a net 7.
        Mesh neck = Mesh.Join(
            Cone(Vector3.Zero, 0.09f, 0.85f, 0.052f).Matt(Coat),
            Many(7, i =>
                Blob(new((i % 2 - 0.5f) * 0.05f, 0.1f + i * 0.1f, -0.066f + i * 0.004f), new(0.032f, 0.036f, 0.02f)))
                    .Matt(Spot),
            Many(8, i => Bead(new(-facing * (0.085f - i * 0.0045f), 0.12f + i * 0.09f, 0.01f), 0.028f)).Matt(0x9A5510),
            Head().Rolled(facing * 16).Moved(0, 0.9f, -0.04f)).Rolled(-facing * 9);
        // Integer division in i / 2 splits the legs into two pairs: for facing 1 they stand at x =
        // 0.04, -0.04, -0.22 and -0.3. Within a pair, z alternates between -0.03 and 0.03.
        Mesh body = Mesh.Join(
            Ellipsoid(new(-facing * 0.13f, 0.6f, 0), new(0.25f, 0.15f, 0.11f), 16).Matt(Coat),
            Many(4, i =>
                Mesh.Join(
                    Cone(Vector3.Zero, 0.026f, 0.56f, 0.042f, 8).Matt(Coat),
                    Cylinder(Vector3.Zero, 0.034f, 0.05f, 8).Matt(0x6B3E22))
                .Moved(facing * (0.04f - i * 0.08f - i / 2 * 0.1f), 0, i % 2 * 0.06f - 0.03f)),
            Many(4, i => Blob(new(-facing * (i * 0.085f), 0.57f + i % 2 * 0.07f, -0.085f), new(0.036f, 0.032f, 0.025f)))
                .Matt(Spot));
        // The period term 5 + facing gives 6 for one giraffe and 4 for the other, so they do not
        // nod in step.
        return [Solid(neck).Moving(new(0, 0.6f, 0), Sway(3.5f, 5 + facing)), Solid(body)];
    }

    /// <summary>
    /// Seen from the front, so the same head suits both values of facing. Small features need their
    /// tiny z steps: the muzzle ends at -0.125 and the mouth lies at -0.127, while the glint at
    /// -0.098 just clears the eye.
    /// </summary>
    private static Mesh Head() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.115f, 0.12f, 0.09f), 16).Matt(Coat),
        Ellipsoid(new(0, -0.085f, -0.05f), new(0.11f, 0.075f, 0.075f), 16).Matt(0xFFEBC0),
        Arc(0.045f, 0.054f, 0.58f, 0.34f).Moved(0, -0.065f, -0.127f).Matt(0x6B3E22),
        Mesh.Join(
            Bead(new(0.05f, 0.025f, -0.075f), 0.022f).Glossy(0x33201B),
            Disc(new(0.045f, 0.033f, -0.098f), 0.007f, 6).Matt(0xFFFFFF),
            Bead(new(0.035f, -0.062f, -0.115f), 0.009f).Matt(Spot),
            Blob(Vector3.Zero, new(0.065f, 0.03f, 0.018f)).Rolled(22).Moved(0.145f, 0.07f, 0).Matt(Coat),
            Blob(Vector3.Zero, new(0.04f, 0.016f, 0.012f)).Rolled(22).Moved(0.148f, 0.07f, -0.012f).Matt(0xFFA8A0),
            Bar(new(0.04f, 0.09f, 0), new(0.055f, 0.18f, 0), 0.012f).Matt(Coat),
            Bead(new(0.055f, 0.185f, 0), 0.024f).Matt(0x9A5510)).Paired());

    /// <summary>
    /// The foot is at the origin, so At sets where the tree stands. The two middle clumps of the
    /// crown are 0.06 higher, and a step of 0.01 in z separates the overlapping clumps.
    /// </summary>
    private static Mesh Acacia() => Mesh.Join(
        Bar(Vector3.Zero, new(0, 0.5f, 0), 0.028f, bend: new(0.05f, 0.25f, 0)).Matt(0x8A5A3C),
        Bar(new(0, 0.48f, 0), new(0.22f, 0.84f, 0), 0.018f, bend: new(0.18f, 0.6f, 0)).Paired().Matt(0x8A5A3C),
        Many(4, i =>
            Blob(new((i - 1.5f) * 0.17f, 0.86f + (i is 1 or 2 ? 0.06f : 0), -0.01f * i), new(0.2f, 0.07f, 0.06f))
            .Graded(0x4F8F3A, 0xA5D05C)));

    /// <summary>
    /// Faces the room, layered from the body through the ears to the head and trunk, with paler
    /// greys towards the front. The trunk is modelled whole because it curls to one side, unlike
    /// the paired ears, legs and eyes.
    /// </summary>
    private static Mesh Elephant() => Mesh.Join(
        Blob(new(0, 0.14f, 0.03f), new(0.16f, 0.14f, 0.05f)).Matt(0x9FA8CC),
        Cylinder(new(0.075f, 0, 0), 0.045f, 0.12f, 8).Paired().Matt(0x9FA8CC),
        Blob(new(0.15f, 0.28f, -0.01f), new(0.1f, 0.11f, 0.02f)).Paired().Matt(0xAAB3D6),
        Disc(new(0.16f, 0.28f, -0.032f), 0.06f, 12).Paired().Matt(0xFFC4D0),
        Blob(new(0, 0.27f, -0.04f), new(0.11f, 0.1f, 0.05f)).Matt(0xBAC2E2),
        Rod(new(0, 0.25f, -0.08f), new(0.07f, 0.12f, -0.1f), 0.026f, bend: new(-0.02f, 0.1f, -0.1f)).Matt(0xBAC2E2),
        Bead(new(0.05f, 0.3f, -0.083f), 0.013f).Paired().Glossy(0x33201B));
}
