/*
 * Draws fruit and vegetables as small vector motifs, each pairing a ramp with a lambda that chains
 * shapes onto p. Coordinates are SVG path units around a middle at 0, 0, with y growing downwards.
 * Later calls paint over earlier ones, so the order of a chain is part of the drawing. Tones read
 * from p follow the hue in use, while those named from a ramp, such as Green.Base for leaves, stay
 * fixed.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of fruit and vegetables.</summary>
internal static class Produce
{
    public static readonly Motif Strawberry = new(Red, p => p
        .Fill("M0 9.6C-6 7 -9 -1 -7 -4C-5 -7.5 5 -7.5 7 -4C9 -1 6 7 0 9.6Z", p.Base)
        .Line("M-4 -1v.7M0 -.4v.7M4 -1v.7M-2.2 3v.7M2.2 3v.7M0 6.2v.7", Gold.Light, 0.9f)
        .Soft("M0 -4L-2 -5L-5 -4.4L-3.6 -6.6L-4 -8L0 -7L4 -8L3.6 -6.6L5 -4.4L2 -5Z", Green.Base)
        .Line("M0 -7L.6 -9.6", Green.Shade, 1.1f));

    public static readonly Motif Cherries = new(Red, p => p
        .Line("M-4.6 1Q-3 -5 1 -8.6Q4 -4 4.6 2", Green.Shade, 0.9f)
        .Fill("M1 -8.4Q6 -11.5 9 -6Q4 -4 1 -8.4Z", Green.Base)
        .Dot(-4.6f, 4, 4.2f, p.Base).Dot(4.6f, 5.2f, 4.2f, p.Shade).Shine("M-7 3.4L-5.8 1.8M2.2 4.6L3.4 3"));

    /// <summary>
    /// The second oval is longer and flatter than the first, so it shows only as a tip of 2 units
    /// at each end (9.8 against 7.8). The strokes of length 0.1 are pores, sized by the pen width
    /// of 0.7.
    /// </summary>
    public static readonly Motif Lemon = new(Gold, p => p
        .Fill("M3 -4Q1 -10 -5 -9.6Q-4 -4 3 -4Z", Green.Base)
        .At(0, 2, 1, -25, fruit => fruit.Oval(0, 0, 7.8f, 6, p.Base).Oval(0, 0, 9.8f, 2.4f, p.Base)
            .Shine("M-5 -1.6Q-3.6 -4 -.6 -4.2").Line("M3 2.6h.1M4.8 1h.1M1 3.6h.1", p.Shade, 0.7f)));

    /// <summary>
    /// Eight segments get 45 degrees each. One reaches 2.3 sideways at 6.6 out, about 19 degrees
    /// either side of its axis, so cream shows between neighbours.
    /// </summary>
    public static readonly Motif Citrus = new(Gold, p => p
        .Dot(0, 0, 9.4f, p.Base).Dot(0, 0, 8, Cream.Light)
        .Around(8, segment => segment.Fill("M0 -1.2L-2.3 -6.6Q0 -7.6 2.3 -6.6Z", p.Base)));

    public static readonly Motif Apple = new(Red, p => p
        .Line("M0 -4Q0 -7 -1.4 -9", Wood.Shade, 1.2f).Fill("M0 -6Q1 -10.5 6 -9.4Q5 -5 0 -6Z", Green.Shade)
        .Fill("M0 -4C10 -9 11 6 3.6 9Q2 9.4 0 8.4Q-2 9.4 -3.6 9C-11 6 -10 -9 0 -4Z", p.Base)
        .Shine("M-6 1Q-6 -2 -4 -2.6"));

    /// <summary>
    /// The S command mirrors the control point before it, so changing the lower right curve also
    /// bends the lower left.
    /// </summary>
    public static readonly Motif Pear = new(Green, p => p
        .Line("M0 -6L1 -9.6", Wood.Shade, 1.2f).Fill("M1 -8Q5 -11 7.6 -6.6Q3 -5 1 -8Z", p.Shade)
        .Fill("M0 -7C4 -7 2.6 -2.6 5.4 .6C9 6 4 9.6 0 9.6S-9 6 -5.4 .6C-2.6 -2.6 -4 -7 0 -7Z", p.Base).Face(0, 3.4f));

    /// <summary>
    /// Three half discs share a flat top at y -4. Radii of 10, 8.6 and 7.6 leave a rind 1.4 thick
    /// and a pale band of 1.
    /// </summary>
    public static readonly Motif Melon = new(Red, p => p
        .Fill("M-10 -4A10 10 0 0 0 10 -4Z", Green.Shade).Fill("M-8.6 -4A8.6 8.6 0 0 0 8.6 -4Z", Green.Light)
        .Fill("M-7.6 -4A7.6 7.6 0 0 0 7.6 -4Z", p.Base)
        .Line("M-4.4 -2l-.4 .6M-1.8 0l-.2 .7M1.8 0l.2 .7M4.4 -2l.4 .6", Cocoa.Base, 0.9f));

    public static readonly Motif Pineapple = new(Gold, p => p
        .Soft("M-2 -2L-5 -7L-1.6 -5.4L0 -10L1.6 -5.4L5 -7L2 -2Z", Green.Base).Oval(0, 3.6f, 5.4f, 6.4f, p.Base)
        .Mirrored(side => side.Line("M-3.4 -.6L4 7M-4.8 3L1 9M1 -2L4.8 2.4", p.Shade, 0.6f)));

    /// <summary>
    /// Each grape in Shade is drawn before the Base ones it touches, which makes it lie behind
    /// them.
    /// </summary>
    public static readonly Motif Grapes = new(Violet, p => p
        .Line("M0 -5L-1 -9.6", Wood.Shade, 1.1f).Fill("M0 -6Q2 -11 7.6 -8.4Q5 -4 0 -6Z", Green.Base)
        .Mirrored(side => side.Dot(4.8f, -2.4f, 2.7f, p.Shade)).Dot(0, -3, 2.7f, p.Base).Dot(0, 6.4f, 2.7f, p.Shade)
        .Mirrored(side => side.Dot(2.6f, 2, 2.7f, p.Base)).Shine("M-1.2 -3.4l.6 -.7M-3.8 1.6l.6 -.7"));

    public static readonly Motif Carrot = new(Orange, p => p.At(0, 0, 1.1f, 25, root => root
            .Line("M0 -4V-9.4M0 -4L-3 -8.4M0 -4L3 -8.4", Green.Base, 1.7f)
            .Fill("M0 10.5C-2 8 -7 -5 0 -5S2 8 0 10.5Z", p.Base)
            .Line("M-3 -1h2.4M3 1.6h-2.4M-1.6 4.6h1.6", p.Shade, 0.7f)));

    /// <summary>
    /// The peas sit at x -4.6, 0 and 4.6. They are drawn on pod rather than p to share its tilt and
    /// scale.
    /// </summary>
    public static readonly Motif Peas = new(Green, p => p.At(0, 0, 1.05f, -35, pod => pod
            .Fill("M-10 -1Q0 -8 10 -1C6 7 -6 7 -10 -1Z", p.Shade).Line("M9 -1Q11 -3 9 -5", p.Shade, 0.8f)
            .Times(3, i => pod.Dot(i * 4.6f - 4.6f, 0, 2.4f, p.Light))));
}
