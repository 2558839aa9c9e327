/*
 * Models the pirate, magician, wizard, flying saucer and crown hats, which Hats then places on the
 * head. Curved edges are written as local functions of u and v, and the trim along them calls the
 * same function, so the two stay together when the shape changes. Faces are built as one half at
 * positive x and then paired, with the pieces on the midline added afterwards. The saucer returns
 * several parts, because its lamps move and its dome is clear; the others return a single solid.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The grand hats, out of storybooks.</summary>
internal static class StoryHats
{
    public static Part[] Pirate()
    {
        (float, float)[] crest =
        [
            (-0.39f, 0.07f), (-0.33f, 0.19f), (-0.2f, 0.25f), (-0.11f, 0.37f), (0, 0.4f),
            (0.11f, 0.37f), (0.2f, 0.25f), (0.33f, 0.19f), (0.39f, 0.07f),
        ];
        // Here u runs along the crest from one end to the other, and v climbs from the lower edge
        // to the crest. Both the lower edge and the depth bend with x squared, so the flap wraps
        // back around the head. In the middle it stands at z = -0.28; at the end of the crest,
        // where x = 0.39, z is about -0.08.
        Vector3 Flap(float u, float v)
        {
            Vector2 top = Spline.At(crest, u);
            // The lower edge is narrowed to 0.82 of the crest's width. The square root makes the
            // flap widen quickly near the bottom: a quarter of the way up, half of the difference
            // is already gone.
            float x = top.X * float.Lerp(0.82f, 1, MathF.Sqrt(v));
            return new Vector3(x, float.Lerp(0.3f * x * x - 0.01f, top.Y, v), 1.3f * x * x - 0.28f);
        }

        // The gold cord and the end beads take their positions from Flap and follow the crest if
        // it is edited. The skull and the feathers are set by hand and do not.
        return
        [
            Solid(
                Spun((0.23f, 0), (0.21f, 0.14f), (0.13f, 0.25f), (0, 0.28f)).Matt(Soot),
                Surface(24, 3, Flap).Dipped(0, Soot, 0.4f, 0x544A72).Lined(Soot),
                Cord(t => Flap(t, 1), Vector3.UnitZ, _ => 0.02f, 28).Glossy(Gold),
                Hoop(0.232f, -0.01f, 0.034f).Satin(Red),
                Skull(0.078f).Set(0, 0.225f, -0.295f),
                Bead(Flap(1, 1), 0.034f).Glossy(Gold).Paired(),
                Feather(0.42f, Crimson, Red).Set(0.08f, 0.24f, -0.16f, roll: -14),
                Feather(0.36f, Silver, White).Set(0.04f, 0.28f, -0.12f, roll: 8)),
        ];
    }

    public static Part[] Magician()
    {
        // The pink lining is set 0.016 forward so that it shows in front of the padded white ear.
        Mesh ear = Mesh.Join(
            Puff(Outline.Leaf, 0.115f, 0.025f).Matt(White), Badge(Outline.Leaf, 0.075f).Matt(Pink).Set(0, 0, -0.016f));
        // One side of the rabbit, with its ear, eye, cheek and paw. The nose lies on the midline,
        // so it is joined after the pairing and is not doubled.
        Mesh halfFace = Mesh.Join(
            ear.Set(0.06f, 0.18f, 0, roll: -14),
            Button(0.017f, Soot).Set(0.045f, 0.03f, -0.098f, yaw: -20),
            Button(0.02f, Blush).Set(0.075f, -0.005f, -0.086f, yaw: -35),
            Bead(new(0.1f, -0.07f, -0.17f), 0.036f).Matt(White));
        Mesh rabbit = Mesh.Join(
            Ellipsoid(Vector3.Zero, new(0.125f, 0.105f, 0.11f), sides: 14).Matt(White),
            halfFace.Paired(),
            Button(0.015f, Rose).Set(0, 0, -0.112f));
        // The top hat stands on its head's opening reversed: brim below, and a body that widens to
        // 0.205 at y = 0.35. A shallow crimson disc closes it there, so no deep inside is needed.
        // The rabbit's body reaches down to about 0.325, just under the disc, and so seems to sit
        // in the hat. Before its slight pitch, a paw lies at (0.1, 0.36, -0.19), close to the rim.
        Mesh hat = Mesh.Join(
            Spun((0, -0.005f), (0.27f, 0), (0.3f, 0.025f), (0.27f, 0.035f), (0.16f, 0.025f)).Satin(Soot),
            Spun((0.17f, 0.02f), (0.172f, 0.18f), (0.205f, 0.35f)).Dipped(0.1f, Soot, 0.36f, 0x5A4E80),
            Spun((0.205f, 0.35f), (0, 0.34f)).Matt(Crimson),
            Hoop(0.203f, 0.35f, 0.012f).Satin(Soot),
            Spun((0.18f, 0.03f), (0.178f, 0.125f)).Satin(Rose),
            Star(0.07f, Gold).Set(0, 0.09f, -0.19f),
            Badge(Outline.Sparkle, 0.04f).Glossy(Lemon).Set(0.09f, 0.24f, -0.165f, yaw: -28),
            Badge(Outline.Sparkle, 0.03f).Glossy(Lemon).Set(-0.08f, 0.2f, -0.162f, yaw: 26),
            rabbit.Set(0, 0.43f, -0.02f, pitch: 8));
        return [Solid(hat.Set(0, 0.04f, -0.03f, roll: -4))];
    }

    public static Part[] Wizard()
    {
        // At v = 0, the outer edge, the brim waves three times around by 0.025 up and down. The
        // wave fades toward v = 1, where the edge is level at 0.04 to meet the cone.
        static Vector3 Brim(float u, float v) =>
            Round(u, float.Lerp(0.34f, 0.19f, v), 0.04f * v + 0.025f * (1 - v) * MathF.Cos(u * 3 * MathF.Tau));

        (float, float)[] crook = [(0, 0), (0, 0.2f), (0.01f, 0.4f), (-0.04f, 0.57f), (-0.16f, 0.64f), (-0.25f, 0.58f)];
        // Starting from 1.04 keeps the base of the power positive up to t = 1, where a width of
        // about 0.005 is left. Past 1.04 the result would not be a number.
        static float Width(float t) => 0.21f * MathF.Pow(1.04f - t, 1.15f);
        // Sets a star on the front of the cone and then swings it around the y axis, so 0.08 turns
        // gives a yaw of -28.8 degrees. Just the height is read from the crook, not its sideways
        // bend, so a spangle fits the low part of the cone where the crook is nearly upright.
        Mesh Spangle(float turns, float t, float size) => Star(size, Gold)
            .Set(0, Spline.At(crook, t).Y, -Width(t), pitch: 14, roll: turns * 300).Turned(new(Yaw: -360 * turns));

        Mesh hat = Mesh.Join(
            Surface(30, 2, Brim).Satin(Indigo).Lined(Violet),
            Cord(t => Brim(t, 0), Vector3.UnitY, _ => 0.014f, 30).Glossy(Gold),
            Cord(t => new Vector3(Spline.At(crook, t), 0), Vector3.UnitZ, Width, 16, sides: 18)
                .Dipped(0.1f, Indigo, 0.6f, Violet),
            Spun((0.222f, 0.035f), (0.2f, 0.115f)).Satin(Teal),
            Jewel(Outline.Diamond, 0.06f, Rose).Set(0, 0.08f, -0.215f, pitch: 12),
            Spangle(0.08f, 0.22f, 0.055f),
            Spangle(-0.12f, 0.2f, 0.036f),
            Spangle(-0.03f, 0.35f, 0.042f),
            Spangle(0.06f, 0.47f, 0.028f),
            Star(0.07f, Gold).Set(-0.27f, 0.52f, 0, roll: 15));
        return [Solid(hat.Set(0, 0.04f, -0.04f))];
    }

    public static Part[] FlyingSaucer()
    {
        int[] lamps = [Gold, Rose, Lime];
        Mesh halfPilot = Mesh.Join(
            Wire(new(0.04f, 0.07f, 0), new(0.05f, 0.12f, 0), new(0.075f, 0.135f, 0), 0.007f).Satin(Green),
            Bead(new(0.075f, 0.135f, 0), 0.019f).Glossy(Rose),
            Button(0.036f, White).Set(0.044f, 0.02f, -0.08f, yaw: -20),
            Button(0.019f, Soot).Set(0.044f, 0.02f, -0.093f, yaw: -20));
        Mesh pilot = Mesh.Join(
            Ellipsoid(Vector3.Zero, new(0.115f, 0.095f, 0.09f), sides: 12).Satin(Green),
            halfPilot.Paired(),
            Wire(new(-0.03f, -0.03f, -0.084f), new(0, -0.06f, -0.082f), new(0.03f, -0.03f, -0.084f), 0.006f)
                .Matt(Soot));
        Part hull = Solid(
            Spun((0.19f, -0.01f), (0.2f, 0.07f), (0.33f, 0.14f)).Glossy(Violet),
            Spun((0.33f, 0.14f), (0.29f, 0.195f), (0.19f, 0.24f), (0, 0.24f)).Glossy(Silver),
            Hoop(0.33f, 0.14f, 0.02f).Glossy(Rose),
            Hoop(0.19f, 0.245f, 0.016f).Glossy(Gold),
            pilot.Set(0, 0.325f, -0.02f, pitch: 8));
        // Nine lamps are three full rounds of the three colours, so like colours do not meet where
        // the ring closes. Ten would put gold beside gold.
        Part lights = Solid(AllRound(9, i => Bead(new(0, 0.195f, -0.285f), 0.032f).Glossy(lamps[i % lamps.Length])));
        // Openness depends on which way the surface faces: 0.8 where the normal is at right angles
        // to z, down to 0.08 where it points along z. The absolute value treats front and back
        // alike.
        Mesh dome = Spun((0.185f, 0.24f), (0.19f, 0.36f), (0.13f, 0.48f), (0, 0.525f)).Tinted(Ice, 0)
            .Map(vertex => vertex with { Openness = 0.8f - 0.72f * MathF.Abs(vertex.Normal.Z) });
        // Motion belongs to a whole part, so the lamps are kept apart from the hull; otherwise the
        // pilot would spin with them.
        return [hull, lights with { Motion = Motions.Spin(Vector3.UnitY, period: 5) }, Clear(dome)];
    }

    public static Part[] Crown()
    {
        // Shared by the wave of the circlet, its columns and the ring of jewels. The stones need
        // at least this many entries, or the lookup runs off the array.
        const int Points = 6;
        int[] stones = [Red, Sky, Green, Violet, Green, Sky];
        static Vector3 Circlet(float u, float v)
        {
            // The sine is zero at each sixth of a turn, which makes the points: there the top
            // rises by 0.257, and halfway between them by about 0.139. Adding 0.01 under the root
            // keeps the slope finite at a point.
            float rise = v * (0.27f - 0.13f * MathF.Sqrt(MathF.Abs(MathF.Sin(u * Points * MathF.PI)) + 0.01f));
            // The flare grows with the square of the rise, so the points lean out further than the
            // dips: a radius of about 0.288 against 0.236.
            return Round(u, 0.215f + rise * rise * 1.1f, 0.04f + rise);
        }

        // The arches end on the axis at y = 0.42, where the gold bead hides their meeting.
        Mesh arches = AllRound(4, _ => Cord(
            t => Curves.Bezier(new(0, 0.2f, -0.23f), new(0, 0.52f, -0.26f), new(0, 0.42f, 0), t),
            Vector3.UnitX,
            _ => 0.02f,
            7,
            sides: 5));
        // The pearl is placed at the first point with Circlet(0, 1), and the ring of copies
        // carries it to the others. The first jewel is larger, and the stones read the same in
        // both directions from it.
        return
        [
            Solid(
                Spun((0.2f, 0.1f), (0.22f, 0.26f), (0.15f, 0.38f), (0, 0.4f)).Dipped(0.15f, Crimson, 0.4f, Red),
                Surface(Points * 6, 3, Circlet).Dipped(0.05f, Amber, 0.22f, 0xFFDE55).Lined(Amber),
                arches.Turned(new(Yaw: 45)).Glossy(Gold),
                AllRound(Points, i => Mesh.Join(
                    Bead(Circlet(0, 1), 0.032f).Glossy(White),
                    Jewel(Outline.Diamond, i == 0 ? 0.062f : 0.045f, stones[i]).Set(0, 0.165f, -0.24f, pitch: -12))),
                Fleece(0.225f, 0.05f, tufts: 10).Set(0, 0.02f, 0),
                AllRound(10, _ => Badge(Outline.Diamond, 0.02f).Matt(Soot).Set(0, 0.025f, -0.279f)),
                Bead(new(0, 0.45f, 0), 0.045f).Glossy(Gold),
                Star(0.095f, Gold).Set(0, 0.56f, 0),
                Button(0.028f, Red).Set(0, 0.56f, -0.032f)),
        ];
    }
}
