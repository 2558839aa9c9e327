/*
 * Models the sailor, cowboy, chef and firefighter hats, which Hats then places on the head. A hat
 * is joined from turned profiles, brims and small ornaments, and a last Set may shift or tilt it
 * as a whole. Brims are local functions with v = 0 at the outer edge, and the cord that trims them
 * calls the same function at v = 0. Flat ornaments are stacked by small steps toward negative z so
 * that the upper layers show.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The hats of the trades that a cub dreams of.</summary>
internal static class WorkHats
{
    public static Part[] Sailor()
    {
        Mesh flukes = Wire(new(-0.05f, -0.015f, 0), new(0, -0.1f, 0), new(0.05f, -0.015f, 0), 0.011f);
        // The gold finish is applied after the join, so it covers the flukes, shank, bar and ring
        // together.
        Mesh anchor = Mesh.Join(
            flukes,
            Box(Vector3.Zero, new(0.02f, 0.11f, 0.02f)),
            Wire(new(-0.03f, 0.025f, 0), new(0, 0.025f, 0), new(0.03f, 0.025f, 0), 0.009f),
            Bead(new(0, 0.06f, 0), 0.019f)).Glossy(Gold);
        // The anchor lies 0.03 in front of the navy disc at the same height, so move the two
        // together.
        Mesh cap = Mesh.Join(
            Spun((0.22f, 0.08f), (0.28f, 0.15f), (0.31f, 0.2f), (0.24f, 0.255f), (0, 0.28f)).Matt(White),
            Spun((0.235f, -0.03f), (0.235f, 0.11f)).Satin(Navy),
            Hoop(0.238f, 0.02f, 0.012f).Glossy(Gold),
            Hoop(0.31f, 0.195f, 0.012f).Satin(Navy),
            Ellipsoid(Vector3.Zero, new(0.22f, 0.018f, 0.17f)).Glossy(Navy).Set(0, -0.015f, -0.2f, pitch: -12),
            Badge(Outline.Disc with { Sides = 16 }, 0.095f).Satin(Navy).Set(0, 0.135f, -0.305f),
            anchor.Set(0, 0.135f, -0.335f),
            Pompom(0.06f, Red).Set(0, 0.32f, 0));
        return [Solid(cap.Set(0, 0.02f, -0.02f, pitch: 4, roll: 4))];
    }

    public static Part[] Cowboy()
    {
        static Vector3 Brim(float u, float v)
        {
            Vector3 flat = Round(u, float.Lerp(0.37f, 0.17f, v), 0) * new Vector3(1, 1, 1.05f);
            // Lifts the brim by the cube of the distance from the middle: about 0.17 at the sides,
            // where x is 0.37, and nothing at the front and back. Without the absolute value, one
            // side would bend down.
            return flat + Vector3.UnitY * 3.4f * MathF.Pow(MathF.Abs(flat.X), 3);
        }

        // The crease is the product of two ramps, one toward x = 0 and one toward the top, so it
        // sinks the middle of the crown by up to 0.06 and leaves the sides and the lower wall as
        // they were.
        Mesh crown = Spun((0.205f, 0), (0.195f, 0.14f), (0.17f, 0.28f), (0.11f, 0.325f), (0, 0.32f))
            .Bent(
                point =>
                    new(0, -0.06f * Curves.Ramp(0.1f, 0, MathF.Abs(point.X)) * Curves.Ramp(0.15f, 0.32f, point.Y), 0));
        // The brim runs in to 0.17, inside the crown's radius of 0.205, so no gap shows between
        // them. The band is slightly wider than the crown for the same reason.
        Mesh hat = Mesh.Join(
            Surface(32, 4, Brim).Matt(Leather).Lined(Leather),
            Cord(t => Brim(t, 0), Vector3.UnitY, _ => 0.016f, 32).Matt(Ivory),
            crown.Dipped(0, Leather, 0.3f, 0xC98445),
            Spun((0.213f, 0.01f), (0.207f, 0.09f)).Satin(Cocoa),
            AllRound(10, _ => Button(0.022f, Teal).Set(0, 0.05f, -0.21f)),
            Star(0.08f, Gold).Set(0, 0.135f, -0.21f, pitch: 6),
            Feather(0.3f, Ivory, Teal).Set(0.15f, 0.05f, -0.15f, roll: -8));
        return [Solid(hat.Set(0, 0.045f, -0.06f, pitch: 2))];
    }

    public static Part[] Chef()
    {
        // Makes one ring of 16 squares, 0.055 high. The even count lets the colours alternate
        // across the join. The second ring starts at 0.04, where the first ends, with its colours
        // swapped to give a chequered band.
        static Mesh Checks(float y, int even, int odd) => AllRound(16, i =>
            Surface(1, 1, (u, v) => Round(u / 16, 0.22f, y + v * 0.055f)).Matt(i % 2 == 0 ? even : odd));

        Mesh puffs = AllRound(6, _ => Ellipsoid(new(0, 0.39f, -0.16f), new(0.135f, 0.13f, 0.135f), sides: 14));
        // The cherry's centre is as far from the midline as its radius, so it just touches its
        // mirrored twin. Both stalks end at x = 0 and meet there.
        Mesh cherries = Mesh.Join(
            Ball(new(0.034f, 0, 0), 0.034f).Glossy(Red),
            Wire(new(0.034f, 0.02f, 0), new(0.03f, 0.07f, 0), new(0, 0.095f, 0), 0.006f).Satin(Pine)).Paired();
        return
        [
            Solid(
                Fluted(12, 0.035f, (0.195f, 0.08f), (0.2f, 0.22f), (0.225f, 0.36f)).Dipped(0.1f, White, 0.4f, Silver),
                Mesh.Join(puffs, Ellipsoid(new(0, 0.47f, 0), new(0.17f, 0.12f, 0.17f), sides: 14)).Matt(White),
                Checks(-0.015f, Red, White),
                Checks(0.04f, White, Red),
                Hoop(0.212f, 0.1f, 0.016f).Matt(White),
                cherries.Set(0, 0.17f, -0.22f, roll: 10)),
        ];
    }

    public static Part[] Firefighter()
    {
        static Vector3 Brim(float u, float v)
        {
            Vector3 flat = Round(u, float.Lerp(0.31f, 0.22f, v), v * 0.04f);
            // Stretches the outer edge along z by a quarter, to 0.3875 at the front and back
            // against 0.31 at the sides, and eases to a true circle where the brim meets the
            // shell.
            return flat with { Z = flat.Z * float.Lerp(1.25f, 1, v) };
        }

        // The scale repeats the shell's base radius of 0.25 and its height of 0.29, so a change to
        // the shell's profile needs one here too.
        Mesh ribs = AllRound(6, _ => Cord(
            t => Direction(0.75f, t / 2) * new Vector3(0.25f, 0.29f, 0.25f), Vector3.UnitX, _ => 0.016f, 6, sides: 4));
        // From the gold backing to the yellow flame, the layers step forward to z = -0.06.
        Mesh shield = Mesh.Join(
            Puff(Outline.Shield, 0.135f, 0.025f).Glossy(Gold),
            Badge(Outline.Shield, 0.105f).Satin(Soot).Set(0, 0, -0.016f),
            Badge(Outline.Drop, 0.075f).Dipped(-0.05f, Gold, 0.06f, Red).Set(0, 0, -0.042f),
            Badge(Outline.Drop, 0.036f).Matt(Lemon).Set(0, -0.028f, -0.06f));
        // Turning the six ribs by 30 degrees, half of their spacing, leaves room for the shield
        // between two of them.
        Mesh helmet = Mesh.Join(
            Spun((0.25f, 0), (0.23f, 0.12f), (0.15f, 0.235f), (0, 0.29f)).Glossy(Red),
            ribs.Turned(new(Yaw: 30)).Glossy(Crimson),
            Surface(28, 2, Brim).Glossy(Red).Lined(Crimson),
            Cord(t => Brim(t, 0), Vector3.UnitY, _ => 0.016f, 28).Glossy(Gold),
            shield.Set(0, 0.16f, -0.26f, pitch: 12),
            Hoop(0.07f, 0.29f, 0.02f).Glossy(Silver),
            Spun((0.065f, 0.29f), (0.055f, 0.38f), (0, 0.42f)).Dipped(0.29f, Blue, 0.42f, Ice));
        return [Solid(helmet.Set(0, 0.015f, -0.02f))];
    }
}
