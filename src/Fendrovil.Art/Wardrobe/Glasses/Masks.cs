/*
 * Models masks as a single solid part each, with open eyeholes and no lenses. One half is drawn
 * flat round the eye, Surround cuts the hole, and OnBothEyes bends the half to the face and adds
 * its mirror image. Whatever belongs in the middle or on one side only is placed afterwards in the
 * space of the head. Hero is held by a strap, the others by arms.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Optician;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Disguises that cover half the face.</summary>
internal static class Masks
{
    public static Part[] Hero()
    {
        // The eye sits 0.24 from the middle of the face, so the inner points at x = -0.26 just
        // reach it and the halves meet without a bridge.
        Outline half = Outline.Through(
            (0.25f, 0), (0.33f, 0.27f), (0.1f, 0.235f), (-0.12f, 0.2f),
            (-0.26f, 0.12f), (-0.26f, -0.04f), (-0.12f, -0.19f), (0.1f, -0.22f));
        // Used twice with different rolls and 0.02 apart in depth, as two loose ends on one side
        // of the head. Outside OnBothEyes they get no twin.
        Mesh ribbon = Feather(0.3f, Pine, Teal);
        return
        [
            Solid(
                OnBothEyes(
                    Surround(half).Satin(Teal),
                    Rim(Circle(Opening + 0.012f), 0.018f).Glossy(Gold).Set(0, 0, -0.006f)),
                Strap().Satin(Teal),
                ribbon.Set(0.54f, 0.05f, -0.05f, roll: -50),
                ribbon.Set(0.54f, 0.05f, -0.03f, roll: -85),
                Jewel(Outline.Star, 0.065f, Violet).Set(0, 0.125f, -0.6f)),
        ];
    }

    public static Part[] Butterfly()
    {
        // The innermost point, at -0.22, stops about 0.03 short of the middle. The butterfly's
        // body is 0.034 to each side and covers the gap.
        Outline wing = Outline.Through(
            (0.23f, -0.03f), (0.37f, 0.13f), (0.39f, 0.33f), (0.2f, 0.35f),
            (-0.04f, 0.24f), (-0.22f, 0.07f), (-0.19f, -0.1f),
            (-0.02f, -0.22f), (0.18f, -0.3f), (0.3f, -0.21f));
        // The bead sits on the last point of the wire, and both are already in the space of the
        // head, so Paired is enough to make the second feeler.
        Mesh feeler = Mesh.Join(
            Wire(new(0.01f, 0.2f, -0.58f), new(0.02f, 0.34f, -0.56f), new(0.1f, 0.37f, -0.54f), 0.008f).Satin(Indigo),
            Bead(new(0.1f, 0.37f, -0.54f), 0.024f).Glossy(Gold));
        // Takes as many steps as the wing has sides, so that the cord follows the cut edge and
        // does not slice across its corners.
        Mesh edge = Cord(t => new Vector3(wing.At(t), -0.004f), Vector3.UnitZ, _ => 0.014f, wing.Sides, sides: 4);
        return
        [
            Solid(
                OnBothEyes(
                    Surround(wing).Dipped(-0.15f, Sky, 0.25f, Pink),
                    edge.Satin(Indigo),
                    Badge(Outline.Drop, 0.075f).Glossy(Lemon).Set(0.27f, 0.235f, -0.016f, roll: 135),
                    Button(0.026f, Rose).Set(0.285f, 0.25f, -0.036f),
                    Button(0.024f, White).Set(0.12f, 0.25f, -0.018f),
                    Button(0.022f, White).Set(0.27f, 0.1f, -0.018f),
                    Button(0.038f, Lemon).Set(0.2f, -0.19f, -0.018f)),
                Ellipsoid(new(0, 0.04f, -0.59f), new(0.034f, 0.125f, 0.03f), sides: 10).Glossy(Indigo),
                Ball(new(0, 0.18f, -0.585f), 0.043f).Glossy(Indigo),
                feeler.Paired(),
                Arms().Glossy(Indigo)),
        ];
    }

    public static Part[] Carnival()
    {
        Outline half = Outline.Through(
            (0.26f, -0.02f), (0.37f, 0.22f), (0.2f, 0.22f), (0.04f, 0.28f),
            (-0.13f, 0.21f), (-0.26f, 0.2f), (-0.26f, -0.03f),
            (-0.12f, -0.19f), (0.1f, -0.23f));
        (int Root, int Tip)[] plumes = [(Indigo, Violet), (Blue, Teal), (Rose, Pink), (Blue, Teal)];
        // The plumes share one root and fan out from a roll of 12 to -69 degrees. Each is 0.025
        // shorter than the last and 0.006 further back, so the first lies in front and they do not
        // cut through each other.
        Mesh fan = Mesh.Join(plumes.Select((plume, i) =>
            Feather(0.4f - i * 0.025f, plume.Root, plume.Tip)
                .Set(0.24f, 0.12f, 0.03f + i * 0.006f, roll: 12 - i * 27)));
        // Set comes before Rolled so that the pearl swings round the eye and does not spin in
        // place. The rolls go from 30 to -150 degrees, over the top and down the ear side.
        Mesh pearls = Many(7, i =>
            Button(0.014f, White).Set(0, 0.208f, -0.02f).Rolled(30 - i * 30));
        // The gold ring round the eye uses the same radius as the hole in Surround, so it covers
        // the cut edge. Change both by way of Opening.
        return
        [
            Solid(
                OnBothEyes(
                    Surround(half).Dipped(-0.2f, Indigo, 0.25f, Violet),
                    Cord(t => new Vector3(half.At(t), -0.004f), Vector3.UnitZ, _ => 0.017f, half.Sides, sides: 4)
                        .Glossy(Gold),
                    Cord(t => Curves.Circle(t) * Opening, Vector3.UnitZ, _ => 0.015f, 24, sides: 4).Glossy(Gold),
                    fan,
                    pearls,
                    Jewel(Outline.Diamond, 0.042f, Teal).Set(0.27f, 0.14f, -0.022f, roll: -45)),
                Jewel(Outline.Drop, 0.07f, Red).Set(0, 0.17f, -0.6f),
                Arms().Glossy(Gold)),
        ];
    }
}
