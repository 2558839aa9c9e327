/*
 * Paints the watermelon, doughnut, dragon, rainbow, galaxy and golden coats. Coats.All holds the
 * methods as delegates, and one runs when Coat.PaintOn is called, before the swatches are painted.
 * A method lays down its ground colour first and then paints over it, so the order of the calls
 * decides what stays visible. Outlines that close along x = 0 describe one half of a marking.
 */
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Wardrobe.Dyes;

namespace Fendrovil.Art.Wardrobe;

// The coats that no real animal wears.
internal static partial class Coats
{
    private static void Watermelon(Easel easel)
    {
        easel.Wash(0.3f, 0x6FCB4C, 2.2f, 0x8FE060);
        for (float x = 0; x < 0.7f; x += 0.15f)
        {
            // One stripe is a single path of 13 wobbles, 0.2 high each, so it reaches 2.6, past
            // the top of Pelt at 2.55. The t command mirrors the control point of the q before it,
            // which swings the line to the other side.
            easel.Line($"M{x} 0{string.Concat(Enumerable.Repeat("q.03 .05 0 .1t0 .1", 13))}", Pine, 0.058f);
        }

        easel.Oval(0, 1.66f, 0.52f, 0.45f, 0xEDFBD0);
        // This oval is 0.035 smaller than the one beneath, which leaves a pale rind showing around
        // the red.
        easel.Oval(0, 1.66f, 0.485f, 0.415f, 0xFF6F7D);
        (float, float)[] pips = [(0, 1.99f), (0.1f, 1.9f), (0, 1.8f), (0.33f, 1.89f), (0.43f, 1.72f), (0.13f, 2.01f)];
        foreach ((float x, float y) in pips)
        {
            // Pips on the midline are turned by 180 degrees and those further out by less, about
            // 128 at x = 0.43, so they fan out.
            easel.Figure(Outline.Drop, x, y, 0.03f, Soot, 180 - x * 120);
        }
    }

    private static void Doughnut(Easel easel)
    {
        const int Icing = 0xFF8FC0;
        int[] sprinkles = [White, Sky, Lemon, Mint, Violet];
        easel.Wash(0.3f, 0xE3A560, 1.9f, 0xF2C283);
        easel.Shape(
            "M0 2.7H.9V1.9H.6V1.72Q.52 1.62 .47 1.74Q.44 1.92 .34 1.89Q.22 1.84 .12 1.9"
            + "Q.06 1.92 .06 1.8Q.05 1.73 0 1.73Z",
            Icing);
        easel.Shape(
            "M0 1.35H.5Q.6 1.12 .48 1.08Q.36 1.06 .5 .98L.42 .7Q.34 .56 .3 .7Q.27 .8 .25 .66"
            + "Q.2 .5 .16 .7Q.1 .85 0 .75Z",
            0x8A5236);
        foreach ((float x, float y, float chance) in Prints.Scatter(Pelt, 0.085f).Where(IsIced))
        {
            // Relies on chance staying below 1, since 1 would index past the end. With five
            // colours, 0.5 gives entry 2, Lemon.
            int colour = sprinkles[(int)(chance * sprinkles.Length)];
            // The angle runs through 260 degrees within one colour's share of chance, so sprinkles
            // of the same colour still point in different ways.
            easel.Stamp(x, y, 0.018f, chance * 1300, sprinkle => sprinkle.Line("M-1 0H1", colour, 1));
        }

        // A rough match for the two icing shapes above, on the head and on the body. If their
        // outlines change, these limits must change too, or sprinkles will land on bare dough.
        static bool IsIced((float X, float Y, float) spot) =>
            spot.Y > 1.92f || (spot.Y is > 0.8f and < 1.25f && spot.X < 0.42f);
    }

    private static void Dragon(Easel easel)
    {
        const float Scale = 0.055f;
        easel.Fill(Teal);
        // The 44 rows climb from 0.15 to about 2.52, which nearly fills the height of Pelt. Later
        // rows overlap the ones below.
        for (int row = 0; row < 44; row++)
        {
            float y = 0.15f + row * Scale;
            Colour colour = Colour.Lerp(0x4FE0B8, 0x3A9BEA, MathF.Abs(MathF.Sin(y * 2.1f - 0.2f)));
            // Odd rows start one Scale further out, and the dots stand two apart, so the scales
            // are staggered like bricks.
            for (float x = (row % 2) * Scale; x < 0.8f; x += 2 * Scale)
            {
                easel.Dot(x, y, Scale * 1.08f, Colour.Lerp(colour, Navy, 0.35f));
                // The lighter dot is smaller and sits 0.008 higher than the dark one, so a dark
                // edge about 0.011 wide is left along the bottom of the scale.
                easel.Dot(x, y + 0.008f, Scale * 1.02f, colour);
            }
        }

        easel.Shape("M0 1.8Q.12 1.86 .1 2.02L.06 1.98Q.08 2.1 0 2.2Z", Tangerine);
        easel.Shape("M0 1.84Q.09 1.9 0 2.06Z", Lemon);
        easel.Shape("M.36 1.74Q.44 1.92 .6 1.93L.52 1.85L.62 1.82L.52 1.77L.6 1.7Z", Gold);
    }

    private static void Rainbow(Easel easel)
    {
        int[] bands = [0xFF7F95, 0xFFB25E, 0xFFE566, 0x8FE58A, 0x6CCBFF, 0xB79BFF];
        easel.Fill(bands[^1]);
        for (int band = 0; band < 11; band++)
        {
            // Discs shrink by 0.078 about one centre, so each new one leaves a ring of the last.
            // The remainder starts the colours again after the sixth.
            easel.Dot(0, 1.55f, 1.12f - band * 0.078f, bands[(band + 1) % bands.Length]);
        }

        // Covers the lower part of the discs, so that the body can have bands of its own.
        easel.Stripe(0, 1.3f, bands[0]);
        for (int band = 1; band < 9; band++)
        {
            float y = 1.16f - band * 0.125f;
            // Fills from a curve down to y = 0, and the next band covers its lower part. The inner
            // end drops by 0.125 per band and the outer by 0.16, so the bands widen outward.
            easel.Shape($"M0 {y}Q.3 {y} .8 {1.75f - band * 0.16f}V0H0Z", bands[band % bands.Length]);
        }

        easel.Figure(Outline.Star, 0, 1.93f, 0.085f, White);
        easel.Oval(0.5f, 1.66f, 0.11f, 0.055f, White);
        easel.Dot(0.47f, 1.71f, 0.052f, White);
    }

    private static void Galaxy(Easel easel)
    {
        easel.Wash(0.3f, 0x5540C0, 2.3f, 0x37298F);
        easel.Glow(0.4f, 1.72f, 0.34f, 0xE060D8);
        easel.Glow(0.05f, 2.05f, 0.3f, 0x3FA8F5);
        easel.Glow(0.33f, 0.55f, 0.28f, 0xE060D8);
        easel.Glow(0.45f, 1.08f, 0.26f, 0x3FA8F5);
        foreach ((float x, float y, float chance) in Prints.Scatter(Pelt, 0.085f))
        {
            // A chance above 0.7 gives a large star of 0.032; the rest stay between 0.007 and
            // about 0.015.
            easel.Figure(Outline.Sparkle, x, y, chance > 0.7f ? 0.032f : 0.007f + chance * 0.012f, Lemon);
        }

        // Two long arcs between the same horns make the crescent. The inner radius of .086 barely
        // exceeds half the .17 gap, and a smaller one could not span it.
        easel.Shape("M-.085 2.04A.095 .095 0 1 1 .085 2.04A.086 .086 0 1 0 -.085 2.04Z", Lemon);
        easel.Figure(Outline.Star, 0, 2.035f, 0.04f, White);
    }

    private static void Golden(Easel easel)
    {
        const string Curl = "M0 0C.6 0 1 .3 1 .65C1 1.1 .35 1.1 .35 .7C.35 .5 .62 .48 .66 .66";
        easel.Wash(1.6f, 0xFFE066, 2.3f, 0xF7B321);
        easel.Gradient(new Rect(0, 0.1f, 1, 1.2f), 0xF5AE22, 0xFFDE5C);
        (float X, float Y, float Size, float Degrees)[] curls =
        [
            (0.05f, 1.98f, 0.15f, 0), (0.38f, 1.72f, 0.13f, 15), (0.28f, 1.94f, 0.11f, -15), (0.3f, 1.02f, 0.12f, 0),
            (0.45f, 1.02f, 0.12f, 0), (0.2f, 0.72f, 0.12f, -10), (0.21f, 0.52f, 0.13f, -10), (0.14f, 0.28f, 0.15f, 0),
        ];
        foreach ((float x, float y, float size, float degrees) in curls)
        {
            // The brown curl goes first, lower and with a thicker line, so it shows as a shadow
            // beneath the white one. The dot then covers the curl's starting point.
            easel.Stamp(x, y - 0.007f, size, degrees, curl => curl.Line(Curl, 0xC97C14, 0.17f));
            easel.Stamp(x, y, size, degrees, curl => curl.Line(Curl, White, 0.14f));
            easel.Dot(x, y, 0.02f, Teal);
        }

        easel.Figure(Outline.Diamond, 0, 1.93f, 0.125f, White);
        easel.Figure(Outline.Diamond, 0, 1.93f, 0.098f, 0x1E9C96);
        easel.Figure(Outline.Diamond, 0, 1.94f, 0.055f, Mint);
    }
}
