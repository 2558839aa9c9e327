/*
 * Defines flowers, leaves and trees as motifs, each a ramp and a function that Pen.Stamp runs on a
 * pen set to that ramp. Radial flowers draw one petal pointing up and let Around turn it about the
 * origin, while upright plants draw one half and mirror it. The order of strokes is the stacking
 * order, so centres follow petals and caps follow stems.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of flowers, leaves and trees.</summary>
internal static class Plants
{
    /// <summary>
    /// The petals begin 1.8 from the middle, so the centre, 3.2 in radius, covers their inner ends.
    /// </summary>
    public static readonly Motif Daisy = new(Snow, p => p
        .Around(8, petal => petal.Oval(0, -5.8f, 2.3f, 4, p.Light)).Dot(0, 0, 3.2f, Gold.Base)
        .Shine("M-1.6 -.4L-.6 -1.5"));

    /// <summary>
    /// The stamens run out from the pale disc over the petals, and the last dot hides where they
    /// start.
    /// </summary>
    public static readonly Motif Blossom = new(Pink, p => p
        .Around(5, petal => petal.Fill("M0 0C-7 -4 -4 -10 -1.4 -9.6L0 -8.2L1.4 -9.6C4 -10 7 -4 0 0Z", p.Base))
        .Dot(0, 0, 3, p.Light)
        .Around(5, stamen => stamen.Line("M0 -1V-4", p.Light, 0.6f).Dot(0, -4.6f, 0.8f, Gold.Light))
        .Dot(0, 0, 1.4f, Gold.Base));

    /// <summary>
    /// The darker back petals come first and show only between the tips of the front one.
    /// </summary>
    public static readonly Motif Tulip = new(Red, p => p
        .Line("M0 0V9.5", Green.Shade, 1.2f).Mirrored(side => side.Fill("M0 9.5Q1 3 7 2Q7 9 0 9.5Z", Green.Base))
        .Fill("M-3 -6L0 -10L3 -6V-2H-3Z", p.Shade)
        .Fill("M-5.2 -9Q-1 -8 0 -5Q1 -8 5.2 -9C7 4 -7 4 -5.2 -9Z", p.Base).Shine("M-3.6 -6Q-3.8 -3 -2.4 -1.6"));

    /// <summary>
    /// All the petals rise from (0, 6), the outer ones first, so that the middle one lies in front.
    /// </summary>
    public static readonly Motif Lotus = new(Pink, p => p
        .Oval(0, 6, 10, 3, Teal.Base)
        .Mirrored(side => side
            .Fill("M0 6Q9 6 10 -1Q3 -1 0 6Z", p.Shade).Fill("M0 6Q8 3 6.5 -6Q-1 -3 0 6Z", p.Base))
        .Fill("M0 6Q-7 -1 0 -9Q7 -1 0 6Z", p.Light).Line("M0 4V-3", p.Base, 0.6f));

    /// <summary>
    /// The side veins branch at (-3, 3) and (0.5, -0.5), both exactly on the midrib.
    /// </summary>
    public static readonly Motif Leaf = new(Green, p => p
        .Fill("M-6 6C-10 -4 -1 -9 8 -8C9 1 4 10 -6 6Z", p.Base)
        .Line("M-8.5 8.5L4 -4M-3 3V-2M-3 3H2M.5 -.5V-4.5M.5 -.5H4.5", p.Shade, 0.8f));

    /// <summary>
    /// The pairs of leaves start at y -1.5, 2.9 and 7.3.
    /// </summary>
    public static readonly Motif Sprig = new(Green, p => p
        .Line("M0 10V-5", p.Shade, 0.8f).Fill("M0 -4Q-3.6 -7 0 -10.5Q3.6 -7 0 -4Z", p.Base)
        .Times(3, i => p.Mirrored(side => side.Fill($"M0 {i * 4.4f - 1.5f}q1 -5 6.5 -4.6q-1 5 -6.5 4.6Z", p.Base))));

    /// <summary>
    /// The half starts at x -0.1, so the two halves overlap and no gap shows down the middle.
    /// </summary>
    public static readonly Motif Frond = new(Teal, p => p
        .Mirrored(side => side.Fill(
            "M-.1 5Q6 10 8.6 3L3 2L9 1Q9 -1 8 -2.6L2.6 -1L7.2 -4Q6 -6 4.6 -7L1.8 -4L3.4 -8L-.1 -10Z", p.Base))
        .Line("M0 10V-7", p.Shade, 0.8f));

    /// <summary>
    /// One leaf is placed on the diagonal and turned 45 degrees to match it; quarter turns give the
    /// others.
    /// </summary>
    public static readonly Motif Clover = new(Green, p => p
        .Line("M0 0Q0 7 3 10", p.Shade)
        .Around(4, leaf => leaf.At(3.3f, -3.3f, 0.52f, 45, lobe => lobe.Fill(Shapes.HeartOutline, p.Base))));

    /// <summary>
    /// The cap reaches y 2.4 and so covers the top of the stem at 0.
    /// </summary>
    public static readonly Motif Mushroom = new(Red, p => p
        .Fill("M-2.6 0H2.6Q5.5 9 0 9T-2.6 0Z", Cream.Shade).Fill("M-9 0C-9 -12 9 -12 9 0Q9 2.4 0 2.4T-9 0Z", p.Base)
        .Dot(-4.4f, -2.4f, 1.7f, Cream.Light).Dot(0.6f, -5.6f, 1.6f, Cream.Light).Dot(4.8f, -1.4f, 1.4f, Cream.Light));

    /// <summary>
    /// The cup comes after the nut and stalk and hides where both are attached.
    /// </summary>
    public static readonly Motif Acorn = new(Wood, p => p
        .Fill("M-5.5 -1H5.5Q6 7 0 9.5Q-6 7 -5.5 -1Z", p.Base).Line("M0 -6Q0 -9 2 -9.5", p.Dark, 1.3f)
        .Soft("M-6.5 -1C-6.5 -8.5 6.5 -8.5 6.5 -1Z", p.Shade).Shine("M-3.2 1.8Q-3 4.5 -1.6 6"));

    /// <summary>
    /// The tiers go from the bottom up, each overlapping the one below and using a lighter shade.
    /// </summary>
    public static readonly Motif Pine = new(Teal, p => p
        .Box(-1.3f, 5, 2.6f, 5, Wood.Shade).Soft("M0 -3L7.5 6H-7.5Z", p.Shade).Soft("M0 -7L5.8 1.4H-5.8Z", p.Base)
        .Soft("M0 -9.4L3.8 -3.6H-3.8Z", p.Light));

    /// <summary>
    /// The arms share the trunk's colour and merge with it. The pot is drawn later, to hide the
    /// foot, and its rim last.
    /// </summary>
    public static readonly Motif Cactus = new(Green, p => p
        .Line("M0 4V-6.5", p.Base, 4.4f).Line("M0 1Q-5.5 1 -5.5 -4M0 -1Q5.5 -1 5.5 -5.5", p.Base, 2.8f)
        .Line("M0 2V-6", p.Light, 0.6f).Dot(0.6f, -9, 1.4f, Pink.Base)
        .Soft("M-4 5H4L3 9.4H-3Z", Orange.Light).Box(-5, 3.4f, 10, 2.4f, Orange.Base, 1));

    /// <summary>
    /// The ovals of the eye shrink while their centres move down from -2.8 to -1.8, so the rings
    /// are thicker at the top.
    /// </summary>
    public static readonly Motif Feather = new(Teal, p => p
        .Fill("M0 8C-13 -2 -4 -9 0 -10.5C4 -9 13 -2 0 8Z", p.Base)
        .Mirrored(side => side.Line("M0 10.5V2M0 6L3.6 2.4M3.6 -.6L5.4 -2.6", p.Shade, 0.6f))
        .Oval(0, -2.8f, 3.6f, 4.4f, Gold.Base).Oval(0, -2.2f, 2.4f, 3, Sky.Base).Dot(0, -1.8f, 1.4f, Violet.Shade));
}
