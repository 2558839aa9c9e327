/*
 * Builds layered costumes as Garment records, first joining the more intricate trimmings from
 * simple solids. Coat, robe and tunic skirts go into Tails, where they are joined to the body's
 * cloth and take the print by position, so a boot stripe must stop below their hem. The same skirt
 * object also supplies the hem cord, which keeps cord and cloth on one edge. Front is painted
 * after the fabric and on the front print alone, so panels and sashes hide the fabric beneath.
 * Trimmings must have their paint and bone weights by the time they are listed.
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

/// <summary>The grand outfits, each the fellow of one of the <see cref="StoryHats"/>.</summary>
internal static class StoryClothes
{
    public static Garment Pirate()
    {
        // A Gap of 0.17 runs the skirt from 0.085 to 0.915 of a turn, which leaves it open about
        // 31 degrees either side of the front. The hem at 0.33 just clears the boots, painted up
        // to 0.31.
        var tails = new Skirt(HemY: 0.33f, HemRadius: 0.49f, Pleats: 5, PleatDepth: 0.012f) { Gap = 0.17f };
        // Three frills shrink from 0.085 to 0.07 and 0.055 as they go down. Each also sits 0.008
        // farther back than the one above, so the upper frill overlaps the lower.
        Mesh ruffles = Many(3, i =>
            Puff(Outline.Blossom, 0.085f - i * 0.015f, 0.02f, rows: 2).Set(0, -i * 0.06f, i * 0.008f, roll: 180));
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.35f, 0xA81F3C, 1, Crimson);
            easel.Stripe(-1, 0.31f, Soot);
            easel.Armbands(0.52f, 0.2f, Soot);
        })
        {
            Front = easel =>
            {
                easel.Shape("M-.11 1.3L-.15 .66H.15L.11 1.3Z", Navy);
                // The ivory panel starts at 0.68, over the foot of the navy one at 0.66, so no
                // coat fabric shows at the join.
                easel.Shape("M-.18 .68L-.23 .3H.23L.18 .68Z", Ivory);
                // The step is twice the stripe's width, so stripes and gaps are equal. Five fit,
                // starting at -0.17, -0.094, -0.018, 0.058 and 0.134; the last ends at 0.172,
                // inside the ivory panel, which is 0.18 to either side at its narrowest.
                for (float x = -0.17f; x < 0.17f; x += 0.076f)
                {
                    easel.Box(x, 0.3f, 0.038f, 0.38f, Navy);
                }

                easel.BothSides(side => side.Line("M.14 .98H.22M.15 .89H.24M.16 .8H.27", Gold, 0.022f));
            },
            Tails = tails.Cloth(),
            Trimmings =
            [
                tails.Hem(0.018f).Glossy(Gold),
                Piping(0.016f, (0.11f, 1.2f), (0.125f, 0.95f), (0.155f, 0.72f)).Glossy(Gold),
                Piping(0.016f, (-0.11f, 1.2f), (-0.125f, 0.95f), (-0.155f, 0.72f)).Glossy(Gold),
                Sew(ruffles.Matt(White), 0, 1.08f, lift: 0.035f),
                Belt(0.7f, 0.1f, lift: 0.012f).Satin(Cocoa),
                Sew(Skull(0.05f), 0, 0.71f, lift: 0.04f),
                Cuffs(Band(0.125f, 0.022f), 0.52f).Glossy(Gold),
                Cuffs(Band(0.11f, 0.032f), 0.645f).Matt(White),
                Anklets(Band(0.138f, 0.03f), 0.23f).Satin(Leather),
                Epaulettes(),
            ],
        };
    }

    /// <summary>
    /// The sleeves flare towards the hand. Their padding is nothing at x = 0.38 and would be full
    /// at 0.68, past the cut at 0.645, so the cloth is still widening where it ends. The cuff band
    /// must be wide enough to go round that flare, hence 0.165.
    /// </summary>
    public static Garment Wizard()
    {
        var robe = new Skirt(HemY: 0.26f, HemRadius: 0.49f, PleatDepth: 0.022f);
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.3f, 0x7A52E0, 1, Indigo);
            // One number settles the figure, its size and its tilt. A chance of 0.8 gives a gold
            // star of size 0.0408 turned by 72, and 0.4 gives an Ice sparkle of 0.0304 turned by
            // 36, so the stars are always the larger.
            foreach ((float x, float y, float chance) in Prints.Scatter(new Rect(-0.75f, 0.35f, 1.5f, 0.7f), 0.135f))
            {
                (Outline figure, int colour) = chance > 0.5f ? (Outline.Star, Gold) : (Outline.Sparkle, Ice);
                easel.Figure(figure, x, y, 0.02f + chance * 0.026f, colour, chance * 90);
            }

            easel.Stripe(-1, 0.2f, Teal);
        })
        {
            Front = easel =>
            {
                // Covers the scattered figures down the middle. The gold line below repeats the
                // panel's edge points, so the two must be changed together.
                easel.Shape("M-.09 1.3L-.05 .72L-.13 .22H.13L.05 .72L.09 1.3Z", Teal);
                easel.BothSides(side => side.Line("M.09 1.3L.05 .72L.13 .24", Gold, 0.018f));
                // Two arcs of different radius join the same two points, and the area between them
                // is the crescent.
                easel.Shape("M.03 .52A.065 .065 0 1 1 .055 .42A.05 .05 0 1 0 .03 .52Z", Lemon);
            },
            Padding = side => OnArm(side) * 0.055f * Curves.Ramp(0.38f, 0.68f, side.X),
            Finish = Paint.Satin(Gold),
            Tails = robe.Cloth(),
            Trimmings =
            [
                robe.Hem(0.02f).Glossy(Gold),
                Collar(Fluted(7, 0.04f, (0.33f, -0.075f), (0.28f, 0), (0.19f, 0.05f)).Satin(Teal).Lined(Pine)),
                Belt(0.72f, 0.06f, lift: 0.01f).Glossy(Gold),
                Sew(Star(0.07f, Lemon), 0, 0.72f, lift: 0.035f),
                Sew(Jewel(Outline.Diamond, 0.065f, Rose), 0, 1, lift: 0.035f),
                Cuffs(Band(0.165f, 0.02f), 0.635f).Glossy(Gold),
            ],
        };
    }

    /// <summary>
    /// The padding has a constant 0.012 that thickens the whole suit, and a ring on each sleeve
    /// that peaks at x = 0.5 and fades out 0.08 to either side.
    /// </summary>
    public static Garment Astronaut()
    {
        // The box is 0.08 deep, so its front face is at z = -0.04. The screen is centred on that
        // face and stands 0.005 proud of it; the buttons, at x = -0.068, 0 and 0.068, start just
        // in front.
        Mesh console = Mesh.Join(
            RoundedBox(Vector3.Zero, new(0.27f, 0.18f, 0.08f), 0.03f).Glossy(Slate),
            Box(new(0, 0.032f, -0.04f), new(0.19f, 0.06f, 0.01f)).Glossy(0x3FF0FF),
            Mesh.Join(
                new[] { Red, Gold, Lime }.Select(
                    (rgb, i) => Button(0.024f, rgb).Set((i - 1) * 0.068f, -0.042f, -0.041f))));
        // Barrel and nose meet at the same ring, radius 0.115 at height 0.14, so they close
        // without a gap though painted apart. The flame reaches up to -0.21, just inside the
        // barrel's end at -0.22. Two of these stand at x = 0.45 either side, and the slate box,
        // 0.38 to either side, runs into both.
        Mesh rocket = Mesh.Join(
            Lathe(10, (0.06f, -0.22f), (0.115f, -0.14f), (0.115f, 0.14f)).Glossy(Silver),
            Lathe(10, (0.115f, 0.14f), (0.08f, 0.25f), (0, 0.33f)).Glossy(Red),
            Lathe(8, (0, -0.46f), (0.075f, -0.3f), (0.05f, -0.21f)).Dipped(-0.45f, Red, -0.25f, Lemon));
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.2f, 0xE4ECFA, 0.9f, White);
            easel.Armbands(0.36f, 0.05f, Violet);
            easel.Stripe(0.31f, 0.35f, Violet);
            easel.Stripe(-1, 0.2f, Silver);
            easel.Stripe(-1, 0.04f, Violet);
        })
        {
            Front = easel =>
            {
                easel.BothSides(side => side.Line("M.19 1.25L.17 .95L.22 .6", Violet, 0.05f));
                // The planet is built up in layers: a navy disc, a gold one on the same centre,
                // then a pink line through that centre. It is on one side only, with a star at the
                // matching place on the other.
                easel.Dot(0.2f, 0.45f, 0.062f, Navy);
                easel.Dot(0.2f, 0.45f, 0.028f, Gold);
                easel.Line("M.155 .435L.245 .465", Pink, 0.012f);
                easel.Star(-0.2f, 0.45f, 0.055f, Rose);
            },
            Padding = side => 0.012f + OnArm(side) * Swell(side.X - 0.5f, 0.08f, 0.02f),
            Finish = Paint.Satin(Silver),
            Trimmings =
            [
                Collar(Hoop(0.24f, 0, 0.052f)).Glossy(Silver),
                Sew(console, 0, 0.9f, lift: 0.025f),
                Piping(0.034f, (0.1f, 0.83f), (0.13f, 0.72f), (0.24f, 0.7f), (0.31f, 0.77f)).Satin(Sky),
                Belt(0.6f, 0.075f, lift: 0.012f).Satin(Slate),
                Sew(Jewel(Outline.Disc with { Sides = 14 }, 0.042f, Sky), 0, 0.6f, lift: 0.032f),
                Cuffs(Band(0.135f, 0.034f), 0.625f).Glossy(Rose),
                Anklets(Band(0.152f, 0.032f), 0.21f).Glossy(Rose),
                rocket.Set(0.45f, 0.95f, 0.24f, roll: 8).Paired().On(Bone.Chest),
                Box(new(0, 0.96f, 0.28f), new(0.76f, 0.24f, 0.14f)).Satin(Slate).On(Bone.Chest),
            ],
        };
    }

    public static Garment Royal()
    {
        var tunic = new Skirt(HemY: 0.43f, HemRadius: 0.45f, PleatDepth: 0.012f);
        // The spots are set at 0.313, just beyond the fleece's 0.235 + 0.075 = 0.31, or they would
        // sink into it. Ten spots against nine tufts keep them from falling at the same place on
        // every tuft.
        Mesh ermine = Mesh.Join(
            Fleece(0.235f, 0.075f, tufts: 9),
            AllRound(10, _ => Badge(Outline.Diamond, 0.028f).Matt(Soot).Set(0, 0, -0.313f)));
        return new(side => Suit(side, Footed, LongSleeve), easel =>
        {
            easel.Wash(0.4f, Navy, 1, Blue);
            easel.Frieze(Outline.Sparkle, 0.52f, 0.1f, 0.042f, Gold);
            // Gold runs from 0.27 to 0.46 along the arm. The two crimson bands on top, 0.31 to
            // 0.345 and 0.385 to 0.42, leave three gold rings of 0.04 each.
            easel.Armbands(0.27f, 0.19f, Gold);
            easel.Armbands(0.31f, 0.035f, Crimson);
            easel.Armbands(0.385f, 0.035f, Crimson);
            // Stops at 0.4, below the tunic's hem at 0.43, so the stockings do not print on the
            // skirt.
            easel.Stripe(-1, 0.4f, White);
            easel.Stripe(-1, 0.16f, Crimson);
        })
        {
            Front = easel =>
            {
                easel.BothSides(side => side.Line("M0 .78H.2M0 .86H.2M0 .94H.18", Gold, 0.018f));
                // Gold goes under the narrower crimson on the same path, leaving an edge of 0.015
                // along both sides. The sash crosses x = 0 at about 0.93, the height at which the
                // gold medal is sewn, so moving one means moving the other.
                easel.Line("M-.24 1.1L.3 .72", Gold, 0.105f);
                easel.Line("M-.24 1.1L.3 .72", Crimson, 0.075f);
            },
            Padding = PuffedSleeve,
            Finish = Paint.Satin(Gold),
            Tails = tunic.Cloth(),
            Trimmings =
            [
                Drapes.Cape(Crimson, Red),
                Drapes.CapeBorder(0.048f).Matt(White),
                Collar(ermine),
                tunic.Hem(0.018f).Glossy(Gold),
                Belt(0.7f, 0.075f, lift: 0.012f).Glossy(Gold),
                Sew(Jewel(Outline.Diamond, 0.06f, Green), 0, 0.7f, lift: 0.035f),
                Sew(Puff(Outline.Spiked(8, 0.65f), 0.105f, 0.025f, rows: 2).Glossy(Gold), 0, 0.93f, lift: 0.012f),
                Sew(Jewel(Outline.Disc with { Sides = 12 }, 0.04f, Red), 0, 0.93f, lift: 0.035f),
                Cuffs(Band(0.115f, 0.036f), 0.63f).Matt(White),
                SewPair(Button(0.04f, Gold), 0.215f, 0.13f),
            ],
        };
    }

    /// <summary>
    /// The pitch of 90 lays the badge flat on top of the shoulder. Clinging comes last, once Set
    /// and Paired have put both copies in place, and stands where other trimmings are tied to one
    /// bone with On.
    /// </summary>
    private static Mesh Epaulettes() =>
        Puff(Outline.Petalled(8, 0.8f, sidesEach: 2), 0.1f, 0.035f, rows: 3).Glossy(Gold)
        .Set(0.31f, 1.205f, 0, pitch: 90).Paired().Clinging();
}
