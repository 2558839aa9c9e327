/*
 * Draws toys and treasures as vector motifs, each a ramp with a lambda that chains shapes onto p.
 * Boxes are given by their top left corner, then width and height, with y growing downwards.
 * Bodies are built from back to front, so knots, doors and hubs come last. Main surfaces usually
 * take p's tones, while details such as wheels and windows name a fixed ramp and keep their colour
 * when the hue changes.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of playthings and treasures.</summary>
internal static class Toys
{
    public static readonly Motif Car = new(Red, p => p
        .Soft("M-9 3.6V0L-6 -1L-4 -5.4H2L5 -1Q9 -1 9 3.6Z", p.Base)
        .Fill("M-4.6 -1L-3.2 -4.4H-1.4V-1ZM-.4 -4.4H1.6L3.8 -1H-.4Z", Sky.Light).Dot(8.2f, 1.2f, 0.9f, Gold.Light)
        .Mirrored(side => side.Dot(4.8f, 4.2f, 2.5f, Snow.Outline).Dot(4.8f, 4.2f, 1.1f, Snow.Light)));

    /// <summary>
    /// The cloth is a grid of 4 by 3 squares of side 3.6, of which six are dark. The integer i / 2
    /// is the row and i % 2 picks one of two squares in it; odd rows shift by one square. For i = 3
    /// the row is 1, so x is 7.2 + 3.6 - 6.4 = 4.4 and y is 3.6 - 8 = -4.4.
    /// </summary>
    public static readonly Motif RaceFlag = new(Snow, p => p
        .Line("M-7 -8V9.4", Wood.Shade, 1.2f).Box(-6.4f, -8, 14.4f, 10.8f, p.Light)
        .Times(6, i => p.Box(i % 2 * 7.2f + i / 2 % 2 * 3.6f - 6.4f, i / 2 * 3.6f - 8, 3.6f, 3.6f, p.Dark)));

    /// <summary>
    /// Each pass draws a tyre and then its hub, at x -5.4, 0 and 5.4.
    /// </summary>
    public static readonly Motif Train = new(Sky, p => p
        .Dot(3.6f, -7, 1.5f, Snow.Light).Dot(1, -8.6f, 1.1f, Snow.Light).Soft("M3.6 -4.4H6.4L5.8 0H4.2Z", Gold.Base)
        .Box(-3, -1.4f, 11.6f, 6.4f, Red.Base, 2).Box(-8.4f, -5, 7, 10, p.Base)
        .Box(-9.4f, -6.2f, 9, 1.8f, p.Shade, 0.9f)
        .Box(-6.6f, -3.2f, 3.4f, 3.2f, Snow.Light, 0.8f)
        .Times(3, i => p.Dot(i * 5.4f - 5.4f, 6, 2.3f, Snow.Outline).Dot(i * 5.4f - 5.4f, 6, 1, Gold.Base)));

    /// <summary>
    /// The limbs start under the head and trunk, which are drawn over them. The badge reuses the
    /// heart outline at 0.26 of its size.
    /// </summary>
    public static readonly Motif Robot = new(Sky, p => p
        .Line("M0 -7V-9", p.Shade, 0.7f).Dot(0, -9.4f, 1.1f, Red.Base)
        .Mirrored(side => side.Line("M4 2Q7.6 2 7.6 -1M2.2 6V9.4H3.4M5 -4H5.8", p.Shade, 1.6f))
        .Box(-5, -7.4f, 10, 7, p.Base, 2).Box(-3.8f, -6.2f, 7.6f, 4.6f, Snow.Light, 1.4f)
        .Box(-4.2f, 0.2f, 8.4f, 6.6f, p.Base, 1.4f)
        .At(0, -4.4f, 0.7f, 0, face => face.Face(0, 0))
        .At(0, 3.5f, 0.26f, 0, badge => badge.Fill(Shapes.HeartOutline, Gold.Light)));

    /// <summary>
    /// Teeth reach from 9.4 in to 5.4, while the ring's outer edge is at 6.9, so each tooth is
    /// rooted 1.5 deep in the ring.
    /// </summary>
    public static readonly Motif Cog = new(Gold, p => p
        .Around(8, tooth => tooth.Box(-1.7f, -9.4f, 3.4f, 4, p.Base, 0.8f)).Hoop(0, 0, 4.9f, p.Base, 4));

    /// <summary>
    /// A panel covers 60 degrees and is repeated every 120, which leaves white panels of equal
    /// width between. Only the first takes the ball's hue. The last dot covers the point where they
    /// meet.
    /// </summary>
    public static readonly Motif Ball = new(Red, p => p
        .Dot(0, 0, 9, Snow.Light).Times(3, i => p.At(0, 0, 1, i * 120, panel => panel
            .Fill("M0 0Q-3 -4 0 -9A9 9 0 0 1 7.8 -4.5Q2 -4.6 0 0Z", i == 0 ? p.Base : i == 1 ? Sky.Base : Gold.Base)))
        .Dot(0, 0, 1.6f, Snow.Base));

    public static readonly Motif Notes = new(Violet, p => p
        .Line("M-2.6 6V-6M7 4V-8", p.Base, 1.2f).Soft("M-2.5 -6L6.9 -8V-6L-2.5 -4Z", p.Base)
        .Oval(-5.2f, 6.2f, 3.2f, 2.5f, p.Base).Oval(4.4f, 4.2f, 3.2f, 2.5f, p.Base));

    public static readonly Motif Bow = new(Pink, p => p
        .Mirrored(side => side.Soft("M.6 1L6 7L3.6 7L3 9Z", p.Shade).Fill("M0 -1C12 -13 13 8 0 0Z", p.Base)
            .Line("M2 -1L5 -2", p.Shade, 0.7f))
        .Box(-1.8f, -2.8f, 3.6f, 4.4f, p.Shade, 1.4f));

    /// <summary>
    /// The chimney goes down to y -3, below the roof's slope there, and the roof is drawn over its
    /// foot.
    /// </summary>
    public static readonly Motif House = new(Red, p => p
        .Box(3, -8, 2.4f, 5, p.Shade).Box(-6.4f, -2, 12.8f, 10.6f, Cream.Light, 1)
        .Soft("M-8.4 -1.4L0 -8.6L8.4 -1.4Z", p.Base)
        .Fill("M-4.4 8.6V3.6a2 2 0 0 1 4 0V8.6Z", Wood.Base).Box(1.4f, 1.4f, 3.4f, 3.4f, Sky.Base, 0.6f));

    /// <summary>
    /// The mirrored line holds a tower window at x 6.6 and a keep window at x 0; the latter simply
    /// lands on itself.
    /// </summary>
    public static readonly Motif Castle = new(Pink, p => p
        .Line("M0 -8V-11", p.Dark, 0.4f).Fill("M0 -11L3 -10.2L0 -9.2Z", Gold.Base).Box(-2.4f, -4, 4.8f, 8, Snow.Light)
        .Soft("M-2.6 -4L0 -8.4L2.6 -4Z", p.Base).Fill("M-5 9V2H-3.4V3H-2V2H-.7V3H.7V2H2V3H3.4V2H5V9Z", Violet.Light)
        .Mirrored(side => side.Box(4.6f, -0.6f, 4, 9.6f, Snow.Light).Soft("M4.4 -.6L6.6 -5L8.8 -.6Z", p.Base)
            .Line("M6.6 2.4v1.2M0 -1.6v1.2", Violet.Base, 1.2f))
        .Fill("M-1.8 9V6.4a1.8 1.8 0 0 1 3.6 0V9Z", Violet.Shade));

    public static readonly Motif Crown = new(Gold, p => p
        .Soft("M-6.6 5L-8.4 -4L-3.8 0L0 -6.4L3.8 0L8.4 -4L6.6 5Z", p.Base).Box(-7.4f, 4.4f, 14.8f, 2.8f, p.Shade, 1.2f)
        .Mirrored(side => side.Dot(8.4f, -4.8f, 1.4f, p.Shade).Dot(4.2f, 2.6f, 0.9f, Sky.Base))
        .Dot(0, -7.4f, 1.5f, p.Shade).Oval(0, 1.4f, 1.4f, 1.9f, Red.Base));

    /// <summary>
    /// The whole outline is filled first and the facets are laid on top, so whatever they leave
    /// bare shows as Base. They share corners at y -1.6, which must move together.
    /// </summary>
    public static readonly Motif Gem = new(Sky, p => p
        .Fill("M-5 -7H5L9.4 -1.6L0 9L-9.4 -1.6Z", p.Base).Fill("M3.6 -1.6H9.4L0 9Z", p.Shade)
        .Fill("M0 -7L3.6 -1.6H-3.6ZM-5 -7L-3.6 -1.6H-9.4ZM5 -7L9.4 -1.6H3.6Z", p.Light).Shine("M-5 .4L-2.6 3.4"));

    public static readonly Motif Fleur = new(Gold, p => p
        .Fill("M0 3Q-6 -4 0 -10Q6 -4 0 3ZM0 3Q-3 7 0 10Q3 7 0 3Z", p.Base)
        .Mirrored(side => side.Fill("M1 3C3 -7 12 -4 8.4 2Q6 -2 2.6 3ZM1.4 4Q3 8 6 6.6Q3.6 6 3 4Z", p.Base))
        .Line("M-3.4 3.4H3.4", p.Shade, 1.6f));
}
