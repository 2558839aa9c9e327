/*
 * Builds the tub, toilet and sink as coloured meshes, each a Mesh.Join of simple shapes that are
 * finished before they are joined. Every piece has its own origin (rim, floor or basin edge), so
 * heights taken from BathroomSet are first turned into distances from it. The front of a piece is
 * towards negative z. Tub and Sink share Tap, while HandShower and Suds serve the tub alone. No
 * state is kept, so each call builds its mesh again.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>The bathroom's china.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Shared by the tub's rim, the toilet and the basin, so a change here recolours all three.
    /// </summary>
    private const int China = 0xF8FCFF;

    /// <summary>A tub on golden feet, about the middle of its rim.</summary>
    public static Mesh Tub()
    {
        const float Radius = 0.41f;
        // The rim is y = 0 here, so the room's heights become offsets from it. The feet follow
        // Ground: each ball's centre is 0.03 above it with a radius of 0.032, so it sinks 0.002
        // into the floor and shows no gap.
        const float Bottom = BathroomSet.TubBottomY - BathroomSet.TubRimY;
        const float Ground = BathroomSet.GroundY - BathroomSet.TubRimY;
        // Squashes the round lathed walls to 0.68 of their depth. The rim is drawn as an oval of
        // that shape instead, 0.41 by about 0.279, because scaling its cord would flatten the cord
        // too.
        var oval = new Vector3(1, 1, 0.68f);
        return Mesh.Join(
            Piping(Oval(Radius, Radius * oval.Z, 48), 0.028f).LaidDown().Glossy(China),
            Lathe(40, (0.26f, Bottom - 0.03f), (0.35f, Bottom + 0.02f), (0.395f, -0.085f), (Radius, 0))
                .Scaled(oval).Graded(0x8468DC, 0xBBA2FA),
            Lathe(40, (Radius - 0.01f, 0), (0.38f, -0.075f), (0.33f, Bottom + 0.03f), (0.27f, Bottom), (0, Bottom))
                .Scaled(oval).Graded(0x8FD5F7, 0xE4F5FF),
            Mesh.Join(
                Bar(new(0.24f, Bottom + 0.04f, 0), new(0.28f, Ground + 0.02f, 0), 0.024f, new(0.3f, Bottom, 0)),
                Ball(new(0.285f, Ground + 0.03f, 0), 0.032f)).Moved(0, 0, -0.14f).Glossy(Brass).Paired(),
            Suds(new(-0.27f, 0.015f, -0.2f)),
            Suds(new(0.12f, 0.015f, 0.26f)),
            Tap().At(new(-0.1f, 0.02f, 0.27f), yaw: 30),
            HandShower().Moved(-0.33f, 0.02f, 0.165f),
            Lathe(20, (0, -0.012f), (0.06f, -0.012f), (0.085f, 0.012f), (0.078f, 0.012f), (0, 0))
                .Scaled(new(1, 1, 0.8f)).Moved(0.285f, 0.038f, -0.18f).Glossy(0xFF8FB5));
    }

    /// <summary>Stands on the origin, with its cistern behind it.</summary>
    public static Mesh Toilet()
    {
        // The bowl, seat, lid and face follow this height, but the cistern's heights are fixed. It
        // must stay above 0.16, or the bowl's last point, at Seat - 0.02, would drop below the one
        // before it at 0.14.
        const float Seat = BathroomSet.ToiletSeatY - BathroomSet.GroundY;
        return Mesh.Join(
            Lathe(20, (0.105f, 0), (0.08f, 0.04f), (0.085f, 0.09f), (0.13f, 0.14f), (0.145f, Seat - 0.02f))
                .Scaled(new(1, 1, 1.2f)).Glossy(China),
            Disc(default, 0.13f).LaidDown().Moved(0, Seat - 0.022f, 0).Matt(0x8FD5F7),
            Piping(Oval(0.128f, 0.155f, 24), 0.022f).LaidDown().Moved(0, Seat - 0.01f, 0).Glossy(0xFF9A8F),
            Extrude(Oval(0.125f, 0.135f), 0.025f, 0.01f).Moved(0, Seat + 0.125f, 0.18f).Glossy(0xFF9A8F),
            Face(new(0, Seat + 0.14f, 0.165f), 0.17f, isAsleep: true),
            RoundedBox(new(0, 0.39f, 0.29f), new(0.31f, 0.33f, 0.16f), 0.04f).Glossy(China),
            RoundedBox(new(0, 0.57f, 0.29f), new(0.34f, 0.04f, 0.18f), 0.019f).Glossy(China),
            Cylinder(new(0, 0.59f, 0.28f), 0.03f, 0.02f).Glossy(Brass));
    }

    /// <summary>A basin on a cupboard, about the point above its middle that is level with the rim.</summary>
    public static Mesh Sink() => Mesh.Join(
        Mesh.Join(
            Lathe(24, (0.08f, -0.11f), (0.135f, -0.07f), (0.155f, 0), (0.14f, 0), (0, -0.07f)),
            Band(default, 0.15f, 0.013f)).Moved(0.07f, 0, 0.02f).Glossy(China),
        RoundedBox(new(0, -0.12f, 0.02f), new(0.56f, 0.036f, 0.36f), 0.016f).Satin(0xE3A869),
        Slab(new(0, -0.29f, 0.03f), new(0.5f, 0.32f, 0.32f)).Satin(0xF5BC3C),
        Mesh.Join(
            Slab(new(0.12f, -0.29f, -0.135f), new(0.22f, 0.26f, 0.02f)).Satin(0xFFDC6E),
            Cutout(Heart(0.035f)).Moved(0.13f, -0.29f, -0.147f).Matt(0xF5B03C),
            Bead(new(0.04f, -0.25f, -0.155f), 0.016f).Glossy(China),
            Cylinder(new(0.2f, -0.51f, -0.09f), 0.022f, 0.07f, 8).Satin(0xB06F3C)).Paired(),
        Tap().At(new(0.07f, -0.01f, 0.16f), yaw: 60, scale: 0.8f));

    /// <summary>
    /// Modelled from its foot with the spout towards positive x, for callers to turn. The spout is
    /// half a circle about (0.035, 0.1): t = 0 is half a turn, at (0, 0.1) on top of the post, and
    /// t = 1 is no turn, at (0.07, 0.1) over the nozzle.
    /// </summary>
    private static Mesh Tap() => Mesh.Join(
        Mesh.Join(
            Cylinder(default, 0.024f, 0.03f, 12),
            Bar(default, new(0, 0.1f, 0), 0.012f),
            Tube(t => new Vector3(0.035f, 0.1f, 0) + Curves.Circle(0.5f - t * 0.5f) * 0.035f, Vector3.UnitZ, 0.012f, 8),
            Cylinder(new(0.07f, 0.082f, 0), 0.016f, 0.02f, 10),
            Bar(new(-0.035f, 0.04f, 0), new(0.035f, 0.04f, 0), 0.007f)).Glossy(Brass),
        Bead(new(-0.038f, 0.04f, 0), 0.015f).Glossy(0xF5625F),
        Bead(new(0.038f, 0.04f, 0), 0.015f).Glossy(0x55BCF7));

    /// <summary>Rests on a short stand, with its hose looped over the side of the tub.</summary>
    private static Mesh HandShower() => Mesh.Join(
        Cylinder(default, 0.022f, 0.025f, 12).Glossy(Brass),
        Bar(default, new(0, 0.1f, 0), 0.008f).Glossy(Brass),
        Mesh.Join(
            Rod(new(0, -0.04f, 0), new(0, 0.08f, 0), 0.012f).Glossy(0x55BCF7),
            Lathe(14, (0, -0.028f), (0.04f, -0.024f), (0.036f, -0.005f), (0, 0.014f)).Rolled(75).Moved(0.008f, 0.09f, 0)
                .Glossy(Brass)).Turned(new(Yaw: 25, Roll: -22)).Moved(0, 0.11f, 0),
        Bar(new(-0.014f, 0.075f, 0), new(-0.06f, -0.02f, -0.02f), 0.007f, new(-0.11f, 0.02f, 0)).Glossy(Chrome));

    /// <summary>
    /// Balls spiral out from the centre by 0.382 of a turn each, and the square root keeps them
    /// evenly spread. Later ones are nearer the front and smaller, from 0.036 down to 0.018 for the
    /// seventh. The radius would reach zero at i = 12, so keep the count to 12 or fewer.
    /// </summary>
    private static Mesh Suds(Vector3 centre) => Many(7, i => Ball(
        centre + Curves.Circle(i * 0.382f) * new Vector3(0.021f, 0.012f, 0) * MathF.Sqrt(i)
            - Vector3.UnitZ * i * 0.004f,
        0.036f - i * 0.003f).Satin(i % 3 == 2 ? 0xDDF2FF : 0xFFFFFF));
}
