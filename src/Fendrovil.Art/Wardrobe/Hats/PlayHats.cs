/*
 * Builds five hats and a set of propeller blades from meshes that are shaped, coloured and joined
 * piece by piece. Hats calls these methods when it makes its models and places the parts on the
 * head, so the shapes here stand about the y axis with their front toward negative z. The cap and
 * its blades come from separate methods and meet at PropellerHub, which Hats also reads to set the
 * pivot.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Hats for parties and playtime.</summary>
internal static class PlayHats
{
    /// <summary>
    /// A shorter period turns the blades faster.
    /// </summary>
    private const float PropellerPeriod = 0.7f;

    /// <summary>
    /// Ends the cap's rod, centres its ball and sets the blades' pivot in Hats, so that moving it
    /// shifts them together.
    /// </summary>
    public static readonly Vector3 PropellerHub = new(0, 0.35f, 0);

    public static Part[] WinterHoliday()
    {
        (float, float)[] droop = [(0, 0), (-0.01f, 0.18f), (0.03f, 0.36f), (0.15f, 0.45f), (0.26f, 0.38f)];
        // The z term grows with t squared, so the cone leaves the head upright and then nods
        // forward to z = -0.13 at the tip. The width shrinks from 0.235, which the fleece matches,
        // to 0.03. The pompom is placed by hand near the tip and does not follow a change to the
        // droop.
        Mesh cone = Cord(
            t => new Vector3(Spline.At(droop, t), -0.13f * t * t),
            Vector3.UnitZ,
            t => 0.235f - 0.205f * t,
            14,
            sides: 20);
        return
        [
            Solid(
                cone.Dipped(0, Crimson, 0.25f, Red),
                Fleece(0.235f, 0.068f).Set(0, 0.025f, 0),
                Pompom(0.08f, White).Set(0.28f, 0.33f, -0.15f),
                Holly(0.07f).Set(-0.12f, 0.07f, -0.29f, yaw: 20, roll: -15)),
        ];
    }

    public static Part[] Party()
    {
        const float Height = 0.5f;
        const float Radius = 0.19f;
        int[] colours = [Teal, Lemon, Rose, Ivory];
        // A band covers a quarter of a turn and climbs through 1.2 turns, so the second starts at
        // 0.25 and ends at 1.45. The 1.02 leaves the tip a radius of 0.0038 instead of closing it
        // to a point.
        Mesh stripes = Mesh.Join(colours.Select((colour, i) => Surface(4, 16, (u, v) =>
            Round((i + u) / colours.Length + v * 1.2f, Radius * (1.02f - v), v * Height)).Satin(colour)));
        Mesh streamers = AllRound(5, i => Cord(
            t => new Vector3(0.02f * MathF.Sin(t * 14), Height + 0.3f * t * (1 - t * 0.8f), -0.17f * t),
            Vector3.UnitX,
            _ => 0.01f,
            10,
            sides: 4).Glossy(i % 2 == 0 ? Violet : Sky));
        Mesh frill = AllRound(12, i => Bead(new(0, 0.02f, -Radius), 0.048f).Matt(i % 2 == 0 ? Violet : Lilac));
        Mesh hat = Mesh.Join(stripes, streamers, frill, Pompom(0.06f, Gold).Set(0, Height, 0));
        return [Solid(hat.Set(0, 0.02f, 0, roll: -7))];
    }

    public static Part[] FlowerCrown()
    {
        (int Petals, float Size)[] blooms = [(White, 0.115f), (Pink, 0.095f), (Lilac, 0.08f), (Ice, 0.07f)];
        // Folding the index with 9 - i makes the sizes match on both sides of the largest bloom:
        // the nine copies pick entries 0, 1, 2, 3, 3, 3, 3, 2, 1. The cap at the last entry keeps
        // 4 inside the array.
        Mesh flowers = AllRound(9, i =>
        {
            (int petals, float size) = blooms[Math.Min(Math.Min(i, 9 - i), blooms.Length - 1)];
            return Flower(size, petals, Gold).Set(0, 0.025f, -0.305f, pitch: 22, roll: i * 25);
        });
        Mesh leaves = AllRound(9, i => Puff(Outline.Leaf, 0.1f, 0.012f, rows: 2).Satin(i % 2 == 0 ? Green : Lime)
            .Set(0, 0.06f, -0.285f, pitch: 10, roll: i % 2 == 0 ? 20 : -20));
        return [Solid(Hoop(0.28f, 0, 0.022f).Satin(Pine), flowers, leaves.Turned(new(Yaw: 20)))];
    }

    public static Part[] Strawberry()
    {
        (float, float)[] berry = [(0.24f, -0.02f), (0.275f, 0.08f), (0.25f, 0.2f), (0.16f, 0.3f), (0, 0.33f)];
        // Level is a position along the berry's profile, not a height. The point found there gives
        // the radius and the height, but the pitch has to be chosen by hand to suit the slope.
        Mesh Seeds(int count, float level, float pitch)
        {
            Vector2 place = Spline.At(berry, level);
            return AllRound(count, _ =>
                Badge(Outline.Drop with { Sides = 6 }, 0.024f).Glossy(Lemon).Set(0, place.Y, -place.X, pitch));
        }

        Mesh leaves = AllRound(7, _ => Puff(Outline.Leaf, 0.115f, 0.018f, rows: 3).Satin(Green)
            .Set(0, 0.315f, -0.125f, pitch: 62));
        return
        [
            Solid(
                Spun(berry).Dipped(0, Crimson, 0.18f, Red),
                Seeds(12, 0.24f, 0),
                Seeds(12, 0.42f, 18).Turned(new(Yaw: 15)),
                Seeds(9, 0.58f, 38),
                leaves,
                Wire(new(0, 0.32f, 0), new(-0.01f, 0.45f, 0), new(0.08f, 0.48f, 0), 0.022f).Satin(Pine),
                Bead(new(0.08f, 0.48f, 0), 0.028f).Satin(Pine),
                Hoop(0.25f, 0, 0.034f).Matt(Blush),
                Flower(0.08f, White, Gold).Set(-0.15f, 0.29f, -0.19f, pitch: 25, yaw: 20)),
        ];
    }

    public static Part[] PropellerCap()
    {
        Vector3 crown = new(0.275f, 0.25f, 0.275f);
        int[] colours = [Red, Green, Blue, Red, Gold, Blue];
        Mesh panels = Mesh.Join(colours.Select((colour, i) =>
            Surface(5, 8, (u, v) => Direction((i + u) / colours.Length, v / 2) * crown).Satin(colour)));
        return
        [
            Solid(
                panels,
                Hoop(crown.X, 0, 0.022f).Matt(Ivory),
                Ellipsoid(new(0, 0.02f, -0.23f), new(0.25f, 0.022f, 0.22f)).Satin(Red),
                Rod(Vector3.Zero, PropellerHub, 0.014f).Glossy(Silver),
                Ball(PropellerHub, 0.038f).Glossy(Gold)),
        ];
    }

    public static Part Propeller()
    {
        // The second blade is turned half a circle about y, not mirrored, so the two tilt in
        // opposite senses as a propeller's must.
        Mesh blade = Ellipsoid(new(0.135f, 0, 0), new(0.125f, 0.012f, 0.058f), sides: 12).Turned(new(Pitch: -40));
        return Solid(blade.Glossy(Red), blade.Turned(new(Yaw: 180)).Glossy(Blue)) with
        {
            Motion = Motions.Spin(Vector3.UnitY, PropellerPeriod),
        };
    }
}
