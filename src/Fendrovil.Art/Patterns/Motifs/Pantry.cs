/*
 * Holds motifs of sweets and tableware as a ramp and a drawing function each, run by Pen.Stamp
 * whenever one is placed. The pen p supplies the ramp's shades, so the icing or the china takes
 * the motif's colour while wafer, cream and the like use named ramps. Shapes are stacked from back
 * to front, and reordering them changes what is hidden.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of sweets and of the things they are served with.</summary>
internal static class Pantry
{
    /// <summary>
    /// The pleats lean inwards with the taper of the case, and the icing then covers their tops.
    /// </summary>
    public static readonly Motif Cupcake = new(Pink, p => p
        .Soft("M-6 2H6L4.4 9H-4.4Z", Teal.Base).Line("M-2.8 4L-2.2 9M0 4V9M2.8 4L2.2 9", Teal.Light, 0.7f)
        .Box(-8, -1.6f, 16, 5, p.Base, 2.5f).Oval(0, -2.6f, 5.6f, 3.6f, p.Base)
        .Line("M-5 -1.4Q0 .6 4 -1", p.Light, 0.8f)
        .Dot(0, -7.4f, 2.1f, Red.Base));

    /// <summary>
    /// The dough ring spans radii 2.7 to 9.3 and the icing 3.3 to 8.1, so a rim of dough shows and
    /// the hole stays open.
    /// </summary>
    public static readonly Motif Doughnut = new(Pink, p => p
        .Hoop(0, 0, 6, Wood.Base, 6.6f).Hoop(0, -0.4f, 5.7f, p.Base, 4.8f)
        .Around(4, bit => bit.Line("M-.8 -6.4l1.6 .6", Snow.Light, 0.9f).Line("M4 -5l.2 1.6", Gold.Light, 0.9f)));

    /// <summary>
    /// Three drips at x -3.6, 0 and 3.6 hang over the top of the cone.
    /// </summary>
    public static readonly Motif IceCream = new(Pink, p => p
        .Soft("M-4 0H4L0 9.6Z", Wood.Base).Line("M-3 1.6L1.4 6M3 1.6L-1.4 6", Wood.Shade, 0.5f)
        .Dot(0, -4.4f, 5.2f, p.Base).Times(3, i => p.Dot(i * 3.6f - 3.6f, -0.6f, 2.2f, p.Base))
        .Shine("M-3.2 -5Q-2.8 -7.4 -.8 -7.8"));

    /// <summary>
    /// The swirl is a chain of half circles with radii 1, 2.2, 3.5 and 4.8, which ends at x -5,
    /// inside the disc of 6.4.
    /// </summary>
    public static readonly Motif Lollipop = new(Pink, p => p
        .Line("M0 2V10", Cream.Shade, 1.3f).Dot(0, -3.4f, 6.4f, p.Base)
        .Line("M0 -3.4a1 1 0 0 1 2 0a2.2 2.2 0 0 1 -4.4 0a3.5 3.5 0 0 1 7 0a4.8 4.8 0 0 1 -9.6 0", Cream.Light, 1.1f));

    /// <summary>
    /// The twisted ends start at x 4, under the sweet, which reaches 5.6.
    /// </summary>
    public static readonly Motif Toffee = new(Violet, p => p
        .Mirrored(side => side.Soft("M4 0L9.4 -3.4L8.4 0L9.4 3.4Z", p.Shade)).Oval(0, 0, 5.6f, 4.4f, p.Base)
        .Line("M-1 -3.6L-3 3M2.8 -3L.8 3.6", p.Light, 1.2f));

    /// <summary>
    /// Stripes on the shaft repeat every 4.2 units; those on the hook are placed one by one, as
    /// they must turn with the curve.
    /// </summary>
    public static readonly Motif CandyCane = new(Red, p => p
        .Line("M3 9V-4A4 4 0 0 0 -5 -4", Snow.Light, 3.4f)
        .Line("M1.9 7.6l2.2 -1M1.9 3.4l2.2 -1M1.9 -.8l2.2 -1", p.Base, 1.3f)
        .Line("M1.6 -5l1.8 -1.6M-1 -6.9V-9.1M-3.6 -5L-5.4 -6.4", p.Base, 1.3f));

    /// <summary>
    /// The handle is a full ring, half hidden by the body.
    /// </summary>
    public static readonly Motif Teapot = new(Sky, p => p
        .Hoop(6.2f, 1, 3.2f, p.Shade, 1.3f).Line("M-5 3.6Q-8.4 3 -9 -2", p.Shade, 2).Oval(0, 1.8f, 6.6f, 5.8f, p.Base)
        .Box(-3.6f, 6.6f, 7.2f, 1.6f, p.Shade, 0.8f).Fill("M-4 -3.2Q0 -8 4 -3.2Z", p.Shade).Dot(0, -6.4f, 1.2f, p.Base)
        .At(0, 2, 0.3f, 0, heart => heart.Fill(Shapes.HeartOutline, Snow.Light)));

    /// <summary>
    /// The dots fall at x -3.6, -0.2 and 3.2. In the steam, t mirrors the curve before it to make
    /// an S.
    /// </summary>
    public static readonly Motif Teacup = new(Pink, p => p
        .Hoop(6, 1.6f, 2.4f, p.Shade, 1.2f).Oval(0, 7.4f, 8.4f, 1.5f, p.Shade)
        .Fill("M-6.4 -2H6C6 10 -6.4 10 -6.4 -2Z", p.Base)
        .Times(3, i => p.Dot(i * 3.4f - 3.6f, 1.4f, 0.9f, Snow.Light))
        .Line("M-2 -4q-1.6 -1.4 0 -2.6t0 -2.6M2 -4q-1.6 -1.4 0 -2.6t0 -2.6", Snow.Shade, 0.8f));

    /// <summary>
    /// The fork's outer prongs are one U-shaped line, with the middle prong added separately.
    /// </summary>
    public static readonly Motif Cutlery = new(Sky, p => p
        .Line("M-4 9V-2M4 9V-2", p.Base, 1.8f).Line("M-6.4 -9V-4Q-4 0 -1.6 -4V-9M-4 -9V-2", p.Base, 1.2f)
        .Oval(4, -5.4f, 3, 4.2f, p.Base).Shine("M2.6 -5.4Q2.6 -7 3.6 -7.8"));

    /// <summary>
    /// At 0.7 scale the cheeks reach 3.5 from the middle, within the yolk's 4.4.
    /// </summary>
    public static readonly Motif Egg = new(Gold, p => p
        .Fill("M-9 0C-10 -7 -3 -6 0 -8.6C7 -11 7 -4 9.4 0C11 7 3 7 0 9C-6 10 -8 4 -9 0Z", Snow.Light)
        .Dot(0, 0, 4.4f, p.Base).At(0, 0, 0.7f, 0, face => face.Face(0, 0)));

    /// <summary>
    /// The longest drip hangs to about y 1.2 and so stays clear of the label, which starts at 2.6.
    /// </summary>
    public static readonly Motif HoneyPot = new(Gold, p => p
        .Oval(0, 2, 7.6f, 7, Wood.Base).Box(-6, -7, 12, 3.6f, Wood.Shade, 1.8f)
        .Fill("M-5.6 -5.6H5.6V-2q-1.4 2 -2.6 0q-1.2 -1.6 -1.6 2q-1.4 2.4 -2.8 0q0 -3 -2 -1.6q-2.2 1 -2.2 -1.4Z", p.Base)
        .Box(-3.6f, 2.6f, 7.2f, 3.6f, Cream.Light, 1));
}
