/*
 * Builds a ride-on car in front of an upright screen, as parts standing on y = 0 with the front
 * towards negative z. The steering wheel and the little car on the screen are separate moving
 * parts, while the gantry, the big car and the screen's frame are one still part. The wheel's sway
 * and the little car's bob are both given 2.2, which keeps the steering and the car in time.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A ride-on racing car under a wide screen, between chequered flags.</summary>
internal static class Racer
{
    private const int Red = 0xF0443F;

    /// <summary>
    /// Centred on x = 0 and y = 0.75, like the gantry's large slab, which must stay bigger than the
    /// frame round it. The little car is drawn at z = 0.09, just in front of the picture at 0.096.
    /// </summary>
    private static readonly Rect Screen = new(-0.24f, 0.6f, 0.48f, 0.3f);

    public static Part[] Build() =>
    [
        Solid(Wheel()).Moving(new(0, 0.44f, -0.08f), Sway(35, 2.2f)),
        Lights(
            Slab(Vector3.Zero, new(0.075f, 0.045f, 0.002f)).Matt(Ornaments.Charcoal),
            Slab(new(0, 0, -0.002f), new(0.055f, 0.1f, 0.002f), 0.02f).Matt(0xFFCE3A),
            Panel(new(0, 0.012f, -0.004f), 0.036f, 0.024f).Matt(0x45B4F5))
            .Moving(new(0, 0.69f, 0.09f), Bob(new(-0.07f, 0, 0), 2.2f)),
        Ornaments.Picture(Screen, 0.096f, Screens.Road),
        Solid(Screens.Frame(Screen, 0.098f), Gantry(), Car()),
    ];

    /// <summary>
    /// Modelled about the origin so that it sways round its hub. The spoke reaches from the hub
    /// down to -0.1, the hoop's radius, so fanning it gives three spokes that meet in the middle.
    /// </summary>
    private static Mesh Wheel() => Mesh.Join(
        Hoop(Vector3.Zero, 0.1f, 0.019f).Satin(0x474560),
        Box(new(0, -0.05f, 0), new(0.026f, 0.1f, 0.012f)).Fanned(3).Glossy(0xEEF4FC),
        Blob(Vector3.Zero, new(0.036f, 0.036f, 0.025f)).Glossy(0xFFCE3A));

    /// <summary>
    /// The last bar is the steering column. It ends at (0, 0.44, -0.07), just behind the point
    /// where Build pivots the wheel, so the two must be moved together.
    /// </summary>
    private static Mesh Car() => Mesh.Join(
        RoundedBox(new(0, 0.17f, -0.04f), new(0.46f, 0.2f, 0.44f), 0.085f).Glossy(Red),
        RoundedBox(new(0, 0.28f, 0.03f), new(0.34f, 0.17f, 0.24f), 0.07f).Glossy(Red),
        Slab(new(0, 0.165f, -0.255f), new(0.14f, 0.085f, 0.02f), 0.03f).Satin(0x474560),
        Many(4, i => Box(new((i - 1.5f) * 0.028f, 0.165f, -0.266f), new(0.01f, 0.06f, 0.004f))).Matt(0xEEF4FC),
        RoundedBox(new(0.265f, 0.1f, -0.1f), new(0.11f, 0.2f, 0.2f), 0.05f).Paired().Satin(0x474560),
        Blob(new(0.135f, 0.19f, -0.245f), new(0.048f, 0.048f, 0.025f)).Paired().Glossy(0xFFF2A0),
        Rod(new(-0.18f, 0.085f, -0.26f), new(0.18f, 0.085f, -0.26f), 0.024f).Glossy(0xEEF4FC),
        Bar(new(0, 0.3f, 0.02f), new(0, 0.44f, -0.07f), 0.014f).Satin(0x474560));

    /// <summary>
    /// Flag squares are numbered along rows of four. Adding the row, i / 4, to i flips the colours
    /// on each new row: square 0 is white, but square 4 below it is dark. Without it the flag would
    /// have upright stripes. Pairing comes last, so the second flag is mirrored and leans the other
    /// way.
    /// </summary>
    private static Mesh Gantry() => Mesh.Join(
        Slab(new(0, 0.75f, 0.14f), new(0.59f, 0.41f, 0.06f), 0.05f).Glossy(Red),
        Bar(new(0.2f, 0.1f, 0.15f), new(0.2f, 0.6f, 0.15f), 0.022f).Paired().Glossy(0xEEF4FC),
        Slab(new(0, 0.98f, 0.13f), new(0.21f, 0.08f, 0.05f), 0.035f).Satin(0x474560),
        Controls.Buttons(3, 0.023f).Moved(0, 0.98f, 0.1f),
        Mesh.Join(
            Bar(Vector3.Zero, new(0, 0.2f, 0), 0.006f).Matt(0xEEF4FC),
            Many(12, i => Panel(new(0.016f + i % 4 * 0.032f, 0.18f - i / 4 * 0.032f, 0), 0.032f, 0.032f)
                .Matt((i + i / 4) % 2 == 0 ? 0xFFFFFF : Ornaments.Charcoal)))
            .Rolled(-14).Moved(0.14f, 0.92f, 0.13f).Paired());
}
