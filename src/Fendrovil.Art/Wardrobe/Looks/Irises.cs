/*
 * Paints the irises in a square that runs from -1 to 1, with y pointing up. Iris wraps a design in
 * a shared frame: a wash goes beneath it and a dark ring on top, so a design may spill past the
 * edge and still be trimmed. The entries in All are delegates that paint when they are called.
 * Designs draw their pupil with Pupil or with a figure of their own, and use Wheel for patterns
 * that repeat around the centre.
 */
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Wardrobe.Dyes;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// The eyes, in the order in which they are unlocked. The head's shader adds the glints and the lashes.
/// </summary>
internal static class Irises
{
    private const int Ink = 0x1A1416;
    /// <summary>
    /// Sets the usual pupil slightly above the centre. Designs with a pattern around the centre
    /// pass their own y, often 0.
    /// </summary>
    private const float PupilY = 0.08f;

    public static readonly Rect Area = new(-1, -1, 2, 2);

    /// <summary>
    /// The first entry needs its lambda, because a method with optional parameters cannot stand in
    /// directly for an Action that takes just the easel.
    /// </summary>
    public static readonly Action<Easel>[] All =
    [
        Iris(0x3A2016, 0xEE9C2E, easel => Pupil(easel)),
        Iris(0x14346E, 0x52C4FF, easel =>
        {
            easel.Line("M-.7 -.42q.17 -.2 .35 -.2t.35 -.08t.35 .08t.35 .2", Ice, 0.13f);
            Pupil(easel, 0.54f);
        }),
        Iris(0x124A2A, 0x7FE05A, easel =>
        {
            // The leaves go on before the pupil, which hides their inner ends. The cast is needed
            // because Lime is a plain integer and Faded belongs to Colour.
            Wheel(easel, 12, (ray, _) => ray.Figure(Outline.Leaf, 0, 0.66f, 0.22f, ((Colour)Lime).Faded(0.65f)));
            Pupil(easel, 0.52f);
        }),
        Iris(0x35196E, 0xC08BFF, easel =>
        {
            Pupil(easel, 0.55f);
            easel.Figure(Outline.Sparkle, -0.42f, -0.52f, 0.27f, White);
            easel.Figure(Outline.Sparkle, 0.58f, 0.25f, 0.2f, Blush);
        }),
        Iris(0x6E7A12, 0xF2F05A, easel =>
        {
            easel.Glow(0, 0, 0.7f, Gold);
            // A tall leaf in Ink takes the place of the round pupil and gives a slit.
            easel.Figure(Outline.Leaf, 0, 0.02f, 0.85f, Ink);
        }),
        Iris(0x8F1F55, 0xFFB3D0, easel =>
        {
            easel.Figure(Outline.Heart, 0, -0.04f, 0.78f, White);
            easel.Figure(Outline.Heart, 0, -0.04f, 0.66f, 0xB01246);
        }),
        Iris(0x141E5E, 0x3F6FE8, easel =>
        {
            easel.Figure(Outline.Star.Softened(), 0, -0.02f, 0.9f, Gold);
            Pupil(easel, 0.3f, 0);
        }),
        Iris(0x14584E, Teal, easel =>
        {
            Wheel(easel, 8, (petal, _) => petal.Oval(0, 0.54f, 0.19f, 0.32f, White));
            // Covers the inner ends of the petals, which begin 0.22 from the centre.
            easel.Dot(0, 0, 0.46f, Gold);
            Pupil(easel, 0.36f, 0);
        }),
        Iris(0xC62843, White, easel =>
        {
            easel.Dot(0, 0, 0.94f, White);
            // Six is even, so the two colours alternate all the way around.
            Wheel(
                easel,
                6,
                (swirl, i) => swirl.Shape("M0 0Q-.35 .55 0 .94Q.3 .92 .5 .79Q-.05 .55 0 0Z", i % 2 == 0 ? Red : Teal));
            Pupil(easel, 0.4f, 0);
        }),
        Iris(0x17508F, 0x7FDBFF, easel =>
        {
            Wheel(easel, 6, (arm, _) => arm.Line("M0 0V.85M-.2 .76L0 .56L.2 .76", White, 0.11f));
            Pupil(easel, 0.38f, 0, Navy);
        }),
        Iris(0x5E1020, Red, easel =>
        {
            const string Flame =
                "M0 -.9C-.8 -.9 -1 -.2 -.68 .4L-.45 .1Q-.35 .65 .05 .92Q.1 .45 .4 .22L.62 .5C1 -.2 .8 -.9 0 -.9Z";
            easel.Shape(Flame, Tangerine);
            // Reuses the flame at 0.72 of its size, moved down by 0.2, so an orange rim is left
            // around the yellow.
            easel.Stamp(0, -0.2f, 0.72f, 0, inner => inner.Shape(Flame, 0xFFE45C));
            Pupil(easel, 0.38f, -0.08f);
        }),
        Iris(0x24124F, Violet, easel =>
        {
            easel.Hoop(0, 0, 0.76f, 0x3FF0FF, 0.12f);
            Pupil(easel, 0.62f, 0, 0x24124F);
            easel.Figure(Outline.Bolt, 0.05f, -0.04f, 0.8f, 0xFFE93A, -10);
        }),
        Iris(Indigo, Violet, easel =>
        {
            foreach ((int band, int colour) in new[] { Red, Tangerine, 0xFFE93A, Green, Sky }.Index())
            {
                // A step takes 0.105 off the radius and raises the centre by 0.02, so the visible
                // bands are thicker below, at 0.125, than above, at 0.085.
                easel.Dot(0, band * 0.02f, 0.94f - band * 0.105f, colour);
            }

            Pupil(easel, 0.42f, 0.1f, 0x24124F);
        }),
        Iris(0x120C3E, 0x5A2FB8, easel =>
        {
            easel.Glow(0, -0.1f, 0.9f, 0xB040D8);
            Wheel(easel, 3, (arm, i) =>
            {
                arm.Line("M.1 .2C-.5 .55 -.9 0 -.6 -.5", i == 0 ? Pink : Sky, 0.15f);
                arm.Figure(Outline.Sparkle, 0.1f, -0.72f, 0.2f, Lemon);
                arm.Dot(0.38f, -0.68f, 0.045f, White);
            });
            Pupil(easel, 0.36f, 0, 0x120C3E);
        }),
        Iris(0x9A5510, Gold, easel =>
        {
            int[] facets = [0x2585D6, Sky, Ice, Blush, White, Mint, Lilac, Violet];
            easel.Dot(0, 0, 0.95f, Gold);
            // The count must match the eight facets, as i indexes them directly. A triangle is .33
            // to either side at .79 out, about 45 degrees in all, so the neighbours meet without
            // gaps.
            Wheel(easel, 8, (facet, i) =>
            {
                facet.Shape("M0 0L-.33 .79H.33Z", facets[i]);
                // Taking the colour two places further on makes the small inner triangle differ
                // from the facet around it. The remainder wraps the last two back to the start.
                facet.Shape("M0 .79L-.2 .46H.2Z", facets[(i + 2) % 8]);
                facet.Line("M0 0L-.33 .79H.33", White, 0.03f);
            });
            easel.Figure(Outline.Spiked(4, 1), 0, 0, 0.44f, Navy, 22.5f);
            easel.Figure(Outline.Sparkle, 0, 0, 0.2f, Ice);
        }),
    ];

    /// <summary>Dark under the lid and bright below, as light through a real eye is, within a dark ring.</summary>
    private static Action<Easel> Iris(int top, int bottom, Action<Easel> design) => easel =>
    {
        easel.Wash(-0.75f, bottom, 0.35f, top);
        design(easel);
        // The ring spans 0.94 to 1.46 from the centre. That hides the edges of the discs near 0.94
        // and also reaches the corners of the square, which lie 1.414 away.
        easel.Hoop(0, 0, 1.2f, top, width: 0.52f);
    };

    private static void Pupil(Easel easel, float radius = 0.6f, float y = PupilY, int rgb = Ink) =>
        easel.Dot(0, y, radius, rgb);

    private static void Wheel(Easel easel, int spokes, Action<Easel, int> paint)
    {
        foreach (int spoke in Enumerable.Range(0, spokes))
        {
            // Turns the whole easel for the callback, so paint draws its shape once, pointing up.
            // The float 360 avoids integer division, which would leave uneven gaps for a count
            // such as 7.
            easel.Stamp(0, 0, 1, 360f * spoke / spokes, turned => paint(turned, spoke));
        }
    }
}
