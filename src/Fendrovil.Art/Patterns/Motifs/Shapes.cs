/*
 * Draws plain shapes, mostly in a single tone, as motifs made of a ramp and a drawing lambda. The
 * star and heart outlines are constants because other motifs build on them: the smiling star draws
 * Star itself, and the robot's badge fills HeartOutline.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Simple motifs, which also fill the gaps between larger ones.</summary>
internal static class Shapes
{
    /// <summary>
    /// Ten points alternate between tips and notches, and the right half is the left with x
    /// negated. Edit points in pairs to keep it even.
    /// </summary>
    public const string StarOutline = "M0 -9L2.8 -3.3L9 -2.4L4.5 2L5.6 8.2L0 5.3L-5.6 8.2L-4.5 2L-9 -2.4L-2.8 -3.3Z";
    public const string HeartOutline = "M0 8.5C-15 -1 -7 -13 0 -5C7 -13 15 -1 0 8.5Z";

    public static readonly Motif Spot = new(Snow, p => p.Dot(0, 0, 9, p.Base));

    public static readonly Motif Star = new(Gold, p => p.Soft(StarOutline, p.Base));

    public static readonly Motif Heart = new(Pink, p => p.Fill(HeartOutline, p.Base).Shine("M-6 -2Q-6 -5 -3.6 -5"));

    public static readonly Motif Sparkle = new(Gold, p => p
        .Fill("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", p.Base));

    public static readonly Motif Sprinkle = new(Pink, p => p.Line("M-7 0H7", p.Base, 5));

    public static readonly Motif Chip = new(Teal, p => p.Soft("M-8 -3L1 -8L8 -1L4 7L-5 5Z", p.Base));

    /// <summary>
    /// Each t mirrors the bend before it, so the line swings up, down and up in three steps of 6,
    /// from x -9 to 9.
    /// </summary>
    public static readonly Motif Squiggle = new(Violet, p => p.Line("M-9 0q3 -7 6 0t6 0t6 0", p.Base, 2.2f));

    public static readonly Motif Paw = new(Wood, p => p
        .Fill("M0 -1C4 -1 9 6 5 8.5C3 9.5 2 8 0 8S-3 9.5 -5 8.5C-9 6 -4 -1 0 -1Z", p.Base)
        .Mirrored(side => side.Oval(2.8f, -5.5f, 2.2f, 3, p.Base).Oval(7.3f, -1.2f, 2, 2.6f, p.Base)));

    public static readonly Motif Bubble = new(Sky, p => p
        .Dot(0, 0, 8.5f, p.Light.Faded(0.5f)).Hoop(0, 0, 8.5f, p.Base)
        .Line("M-5.5 -1Q-5 -5 -1 -5.5", Snow.Light, 1.6f));

    public static readonly Motif Drop = new(Sky, p => p
        .Fill("M0 -9C10 3 6 9 0 9S-10 3 0 -9Z", p.Base).Shine("M-3.6 3Q-3.6 6 -1 6.5"));

    /// <summary>
    /// The dot at 4.8, -4.8 lies on the diagonal, so the four quarter turns put one between each
    /// pair of petals.
    /// </summary>
    public static readonly Motif Rosette = new(Sky, p => p
        .Around(4, arm => arm.Fill("M0 -2C-6 -6 -1 -8 0 -10C1 -8 6 -6 0 -2Z", p.Base).Dot(4.8f, -4.8f, 1.2f, p.Shade))
        .Around(4, arm => arm.Line("M0 -4V-7", p.Light, 0.7f)).Dot(0, 0, 1.7f, Gold.Base));
}
