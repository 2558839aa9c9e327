/*
 * Builds a bike, a treadmill and a weight tower, each standing on y = 0 and facing negative z. A
 * machine is split into parts by how it moves: what spins or bobs is modelled around the origin
 * and then carried to its place by Moving, while the rest is joined into still meshes. The colours
 * below are shared so that the machines match, and PulseMeter supplies the display of both the
 * bike and the treadmill.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using Fendrovil.Art.Rooms.Gym;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Exercise;

/// <summary>Exercise machines. They stand side-on or face-on: the camera is too low to read one from its top.</summary>
internal static class Machines
{
    /// <summary>
    /// Also the ground colour of the treadmill's belt texture, so changing it repaints the belt
    /// along with the grips and feet.
    /// </summary>
    private const int Rubber = 0x4E4C6B;
    private const int Steel = 0xF4F3FA;
    private const int Coral = 0xF56F6C;

    public static Part[] Bike()
    {
        // The axle, crank and stem are joints used by the frame and by the pieces fixed to it, so
        // moving one here moves whatever meets there.
        Vector3 axle = new(0.1f, 0.22f, 0);
        Vector3 crank = new(-0.11f, 0.17f, -0.05f);
        Vector3 stem = new(0.13f, 0.62f, 0);
        Mesh frame = Mesh.Join(
            Rod(new(-0.21f, 0.05f, 0), new(0.21f, 0.05f, 0), 0.026f),
            Rod(new(-0.09f, 0.06f, 0), new(-0.16f, 0.36f, 0), 0.034f),
            Bar(new(0.2f, 0.06f, 0.04f), stem, 0.03f, bend: new(0.2f, 0.4f, 0.03f)),
            Rod(crank, axle with { Z = -0.045f }, 0.03f)).Satin(0xFFCB3D);
        Mesh fittings = Mesh.Join(
            Rod(new(0.21f, 0.028f, -0.13f), new(0.21f, 0.028f, 0.13f), 0.028f).Paired().Satin(Rubber),
            Bar(new(-0.16f, 0.36f, 0), new(-0.18f, 0.46f, 0), 0.018f).Glossy(Steel),
            Blob(new(-0.16f, 0.48f, 0), new(0.1f, 0.032f, 0.06f)).Satin(Coral),
            Blob(new(-0.21f, 0.49f, 0), new(0.06f, 0.042f, 0.075f)).Satin(Coral),
            Blob(crank, new(0.062f, 0.062f, 0.04f)).Satin(Coral),
            Rod(stem, new(0, 0.66f, -0.13f), 0.019f, bend: new(0.12f, 0.6f, -0.14f)).Satin(Rubber),
            Rod(stem, new(0, 0.68f, 0.13f), 0.019f, bend: new(0.12f, 0.62f, 0.14f)).Satin(Rubber),
            PulseMeter(Coral).Moved(0.15f, 0.7f, 0));
        // Six wedges of a sixth of a turn fill the disc. Their alternating colours are what makes
        // the turning visible, as a plain disc would look still.
        Part wheel = Solid(
            Hoop(Vector3.Zero, 0.135f, 0.028f).Satin(Rubber),
            Many(6, i => Arc(0, 0.12f, i / 6f, 1 / 6f).Matt(i % 2 == 0 ? Steel : Coral)));
        // The arm starts at the origin, which is the point it spins about, and carries the pedal
        // at its far end.
        Part pedal = Solid(
            Bar(Vector3.Zero, new(0.07f, 0, 0), 0.011f).Glossy(Steel), Bead(new(0.07f, 0, -0.01f), 0.026f)
                .Satin(Rubber));
        // Both spins have a negative period, so pedal and wheel turn the same way, the wheel a
        // little faster at 3 against 4. The pedal is pulled forward to z = -0.1 to pass in front
        // of the crank's hub.
        Part[] parts =
        [
            pedal.Moving(crank with { Z = -0.1f }, Spin(Vector3.UnitZ, -4)),
            Solid(frame, fittings),
            wheel.Moving(axle, Spin(Vector3.UnitZ, -3)),
        ];
        // Positions above are in unscaled units. Scaling about the origin enlarges the moving
        // parts with the frame and keeps the feet on the floor, since y = 0 stays where it is.
        return [.. parts.At(Vector3.Zero, scale: 1.2f)];
    }

    public static Part[] Treadmill()
    {
        Texture treads = Easel.Texture("treadmill belt", 32, 32, Rect.Unit, easel =>
        {
            easel.Fill(Rubber);
            easel.Line("M.2 .7L.5 .35L.8 .7", 0xB7EF6C, 0.14f);
        });
        // The tilt comes first and the move second; swapped, the deck would swing about the
        // floor's origin. Belt and deck share this matrix and so stay parallel.
        Matrix4x4 slope = new Angles(Pitch: 66).ToMatrix() * Place(new(0, 0.17f, -0.04f));
        // Lies 0.002 in front of the deck, whose face is at z = -0.035, so the two do not fight
        // for the same plane. The texture is laid out before the tilt, in the panel's own flat
        // coordinates: one tile spans the width of 0.32 and 0.17 of the length, which gives about
        // three chevrons along 0.5.
        Mesh belt = Panel(new(0, 0, -0.037f), 0.32f, 0.5f).Projected(new Rect(-0.16f, 0, 0.32f, 0.17f));
        // The belt is a part of its own because it needs a scrolling texture; the scroll alone
        // makes it run, and its mesh stays still.
        return
        [
            new(belt.Transformed(slope), Materials.Flat(treads) with { Scroll = new(0, 0.8f) }),
            Solid(
                RoundedBox(Vector3.Zero, new(0.46f, 0.58f, 0.07f), 0.03f).Transformed(slope).Satin(0x45B4F5),
                Cylinder(new(0.18f, 0, 0.16f), 0.03f, 0.24f, 8).Paired().Satin(Rubber),
                Bead(new(0.19f, 0.03f, -0.26f), 0.035f).Paired().Satin(Rubber),
                Bar(new(0.21f, 0.24f, 0.18f), new(0.23f, 0.76f, 0.16f), 0.026f).Paired().Glossy(Steel),
                Rod(new(0.23f, 0.66f, 0.16f), new(0.26f, 0.5f, -0.16f), 0.022f, bend: new(0.27f, 0.66f, -0.14f))
                    .Paired().Satin(0xFF8A2E),
                RoundedBox(new(0, 0.78f, 0.15f), new(0.56f, 0.2f, 0.08f), 0.038f).Satin(0x45B4F5),
                PulseMeter(0x2585D6).At(new(0, 0.81f, 0.11f), scale: 1.6f),
                Many(2, i => Bead(new(0.2f, 0.75f + i * 0.06f, 0.11f), 0.022f).Glossy(Bright(i))).Paired(),
                GymGear.Bottle(0xFF8FB5).Moved(0.3f, 0, -0.12f)),
        ];
    }

    /// <summary>
    /// The bar and its plates are modelled around the origin and bob about y = 0.66. The outer
    /// plate shrinks from 0.26 to 0.19 in height. In the frame, the half hoop has the posts'
    /// thickness and a radius of 0.14 equal to their distance from the middle, so together they
    /// read as one bent tube.
    /// </summary>
    public static Part[] WeightTower() =>
    [
        Solid(
            Rod(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.013f).Glossy(Steel),
            Many(2, i =>
                RoundedBox(new(0.2f + i * 0.055f, 0, 0), new(0.05f, 0.26f - i * 0.07f, 0.2f - i * 0.05f), 0.024f)
                .Glossy(i == 0 ? Coral : 0xFFCE3A)).Paired())
            .Moving(new(0, 0.66f, -0.04f), Bob(new(0, 0.07f, 0), 2.6f)),
        Solid(
            Mesh.Join(
                Bar(new(0.14f, 0.03f, 0.08f), new(0.14f, 0.86f, 0.08f), 0.026f).Paired(),
                Hoop(new(0, 0.86f, 0.08f), 0.14f, 0.026f, turns: 0.5f),
                Rod(new(-0.27f, 0.03f, 0.08f), new(0.27f, 0.03f, 0.08f), 0.03f),
                Bar(new(0.07f, 0.2f, -0.16f), new(0.13f, 0, -0.18f), 0.02f).Paired()).Satin(0x8F72E8),
            RoundedBox(new(0, 0.22f, -0.08f), new(0.24f, 0.07f, 0.3f), 0.032f).Satin(0x3CCBB5),
            RoundedBox(new(0, 0.39f, 0.06f), new(0.21f, 0.3f, 0.06f), 0.029f).Satin(0x3CCBB5),
            Ornaments.Paw().At(new(0, 0.42f, 0.028f), scale: 0.06f).Matt(0xFFFFFF),
            Star(new(0, 0.99f, 0.04f), 0.09f).Glossy(0xFFCE3A),
            GymGear.Kettlebell(0xFF8FB5).At(new(0.25f, 0, -0.14f), scale: 0.85f),
            GymGear.Kettlebell(0x45B4F5).At(new(-0.25f, 0, -0.14f), scale: 0.7f)),
    ];

    /// <summary>
    /// The fronts step forward so that none is hidden: casing at z = -0.025, screen at -0.028 and
    /// heart at -0.03.
    /// </summary>
    private static Mesh PulseMeter(int casing) => Mesh.Join(
        Slab(Vector3.Zero, new(0.16f, 0.125f, 0.05f), 0.028f).Satin(casing),
        Slab(new(0, 0, -0.022f), new(0.12f, 0.085f, 0.012f)).Matt(0xD9FFEE),
        Cutout(Outlines.Heart(0.028f)).Moved(0, 0.002f, -0.03f).Matt(0xF5524F));
}
