/*
 * Pairs painting methods with the swatch colours of their coats and paints the natural coats and
 * the sweetheart one. All stores delegates, so nothing is painted until Coat.PaintOn runs the
 * markings and then the swatches. A method begins with a wash over the ground and adds shapes on
 * top, later ones covering earlier ones. Repeated marks come from hand-placed lists or from
 * Prints.Scatter, whose third value, chance, varies their size, colour or angle.
 */
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Wardrobe.Dyes;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// The skins, in the order in which they are unlocked. In a coat's coordinates the eye is at (0.24, 1.69), the
/// forehead runs from 1.9 to 2.2, the ears go on to 2.5, and the arm lies along 1.07.
/// </summary>
internal static partial class Coats
{
    /// <summary>
    /// The area over which scattered marks are spread, from y = 0.15 to 2.55. The rectangle takes a
    /// corner and then a width and height.
    /// </summary>
    private static readonly Rect Pelt = new(0, 0.15f, 0.8f, 2.4f);

    /// <summary>
    /// After the markings come the colours of the bib, the socks and the inner ears. Inserting a
    /// coat shifts the place of those after it.
    /// </summary>
    public static readonly Coat[] All =
    [
        new(easel => easel.Wash(1.5f, 0xFF9F45, 2.15f, 0xF38034), 0xFFF3E1, 0x5E3E34, 0xFFB1A8),
        new(Frost, 0xFCFBFF, 0x4B4E8F, 0xFFB5CF),
        new(Sweetheart, 0xFFF8FA, 0xD9457F, 0xFF9FB8),
        new(Fawn, 0xFFF0D8, 0x54362A, 0xF7AFA0),
        new(Panda, White, 0x45405A, 0xFFB5C5),
        new(Tiger, 0xFFFBF0, 0x3F2C2A, 0xFFB1A8),
        new(Leopard, 0xFFF7E3, 0x6B4226, 0xFFB59E),
        new(Watermelon, 0xFFF1EC, 0x1F7A3E, 0xFF7F8E),
        new(Doughnut, 0xFFF6E8, 0x7A4630, 0xFFA6C2),
        new(Dragon, 0xFFF3B8, 0x5B3FB5, 0xFFA58F),
        new(Rainbow, White, 0x8F66EE, 0xFFB5D8),
        new(Galaxy, 0xEDE4FF, 0x2A1F66, 0xFF9BDD),
        new(Golden, 0xFFFDF0, 0x1E9C96, 0xFFB79A),
    ];

    private static void Frost(Easel easel)
    {
        const int Stripe = 0x6677C9;
        easel.Wash(1.5f, 0xB3C8FA, 2.15f, 0x93A9EC);
        easel.Oval(0.58f, 1.83f, 0.16f, 0.028f, Stripe);
        easel.Oval(0.6f, 1.73f, 0.16f, 0.028f, Stripe);
        Snowflake(0, 2.02f, 0.115f);
        Snowflake(0.28f, 0.5f, 0.06f);
        Snowflake(0.47f, 1.09f, 0.055f);
        easel.Oval(0.38f, 0.78f, 0.2f, 0.03f, Stripe);
        easel.Oval(0.38f, 0.66f, 0.2f, 0.03f, Stripe);
        easel.Oval(0.3f, 0.32f, 0.2f, 0.03f, Stripe);

        void Snowflake(float x, float y, float size)
        {
            for (int arm = 0; arm < 6; arm++)
            {
                // Draws one arm of unit length, with a small barb, and turns it by 60 degrees per
                // step, so size is the length of an arm from the centre.
                easel.Stamp(x, y, size, arm * 60, flake => flake.Line("M0 0V1M-.25 .8L0 .55L.25 .8", White, 0.14f));
            }
        }
    }

    private static void Sweetheart(Easel easel)
    {
        easel.Wash(1.4f, 0xFFB9D0, 2.2f, 0xFF9FC0);
        // The area ends at y = 1.23, which keeps the scattered hearts off the face; the hearts on
        // the head are placed by hand below.
        foreach ((float x, float y, float chance) in Prints.Scatter(new Rect(0.08f, 0.28f, 0.6f, 0.95f), 0.15f))
        {
            // One value sets both colour and tilt: white hearts lean from -30 to -6 degrees, and
            // rose ones from there up to 30.
            easel.Figure(Outline.Heart, x, y, 0.042f, chance > 0.4f ? Rose : White, chance * 60 - 30);
        }

        easel.Figure(Outline.Heart, 0, 2, 0.115f, White);
        // Painted over a larger white heart, which remains as a border.
        easel.Figure(Outline.Heart, 0, 2, 0.088f, Rose);
        easel.Figure(Outline.Heart, 0.42f, 1.88f, 0.045f, Rose, -25);
        easel.Figure(Outline.Heart, 0.47f, 1.74f, 0.032f, White, -35);
    }

    private static void Fawn(Easel easel)
    {
        easel.Wash(1.5f, 0xD2935A, 2.15f, 0xB26E3C);
        easel.Shape("M0 1.6Q.07 1.8 .05 1.95Q.06 2.1 .14 2.3H0Z", 0x7E4A2A);
        easel.Oval(0.25f, 1.69f, 0.18f, 0.205f, 0xF0CC9A);
        foreach ((float x, float y, float chance) in Prints.Scatter(Pelt, 0.115f).Where(IsOffFace))
        {
            easel.Dot(x, y, 0.017f + chance * 0.014f, Ivory);
        }

        // These two spots lie in the height range that IsOffFace rejects, so they are added by
        // hand.
        easel.Dot(0.46f, 1.87f, 0.026f, Ivory);
        easel.Dot(0.49f, 1.76f, 0.02f, Ivory);

        // The or belongs to the pattern on Y, so the limit on X applies to both ranges. A spot at
        // (0.3, 1) is kept, while (0.3, 1.6) is on the face and (0.05, 1) is too near the midline.
        static bool IsOffFace((float X, float Y, float) spot) => spot.Y is < 1.25f or > 2 && spot.X > 0.1f;
    }

    private static void Panda(Easel easel)
    {
        const int Patch = 0x5A5472;
        easel.Wash(1.4f, White, 2.2f, 0xF3F3FA);
        // The stamp is there for its 28 degree turn, and its size of 1 leaves the oval's measures
        // unchanged.
        easel.Stamp(0.265f, 1.675f, 1, 28, patch => patch.Oval(0, 0, 0.185f, 0.24f, Patch));
        easel.Oval(0.21f, 1.935f, 0.1f, 0.06f, 0xD9D6E8);
        // The same dark colour is used for the ears, the arm band and the legs, and it equals the
        // sock colour in All. Change them together, or the legs will no longer match the socks.
        easel.Dot(0.6f, 2.36f, 0.4f, 0x45405A);
        easel.Shape("M0 1.25H1V.88H0Z", 0x45405A);
        easel.Shape("M0 .34Q.2 .5 .5 .46V0H0Z", 0x45405A);
    }

    private static void Tiger(Easel easel)
    {
        const int Stripe = 0x4A302A;
        easel.Wash(1.5f, 0xFFBE45, 2.15f, 0xFF9A22);
        easel.Oval(0.25f, 1.72f, 0.17f, 0.19f, 0xFFE9B8);
        easel.Oval(0, 2.04f, 0.02f, 0.2f, Stripe);
        foreach ((float y, float reach) in new[] { (1.96f, 0.12f), (2.04f, 0.2f), (2.12f, 0.24f) })
        {
            // The outline starts 0.022 below y, runs out to a tip at reach and returns to 0.022
            // above y. The stripe is therefore 0.044 thick at the midline and centred there; the
            // closing line joins the two ends.
            easel.Shape($"M0 {y - 0.022f}q{reach / 2} 0 {reach} .05q{-reach / 2} -.015 {-reach} -.006Z", Stripe);
        }

        (float, float)[] flankStripes =
        [
            (0.33f, 1.96f), (0.39f, 1.84f), (0.41f, 1.71f),
            (0.1f, 0.9f), (0.16f, 0.76f), (0.17f, 0.61f), (0.1f, 0.46f), (0.12f, 0.32f),
        ];
        foreach ((float x, float y) in flankStripes)
        {
            // Runs the other way from the forehead stripes: a point at x that widens to .08 at x +
            // .3. The vertical steps add up to zero, so the path ends where it began.
            easel.Shape($"M{x} {y - 0.03f}q.1 .08 .3 .075v-.08q-.15 .03 -.3 .005Z", Stripe);
        }

        foreach (float x in (float[])[0.32f, 0.43f, 0.54f])
        {
            // Upright ovals that cross the arm, which lies along 1.07.
            easel.Oval(x, 1.13f, 0.024f, 0.15f, Stripe);
        }
    }

    private static void Leopard(Easel easel)
    {
        easel.Wash(1.5f, 0xFFDD8A, 2.15f, 0xF5BF58);
        foreach ((float x, float y, float chance) in Prints.Scatter(Pelt, 0.125f))
        {
            // Spots within 0.23 of this point near the eye shrink to 0.012, against 0.03 to 0.042
            // elsewhere, so that they do not crowd it.
            bool isByEye = Vector2.Distance(new(x, y), new(0.2f, 1.69f)) < 0.23f;
            easel.Stamp(x, y, isByEye ? 0.012f : 0.03f + chance * 0.012f, chance * 720, rosette =>
            {
                rosette.Dot(0, 0, 0.9f, 0xDE8F35);
                // Three separate strokes leave gaps in the ring, and the stamp's turn of up to two
                // circles moves the gaps from spot to spot.
                rosette.Line("M-.9 .3Q-.7 1 .1 .95M.8 .6Q1.15 0 .75 -.6M0 -.95Q-.6 -.9 -.85 -.5", 0x5A3620, 0.5f);
            });
        }
    }
}
