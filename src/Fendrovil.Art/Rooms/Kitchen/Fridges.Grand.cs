/*
 * Models the more elaborate fridges, which Fridges.All passes to Fridge to be put in the room. The
 * builders take x 0 as the middle and y 0 as the foot, and lay details at Front minus a small
 * step, since smaller z is nearer the viewer. Gingerbread stands still and returns one mesh; the
 * others return parts, because whatever glows or moves is kept apart from the still, solid body.
 * Moving pieces are modelled round their own origin and get their place from Moving.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

// The fridges of the later levels.
public static partial class Fridges
{
    /// <summary>
    /// The dark screens are 0.02 deep around Front, so their faces lie at Front - 0.01; the eyes
    /// and display bars sit at Front - 0.012 to stay visible. The bars' i * 7 % 4 runs 0, 3, 2, 1,
    /// 0, giving heights of 0.04, 0.106, 0.084, 0.062 and 0.04.
    /// </summary>
    private static Part[] Robot() =>
    [
        Solid(
            Cabinet(0.08f, 0.6f, 0.44f, 0.04f, 0x8FA5D6),
            Door(0.11f, 0.58f, 0.39f, 0xC9D6F2),
            RoundedBox(new(0.12f, 0.045f, -0.03f), new(0.16f, 0.09f, 0.34f), 0.04f).Satin(0xF5625F).Paired(),
            RoundedBox(new(0, 0.75f, 0), new(0.4f, 0.27f, 0.35f), 0.06f).Satin(0xC9D6F2),
            Slab(new(0, 0.75f, Front), new(0.3f, 0.18f, 0.02f), 0.05f).Glossy(0x33406E),
            Ball(new(0.2f, 0.75f, -0.08f), 0.045f).Satin(0xF5625F).Paired(),
            Bar(new(0, 0.87f, -0.05f), new(0, 0.96f, -0.05f), 0.009f).Glossy(0x56648A),
            Bar(new(0.21f, 0.52f, -0.1f), new(0.27f, 0.32f, -0.1f), 0.024f, new(0.3f, 0.5f, -0.1f))
                .Satin(0x56648A).Paired(),
            Extrude(Crescent(0.048f), 0.04f).Rolled(-90).Moved(0.27f, 0.29f, -0.1f).Satin(Brass).Paired(),
            Slab(new(-0.03f, 0.45f, Front), new(0.24f, 0.15f, 0.02f), 0.025f).Glossy(0x33406E),
            Spread(3, -0.11f, 0.05f, (x, i) => Ball(new(x, 0.31f, Front), 0.026f).Glossy(Bright(i * 2))),
            Spread(3, 0.17f, 0.23f, (y, _) => Box(new(-0.03f, y, Front), new(0.22f, 0.012f, 0.01f))).Matt(0x7C8FBF),
            Handle(0.145f, 0.38f, 0.2f, 0xF5625F)),
        Lights(
            Cutout(Oval(0.027f, 0.038f)).Moved(0.07f, 0.775f, Front - 0.012f).Matt(0x7DF5E4).Paired(),
            Bar(new(-0.05f, 0.715f, 0), new(0.05f, 0.715f, 0), 0.008f, new(0, 0.675f, 0))
                .Moved(0, 0, Front - 0.01f).Matt(0x7DF5E4),
            Spread(5, -0.11f, 0.05f, (x, i) =>
                Panel(new(x, 0.45f, Front - 0.012f), 0.026f, 0.04f + i * 7 % 4 * 0.022f).Matt(Bright(i)))),
        Lights(Ball(default, 0.028f).Matt(0xFFD84D))
            .Moving(new(0, 0.97f, -0.05f), Motions.Pulse(0.2f, 1.2f)),
    ];

    /// <summary>
    /// The honeycomb puts six cells on a circle of radius 0.072; the seventh, i = 6, is multiplied
    /// by 0 and so stays in the middle. A hexagon of radius 0.038 is about 0.066 across its flats,
    /// which leaves a thin gap between cells.
    /// </summary>
    private static Part[] Beehive()
    {
        // One bee serves twice, shrunk to 0.8 on the hive and at full size in flight. Its stripe
        // is rolled to circle the long axis and moved off centre before Paired mirrors it, as
        // otherwise the two stripes would coincide.
        Mesh bee = Mesh.Join(
            Blob(default, new(0.05f, 0.036f, 0.036f)).Satin(0xFFDD3A),
            Band(default, 0.031f, 0.008f).Rolled(90).Moved(0.013f, 0, 0).Matt(Ink).Paired(),
            Bead(new(-0.036f, 0.008f, -0.022f), 0.007f).Matt(Ink),
            Leaf(0.07f, 0xFFFFFF).Rolled(-22).Moved(0, 0.02f, 0).Paired());
        // Half widths of the rings from the bottom up. Centres are 0.12 apart and a ring reaches
        // 0.1 up and down, so neighbours overlap by 0.08. The last ring tops out at 0.08 + 6 *
        // 0.12 + 0.1 = 0.9, just inside the hoop at 0.92; another entry would mean raising the
        // hoop.
        float[] girths = [0.235f, 0.255f, 0.255f, 0.24f, 0.21f, 0.165f, 0.1f];
        // The flying bee combines a sideways and an upright bob whose timings, 4 and 1.3, do not
        // keep step, so it wanders rather than retracing one line.
        return
        [
            Solid(
                Many(girths.Length, i => Ellipsoid(
                    new(0, 0.08f + i * 0.12f, 0.02f), new(girths[i], 0.1f, girths[i] * 0.75f))
                    .Satin(i % 2 == 0 ? 0xFFC93C : 0xF7AC2A)),
                Piping(Oval(0.04f, 0.04f, 12), 0.012f).Moved(0, 0.92f, 0).Satin(0xB06F3C),
                Extrude(Arch(0.29f, 0.5f), 0.14f, 0.02f).Moved(0, 0.04f, Front + 0.06f).Satin(0xFFF1C0),
                Piping(Arch(0.29f, 0.5f), 0.014f).Moved(0, 0.04f, Front).Satin(0xB06F3C),
                Many(7, i => Extrude(Oval(0.038f, 0.038f, 6), 0.015f)
                    .Moved(Curves.Circle(i / 6f + 1 / 12f) * (i < 6 ? 0.072f : 0)).Moved(0, 0.38f, Front - 0.012f)
                    .Glossy(i % 3 == 0 ? 0xF2901B : 0xFFC02E)),
                Handle(0.09f, 0.18f, 0.12f, 0xB06F3C),
                Flower(new(-0.19f, 0.09f, Front - 0.02f), 0.06f, 0xFF8FB5),
                Flower(new(0.2f, 0.06f, Front - 0.02f), 0.045f, 0xFFFFFF),
                bee.At(new(0.16f, 0.6f, Front - 0.02f), scale: 0.8f)),
            Solid(bee)
                .Moving(new(-0.06f, 0.75f, Front - 0.04f),
                    Motions.Bob(new(0.08f, 0, 0), 4).Then(Motions.Bob(new(0, 0.03f, 0), 1.3f))),
        ];
    }

    /// <summary>
    /// The gable climbs 0.24 over 0.22, about 47 degrees, which is the roll given to the roof slab;
    /// Paired comes last so that the finished slope is mirrored. Cane pieces are 0.066 tall but
    /// 0.064 apart, so no gap shows. Each sweet wedge spans nearly 45 degrees, and eight close the
    /// circle. Door panes use i % 2 for the column and whole-number i / 2 for the row: i = 3 lands
    /// at x 0.0625, y 0.22.
    /// </summary>
    private static Mesh Gingerbread() => Mesh.Join(
        Extrude(Mirrored((0.22f, 0), (0.22f, 0.68f), (0, 0.92f)), 0.36f, 0.015f).Matt(0xCF8A4A),
        Mesh.Join(
            Slab(new(0.19f, 0, 0), new(0.42f, 0.05f, 0.42f), 0.02f).Satin(0xFF8FB5),
            Spread(6, 0.03f, 0.37f, (x, _) => Ellipsoid(new(x, -0.025f, -0.2f), new(0.04f, 0.03f, 0.02f), 10))
                .Satin(0xFFFFFF),
            Spread(3, 0.1f, 0.32f, (x, i) => Bead(new(x, 0.035f, -0.17f), 0.028f).Glossy(Bright(i + 2))))
            .Rolled(-47).Moved(0, 0.94f, 0).Paired(),
        Many(10, i => Cylinder(new(0.215f, i * 0.064f, Front), 0.025f, 0.066f, 8)
            .Glossy(i % 2 == 0 ? 0xF5524F : 0xFFFFFF)).Paired(),
        Many(8, i => Cutout(Polygon((0, 0), (0.068f, -0.028f), (0.068f, 0.028f))).Rolled(i * 45)
            .Matt(i % 2 == 0 ? 0xF5524F : 0xFFFFFF)).Moved(0, 0.68f, Front - 0.004f),
        Piping(Oval(0.072f, 0.072f), 0.011f).Moved(0, 0.68f, Front).Satin(0xFFFFFF),
        Piping(Arch(0.3f, 0.53f), 0.013f).Moved(0, 0.03f, Front).Satin(0xFFFFFF),
        Cutout(Arch(0.3f, 0.53f)).Moved(0, 0.03f, Front - 0.002f).Matt(0x6B3E22),
        Many(6, i => Slab(new(i % 2 * 0.125f - 0.0625f, 0.11f + i / 2 * 0.11f, Front), new(0.11f, 0.095f, 0.03f)))
            .Glossy(0x8A5438),
        Extrude(Heart(0.05f), 0.03f, 0.01f).Moved(0, 0.46f, Front).Glossy(0xFF8FB5),
        Ball(new(0.115f, 0.275f, Front - 0.025f), 0.026f).Glossy(0x7FD45A));

    /// <summary>
    /// Lathe profiles are pairs of radius and height. The nose starts at 0.755, just below the
    /// body's top at 0.76, and the brass band covers that seam. The door's face stands at Front -
    /// 0.03, further out than on a flat fridge, so the handle is brought forward another 0.01. The
    /// flame is a separate part because it pulses.
    /// </summary>
    private static Part[] Rocket() =>
    [
        Solid(
            Lathe(20, (0, 0.12f), (0.14f, 0.12f), (0.19f, 0.26f), (0.2f, 0.45f), (0.19f, 0.62f), (0.155f, 0.76f))
                .Glossy(0xF4F8FF),
            Lathe(20, (0.16f, 0.755f), (0.115f, 0.86f), (0.05f, 0.95f), (0, 0.99f)).Glossy(0xF5524F),
            Band(new(0, 0.755f, 0), 0.158f, 0.013f).Glossy(Brass),
            Band(new(0, 0.14f, 0), 0.148f, 0.022f).Glossy(0x56648A),
            Extrude(Polygon((0.14f, 0.42f), (0.29f, 0.28f), (0.29f, -0.04f), (0.2f, 0.14f), (0.12f, 0.16f)).Rounded(),
                0.05f)
                .Moved(0, 0, -0.04f).Glossy(0xF5524F).Paired(),
            Piping(Oval(0.075f, 0.075f), 0.018f).Moved(0, 0.62f, Front - 0.005f).Glossy(Brass),
            Ellipsoid(new(0, 0.62f, Front), new(0.075f, 0.075f, 0.02f)).Glossy(0x3A6FD0),
            Blob(new(0, 0.605f, Front - 0.012f), new(0.05f, 0.042f, 0.012f)).Satin(0x8FE060),
            Face(new(0, 0.61f, Front - 0.024f), 0.08f),
            Slab(new(0, 0.36f, Front + 0.02f), new(0.22f, 0.28f, 0.1f), 0.05f).Glossy(0x55BCF7),
            Star(new(-0.02f, 0.37f, Front - 0.03f), 0.055f).Glossy(Brass),
            Handle(0.075f, 0.35f, 0.12f, Ivory).Moved(0, 0, -0.01f),
            Cloud(new(0.12f, 0.02f, -0.16f), 0.1f).Paired()),
        Lights(Lathe(12, (0, -0.14f), (0.07f, -0.08f), (0.1f, -0.02f), (0.09f, 0.02f))
            .Graded(0xFF7A2E, 0xFFF2A0))
            .Moving(new(0, 0.12f, -0.04f), Motions.Pulse(0.12f, 0.5f)),
    ];

    /// <summary>
    /// Icicles alternate between 0.05 and 0.08 long, and are rolled 180 degrees before being moved
    /// so that they hang from 0.65. In the snowflake, a twig is shifted to start at the origin,
    /// rolled about that end, then moved up its arm and mirrored; six arms at 60 degrees close the
    /// star. It must stay centred on the origin to spin in place, and lies at Front - 0.02, clear
    /// of the door's brass line at Front - 0.017.
    /// </summary>
    private static Part[] IcePalace() =>
    [
        Solid(
            Slab(new(0, 0.33f, 0), new(0.4f, 0.66f, 0.36f)).Graded(0x8FD4FA, 0xE4F7FF),
            Slab(new(0, 0.025f, -0.02f), new(0.54f, 0.05f, 0.42f)).Glossy(0xFFFFFF),
            Spread(4, -0.12f, 0.12f, (x, _) => Slab(new(x, 0.68f, Front + 0.02f), new(0.055f, 0.07f, 0.05f), 0.01f))
                .Glossy(0xFFFFFF),
            Spread(7, -0.14f, 0.14f, (x, i) =>
                Cone(default, 0.02f, 0.05f + i % 2 * 0.03f, sides: 6).Rolled(180).Moved(x, 0.65f, Front))
                    .Glossy(0xFFFFFF),
            Turret(0.058f, 0.66f, 0xD4F1FF, 0x9B7BEF).Moved(0.205f, 0, -0.14f).Paired(),
            Turret(0.085f, 0.22f, 0xD4F1FF, 0xFF8FB5).Moved(0, 0.62f, 0),
            Extrude(Arch(0.25f, 0.48f), 0.03f).Moved(0, 0.05f, Front).Graded(0x5C8DEB, 0xA688F2),
            Piping(Arch(0.25f, 0.48f), 0.013f).Moved(0, 0.05f, Front - 0.012f).Glossy(Brass),
            Panel(new(0, 0.17f, Front - 0.017f), 0.008f, 0.24f).Matt(Brass),
            Handle(0.03f, 0.2f, 0.09f, Brass).Paired(),
            Spread(3, -28, 28, (lean, i) => Lathe(5, (0.015f, 0), (0.028f, 0.1f), (0, 0.15f)).Rolled(lean)
                .Glossy(i == 1 ? 0xFFB8DC : 0xA4F2EF)).Moved(0.2f, 0.03f, -0.22f).Paired()),
        Lights(Many(6, i => Mesh.Join(
            Panel(new(0, 0.04f, 0), 0.012f, 0.08f),
            Panel(new(0, 0.016f, 0), 0.009f, 0.032f).Rolled(50).Moved(0, 0.042f, 0).Paired()).Rolled(i * 60)))
            .Moving(new(0, 0.39f, Front - 0.02f), Motions.Spin(Vector3.UnitZ, 14)),
    ];
}
