/*
 * Builds costumes as Garment records: a Suit pattern bounds the cloth, padding swells it, and
 * trimmings add the skirts, wings and cape. The skirts are listed as trimmings and not as Tails,
 * so they keep the colours they are dipped in and take none of the print. Garment.MakeUp only
 * joins the trimmings together, so they must arrive painted and weighted. Patterns and padding are
 * asked about the left side alone, and wings are likewise modelled on the left and then mirrored.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Wardrobe.Cuts;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.Tailor;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Costumes for the stage and for parties.</summary>
internal static class FancyDress
{
    /// <summary>
    /// Tutu takes both the cloth and the hem cord from this one skirt. Both trace the same edge in
    /// the same 40 steps, Pleats * 4, so the cord follows the pleats; a second skirt with other
    /// values would pull it off the cloth.
    /// </summary>
    private static readonly Skirt Frill = new(HemY: 0.5f, HemRadius: 0.55f, Pleats: 10, PleatDepth: 0.04f);

    /// <summary>
    /// The sleeve padding peaks at x = 0.35 and fades out at 0.2 and 0.5, so the cuff at 0.43 cuts
    /// the puff while it is still swollen.
    /// </summary>
    public static Garment Tutu() => new(side => Suit(side, Footed, 0.43f), easel =>
    {
        easel.Wash(0.7f, Pink, 1.1f, 0xFFABC8);
        easel.Armbands(0.26f, 0.3f, Blush);
        easel.Stripe(0.22f, 0.45f, White);
    })
    {
        Front = easel =>
        {
            easel.Shape("M-.17 1.3L-.06 .7H.06L.17 1.3Z", Blush);
            easel.Line("M-.12 1.04L.095 .92L-.07 .8M.12 1.04L-.095 .92L.07 .8", Rose, 0.014f);
        },
        Padding = PuffedSleeve,
        Finish = Paint.Satin(White),
        Trimmings =
        [
            new Skirt(HemY: 0.38f, HemRadius: 0.5f, Pleats: 10).Cloth().Dipped(0.36f, Rose, 0.55f, Pink),
            Frill.Cloth().Dipped(0.5f, White, 0.7f, Blush),
            Frill.Hem(0.016f).Satin(Pink),
            Belt(0.73f, 0.07f, lift: 0.008f).Satin(Rose),
            Sew(Bow(0.15f, White), 0, 0.74f, lift: 0.05f),
            Sew(Jewel(Outline.Heart, 0.04f, Rose), 0, 1.08f),
            Anklets(Band(0.135f, 0.018f), 0.22f).Satin(Rose),
            SewPair(Bow(0.06f, White), 0.215f, 0.13f),
        ],
    };

    public static Garment Bee()
    {
        // Paint and padding both count in this height and must stay in step. The sine crosses zero
        // at 0.33, 0.46, 0.59 and 0.72, where the stripes change. Its factor is 1 in the middle of
        // a yellow stripe, at 0.395, and 0.5 in the middle of a dark one, at 0.525, so yellow
        // bulges and Soot sinks. Swell fades the whole effect out at 0.22 and 0.94.
        const float StripeHeight = 0.13f;
        // Front is towards negative Z, so -0.016 brings the drop forward of the hexagon. Joined,
        // they are sewn on as one badge.
        Mesh honeycomb = Mesh.Join(
            Puff(Outline.Disc with { Sides = 6 }, 0.085f, 0.02f).Glossy(White),
            Badge(Outline.Drop, 0.052f).Glossy(Amber).Set(0, 0, -0.016f));
        return new(side => Suit(side, 0.21f, LongSleeve), easel =>
        {
            easel.Wash(0.3f, 0xFFC21F, 1, 0xFFDE45);
            // Steps over one yellow stripe at a time: dark ones start at 0.2, 0.46 and 0.72, and
            // the last ends at 0.85, since 0.98 fails the test.
            for (float y = 0.2f; y < 0.8f; y += 2 * StripeHeight)
            {
                easel.Stripe(y, y + StripeHeight, Soot);
            }

            easel.Armbands(0.34f, 0.08f, Soot);
            easel.Armbands(0.52f, 0.2f, Soot);
        })
        {
            Padding = side => Swell(side.Y - 0.58f, 0.36f, 0.035f)
                * (0.75f + 0.25f * MathF.Sin((side.Y - 0.33f) / StripeHeight * MathF.PI)),
            Trimmings =
            [
                Collar(Fleece(0.22f, 0.07f)).Matt(Ivory),
                Sew(honeycomb, 0, 0.97f, lift: 0.005f),
                Drapes.Wings(Drapes.Blade(0.8f, 17, Sky, White), Drapes.Blade(0.62f, -17, Sky, White, z: 0.02f)),
                Anklets(Band(0.135f, 0.035f), 0.215f).Matt(Ivory),
            ],
        };
    }

    /// <summary>
    /// Gloves and boots are only paint on one closed suit. Teal starts at 0.52 on the arm and stops
    /// at 0.24 on the leg, and the gold cuffs and anklets sit at those same places, over the joins.
    /// The paw print needs its lift of 0.027 to stand in front of the gold disc, which has none.
    /// </summary>
    public static Garment Hero() => new(side => Suit(side, Footed, LongSleeve), easel =>
    {
        easel.Wash(0.3f, 0x6A45D8, 1.1f, Violet);
        easel.BothSides(side => side.Shape("M.5 .95L.26 .9L.16 .62L.24 .25H.5Z", Indigo));
        easel.Armbands(0.52f, 0.2f, Teal);
        easel.Stripe(-1, 0.24f, Teal);
        easel.Stripe(-1, 0.02f, White);
    })
    {
        Front = easel =>
        {
            // Shares its centre with the sewn disc but is larger, 0.22 against 0.125, so its
            // points show all round.
            easel.Star(0, 0.91f, 0.22f, Lilac, points: 12);
            easel.BothSides(side => side.Figure(Outline.Bolt, 0.2f, 0.39f, 0.075f, Gold));
        },
        Padding = side => PuffedSleeve(side) * 0.6f,
        Finish = Paint.Satin(White),
        Trimmings =
        [
            Drapes.Cape(0x1E9C96, Teal),
            Drapes.CapeBorder(0.014f).Glossy(Gold),
            Collar(Band(0.21f, 0.036f)).Satin(Teal),
            SewPair(Button(0.04f, Gold).Set(0, 0, -0.03f), 0.14f, 1.12f),
            Sew(Puff(Outline.Disc, 0.125f, 0.03f).Satin(Gold), 0, 0.91f),
            Sew(PawPrint(0.09f, Indigo), 0, 0.92f, lift: 0.027f),
            Belt(0.61f, 0.08f).Glossy(Gold),
            Sew(Star(0.07f, White), 0, 0.61f, lift: 0.025f),
            Cuffs(Band(0.124f, 0.02f), 0.52f).Glossy(Gold),
            Anklets(Band(0.136f, 0.022f), 0.24f).Glossy(Gold),
        ],
    };

    /// <summary>
    /// Scallop lifts the hem between pleats, from 0.31 to 0.41 on the lower skirt and from 0.46 to
    /// 0.59 on the upper. With 8 pleats below and 7 above, the petals drift out of line. Each blade
    /// has its own z, so overlapping blades do not share a plane. The sparkles must follow the
    /// blades if those move: (0.68, 0.16) lies about 13 degrees up, along the upper two, and its z
    /// of -0.036 is in front of both.
    /// </summary>
    public static Garment Fairy() => new(side => Suit(side, Footed, 0.42f), easel =>
    {
        easel.Wash(0.7f, Teal, 1.15f, Mint);
        easel.Armbands(0.26f, 0.3f, Lilac);
        // Mint then covers this from 0.22 to 0.42, leaving Lilac on the feet and in a band above
        // the stockings.
        easel.Stripe(-1, 0.5f, Lilac);
        easel.Stripe(0.22f, 0.42f, Mint);
    })
    {
        Front = easel => easel.BothSides(side =>
        {
            side.Line("M0 .74Q.02 .92 .14 .93Q.2 .9 .15 .86M0 .86Q.02 1.02 .12 1.05", White, 0.012f);
            side.Figure(Outline.Sparkle, 0.22f, 0.82f, 0.035f, Lemon);
            side.Figure(Outline.Leaf, 0.15f, 1, 0.035f, Pine, -60);
        }),
        Padding = PuffedSleeve,
        Finish = Paint.Satin(White),
        Trimmings =
        [
            new Skirt(HemY: 0.31f, HemRadius: 0.52f) { Scallop = 0.1f }.Cloth().Dipped(0.3f, Pink, 0.55f, Violet),
            new Skirt(HemY: 0.46f, HemRadius: 0.5f, Pleats: 7) { Scallop = 0.13f }.Cloth()
                .Dipped(0.45f, Lime, 0.7f, Teal),
            Drapes.Wings(
                Drapes.Blade(0.95f, 13, Violet, Blush),
                Drapes.Blade(0.82f, 13, Sky, White, z: -0.016f),
                Drapes.Blade(0.78f, -24, Pink, Ice, z: 0.02f),
                Badge(Outline.Sparkle, 0.06f).Glossy(Gold).Set(0.68f, 0.16f, -0.036f),
                Badge(Outline.Sparkle, 0.05f).Glossy(White).Set(0.57f, -0.25f, -0.004f)),
            Sew(Flower(0.075f, White, Gold), 0, 0.74f, lift: 0.025f),
            SewPair(Flower(0.055f, Pink, Gold).Set(0, 0, -0.02f), 0.14f, 0.735f),
            Sew(Jewel(Outline.Drop, 0.042f, Rose), 0, 1.07f),
            Anklets(Band(0.135f, 0.02f), 0.22f).Satin(Green),
        ],
    };
}
