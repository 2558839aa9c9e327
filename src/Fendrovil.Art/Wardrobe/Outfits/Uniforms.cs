/*
 * Builds uniforms, a new garment on each call, from a cut, a painter for the whole cloth, and an
 * initializer that adds front details and sewn trimmings. Later strokes cover earlier ones, so
 * each painter starts with its ground colour and ends with details. Paint and trimmings use
 * matching heights, so moving a painted edge can uncover it from beneath a belt. Hard pieces go
 * through Sew, which gives the whole piece the weights of one point, while belts, cuffs and
 * anklets take weights vertex by vertex.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Cuts;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.Tailor;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Working clothes, each the fellow of one of the <see cref="WorkHats"/>.</summary>
internal static class Uniforms
{
    /// <summary>
    /// The leaf is moved aside and rolled before Paired mirrors it, which makes two tails. The
    /// bow's lift of 0.02 keeps it ahead of the tails, which are lifted by 0.01.
    /// </summary>
    public static Garment Sailor() => new(side => Suit(side, 0.19f, ShortSleeve), easel =>
    {
        easel.Fill(White);
        // Gives four bands, from 0.64, 0.73, 0.82 and 0.91, each 0.04 high with 0.05 of white
        // between. The lowest clears the trousers, which end at 0.6.
        for (float y = 0.64f; y < 0.94f; y += 0.09f)
        {
            easel.Stripe(y, y + 0.04f, Blue);
        }

        easel.Armbands(0.33f, 0.03f, Blue);
        easel.Armbands(0.39f, 0.1f, Navy);
        // Has to come before the white line, which lies inside it.
        easel.Stripe(-1, 0.6f, Navy);
        easel.Stripe(0.235f, 0.255f, White);
    })
    {
        Front = easel =>
        {
            easel.Shape("M-.33 1.3L-.29 1.08L0 .92L.29 1.08L.33 1.3Z", Navy);
            easel.Line("M-.29 1.25L-.255 1.105L0 .965L.255 1.105L.29 1.25", White, 0.014f);
            easel.Shape("M-.13 1.3L0 1.04L.13 1.3Z", White);
        },
        Padding = side => Swell(side.Y - 0.18f, 0.14f, 0.03f),
        Trimmings =
        [
            Sew(Bow(0.13f, Red), 0, 0.97f, lift: 0.02f),
            Sew(
                Puff(Outline.Leaf, 0.085f, 0.012f).Set(0.035f, 0, 0, roll: 18).Paired().Satin(Red),
                0,
                0.87f,
                lift: 0.01f),
            SewPair(Button(0.028f, Gold), 0.11f, 0.55f),
            SewPair(Button(0.028f, Gold), 0.11f, 0.47f),
        ],
    };

    /// <summary>
    /// Belt rises about 0.018 from the cloth at its middle, so the jewel at the same height needs
    /// its lift of 0.02 to clear it. The belt spans about 0.57 to 0.65 and so hides the top of the
    /// trousers at 0.6.
    /// </summary>
    public static Garment Sheriff()
    {
        // The drop has its point at the top, so half a turn makes it hang downwards. The front is
        // towards -z and the cushion is 0.03 deep, so the dots at about -0.03 show on its face.
        Mesh neckerchief = Mesh.Join(
            Puff(Outline.Drop.Stretched(1.9f, 1), 0.11f, 0.03f).Set(0, 0, 0, roll: 180).Matt(Red),
            Button(0.014f, White).Set(0.05f, 0.035f, -0.026f).Paired(),
            Button(0.014f, White).Set(0, -0.02f, -0.029f));
        // Modelled in place along one sleeve, at x from 0.37 to 0.565, and not at the origin. It
        // is therefore mirrored and made to cling below, where Sew would move it.
        Mesh fringe = Many(4, i =>
            Puff(Outline.Leaf with { Sides = 6 }, 0.05f, 0.012f, rows: 2).Set(0.37f + i * 0.065f, 0.935f, 0));
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Fill(Mint);
            // One counter serves as x for the upright strips and as height for the level ones.
            // Both are faded, so the check is stronger where they cross.
            for (float step = -0.8f; step < 1.4f; step += 0.1f)
            {
                easel.Box(step, 0, 0.045f, 1.5f, Colour.Lerp(Teal, Blue, 0.3f).Faded(0.5f));
                easel.Stripe(step, step + 0.045f, Colour.Lerp(Teal, Blue, 0.3f).Faded(0.5f));
            }

            easel.BothSides(side => side.Shape("M.12 1.3L.1 .8Q.1 .68 .2 .67H.5V.86Q.26 .88 .27 1.3Z", Leather));
            // These three all start at -1 and end lower each time, so each leaves the top of the
            // last one showing. In another order the tallest would hide the rest.
            easel.Stripe(-1, 0.6f, 0x3F74C9);
            easel.Stripe(-1, 0.25f, Leather);
            easel.Stripe(-1, 0.02f, Cocoa);
        })
        {
            Front = easel => easel.BothSides(side =>
            {
                side.Line("M.12 1.3L.1 .8Q.1 .68 .2 .67H.5", Ivory, 0.014f);
                // Has to precede the spots, which lie on it.
                side.Shape("M.5 .6H.24Q.12 .45 .14 .25H.5Z", Ivory);
                side.Oval(0.3f, 0.48f, 0.055f, 0.04f, Cocoa);
                side.Oval(0.21f, 0.36f, 0.036f, 0.046f, Cocoa);
                side.Oval(0.33f, 0.33f, 0.04f, 0.03f, Cocoa);
                side.Star(0.215f, 0.12f, 0.035f, Gold);
            }),
            Trimmings =
            [
                Collar(Band(0.21f, 0.04f)).Matt(Red),
                Sew(neckerchief, 0, 1.06f, lift: 0.02f),
                Sew(Puff(Outline.Spiked(6, 0.58f), 0.07f, 0.025f).Glossy(Gold), 0.19f, 0.85f),
                Belt(0.61f, 0.085f).Satin(Cocoa),
                Sew(Jewel(Outline.Disc.Stretched(1.4f, 1), 0.045f, Teal), 0, 0.61f, lift: 0.02f),
                Anklets(Band(0.137f, 0.026f), 0.24f).Satin(Tan),
                Cuffs(Band(0.118f, 0.024f), 0.625f).Satin(Leather),
                fringe.Paired().Matt(Tan).Clinging(),
            ],
        };
    }

    /// <summary>
    /// The same skirt makes both the cloth and its hem, so the two keep to one shape.
    /// </summary>
    public static Garment Chef()
    {
        var apron = new Skirt(HemY: 0.35f, HemRadius: 0.44f, PleatDepth: 0.012f);
        // The handle reaches 0.1 above the origin and the bowl starts at 0.058, so they overlap
        // and leave no gap.
        Mesh spoon = Mesh.Join(
            Puff(Outline.Disc.Stretched(0.14f, 1) with { Sides = 8 }, 0.1f, 0.012f),
            Puff(Outline.Disc.Stretched(0.75f, 1) with { Sides = 12 }, 0.052f, 0.016f).Set(0, 0.11f, 0)).Satin(Tan);
        return new(side => Suit(side, 0.19f, LongSleeve), easel =>
        {
            easel.Fill(White);
            // The dye is a plain int, so it must become a Colour before it can be faded.
            Colour check = ((Colour)Red).Faded(0.55f);
            for (float step = -0.6f; step < 0.62f; step += 0.11f)
            {
                // The 0.023 centres the check: the sixth strip starts at -0.6 + 0.55 + 0.023 =
                // -0.027 and ends at 0.028. The strips stop at 0.72, the middle of the belt.
                easel.Box(step + 0.023f, 0.3f, 0.055f, 0.42f, check);
                easel.Stripe(step, step + 0.055f, check);
            }

            easel.Stripe(-1, 0.33f, Slate);
        })
        {
            Front = easel =>
            {
                easel.Line("M-.12 1.2Q.16 1.1 .16 .98V.72", Silver, 0.012f);
                // Painted from the back forwards: the pouch first, then the tan shape, whose top
                // edge the pink oval overlaps, and the red dot last.
                easel.Shape("M-.13 .61H.13V.52Q.13 .42 0 .42Q-.13 .42 -.13 .52Z", White);
                easel.Shape("M-.05 .51H.05L.035 .445H-.035Z", Tan);
                easel.Oval(0, 0.525f, 0.06f, 0.034f, Pink);
                easel.Dot(0, 0.57f, 0.018f, Red);
            },
            Tails = apron.Cloth(),
            Trimmings =
            [
                apron.Hem(0.018f).Matt(White),
                Belt(0.72f, 0.06f, lift: 0.008f).Matt(Red),
                Collar(Band(0.205f, 0.036f)).Matt(Red),
                Sew(Bow(0.12f, Red), 0, 1.11f, lift: 0.04f),
                SewRow(Button(0.025f, Soot), 0.085f, 1, 0.91f, 0.82f),
                SewRow(Button(0.025f, Soot), -0.085f, 1, 0.91f, 0.82f),
                Cuffs(Band(0.12f, 0.03f), 0.625f).Matt(White),
                Sew(spoon.Set(0, 0, 0, roll: 15), -0.23f, 0.72f, lift: 0.025f),
            ],
        };
    }

    /// <summary>
    /// The clasps at 1.06, 0.95 and 0.73 leave out the bright band between 0.77 and 0.855. The
    /// collar is an open sheet, so Lined gives it an inner side.
    /// </summary>
    public static Garment Firefighter()
    {
        Mesh radio = Mesh.Join(
            RoundedBox(Vector3.Zero, new(0.085f, 0.11f, 0.05f), 0.018f).Satin(Soot),
            Box(new(-0.02f, 0.08f, 0), new(0.016f, 0.08f, 0.016f)).Satin(Soot),
            Button(0.024f, Lime).Set(0, 0.012f, -0.026f));
        // A flat spiral of two and a half turns, widening from 0.035 to 0.1. Each turn gains
        // 0.026, less than the cord's 0.032 across, so neighbours touch. The shift of 0.02 exceeds
        // the cord's radius of 0.016, which keeps all of it in front of the origin.
        Mesh hose = Cord(
            t => Curves.Circle(t * 2.5f) * (0.035f + 0.065f * t) - Vector3.UnitZ * 0.02f,
            Vector3.UnitZ,
            _ => 0.016f,
            30,
            sides: 5);
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.3f, Crimson, 0.9f, Red);
            // The silver starts 0.027 above the bottom of the bright band and ends 0.027 below its
            // top, so equal margins show. The cast gives the list a type to loop over.
            foreach (float y in (float[])[0.3f, 0.77f])
            {
                easel.Stripe(y, y + 0.085f, 0xF4F04A);
                easel.Stripe(y + 0.027f, y + 0.058f, Silver);
            }

            easel.Armbands(0.44f, 0.09f, 0xF4F04A);
            easel.Armbands(0.47f, 0.03f, Silver);
            easel.Stripe(-1, 0.24f, Soot);
            easel.Stripe(-1, 0.03f, Gold);
        })
        {
            Front = easel => easel.Box(-0.035f, 0.47f, 0.07f, 0.8f, Crimson, corner: 0.02f),
            Padding = side => Swell(side.Y - 0.49f, 0.06f, 0.022f),
            Trimmings =
            [
                Collar(Spun((0.235f, -0.04f), (0.25f, 0.03f), (0.29f, 0.09f)).Matt(Soot).Lined(Soot)),
                Belt(0.62f, 0.08f).Satin(Soot),
                Sew(Buckle(0.052f), 0, 0.62f, lift: 0.025f),
                SewRow(
                    Badge(Outline.Disc.Stretched(1, 0.4f) with { Sides = 10 }, 0.05f).Glossy(Silver),
                    0,
                    1.06f,
                    0.95f,
                    0.73f),
                Sew(radio, -0.15f, 0.97f, lift: 0.015f),
                Sew(Jewel(Outline.Shield, 0.048f, Blue), 0.15f, 0.97f),
                Sew(hose.Satin(Ivory), 0.24f, 0.56f, lift: 0.015f),
                Cuffs(Band(0.118f, 0.03f), 0.625f).Matt(Soot),
                Anklets(Band(0.136f, 0.024f), 0.235f).Satin(Gold),
            ],
        };
    }
}
