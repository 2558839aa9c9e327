/*
 * Draws sea creatures, plants and floating things as vector motifs, each a ramp with a lambda that
 * chains shapes onto p. Limbs, tails and other parts that should tuck in are drawn first, and the
 * body then covers their roots. Paired parts are written once, for the right, and doubled by
 * Mirrored, while Around and Times repeat a part by angle or by index.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of the sea and of what floats on it.</summary>
internal static class Seaside
{
    public static readonly Motif Fish = new(Gold, p => p
        .Soft("M-4 0L-9.4 -4L-8 0L-9.4 4ZM-1 -4L0 -7L4 -4Z", p.Shade).Oval(2, 0, 7.6f, 5.2f, p.Base)
        .Line("M-1.6 -3.6Q0 0 -1.6 3.6M1.6 -4.4Q3.4 0 1.6 4.4", p.Light, 1.2f).Eye(6, -1));

    public static readonly Motif Whale = new(Sky, p => p
        .Line("M4 -4V-7M4 -6.4Q3 -9 1.2 -8M4 -6.4Q5 -9 6.8 -8", p.Base, 0.9f)
        .Fill("M10 3C10 -6 -1 -5 -3 0Q-6 2 -6.4 -2H-8.6Q-8 8 3 8Q10 8 10 3Z", p.Base)
        .Fill("M-6.4 -1Q-4 -2 -4 -5Q-7 -5 -7.4 -3Q-8 -5 -11 -4.6Q-11 -2 -8.6 -1Z", p.Base)
        .Fill("M-2 7.3Q3 4 9.8 4.6Q9 9 -2 7.3Z", p.Light).Eye(6, 1.4f).Oval(4, 3, 1.1f, 0.7f, Pink.Base));

    /// <summary>
    /// One path holds three arms, which mirroring makes six. They start inside the head's oval, so
    /// the head must follow them to hide the blunt ends.
    /// </summary>
    public static readonly Motif Octopus = new(Violet, p => p
        .Mirrored(side => side.Line("M4 1Q8 6 9 1.6M2.8 2Q4 9 7 7.4M1 2Q1.6 6 1.8 9", p.Base, 2.1f))
        .Oval(0, -3, 6.4f, 6.2f, p.Base).Face(0, -1.6f).Shine("M-4 -5Q-3.4 -7 -1.4 -7.6"));

    /// <summary>
    /// Legs, claw and eye are chained inside the mirrored lambda so that they all come in pairs.
    /// The legs and eye stalks start within the body's oval, which is drawn later and hides the
    /// joins.
    /// </summary>
    public static readonly Motif Crab = new(Red, p => p
        .Mirrored(side => side.Line("M5 4L9 5M4 5.4L7.4 8M5 1Q8 0 7.4 -3M2 -1V-3", p.Shade)
            .Fill("M7.4 -5L6.4 -8.6A3.1 3.1 0 1 0 9.4 -8Z", p.Base).Dot(2, -3.6f, 1.6f, Snow.Light).Eye(2, -3.6f))
        .Oval(0, 2.8f, 6.4f, 4.4f, p.Base).Line("M-1.8 2.4Q0 4.4 1.8 2.4", p.Dark, 0.7f));

    /// <summary>
    /// Five ribs fan out from one hinge at 0, 7.6. For i from 0 to 4 the angles are -40, -20, 0, 20
    /// and 40, and the scales 0.86, 0.93, 1, 0.93 and 0.86, so the outer ribs are shorter.
    /// </summary>
    public static readonly Motif Shell = new(Pink, p => p
        .Box(-3.6f, 5.4f, 7.2f, 3, p.Shade, 1.2f)
        .Times(5, i => p.At(0, 7.6f, 1 - Math.Abs(i - 2) * 0.07f, i * 20 - 40, rib => rib
            .Fill("M0 0L-3 -13A3 3 0 0 1 3 -13Z", p.Base).Line("M0 -4V-12.6", p.Light, 0.8f))));

    /// <summary>
    /// The dots go round in a second pass, over the same five angles, so that no arm can cover
    /// them.
    /// </summary>
    public static readonly Motif Starfish = new(Orange, p => p
        .Around(5, arm => arm.Soft("M-2.8 -2L0 -9L2.8 -2L0 1Z", p.Light))
        .Around(5, arm => arm.Dot(0, -3, 0.7f, Cream.Light).Dot(0, -5.6f, 0.55f, Cream.Light)));

    /// <summary>
    /// The head spans x 3.8 to 10.2 and the shell ends at 5.4, so drawing the shell afterwards
    /// tucks the neck under it.
    /// </summary>
    public static readonly Motif Turtle = new(Green, p => p
        .Line("M-4.6 3L-6 6M2 3L3 6", p.Light, 2.8f).Dot(7, -0.6f, 3.2f, p.Light).Eye(7.8f, -1.2f)
        .Fill("M-9 3C-9 -9 5.4 -9 5.4 3Z", p.Base).Line("M-9 3H5.4", p.Shade, 1.5f)
        .Line("M-4 -3H.4L2 0L.4 2M-4 -3L-5.6 0L-4 2M-4 -3L-5 -5M.4 -3L1.4 -5M2 0H4.6M-5.6 0H-8.2", p.Shade, 0.6f));

    public static readonly Motif Jellyfish = new(Pink, p => p
        .Times(4, i => p.Line($"M{i * 3 - 4.5f} 0q-2 2.4 0 4.6t0 4.6", p.Shade, 0.9f))
        .Soft("M-7 0C-8 -12 8 -12 7 0Q0 1.6 -7 0Z", p.Base).Face(0, -3.2f));

    public static readonly Motif Seaweed = new(Teal, p => p
        .Line("M0 9q-3 -4.4 0 -9t0 -9", p.Base, 2)
        .Line("M-2 9q-5 -2 -3.6 -6t-1.4 -6M2 9q4 -2 3 -5t2 -5", p.Shade, 1.6f));

    public static readonly Motif Coral = new(Red, p => p
        .Line("M0 9V-8M0 5Q-7 4 -7 -3M-4.6 3L-3.6 -1M0 2Q6 1 6 -6M4.6 -1Q8.6 0 9 -2M0 -3Q-3.4 -4 -3.6 -7", p.Light, 2));

    public static readonly Motif Boat = new(Red, p => p
        .Soft("M.8 -8Q7 -3 7.6 2.4H.8Z", Snow.Light).Soft("M-1.4 -5L-7 2.4H-1.4Z", Gold.Base)
        .Line("M-.3 -9.6V5", Wood.Shade, 0.7f).Fill("M0 -10.4L4 -9.2L0 -8Z", p.Base)
        .Soft("M-8.6 4.8H8.6Q7 8.6 4 8.6H-4Q-7 8.6 -8.6 4.8Z", p.Base));

    /// <summary>
    /// T mirrors the previous control point, from -5 to 5, which keeps the two flukes symmetrical.
    /// </summary>
    public static readonly Motif Anchor = new(Sky, p => p
        .Hoop(0, -7.2f, 1.9f, p.Shade, 1.4f).Line("M0 -5V8.6M-3.6 -2.6H3.6M-7 3Q-5 8.6 0 8.6T7 3", p.Shade, 1.7f)
        .Mirrored(side => side.Soft("M7.6 1L8.4 4.4L5 3.4Z", p.Shade)));

    /// <summary>
    /// The ring is 5 wide about a radius of 6.4, so it runs from 3.9 to 8.9. The corners of each
    /// band lie at those same two distances; a change to the ring needs new band outlines.
    /// </summary>
    public static readonly Motif Lifebuoy = new(Red, p => p
        .Hoop(0, 0, 6.4f, Snow.Light, 5)
        .Around(4, band => band.Fill("M-3.3 -8.3Q0 -9.6 3.3 -8.3L1.5 -3.6Q0 -4.2 -1.5 -3.6Z", p.Base)));
}
