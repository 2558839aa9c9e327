/*
 * Builds the night skyline as layers of flat and shallow pieces, with the train, wheel, airship
 * and light beam as separate parts so that they can move on their own. The tower table drives
 * Tower, which turns a row and its index into a building. The constants tie pieces together that
 * must meet, such as the train and its track or the wheel and its legs.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>Lit towers under the moon, with a big wheel, a night train and an airship.</summary>
internal static class NightCity
{
    private const int Lamplight = 0xFFE58A;
    private const float WheelRadius = 0.3f;
    /// <summary>
    /// Centre of the track, which is 0.035 thick, so its top is at 0.4375. The train is centred
    /// 0.075 higher and is 0.115 tall, which puts its underside at 0.4375 too.
    /// </summary>
    private const float TrackY = 0.42f;

    /// <summary>
    /// Shared by the turning wheel and its two legs. The legs stay out of the wheel's mesh, or they
    /// would turn with it, and replace Z with -0.17 to stand behind it.
    /// </summary>
    private static readonly Vector3 Hub = new(0.5f, 1.08f, -0.2f);

    /// <summary>
    /// X is the centre of a tower standing on the floor. The order matters, as the index picks the
    /// roof and shifts the pattern of lit windows.
    /// </summary>
    private static readonly (float X, float Width, float Height, int Colour)[] Towers =
    [
        (-1.38f, 0.3f, 1.05f, 0x5A55B8), (-1.05f, 0.28f, 1.4f, 0x7A5CC0), (-0.76f, 0.24f, 1.05f, 0x4F6CC8),
        (-0.48f, 0.28f, 1.32f, 0x9360B8), (-0.18f, 0.26f, 0.92f, 0x5A55B8), (0.1f, 0.24f, 0.74f, 0x4F7CC8),
        (0.45f, 0.36f, 0.6f, 0x7A5CC0), (0.95f, 0.26f, 1.25f, 0x4F6CC8), (1.3f, 0.34f, 1.45f, 0x9360B8),
    ];

    /// <summary>
    /// The back row of 14 panels is centred on y = 0, so just half of a panel rises above the
    /// floor: i * 7 % 5 gives 0, 2, 4, 1, 3 and heights from 0.75 to 1.23. The beam, at z = -0.07,
    /// shines between that row and the towers.
    /// </summary>
    public static Part[] Build() =>
    [
        Lights(Train()).Moving(new(-2.6f, TrackY + 0.075f, -0.3f), Travel(new(5.2f, 0, 0), 12, 0.45f)),
        Lights(Wheel()).Moving(Hub, Spin(Vector3.UnitZ, 24)),
        Solid(Airship()).Crossing(1.72f, -0.2f, 50, 0.4f),
        Lights(
            Box(new(0, TrackY, -0.3f), new(Width, 0.035f, 0.05f)).Matt(0xA9B4EE),
            Many(9, i => Arc(0.17f, 0.2f, turns: 0.5f).Scaled(new(1, 2, 1)).Moved((i - 4) * 0.37f, 0, -0.3f))
                .Matt(0x8A92DA),
            Bar(Hub with { Z = -0.17f }, new(Hub.X - 0.2f, 0.45f, -0.17f), 0.012f).Matt(0xCFB9FF),
            Bar(Hub with { Z = -0.17f }, new(Hub.X + 0.2f, 0.45f, -0.17f), 0.012f).Matt(0xCFB9FF),
            Mesh.Join(Towers.Select(Tower)),
            Many(14, i => Panel(new((i - 6.5f) * 0.23f, 0, -0.05f), 0.235f, 1.5f + i * 7 % 5 * 0.24f)).Matt(0x3C3A8C),
            Face(new(0.42f, 1.68f, -0.03f), 0.21f),
            Disc(new(0.42f, 1.68f, -0.02f), 0.15f).Graded(0xFFE9A0, 0xFFFDE8)),
        Ornaments.Glow(Ornaments.Halo(new(0.42f, 1.68f, -0.01f), 0.42f, Lamplight, 0.8f)),
        Ornaments.Glow(Ornaments.Beam(1.6f, 0.5f, 0xA2E5FF, 0.4f)).Moving(new(-0.15f, 0.7f, -0.07f), Sway(28, 9)),
    ];

    private static Mesh Tower((float X, float Width, float Height, int Colour) tower, int index)
    {
        // A tower 0.3 wide and 1.05 high gets 4 columns and 10 - 1 = 9 rows. The dropped row keeps
        // windows below the roof line. A width under 0.075 would give no columns.
        int columns = (int)(tower.Width / 0.075f);
        int rows = (int)(tower.Height / 0.1f) - 1;
        float half = tower.Width / 2;
        Mesh roof = (index % 3) switch
        {
            0 => Patch(0, (-half, 0), (half, 0), (0.015f, 0.14f), (0, 0.3f), (-0.015f, 0.14f)),
            1 => Mesh.Join(Panel(new(0, 0.04f, 0), half * 1.3f, 0.08f), Panel(new(0, 0.13f, 0), 0.014f, 0.12f)),
            _ => Arc(0, half * 0.8f, turns: 0.5f),
        };
        // Integer division gives the row and the remainder gives the column, centred by the 2f.
        // Three of five remainders are lit: the first tower starts lit, lit, dark, lit, dark.
        return Mesh.Join(
            Many(columns * rows, i => Panel(new(0, 0.14f, -0.004f), 0.04f, 0.055f)
                .Moved((i % columns - (columns - 1) / 2f) * 0.07f, i / columns * 0.1f, 0)
                .Matt((i * 7 + index * 3) % 5 < 3 ? Lamplight : 0x34327C)),
            Panel(new(0, tower.Height / 2, 0), tower.Width, tower.Height).Graded(0x3A3688, tower.Colour),
            Panel(new(0, tower.Height, -0.004f), tower.Width + 0.03f, 0.022f).Matt(0xB9A9F5),
            roof.Moved(0, tower.Height, 0).Matt(tower.Colour)).Moved(tower.X, 0, -0.1f);
    }

    /// <summary>
    /// Spokes and cabins are both ten, and the quarter turn sets the first cabin on the vertical,
    /// in line with a spoke. Change the two counts together.
    /// </summary>
    private static Mesh Wheel() => Mesh.Join(
        Arc(WheelRadius - 0.016f, WheelRadius).Matt(0xFF8FD0),
        Arc(0.15f, 0.16f).Matt(0x7DF5E0),
        Panel(new(0, WheelRadius / 2, 0.002f), 0.008f, WheelRadius).Fanned(10).Matt(0xE8DEFF),
        Cutout(Outlines.Star(0.06f)).Moved(0, 0, -0.004f).Matt(Lamplight),
        Many(10, i => Mesh.Join(
            Disc(Vector3.Zero, 0.046f, 12).Matt(Bright(i)),
            Disc(new(0, 0, -0.002f), 0.024f, 8).Matt(0xFFFBE0))
            .Moved(Curves.Circle(i / 10f + 0.25f) * WheelRadius - Vector3.UnitZ * 0.004f)));

    /// <summary>
    /// Cars 0.3 long stand 0.31 apart, centred on the origin from -0.465 to 0.465. Their windows
    /// lie 0.002 before the side.
    /// </summary>
    private static Mesh Train() => Many(4, car => Mesh.Join(
        Slab(Vector3.Zero, new(0.3f, 0.115f, 0.05f), 0.04f).Graded(0xE35C94, 0xFFA8C5),
        Many(3, i => Panel(new((i - 1) * 0.08f, 0.012f, -0.027f), 0.055f, 0.04f)).Matt(0xFFFBE0))
            .Moved((car - 1.5f) * 0.31f, 0, 0));

    /// <summary>
    /// The tail is at negative x because Crossing travels towards positive x. The red band is
    /// slightly larger than the hull, 0.243 against 0.24, or it would be buried inside.
    /// </summary>
    private static Mesh Airship() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.24f, 0.1f, 0.08f)).Glossy(0xFFF1D6),
        Ellipsoid(Vector3.Zero, new(0.243f, 0.035f, 0.084f)).Glossy(0xF5625F),
        Patch(0, (-0.15f, 0), (-0.29f, 0.11f), (-0.26f, 0), (-0.29f, -0.11f)).Matt(0xF5625F),
        Slab(new(0.01f, -0.115f, 0), new(0.14f, 0.05f, 0.04f), 0.02f).Satin(0xFFCE3A));
}
