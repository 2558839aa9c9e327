/*
 * Builds the frames of the racing car, ship, seashell, dragon, moon and royal beds, which Beds.All
 * lists and Bed combines with the bedding. Coordinates are relative to the bed's origin on the
 * floor, and subtracting from HeadZ or FootZ brings a detail nearer the viewer, which is how
 * layers are stacked without sharing a plane. Still frames return one mesh; the ship, dragon and
 * moon return several parts, because a swaying or glowing piece needs a part of its own.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

// The beds of the later levels.
public static partial class Beds
{
    /// <summary>
    /// The chequered strip paints half its squares: 22 dark panels, 0.038 wide and 0.038 apart,
    /// alternate between heights 0.681 and 0.719, and the white slab shows through as the rest.
    /// They sit at HeadZ - 0.052, just clear of the slab's front at HeadZ - 0.05. A wheel is built
    /// around the origin with its treads, so both move together before Paired mirrors them.
    /// </summary>
    private static Mesh RacingCar() => Mesh.Join(
        Base(0xF5423F, 0.03f),
        RoundedBox(new(0, 0.1f, FootZ), new(0.74f, 0.15f, 0.09f), 0.04f).Glossy(0xF5423F),
        Slab(new(0, 0.1f, FootZ - 0.045f), new(0.3f, 0.07f, 0.012f), 0.03f).Matt(0x33406E),
        Spread(5, -0.1f, 0.1f, (x, _) => Panel(new(x, 0.1f, FootZ - 0.053f), 0.012f, 0.055f)).Glossy(Chrome),
        Mesh.Join(
            Blob(new(0.27f, 0.11f, FootZ - 0.04f), new(0.045f, 0.045f, 0.02f)).Glossy(0xFFF2A0),
            Piping(Oval(0.045f, 0.045f), 0.008f).Moved(0.27f, 0.11f, FootZ - 0.045f).Glossy(Chrome),
            Mesh.Join(
                RoundedBox(default, new(0.1f, 0.21f, 0.1f), 0.04f).Matt(0x3A3F5C),
                Spread(4, -0.06f, 0.06f, (y, _) => Box(new(0, y, -0.047f), new(0.06f, 0.01f, 0.01f))).Matt(0x6A7194))
                .Moved(0.44f, 0.105f, FootZ - 0.01f),
            Bar(new(0.25f, 0.5f, HeadZ), new(0.28f, 0.68f, HeadZ), 0.018f).Glossy(Chrome),
            Slab(new(0.45f, 0.7f, HeadZ), new(0.035f, 0.15f, 0.16f)).Glossy(Brass)).Paired(),
        Board(Mirrored((0.54f, 0), (0.54f, 0.45f), (0.3f, 0.58f)).Rounded(), 0, 0).Glossy(0xF5423F),
        Slab(new(0, 0.7f, HeadZ), new(0.9f, 0.09f, 0.1f)).Glossy(0xFFFFFF),
        Many(22, i => Panel(new(i * 0.038f - 0.4f, 0.681f + i % 2 * 0.038f, HeadZ - 0.052f), 0.038f, 0.038f))
            .Matt(0x33406E),
        Board(Oval(0.11f, 0.11f), 0, 0.43f, 0.008f).Glossy(0xFFFFFF),
        Star(new(0, 0.43f, HeadZ - 0.03f), 0.085f).Glossy(0xFFB02E));

    /// <summary>
    /// The sail is seven sheets that share edges: stripe + u - 0.5 runs from -3.5 to 3.5 without a
    /// gap. The stripe width narrows from 0.11 at the bottom to 0.085 at the top, so the sail's
    /// half-width goes from 0.385 to about 0.3, within the yard's 0.32. The sine bulges it forward
    /// by 0.07 at half height and leaves both ends at HeadZ. Planks are spaced by their own height,
    /// so they meet. The pennant is a separate part because it sways.
    /// </summary>
    private static Part[] Ship() =>
    [
        Solid(
            Base(0xB06F3C, 0),
            Many(3, i => Slab(new(0, 0.03f + i * 0.05f, FootZ - 0.02f), new(1 + i * 0.06f, 0.05f, 0.04f))
                .Satin(i == 2 ? 0x2F7FD0 : Timber)),
            Spread(4, -0.39f, 0.39f, (x, _) => Mesh.Join(
                Piping(Oval(0.032f, 0.032f, 14), 0.009f).Glossy(Brass),
                Disc(default, 0.03f, 14).Glossy(0xA2E5FF)).Moved(x, 0.06f, FootZ - 0.043f)),
            Many(4, i => Slab(new(0, 0.2f + i * 0.075f, HeadZ), new(1.04f - i * 0.02f, 0.075f, 0.05f))
                .Satin(i == 3 ? 0x2F7FD0 : Timber)),
            Post(HeadZ - 0.01f, 0.48f, 0.025f, 0xB06F3C, Brass),
            Bar(new(0, 0.3f, HeadZ + 0.03f), new(0, 1.13f, HeadZ + 0.03f), 0.016f).Satin(0xB06F3C),
            Rod(new(-0.32f, 1, HeadZ), new(0.32f, 1, HeadZ), 0.013f).Satin(0xB06F3C),
            Spread(7, -3, 3, (stripe, i) => Sheet(1, 6, -Vector3.UnitZ, (u, v) => new(
                (stripe + u - 0.5f) * (0.11f - 0.025f * v * v),
                float.Lerp(0.6f - 0.005f * MathF.Pow(stripe + u - 0.5f, 2), 1, v),
                HeadZ - 0.07f * MathF.Sin(v * MathF.PI))).Matt(i % 2 == 0 ? 0xF5625F : 0xFFFFFF)),
            Mesh.Join(
                Piping(Oval(0.085f, 0.085f), 0.014f),
                Many(8, i => Mesh.Join(Bar(default, new(0, 0.12f, 0), 0.008f), Bead(new(0, 0.125f, 0), 0.015f))
                    .Rolled(i * 45)))
                .Moved(0.04f, 0.45f, HeadZ - 0.06f).Glossy(Brass)),
        Solid(Pennant(Brass).Scaled(new(0.9f, 1.6f, 1)).Rolled(90))
            .Moving(new(0, 1.08f, HeadZ + 0.03f), Motions.Sway(7, 1.5f)),
    ];

    /// <summary>
    /// The ribs have their foot at the origin, so they must be sized and rolled before they are
    /// moved, or they would not fan from one point. The lean also sets size and depth: the middle
    /// rib is scaled by 1.08, while those at 66 degrees get about 0.77 and lie 0.033 farther back,
    /// which layers the overlaps. With nine ribs the alternating colours end alike on both sides.
    /// </summary>
    private static Mesh Seashell() => Mesh.Join(
        Base(0x5FD0C8, 0),
        Spread(9, -66, 66, (lean, i) => Mesh.Join(
            Ellipsoid(new(0, 0.32f, 0), new(0.095f, 0.32f, 0.04f), 16)
                .Graded(0xFFF0E8, i % 2 == 0 ? 0xFF8FB5 : 0xC9A5F7),
            Bead(new(0, 0.64f, 0), 0.026f).Glossy(0xFFFFFF))
            .Sized(1.08f - MathF.Abs(lean) / 210).Rolled(lean).Moved(0, 0.24f, HeadZ + MathF.Abs(lean) / 2000)),
        Ellipsoid(new(0.04f, 0.34f, HeadZ - 0.07f), new(0.075f)).Glossy(0xF4F0FF),
        Spread(11, -0.5f, 0.5f, (x, i) => Mesh.Join(
            Blob(new(x, 0.05f, FootZ - 0.015f), new(0.06f, 0.075f, 0.025f)).Glossy(i % 2 == 0 ? 0xFFB3CE : 0xD9C2FA),
            Bead(new(x, 0.13f, FootZ - 0.025f), 0.016f).Glossy(0xFFFFFF))),
        Star(default, 0.07f).Rolled(20).Moved(-0.42f, 0.08f, FootZ - 0.05f).Satin(0xFF8A5E),
        Spread(3, -10, 26, (lean, i) => Leaf(0.4f - i * 0.05f, 0x3CCB95).Scaled(new(0.5f, 1, 1)).Rolled(lean))
            .Moved(-0.52f, 0.2f, HeadZ - 0.08f));

    private static Part[] Dragon()
    {
        const int Scales = 0x5FC46A;
        // The inner edge stands at x = 0.001, next to the axis, so the wing swings from its root
        // when it sways.
        Mesh wing = Extrude(
            Polygon(
                (0.001f, -0.08f), (0.07f, 0), (0.15f, -0.02f), (0.17f, 0.09f), (0.26f, 0.09f), (0.25f, 0.2f),
                (0.35f, 0.25f), (0.25f, 0.33f), (0.13f, 0.33f), (0.07f, 0.16f), (0.001f, 0.06f)),
            0.025f).Graded(0xFF9CC8, 0x9B6BE8);
        // The left wing is the right one turned half round, and its sway has the opposite sign, so
        // the two beat as mirror images. On the face, smaller z is nearer: pupils at HeadZ - 0.122
        // lie over eye whites at HeadZ - 0.115. The horns are rolled before they are moved, to
        // lean about their base.
        return
        [
            Solid(
                Base(Scales, 0),
                Board(Oval(0.48f, 0.3f, 28), 0, 0.28f).Satin(Scales),
                Spread(4, 0.28f, 0.52f, (y, i) =>
                    Slab(new(0, y, HeadZ - 0.02f), new(0.36f - i * 0.04f, 0.078f, 0.04f), 0.035f))
                    .Satin(0xFFE9A0),
                Ellipsoid(new(0, 0.76f, HeadZ - 0.03f), new(0.2f, 0.17f, 0.1f)).Satin(Scales),
                Ellipsoid(new(0, 0.665f, HeadZ - 0.1f), new(0.17f, 0.09f, 0.08f)).Satin(0x8FDC7A),
                Bar(new(-0.09f, 0.65f, 0), new(0.09f, 0.65f, 0), 0.007f, new(0, 0.59f, 0)).Moved(0, 0, HeadZ - 0.172f)
                    .Matt(0x24661F),
                Mesh.Join(
                    Blob(new(0.08f, 0.8f, HeadZ - 0.115f), new(0.045f, 0.052f, 0.02f)).Glossy(0xFFFFFF),
                    Bead(new(0.074f, 0.795f, HeadZ - 0.122f), 0.027f).Glossy(Ink),
                    Bead(new(0.05f, 0.7f, HeadZ - 0.165f), 0.012f).Matt(0x24661F),
                    Cone(default, 0.04f, 0.14f).Rolled(-22).Moved(0.11f, 0.87f, HeadZ - 0.03f).Satin(0xFFE9A0),
                    Blob(new(0.41f, 0.075f, FootZ), new(0.12f, 0.09f, 0.07f)).Satin(Scales),
                    Spread(3, 0.35f, 0.47f, (x, _) => Bead(new(x, 0.03f, FootZ - 0.06f), 0.025f)).Glossy(Ivory))
                        .Paired(),
                Spread(6, -0.24f, 0.24f, (x, _) =>
                    Extrude(Mirrored((0.04f, 0), (0, 0.08f)), 0.02f).Moved(x, 0.04f, FootZ - 0.025f))
                    .Satin(0xFFB02E)),
            .. new[] { 1, -1 }.Select(side => Solid(side > 0 ? wing : wing.Turned(new(Yaw: 180)))
                .Moving(new(0.2f * side, 0.56f, HeadZ + 0.03f), Motions.Sway(6 * side, 3.2f))),
        ];
    }

    /// <summary>
    /// The loose sparkles form a spiral: 0.382 of a turn, about 137.5 degrees, between neighbours
    /// and a radius that grows with the square root of the index spread them evenly, from 0.072 out
    /// to about 0.27. The hanging star is modelled below the origin, so it swings from the top of
    /// its string, and the star's upper point overlaps the string's end at -0.2.
    /// </summary>
    private static Part[] Moon() =>
    [
        Solid(
            Base(0x3D48A8, 0),
            Board(Oval(0.45f, 0.45f, 36), 0, 0.56f, -0.03f).Graded(0x7A62DC, 0x2A3285),
            Piping(Oval(0.45f, 0.45f, 36), 0.015f).Moved(0, 0.56f, HeadZ).Glossy(Brass),
            Extrude(Crescent(0.46f), 0.08f, 0.025f).Rolled(12).Moved(-0.04f, 0.59f, HeadZ - 0.02f).Satin(0xFFD84D),
            Face(new(-0.34f, 0.56f, HeadZ - 0.063f), 0.24f, isAsleep: true),
            Mesh.Join(
                Cone(default, 0.085f, 0.2f).Matt(0xF5625F),
                Band(default, 0.085f, 0.022f).Matt(0xFFFFFF),
                Ball(new(0, 0.2f, 0), 0.03f))
                .Rolled(42).Moved(-0.31f, 0.9f, HeadZ - 0.02f),
            Cloud(new(0.3f, 0.33f, HeadZ - 0.03f), 0.22f),
            Cloud(new(0.41f, 0.06f, FootZ - 0.02f), 0.17f).Paired(),
            Bar(new(-0.5f, 0.125f, FootZ - 0.02f), new(0.5f, 0.125f, FootZ - 0.02f), 0.009f).Glossy(Brass)),
        Lights(
            Spread(5, -0.2f, 0.2f, (x, _) => Cutout(Outlines.Star(0.032f)).Moved(x, 0.06f, FootZ - 0.023f)),
            Many(14, i => Ornaments.Sparkle(0.014f + i % 3 * 0.007f)
                .Moved(Curves.Circle(i * 0.382f) * 0.072f * MathF.Sqrt(i + 1)).Moved(0.12f, 0.64f, HeadZ))),
        Lights(
            Bar(default, new(0, -0.2f, 0), 0.003f).Matt(Ivory),
            Star(new(0, -0.25f, 0), 0.075f).Matt(0xFFE97A))
            .Moving(new(0.14f, 0.98f, HeadZ - 0.07f), Motions.Sway(8, 3.5f)),
    ];

    private static Mesh Royal()
    {
        // Used for both the padded board and its brass piping, so the trim follows any change of
        // shape.
        Vector2[] head = Mirrored((0.44f, 0.1f), (0.44f, 0.56f), (0.22f, 0.58f), (0.08f, 0.78f)).Rounded();
        // The studs come in rows of 6, 4 and 2, and the half-width shrinks by 0.132 a row, which
        // keeps them 0.132 apart and in line. Three garlands, 0.267 long, run end to end from -0.4
        // to 0.4, and the red beads at 0.133 either side cover their joins.
        return Mesh.Join(
            Base(0xFFF6E8, 0.02f),
            Board(head, 0, 0, 0.02f).Satin(0xD93A62),
            Piping(head, 0.02f).Moved(0, 0, HeadZ - 0.04f).Glossy(Brass),
            Many(3, row => Spread(6 - row * 2, -1, 1, (x, _) =>
                Bead(new(x * (0.33f - row * 0.132f), 0.42f + row * 0.1f, HeadZ - 0.045f), 0.014f))).Glossy(Brass),
            Panel(new(0, 0.65f, HeadZ + 0.03f), 0.9f, 0.8f).Graded(0xFFD3DE, 0xD9B8F5),
            Drapes.TiedBack(0.47f, 0.38f, 0x9B6BE8, Brass).Moved(0, 0.62f, HeadZ + 0.02f),
            Spread(8, -0.39f, 0.39f, (x, i) => Blob(new(x, 0.99f, HeadZ - 0.1f), new(0.065f, 0.06f, 0.02f))
                .Satin(i % 2 == 0 ? 0xD93A62 : 0xFFF6E8)),
            Slab(new(0, 1.03f, HeadZ - 0.08f), new(0.94f, 0.045f, 0.12f)).Glossy(Brass),
            Crown(new(0, 1.05f, HeadZ - 0.1f), 0.12f),
            Turret(0.04f, 0.16f, 0xFFF6E8, 0x9B6BE8).Moved(0.45f, 0, FootZ - 0.04f).Paired(),
            Spread(3, -0.4f, 0.133f, (x, _) => Garland(
                new(x, 0.115f, FootZ - 0.025f), new(x + 0.267f, 0.115f, FootZ - 0.025f), 0.05f, 7, _ =>
                    Bead(default, 0.014f)))
                .Glossy(Brass),
            Spread(2, -0.133f, 0.133f, (x, _) => Bead(new(x, 0.11f, FootZ - 0.03f), 0.024f)).Glossy(0xF5424F));
    }
}
