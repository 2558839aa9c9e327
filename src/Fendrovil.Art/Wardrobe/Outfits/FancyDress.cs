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
    public static Garment Tutu() => new(side => MathF.Min(Suit(side, 0.38f, 0.43f), Boots(side, 0.15f)), easel =>
    {
        easel.Wash(0.7f, Pink, 1.1f, 0xFFABC8);
        easel.Armbands(0.26f, 0.3f, Blush);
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
            new Skirt(HemY: 0.44f, HemRadius: 0.58f, Pleats: 12, PleatDepth: 0.035f).Cloth().Dipped(0.42f, Rose, 0.6f, Pink),
            new Skirt(HemY: 0.53f, HemRadius: 0.54f, Pleats: 11, PleatDepth: 0.035f).Cloth().Dipped(0.5f, White, 0.7f, Blush),
            Belt(0.73f, 0.07f, lift: 0.008f).InSilk(Rose),
            Sew(Bow(0.13f, Rose), 0, 0.73f, lift: 0.05f),
            Sew(Jewel(Outline.Heart, 0.04f, Rose), 0, 1.08f),
            Anklets(Band(0.118f, 0.014f), 0.2f).InSilk(Pink),
        ],
    };

    public static Garment Bee()
    {
        const float StripeHeight = 0.13f;
        Mesh honeypot = Mesh.Join(
            Puff(Outline.Polygon((1, 0), (0.5f, 0.87f), (-0.5f, 0.87f), (-1, 0), (-0.5f, -0.87f), (0.5f, -0.87f)), 0.085f, 0.02f).InEnamel(White),
            Badge(Outline.Drop, 0.052f).InEnamel(Amber).Set(0, 0, -0.016f));
        return new(side => Suit(side, 0.25f, 0.58f), easel =>
        {
            easel.Wash(0.3f, 0xFFC21F, 1, 0xFFDE45);
            for (float y = 0.2f; y < 0.8f; y += 2 * StripeHeight)
            {
                easel.Stripe(y, y + StripeHeight, Soot);
            }

            easel.Armbands(0.34f, 0.08f, Soot);
            easel.Armbands(0.5f, 0.1f, Soot);
        })
        {
            Padding = side => Swell(side.Y - 0.58f, 0.36f, 0.035f) * (0.75f + 0.25f * MathF.Sin((side.Y - 0.33f) / StripeHeight * MathF.PI)),
            Trimmings =
            [
                Collar(Fleece(0.22f, 0.07f)).InFelt(Ivory),
                Sew(honeypot, 0, 0.97f, lift: 0.005f),
                Drapes.Wings(Drapes.Blade(0.8f, 17, Sky, White), Drapes.Blade(0.62f, -17, Sky, White, z: 0.02f)),
                Anklets(Band(0.14f, 0.03f), 0.26f).InFelt(Ivory),
            ],
        };
    }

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
            easel.Line("M-.3 1.12L0 .76L.3 1.12", White, 0.03f);
            easel.BothSides(side => side.Figure(Outline.Bolt, 0.2f, 0.39f, 0.075f, Gold));
        },
        Padding = side => PuffedSleeve(side) * 0.6f,
        Finish = Paint.Satin(White),
        Trimmings =
        [
            Drapes.Cape(Pine, Teal),
            Drapes.CapeBorder(0.014f).InEnamel(Gold),
            Collar(Band(0.21f, 0.036f)).InSilk(Teal),
            SewPair(Button(0.04f, Gold).Set(0, 0, -0.03f), 0.14f, 1.12f),
            Sew(Jewel(Outline.Disc, 0.11f, Blue), 0, 0.91f),
            Sew(Primitives.Extrude([.. Outline.Bolt.Stretched(0.11f, 0.11f).Corners()], 0.03f).InEnamel(Lemon), 0, 0.91f, lift: 0.07f),
            Belt(0.61f, 0.08f).InEnamel(Gold),
            Sew(Star(0.07f, White), 0, 0.61f, lift: 0.025f),
            Cuffs(Band(0.124f, 0.02f), 0.52f).InEnamel(Gold),
            Anklets(Band(0.136f, 0.022f), 0.24f).InEnamel(Gold),
        ],
    };

    public static Garment Fairy() => new(side => MathF.Min(Suit(side, 0.36f, 0.42f), Boots(side, 0.15f)), easel =>
    {
        easel.Wash(0.7f, Teal, 1.15f, Mint);
        easel.Armbands(0.26f, 0.3f, Lilac);
        easel.Stripe(-1, 0.5f, Lilac);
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
            new Skirt(HemY: 0.46f, HemRadius: 0.5f, Pleats: 7) { Scallop = 0.13f }.Cloth().Dipped(0.45f, Lime, 0.7f, Teal),
            Drapes.Wings(
                Drapes.Blade(0.95f, 24, Violet, Blush),
                Drapes.Blade(0.82f, 24, Sky, White, z: -0.016f),
                Drapes.Blade(0.76f, -14, Pink, Ice, z: 0.02f),
                Badge(Outline.Sparkle, 0.06f).InEnamel(Gold).Set(0.64f, 0.28f, -0.036f),
                Badge(Outline.Sparkle, 0.05f).InEnamel(White).Set(0.6f, -0.15f, -0.004f)),
            Sew(Flower(0.075f, White, Gold), 0, 0.74f, lift: 0.025f),
            SewPair(Flower(0.055f, Pink, Gold).Set(0, 0, -0.02f), 0.14f, 0.735f),
            Sew(Jewel(Outline.Drop, 0.042f, Rose), 0, 1.07f),
        ],
    };
}
