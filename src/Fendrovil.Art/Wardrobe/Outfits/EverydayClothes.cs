/*
 * Builds each outfit as a Garment: a pattern that says where cloth grows on the fox's body, and
 * actions that paint its print. Skirts and trimmings are meshed at once, but the body's cloth
 * waits for Garment.MakeUp, which cuts it and joins any Tails to it. MakeUp runs the fabric action
 * for the front and back prints, and Front after it for the front print alone. Later strokes cover
 * earlier ones, so their order matters. Trimmings bring their own paint and bone weights and take
 * no print.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Cuts;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.Tailor;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Clothes for every weather.</summary>
internal static class EverydayClothes
{
    public static Garment WinterHoliday()
    {
        // One skirt gives both the cloth in Tails and the trim along its hem, so the two share an
        // edge. Tails take the print by position, so a boot stripe must end below HemY or it would
        // colour the skirt too: here 0.2 against 0.42.
        var tails = new Skirt(HemY: 0.42f, HemRadius: 0.43f, PleatDepth: 0.005f);
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.4f, 0xDC3340, 1, Red);
            // The print area begins at -0.1, so a stripe from -1 runs off its bottom edge and
            // leaves no gap at the soles.
            easel.Stripe(-1, 0.2f, Soot);
        })
        {
            Front = easel => easel.BothSides(side =>
            {
                side.Star(0.15f, 0.95f, 0.048f, White, points: 6);
                side.Star(0.23f, 0.82f, 0.032f, White, points: 6);
                side.Star(0.2f, 0.54f, 0.04f, White, points: 6);
            }),
            Tails = tails.Cloth(),
            Trimmings =
            [
                tails.Hem(0.05f).Matt(White),
                Piping(0.042f, (0, 1.16f), (0, 0.95f), (0, 0.76f)).Matt(White),
                Collar(Fleece(0.215f, 0.06f, tufts: 10)),
                Cuffs(Band(0.115f, 0.045f), 0.62f).Matt(White),
                Anklets(Band(0.13f, 0.035f), 0.21f).Matt(White),
                Belt(0.71f, 0.11f, lift: 0.012f).Satin(Soot),
                Sew(Buckle(0.07f), 0, 0.71f, lift: 0.04f),
                Sew(Holly(0.06f), 0, 1.08f, lift: 0.06f),
            ],
        };
    }

    public static Garment Dungarees()
    {
        const float Turnup = 0.2f;
        const float Waist = 0.72f;
        const float BibTop = 0.94f;
        const int Denim = 0x3569BD;
        // Cloth is wherever the result is below zero. Trousers and bib overlap from 0.5 to 0.72
        // and melt together, while Min adds the straps unblended. At (0.145, 1.1) the trousers
        // give 0.38 and the bib 0.16, but the strap gives -0.045, so there is cloth; at x = 0 the
        // strap gives 0.1, so there is none. Z is not read, so the back is cut like the front.
        static float Pattern(Vector3 side)
        {
            float bib = MathF.Max(Sdf.Intersect(side.X - 0.215f, side.Y - BibTop, 0.04f), 0.5f - side.Y);
            float straps = MathF.Max(MathF.Abs(side.X - 0.145f) - 0.045f, Between(side, 0.8f, 1.3f));
            return MathF.Min(Sdf.Union(Between(side, Turnup, Waist), bib, 0.08f), straps);
        }

        return new(Pattern, easel => easel.Wash(0.3f, 0x437FD6, 1, 0x5C9BEA))
        {
            Front = easel =>
            {
                // The pocket spans 0.63 to 0.83 in height, so the star sewn at 0.73 lands on its
                // middle.
                easel.Box(-0.125f, 0.63f, 0.25f, 0.2f, Denim, corner: 0.05f);
                easel.BothSides(side => side.Hoop(0.39f, Waist, 0.14f, Denim, width: 0.012f));
                // Patch and heart share a centre and an angle, and stay outside BothSides so that
                // one leg alone has them.
                easel.Stamp(0.2f, 0.38f, 1, 15, patch => patch.Box(-0.05f, -0.045f, 0.1f, 0.09f, Red, corner: 0.02f));
                easel.Figure(Outline.Heart, 0.2f, 0.38f, 0.03f, Ivory, 15);
            },
            Finish = Paint.Matt(Lemon),
            Trimmings =
            [
                SewPair(Button(0.04f, Gold), 0.145f, BibTop - 0.03f),
                Sew(Star(0.075f, Gold), 0, 0.73f),
                Anklets(Band(0.135f, 0.028f), Turnup + 0.015f).Matt(0xA9CDF7),
            ],
        };
    }

    /// <summary>
    /// Min joins two cuts, the kit above 0.255 and the boots below 0.225, and leaves the leg bare
    /// between: at 0.24 both give 0.015, which is not cloth. The padding peaks at 0.59 and is gone
    /// by 0.54 and 0.64, so the shirt stands out just above the shorts, whose paint ends at 0.56.
    /// </summary>
    public static Garment FootballKit() => new(
        side => MathF.Min(Suit(side, 0.255f, ShortSleeve), Boots(side, 0.225f)),
        easel =>
        {
            easel.Fill(Green);
            easel.BothSides(side => side.Box(0.1f, 0.5f, 0.09f, 0.8f, White));
            easel.Armbands(0.39f, 0.1f, White);
            easel.Stripe(0.24f, 0.56f, Navy);
            easel.BothSides(side => side.Line("M.34 .54L.29 .27", Gold, 0.03f));
            // From here each stripe covers part of an earlier one. What remains is Soot up to
            // 0.02, Gold up to 0.145, then white up to 0.24 with a green ring from 0.175 to 0.2.
            easel.Stripe(0.1f, 0.24f, White);
            easel.Stripe(0.175f, 0.2f, Green);
            easel.Stripe(-1, 0.145f, Gold);
            easel.Stripe(-1, 0.02f, Soot);
        })
    {
        Front = easel =>
        {
            easel.Dot(0, 0.8f, 0.15f, Navy);
            easel.Dot(0, 0.8f, 0.13f, White);
            easel.Line("M-.055 .87H.055L-.015 .72", Navy, 0.042f);
            easel.BothSides(side => side.Line("M.18 .13H.25M.175 .1H.255", Navy, 0.012f));
        },
        Padding = side => Swell(side.Y - 0.59f, 0.05f, 0.014f),
        Trimmings =
        [
            Piping(0.022f, (-0.15f, 1.2f), (-0.09f, 1.11f), (0, 1.06f), (0.09f, 1.11f), (0.15f, 1.2f)).Matt(Navy),
            Sew(Jewel(Outline.Shield, 0.04f, Red), 0.145f, 1),
        ],
    };

    public static Garment Raincoat()
    {
        var tails = new Skirt(HemY: 0.38f, HemRadius: 0.47f, PleatDepth: 0.012f);
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.4f, 0xFFC52A, 1, 0xFFDC4A);
            easel.Frieze(Outline.Drop, 0.455f, 0.11f, 0.036f, Sky);
            // The boots stop at 0.35, below the 0.38 hem, so they do not colour the coat's skirt.
            // The frieze at 0.455 lies above the hem and does print on it.
            easel.Stripe(-1, 0.35f, Navy);
            easel.Stripe(-1, 0.25f, Red);
            easel.Stripe(-1, 0.02f, White);
        })
        {
            Front = easel =>
            {
                easel.Line("M.04 1.2V.36", Amber, 0.012f);
                easel.BothSides(side =>
                {
                    side.Box(0.15f, 0.54f, 0.16f, 0.13f, Sky, corner: 0.04f);
                    // Painted after the pocket, the flap covers its top 0.04 and juts out 0.01 at
                    // either side.
                    side.Box(0.14f, 0.63f, 0.18f, 0.05f, Blue, corner: 0.02f);
                    side.Dot(0.215f, 0.12f, 0.02f, White);
                });
            },
            Finish = Paint.Glossy(Amber) with { W = 0.35f },
            Tails = tails.Cloth(),
            Trimmings =
            [
                tails.Hem(0.016f).Satin(Sky),
                Collar(Band(0.215f, 0.055f)).Satin(Sky),
                Ellipsoid(new(0, 1.1f, 0.25f), new(0.3f, 0.17f, 0.13f), sides: 14).Satin(Gold).On(Bone.Chest),
                SewRow(
                    Ellipsoid(Vector3.Zero, new(0.06f, 0.022f, 0.025f), sides: 8).Glossy(Red), 0, 1.03f, 0.9f, 0.77f),
                Cuffs(Band(0.118f, 0.028f), 0.625f).Satin(Sky),
                Anklets(Band(0.135f, 0.022f), 0.245f).Glossy(White),
            ],
        };
    }
}
