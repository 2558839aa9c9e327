/*
 * Builds the beds as models, with a frame apiece and shared bedding. Bed joins a frame's parts to
 * the quilt and linen and moves the whole to BedroomSet.BedFoot, so frame methods work with the
 * floor at y = 0 and the head at larger z. Base, Board and Post are pieces that frames reuse. The
 * quilt's corner, size, top height and pattern span also shape Swell, so its bulge stays on the
 * quilt when they change.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

/// <summary>
/// The beds, each already in its place and made up with the same mattress, pillow and quilt. A frame is modelled on
/// the origin and keeps its right side low, where the lamp stands behind it.
/// </summary>
public static partial class Beds
{
    /// <summary>
    /// The mattress top measured from the floor, as frames have it; moving the bed to BedFoot
    /// brings it back to MattressTopY.
    /// </summary>
    private const float Top = BedroomSet.MattressTopY - FloorY;
    private const float HeadZ = 0.53f;
    private const float FootZ = -0.5f;
    private const float QuiltSpan = 0.3f * 5;

    /// <summary>
    /// Frames that are a single still mesh are wrapped by Solid here; the others return their own
    /// parts, since they have pieces that glow or move.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Bed("wooden", () => [Solid(Wooden())]),
        Bed("brass", () => [Solid(BrassBars())]),
        Bed("rainbow", () => [Solid(RainbowCloud())]),
        Bed("bear", () => [Solid(Bear())]),
        Bed("pumpkin", Pumpkin),
        Bed("racing car", () => [Solid(RacingCar())]),
        Bed("sailing ship", Ship),
        Bed("seashell", () => [Solid(Seashell())]),
        Bed("dragon", Dragon),
        Bed("moon", Moon),
        Bed("royal", () => [Solid(Royal())]),
    ];

    /// <summary>
    /// Takes a function rather than finished parts, so a frame is built when the model's own
    /// builder runs.
    /// </summary>
    private static Model Bed(string name, Func<Part[]> frame) => new($"{name} bed", () =>
    {
        Part[] parts = [Bedding(Quilt()), Solid(Linen()), .. frame()];
        return [.. parts.At(BedroomSet.BedFoot)];
    });

    private static Part Bedding(Mesh mesh) =>
        Decorated.Cloth(mesh, BedroomSet.Slots.Bedding, "Spavaca/Posteljina", tiling: 5);

    /// <summary>Puffed between its seams, and rolled down over the front and the sides.</summary>
    private static Mesh Quilt() => Sheet(32, 20, Vector3.UnitY, (u, v) =>
    {
        // Lays the point out flat first, with x from -0.63 to 0.63 and z from -0.62 to 0.12, then
        // lets Draped bend each direction by itself. The head edge at 0.12 stays within the flat
        // length, so it does not drop.
        Vector2 spread = QuiltCorner + new Vector2(u, v) * QuiltSize;
        (float x, float sideDrop) = Draped(spread.X, 0.48f);
        (float z, float frontDrop) = Draped(spread.Y, 0.45f);
        // Taking the larger drop, not the sum, keeps the corners from hanging twice as low. The
        // pattern is measured on the flat cloth, so folds do not stretch it, and Over uses the
        // same measure to match at the rim.
        return new(x, QuiltTop(u, v) - MathF.Max(sideDrop, frontDrop), z);
    }).Map(vertex => vertex with { Uv = vertex.Uv * QuiltSize / QuiltSpan });

    /// <summary>The quilt's left corner at the foot, where it would lie if it were spread flat.</summary>
    private static Vector2 QuiltCorner => new(-0.63f, -0.62f);

    /// <summary>
    /// Computed on each read, like QuiltCorner, so the static field Chin gets the right value
    /// whatever order the class's fields are set in.
    /// </summary>
    private static Vector2 QuiltSize => new(1.26f, 0.74f);

    /// <summary>The height of the quilt's top, puffed between its seams, from its left and foot edges.</summary>
    private static float QuiltTop(float u, float v) =>
        Top + 0.008f + 0.007f * MathF.Sin(u * MathF.Tau * 4) * MathF.Sin(v * MathF.Tau * 2.5f);

    /// <summary>
    /// Where cloth that is measured from the middle of the bed comes to lie, and how far below the top.
    /// </summary>
    private static (float Reach, float Drop) Draped(float length, float flat)
    {
        const float Bend = 0.06f;
        float over = MathF.Max(MathF.Abs(length) - flat, 0);
        // The angle in radians that the cloth has turned round the bend, as arc length over
        // radius. The cap is just short of a right angle (1.57), so the rest hangs with a slight
        // outward slant.
        float turn = MathF.Min(over / Bend, 1.45f);
        float hanging = over - turn * Bend;
        // The factor 0.12 is about the cosine of 1.45, so the hanging cloth carries on in the
        // direction where the bend ends. For the front edge, 0.62 with 0.45 flat: over is 0.17,
        // hanging 0.083, reach about 0.52 and drop about 0.136.
        float reach = MathF.Abs(length) - over + Bend * MathF.Sin(turn) + hanging * 0.12f;
        return (MathF.CopySign(reach, length), Bend * (1 - MathF.Cos(turn)) + hanging);
    }

    /// <summary>
    /// The mattress is modelled from z = 0.02 to the head, as the quilt hides the rest, and the
    /// white roll at 0.13 covers the quilt's edge. PillowCentre is in world space, so BedFoot is
    /// taken off here because Bed adds it again.
    /// </summary>
    private static Mesh Linen() => Mesh.Join(
        RoundedBox(new(0, Top - 0.065f, 0.26f), new(1.04f, 0.12f, 0.48f), 0.05f).Matt(0xF4F2FF),
        RoundedBox(new(0, Top - 0.03f, 0.13f), new(1.09f, 0.11f, 0.13f), 0.05f).Matt(0xFFFFFF),
        RoundedBox(default, new(0.46f, 0.11f, 0.27f), 0.054f).Turned(new(Pitch: -24))
            .Moved(BedroomSet.PillowCentre - BedroomSet.BedFoot)
            .Graded(0xD9DDF7, 0xFFFFFF),
        Extrude(Outlines.Star(0.115f, 5, 0.58f).Rounded(), 0.06f, 0.022f).Turned(new(Pitch: 20, Roll: -12))
            .Moved(0.27f, Top + 0.08f, 0.42f).Matt(0xFFDF70),
        Face(new(0.27f, Top + 0.085f, 0.38f), 0.09f, isAsleep: true));

    /// <summary>
    /// The top stays at 0.13 and clearance raises the underside: the default fills 0.04 to 0.13. It
    /// must stay below 0.13, or the height reaches zero.
    /// </summary>
    private static Mesh Base(int colour, float clearance = 0.04f) =>
        RoundedBox(new(0, (0.13f + clearance) / 2, 0), new(1.1f, 0.13f - clearance, 1.04f), 0.025f).Satin(colour);

    /// <summary>
    /// A positive forward brings the board towards the foot, and a negative one sets it back, as
    /// for the bear's ears behind its head.
    /// </summary>
    private static Mesh Board(Vector2[] outline, float x, float y, float forward = 0) =>
        Extrude(outline, 0.05f, 0.015f).Moved(x, y, HeadZ - forward);

    /// <summary>
    /// The knob is wider than the post and sinks 0.4 of the radius into it, so no gap shows.
    /// </summary>
    private static Mesh Post(float z, float height, float radius, int colour, int knob) => Mesh.Join(
        Cylinder(new(0.48f, 0, z), radius, height, 12).Satin(colour),
        Ball(new(0.48f, height + radius, z), radius * 1.4f).Glossy(knob)).Paired();

    private static Mesh Wooden() => Mesh.Join(
        Base(0xE3A869),
        Post(HeadZ, 0.52f, 0.03f, Timber, 0xF4C88E),
        Post(FootZ - 0.02f, 0.17f, 0.03f, Timber, 0xF4C88E),
        Spread(7, -0.36f, 0.36f, (x, _) => Slab(new(x, 0.33f, HeadZ), new(0.06f, 0.34f, 0.025f))).Satin(0xF0C088),
        Board(Mirrored((0.48f, 0.44f), (0.48f, 0.54f), (0.25f, 0.58f), (0.1f, 0.7f)).Rounded(), 0, 0).Satin(0xE3A869),
        Board(Heart(0.06f), 0, 0.57f, 0.015f).Satin(0xF5796F));

    private static Mesh BrassBars() => Mesh.Join(
        Base(0xFFF1D6, 0.07f),
        Post(HeadZ, 0.54f, 0.02f, 0xF2B23A, 0xFFFFFF),
        Post(FootZ - 0.02f, 0.2f, 0.02f, 0xF2B23A, 0xFFFFFF),
        Mesh.Join(
            Bar(new(-0.48f, 0.5f, HeadZ), new(0.48f, 0.5f, HeadZ), 0.015f, new(0, 0.98f, HeadZ)),
            Bar(new(-0.48f, 0.44f, HeadZ), new(0.48f, 0.44f, HeadZ), 0.012f),
            Bar(new(-0.48f, 0.06f, FootZ - 0.03f), new(0.48f, 0.06f, FootZ - 0.03f), 0.012f),
            Spread(9, -0.38f, 0.38f, (x, _) => Bar(new(x, 0.1f, HeadZ), new(x, 0.44f, HeadZ), 0.009f)),
            Tube(t => Curves.Circle(t * 1.9f + 0.6f) * float.Lerp(0.1f, 0.015f, t), Vector3.UnitZ, 0.009f, 28)
                .Moved(0.23f, 0.535f, HeadZ).Paired(),
            Piping(Heart(0.11f), 0.011f).Moved(0, 0.58f, HeadZ)).Glossy(0xF7BE3A),
        Flower(new(0, 0.59f, HeadZ), 0.055f, 0xFF8FB5));

    /// <summary>
    /// The arches are 0.042 apart but 0.05 thick, so the bands overlap without gaps. Their ends at
    /// 0.38 are hidden by the clouds in front.
    /// </summary>
    private static Mesh RainbowCloud() => Mesh.Join(
        Base(0xDDF0FF, 0),
        Many(6, i => Tube(t => Curves.Circle(t / 2) * (0.46f - i * 0.042f), Vector3.UnitZ, 0.025f, 18)
            .Moved(0, 0.38f, HeadZ + 0.04f).Satin(Bright(i))),
        Cloud(new(0.29f, 0.36f, HeadZ), 0.23f).Paired(),
        Cloud(new(0, 0.37f, HeadZ), 0.3f),
        Face(new(0, 0.42f, HeadZ - 0.086f), 0.17f, isAsleep: true),
        Spread(9, -0.52f, 0.52f, (x, i) => Blob(new(x, 0.055f, FootZ), new(0.095f, 0.07f + i % 2 * 0.022f, 0.05f)))
            .Matt(0xFFFFFF));

    private static Mesh Bear() => Mesh.Join(
        Base(0xB9794A),
        Board(Oval(0.45f, 0.33f, 32), 0, 0.46f).Matt(0xC98A52),
        Mesh.Join(
            Board(Oval(0.115f, 0.115f), 0.3f, 0.75f, -0.015f).Matt(0xB9794A),
            Board(Oval(0.065f, 0.065f), 0.305f, 0.76f, -0.005f).Matt(0xFFB8B0),
            Ellipsoid(new(0.41f, 0.1f, FootZ - 0.02f), new(0.11f, 0.11f, 0.04f)).Matt(0xC98A52),
            Blob(new(0.41f, 0.08f, FootZ - 0.05f), new(0.05f, 0.04f, 0.014f)).Matt(0xFFB8B0),
            Spread(3, 0.36f, 0.46f, (x, i) => Bead(new(x, 0.145f + i % 2 * 0.018f, FootZ - 0.045f), 0.02f))
                .Matt(0xFFB8B0))
            .Paired(),
        Board(Oval(0.14f, 0.1f), 0, 0.48f, 0.008f).Matt(0xFBE0B5),
        Face(new(0, 0.55f, HeadZ - 0.036f), 0.66f, isAsleep: true),
        Blob(new(0, 0.53f, HeadZ - 0.04f), new(0.05f, 0.034f, 0.02f)).Glossy(Ink));

    private static Part[] Pumpkin()
    {
        // Modelled large and scaled down for the headboard and the feet. The outer ribs are
        // shorter, about 0.6 against 0.74, and lie slightly farther back, which rounds the shape.
        Mesh pumpkin = Mesh.Join(
            Spread(5, -0.62f, 0.62f, (x, i) => Ellipsoid(
                new(x, 0, MathF.Abs(x) * 0.06f), new(0.4f, 0.74f - x * x * 0.36f, 0.16f), 16)
                .Satin(i % 2 == 0 ? 0xFF8A2E : 0xF5751F)),
            Bar(new(0, 0.65f, 0), new(0.16f, 0.95f, 0), 0.07f, new(0, 0.9f, 0)).Satin(0x3FA02E));
        // Kept apart from the pumpkin because it glows. At -0.17 it clears the middle rib's front
        // at -0.16, and it must be scaled with the pumpkin to stay just in front.
        Mesh grin = Mesh.Join(
            Cutout(Polygon((0.14f, 0.2f), (0.46f, 0.2f), (0.3f, 0.46f))).Paired(),
            Cutout(Mirrored((0, -0.06f), (0.12f, -0.06f), (0.18f, -0.15f), (0.26f, -0.04f), (0.55f, 0.04f),
                (0.35f, -0.26f), (0, -0.34f))))
            .Moved(0, 0, -0.17f).Matt(0xFFF08A);
        Vector2[] batOutline = Mirrored(
            (0, -0.05f), (0.04f, -0.01f), (0.07f, -0.035f), (0.09f, 0), (0.14f, -0.01f), (0.09f, 0.06f),
            (0.03f, 0.025f), (0.025f, 0.07f), (0, 0.045f));
        Mesh bat = Mesh.Join(
            Extrude(batOutline, 0.012f, 0.002f).Satin(0x412C85),
            Disc(new(0.012f, 0.02f, -0.008f), 0.007f, 8).Matt(0xFFF08A).Paired());
        // Both bats share one part, so a single motion bobs them together.
        return
        [
            Solid(
                Base(0x5B3FA8),
                pumpkin.At(new(0, 0.48f, HeadZ + 0.05f), scale: 0.47f),
                pumpkin.At(new(0.41f, 0.075f, FootZ - 0.04f), scale: 0.1f).Paired()),
            Lights(
                grin.At(new(0, 0.52f, HeadZ + 0.05f), scale: 0.47f),
                grin.At(new(0.41f, 0.075f, FootZ - 0.04f), scale: 0.1f).Paired()),
            Solid(bat.Rolled(15).Moved(-0.38f, 0.87f, HeadZ),
                bat.Rolled(-15).At(new(0.33f, 0.93f, HeadZ), scale: 0.75f)) with
            {
                Motion = Motions.Bob(new(0, 0.025f, 0), 1.8f),
            },
        ];
    }
}
