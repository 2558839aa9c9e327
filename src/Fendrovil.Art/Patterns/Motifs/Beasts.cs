/*
 * Defines animal motifs, each a colour ramp paired with a function that draws on a Pen. Pen.Stamp
 * runs that function when the motif is placed, scaled to the wanted size and with the pen's Hue
 * set to the motif's ramp. Colours such as p.Base therefore follow the motif, while named ramps
 * such as Cocoa stay fixed. Strokes are listed from back to front, with the origin near the middle
 * and negative y upwards.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of animals that walk or hop.</summary>
internal static class Beasts
{
    /// <summary>
    /// Nine curls, 40 degrees apart, ring a dot that fills the middle, and the stretch flattens
    /// them all together. The legs come first so that the wool hides their tops.
    /// </summary>
    public static readonly Motif Sheep = new(Snow, p => p
        .Line("M-4 4V8.4M2 4V8.4", Cocoa.Light, 1.5f)
        .At(-1.4f, 0, 1, 0, body => body.Stretched(1, 0.8f, wool =>
            wool.Around(9, curl => curl.Dot(0, -5.6f, 2.8f, p.Light)).Dot(0, 0, 6, p.Light)))
        .Oval(6, -1.6f, 4.4f, 1, Cocoa.Light).Oval(6, 0, 3, 3.6f, Wood.Light).Oval(6, -3.4f, 2.8f, 1.7f, p.Light)
        .Line("M4.2 0q.6 .7 1.2 0M6.6 0q.6 .7 1.2 0", Cocoa.Base, 0.5f).Dot(6, 1.8f, 0.5f, Pink.Shade));

    /// <summary>
    /// The ears come first because the head has to cover their lower ends. The nose goes over the
    /// finished face, between eyes and mouth.
    /// </summary>
    public static readonly Motif Bunny = new(Snow, p => p
        .Mirrored(side => side.At(2.6f, -4.6f, 1, 10, ear =>
            ear.Oval(0, 0, 2.2f, 5.6f, p.Light).Oval(0, 0, 1, 4, Pink.Light)))
        .Oval(0, 4, 7, 5.6f, p.Light).Face(0, 3.6f).Oval(0, 4.2f, 0.8f, 0.6f, Pink.Base));

    /// <summary>
    /// Each side draws half the mouth from (0, 3), and the nose comes last to cover the join.
    /// </summary>
    public static readonly Motif Bear = new(Wood, p => p
        .Mirrored(side => side.Dot(6, -5.4f, 3.2f, p.Base).Dot(6, -5.4f, 1.7f, p.Light)).Oval(0, 1, 8.4f, 7.4f, p.Base)
        .Oval(0, 3.6f, 3.6f, 2.9f, Cream.Base)
        .Mirrored(side => side.Eye(3.6f, -0.2f).Line("M0 3Q0 5.6 1.6 4.6", p.Dark, 0.5f))
        .Oval(0, 2.4f, 1.3f, 0.9f, p.Dark));

    /// <summary>
    /// The coat uses Shade rather than Light, which leaves Light free for the stripes on the
    /// forehead.
    /// </summary>
    public static readonly Motif Kitten = new(Snow, p => p
        .Mirrored(side => side.Soft("M1.6 -4L7 -8L7.4 0Z", p.Shade).Fill("M4 -4L6.4 -6.2L6.6 -2Z", Pink.Light))
        .Oval(0, 1.6f, 8.2f, 6.4f, p.Shade).Line("M-1.8 -4v1.8M0 -4.2v2.4M1.8 -4v1.8", p.Light, 0.7f).Face(0, 1.4f)
        .Mirrored(side => side.Line("M6 2.4L10 1.6M6 3.8L9.8 4.6", p.Dark, 0.4f)));

    /// <summary>
    /// Each pupil sits 0.2 nearer the middle than its white, so mirroring turns both eyes slightly
    /// inward.
    /// </summary>
    public static readonly Motif Frog = new(Green, p => p
        .Oval(0, 7.6f, 10, 2.2f, Teal.Shade).Oval(0, 1.8f, 8, 5.8f, p.Base)
        .Mirrored(side => side.Dot(4, -4, 3.2f, p.Base).Dot(4, -4.2f, 2, Snow.Light).Eye(3.8f, -4.1f)
            .Oval(5.4f, 2, 1.3f, 0.9f, Pink.Base))
        .Line("M-3 1.4Q0 4.6 3 1.4", p.Dark, 0.7f));

    /// <summary>
    /// The trunk is a thick line in the colour of the head, so it merges with it; it ends at y -4,
    /// which is raised.
    /// </summary>
    public static readonly Motif Elephant = new(Violet, p => p
        .Line("M-5.4 3V6.6M.4 3V6.6", p.Base, 3.6f).Line("M-8 -1Q-10 0 -9.6 3", p.Shade, 0.7f)
        .Oval(-2.4f, 0, 6.2f, 5.4f, p.Base).Dot(3.4f, -2, 4.2f, p.Base).Line("M6 -.6Q9.8 2 9.2 -4", p.Base, 2)
        .Oval(0.2f, -1.8f, 2.8f, 3.8f, p.Light).Eye(4.8f, -2.8f));

    /// <summary>
    /// The spots are strokes at most 0.3 long but 1.1 wide. They come last, to lie over both body
    /// and neck.
    /// </summary>
    public static readonly Motif Giraffe = new(Gold, p => p
        .Line("M-4.6 3V9.6M-3 3V9.6M.4 3V9.6M2 3V9.6", p.Base, 1.1f)
        .Line("M-5 1.6Q-7 2 -6.8 5M2.4 -8V-10M3.6 -8V-10", Wood.Shade, 0.6f)
        .Box(-5.4f, 0.4f, 8, 4.4f, p.Base, 2).Fill("M-.6 1L1.8 -8H3.8L2.6 3Z", p.Base)
        .Oval(3.9f, -7.4f, 2.6f, 1.6f, p.Base)
        .Oval(1, -8.2f, 1.1f, 0.5f, p.Shade).Oval(5.7f, -7.1f, 1, 1.1f, p.Light).Dot(3.9f, -7.8f, 0.4f, Cocoa.Base)
        .Line("M-3.6 2h.3M-1.6 3.2h.3M.2 1.8h.3M1.4 -.6v.2M1.9 -2.8v.2M2.4 -5v.1", Wood.Shade, 1.1f));

    /// <summary>
    /// Neck and body are one outline, whose top overlaps the head in the same colour and so shows
    /// no seam.
    /// </summary>
    public static readonly Motif Longneck = new(Teal, p => p
        .Line("M-3.6 4V8M2 4V8", p.Shade, 2.6f).Oval(6.2f, -7.4f, 3.6f, 2.4f, p.Base)
        .Fill("M-10.4 1Q-7 3 -5 0Q-2 -2.6 1.4 -1Q3 -2 2.8 -8H6.2C6.4 0 7 6.6 -1 6.6Q-8 6.6 -10.4 1Z", p.Base)
        .Line("M-3 1.6h.1M0 1h.1M-1 3.6h.1M2.4 2.6h.1", p.Light, 1.5f).Eye(6.2f, -8));

    /// <summary>
    /// The plates fan around (-1, 3) at -58, -31, -4, 23 and 50 degrees, and the body then covers
    /// their feet. The eye is drawn before the body and stays visible only because the body ends at
    /// x 5.6.
    /// </summary>
    public static readonly Motif Platesaur = new(Green, p => p
        .Times(5, i => p.At(-1, 3, 1, i * 27 - 58, plate => plate.Soft("M-1.6 -5.6L0 -9L1.6 -5.6Z", Orange.Light)))
        .Line("M-4 4V7.4M2 4V7.4", p.Shade, 2.6f).Oval(7, 2.6f, 3.2f, 2.4f, p.Base).Eye(7.6f, 2)
        .Fill("M-11 3Q-8 3 -6.6 0C-4 -5 4 -4.6 5.6 1V4.6Q-4 8 -11 3Z", p.Base)
        .Line("M-3 1h.1M0 0h.1M1.6 2.6h.1", p.Light, 1.5f));

    /// <summary>
    /// The back of the mane and the horn come before the head, which covers their roots; the
    /// forelock goes on top. The curve at (2, -1.6) is a closed eye.
    /// </summary>
    public static readonly Motif Unicorn = new(Pink, p => p
        .Line("M-1 -5Q-7 -3 -6.6 3", p.Base, 4).Line("M-4 0Q-7.6 4 -7 7.6", Violet.Base, 3.2f)
        .Fill("M1.4 -5L5.6 -11L4.2 -4Z", Gold.Base)
        .Fill("M-5.4 9C-5 2 -4 -2 -2 -4L-2 -8L.8 -5.4Q5 -5 8.6 0Q10 4 6 4L2 3Q1.6 6 3.4 9Z", Snow.Light)
        .Line("M0 -5.2Q2.6 -6 3.6 -4", Teal.Base, 1.8f).Line("M2 -1.6q1.2 1.4 2.6 0", Cocoa.Base, 0.6f)
        .Oval(2.4f, 1.2f, 1.2f, 0.8f, p.Base).Dot(7.4f, 1.2f, 0.4f, p.Shade));
}
