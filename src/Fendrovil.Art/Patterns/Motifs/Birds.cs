/*
 * Draws birds and insects as motifs, each made of a ramp and a drawing function that Pen.Stamp
 * calls with a pen already set to that ramp. Every stroke returns the pen, so a motif is a single
 * chain in which later shapes hide earlier ones. Beaks, legs and wings that should look tucked in
 * are therefore drawn before the body, while eyes and markings follow the surface they lie on.
 * Mirrored draws the right half and then its reflection about x = 0.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of birds and other winged creatures.</summary>
internal static class Birds
{
    /// <summary>
    /// The beak starts at x 5.2 and the head ends at 7, so the head, drawn later, hides the beak's
    /// root.
    /// </summary>
    public static readonly Motif Duck = new(Gold, p => p
        .Oval(7.6f, -3, 2.4f, 1.2f, Orange.Base).Fill("M-9.4 -2Q-5 2 0 0C10 -2 10 8.4 0 8.4Q-9 8.4 -9.4 -2Z", p.Base)
        .Dot(2.6f, -4, 4.4f, p.Base).Fill("M-4.6 2.6Q-1 3.4 2.6 2.4C3 7 -4 7 -4.6 2.6Z", p.Shade).Eye(4, -4.8f));

    /// <summary>
    /// Legs and beak are tucked under the body; the pale breast and the darker wing then lie over
    /// it.
    /// </summary>
    public static readonly Motif Songbird = new(Sky, p => p
        .Line("M-.6 5V8.6M2.4 5V8.6", Orange.Shade, 0.7f).Fill("M7 -4L10.4 -2.6L7 -1.2Z", Orange.Base)
        .Fill("M-10 -3Q-4 1 -1.6 -3C1 -9 8.4 -7 7.8 -1C7 8 -7 9 -10 -3Z", p.Base)
        .Fill("M7.8 -.4Q6 6 0 5.6Q2 0 7.8 -.4Z", p.Light).Fill("M-5 1Q-1 -1 1.6 0Q0 5 -5 1Z", p.Shade)
        .Eye(4.6f, -3.4f));

    /// <summary>
    /// The motif's own ramp colours only the comb and wattle. The body is fixed to Snow, so another
    /// ramp would not change it.
    /// </summary>
    public static readonly Motif Hen = new(Red, p => p
        .Line("M-1 6V9.4M2 6V9.4", Orange.Base, 0.8f).Line("M3 -7.4V-8.2M5 -7.4L5.4 -8.6M7.4 -2V-1.4", p.Base, 2)
        .Fill("M7 -5.4L10 -4L7 -2.8Z", Orange.Base)
        .Fill("M-9 -5Q-6 -6 -4 -2Q0 0 .8 -4C2 -9 8 -8 7.6 -2C9 10 -10 10 -9 -5Z", Snow.Light)
        .Line("M-4 1.6Q-1 6 2.6 2", Wood.Base, 0.9f).Eye(5, -4.4f));

    /// <summary>
    /// The white patches cross the middle by 0.6 and merge. Each eye begins about 1.05 from the
    /// middle, so the second patch does not cover the first eye.
    /// </summary>
    public static readonly Motif Penguin = new(Sky, p => p
        .Mirrored(side => side.Oval(2.8f, 9, 2.4f, 1.1f, Orange.Base).Soft("M5 -2Q9 1 8.6 4L5 2Z", p.Dark))
        .Oval(0, 0, 6.4f, 9, p.Dark).Oval(0, 3.4f, 4.6f, 5.2f, Snow.Light)
        .Mirrored(side => side.Oval(2, -3.8f, 2.6f, 3, Snow.Light).Eye(2, -4.4f))
        .Fill("M-1.4 -3.2H1.4L0 -1.4Z", Orange.Base).Line("M-5.6 -.8Q0 1.6 5.6 -.8M3 .4L3.6 3.6", Red.Base, 1.7f));

    /// <summary>
    /// The neck is a thick line whose lower end disappears under the body. The last part of the
    /// shaded line is the ripple of water at y 9.4.
    /// </summary>
    public static readonly Motif Swan = new(Snow, p => p
        .Line("M5.4 4C9 0 2 -2 2.6 -6Q3.6 -9 6.2 -6.6", p.Light, 2.7f).Fill("M7.2 -7.4L10 -4.4L6 -5.2Z", Orange.Base)
        .Fill("M-10 -2Q-6 0 -5 -3Q0 -2 2 2L7.4 1.6Q8 8 0 8Q-9 8 -10 -2Z", p.Light)
        .Line("M-6 2Q-3 6.4 2 5M-3.6 1Q-2 3.6 1 3.4M-7 9.4q2 -1 4 0t4 0t4 0", p.Shade, 0.6f)
        .Dot(5.2f, -7.2f, 0.55f, Cocoa.Base)
        .Fill("M2.6 -8.6L2 -11L3.6 -10L4.4 -11.4L5.2 -10L6.6 -10.8L6 -8.6Z", Gold.Base));

    /// <summary>
    /// One leg stands straight, while the other folds back to x -5 and returns across it.
    /// </summary>
    public static readonly Motif Flamingo = new(Pink, p => p
        .Line("M-1 3V10.4H.6M-2 3L-5 6.6H0", p.Shade, 0.7f).Line("M2.4 .6C7 -2 .6 -5 2.4 -8.4Q4 -10 5.2 -8", p.Base, 2)
        .Fill("M5.6 -9Q8.6 -8 7.6 -5L5 -7Z", Cocoa.Light)
        .Fill("M-8.4 2C-5 -5 3.6 -3.6 3.6 .8C3 5 -4 4.4 -8.4 2Z", p.Base)
        .Fill("M-5.6 1Q-2 -2.4 1 0Q-1 3 -5.6 1Z", p.Light).Dot(4.2f, -8.7f, 0.5f, Cocoa.Base));

    /// <summary>
    /// Pen.Eye has a fixed size, so At enlarges it by 1.5. The feet come after the branch, to grip
    /// it.
    /// </summary>
    public static readonly Motif Owl = new(Violet, p => p
        .Line("M-9 9H9", Wood.Shade, 1.2f).Soft("M-6 -8.6Q0 -5.6 6 -8.6Q9 8 0 8T-6 -8.6Z", p.Base)
        .Oval(0, 4.4f, 3.8f, 3.8f, p.Light)
        .Mirrored(side => side.Fill("M7 -1Q9 4 5 7Q3 3 7 -1Z", p.Shade).Dot(3, -2.8f, 2.9f, Cream.Light)
            .At(2.8f, -2.8f, 1.5f, 0, eye => eye.Eye(0, 0)).Oval(2, 8.6f, 1.3f, 0.9f, Gold.Shade))
        .Fill("M-1.2 -1H1.2L0 1.4Z", Gold.Shade));

    /// <summary>
    /// The wings and the sting go behind the body, and the bands curve to suggest its roundness.
    /// </summary>
    public static readonly Motif Bee = new(Gold, p => p
        .Oval(-2.6f, -5, 2.8f, 4, Sky.Light).Oval(1.6f, -5.4f, 2.8f, 4, Snow.Light)
        .Fill("M-7 1L-10 2.4L-7 3.8Z", Cocoa.Light)
        .Oval(0, 2.4f, 8, 5.4f, p.Base).Line("M-3.8 -1.4Q-5 2.4 -3.8 6.2M.4 -2Q-.8 2.4 .4 6.8", Cocoa.Light, 2)
        .Eye(4.8f, 1.2f).Line("M4.6 4q1.2 .8 2 -.2M5 -2Q5.4 -5 7.4 -5", Cocoa.Base, 0.6f));

    /// <summary>
    /// The upper wing overlaps the lower one, and the body comes last to cover the seam where the
    /// halves meet.
    /// </summary>
    public static readonly Motif Butterfly = new(Violet, p => p
        .Mirrored(side => side.Fill("M0 0C10 -1 8 11 2 7Z", p.Shade).Fill("M0 0C1 -12 14 -9 8.6 -1Q6 2 0 0Z", p.Base)
            .Dot(6, -3.8f, 1.9f, p.Light).Dot(4, 4.4f, 1.2f, p.Light).Line("M0 -3Q.4 -7 2 -8.4", p.Dark, 0.5f))
        .Line("M0 -3V5", p.Dark, 1.7f));

    /// <summary>
    /// The body covers the back of the head. The line down the middle starts at y -5, exactly at
    /// the body's top edge, and parts the wing cases.
    /// </summary>
    public static readonly Motif Ladybird = new(Red, p => p
        .Dot(0, -5, 3.8f, Cocoa.Base).Oval(0, 2, 7.4f, 7, p.Base).Line("M0 -5V8.6", Cocoa.Base, 0.6f)
        .Mirrored(side => side
            .Dot(3, -1, 1.4f, Cocoa.Base).Dot(4.6f, 3, 1.1f, Cocoa.Base).Dot(2.2f, 5.8f, 1.1f, Cocoa.Base)
            .Dot(1.5f, -6.6f, 0.8f, Snow.Light).Line("M1.6 -8Q2 -10 3.6 -10", Cocoa.Base, 0.5f)));
}
