/*
 * Draws weather and flying things as vector motifs, each a ramp with a lambda that chains shapes
 * onto p. Some are built from others: a motif's Draw takes the current p and returns something to
 * chain on, so a face can be added to Cloud or Shapes.Star. Depth comes from order alone, with far
 * parts drawn first and near ones last.
 */
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>Motifs of the weather and of things that fly.</summary>
internal static class Skies
{
    public static readonly Motif Cloud = new(Snow, p => p
        .Fill("M-6 5.5A4 4 0 0 1 -6 -2.5A5.2 5.2 0 0 1 4 -3A4.3 4.3 0 1 1 5.6 5.5Z", p.Light));

    /// <summary>
    /// Passing p on to Cloud makes the cloud take this motif's hue, and the face is then added at
    /// 0.8 of its size, one unit below the middle.
    /// </summary>
    public static readonly Motif SmilingCloud = new(Snow, p => Cloud.Draw(p)
        .At(0, 1, 0.8f, 0, face => face.Face(0, 0)));

    public static readonly Motif SmilingStar = new(Gold, p => Shapes.Star.Draw(p)
        .At(0, 0, 0.75f, 0, face => face.Face(0, 0)));

    public static readonly Motif Sun = new(Gold, p => p
        .Around(10, ray => ray.Line("M0 -7.6V-9.4", p.Shade, 1.4f)).Dot(0, 0, 6, p.Base).Face(0, -0.4f));

    /// <summary>
    /// The outer arc takes the long way round by the left, and the inner one cuts back to the
    /// start. Its ends are about 14.6 apart, so the inner radius of 7.4 is barely above the least
    /// that can span them.
    /// </summary>
    public static readonly Motif Moon = new(Gold, p => p
        .Soft("M1 -9A9 9 0 1 0 8.4 3.6A7.4 7.4 0 0 1 1 -9Z", p.Base).Line("M-6.6 0q1.2 1.5 2.6 0", p.Dark, 0.6f)
        .Line("M-3 4.8q1.4 1.2 2.8 .4", p.Dark, 0.6f).Oval(-5.4f, 3, 1.2f, 0.8f, Red.Light));

    /// <summary>
    /// The bands step inwards by 1.9, 1.9 and 1.8, slightly less than their widths, so no gap shows
    /// between them. Cloud paints with p.Light, so the hue is switched to Snow for it; otherwise
    /// the clouds would come out in the rainbow's own hue.
    /// </summary>
    public static readonly Motif Rainbow = new(Pink, p => p
        .Line("M-8.4 3A8.4 8.4 0 0 1 8.4 3", p.Base, 2).Line("M-6.5 3A6.5 6.5 0 0 1 6.5 3", Gold.Base, 2)
        .Line("M-4.6 3A4.6 4.6 0 0 1 4.6 3", Teal.Base, 2).Line("M-2.8 3A2.8 2.8 0 0 1 2.8 3", Violet.Base, 1.7f)
        .Mirrored(side => side.At(6, 3.6f, 0.48f, 0, cloud => Cloud.Draw(cloud with { Hue = Snow }))));

    public static readonly Motif Snowflake = new(Snow, p => p
        .Around(6, arm => arm.Line("M0 0V-9.4M-2.4 -8L0 -5.8L2.4 -8M-1.8 -3.2H1.8", p.Light, 1.1f)));

    /// <summary>
    /// The ring is split in two: its upper half is drawn before the ball and its lower half after,
    /// so it seems to pass behind and then in front.
    /// </summary>
    public static readonly Motif Planet = new(Pink, p => p.At(0, 0, 1, -20, planet => planet
            .Line("M-10 0A10 3 0 0 1 10 0", Gold.Shade, 1.3f).Dot(0, 0, 6.2f, p.Base)
            .Line("M-4.6 -2.6Q0 -1 4.6 -2.6", p.Light, 1.2f).Line("M-10 0A10 3 0 0 0 10 0", Gold.Base, 1.3f)));

    /// <summary>
    /// The flame starts at y 5 and the hull ends at 5.4, so the hull, drawn later, hides the
    /// flame's flat top.
    /// </summary>
    public static readonly Motif Rocket = new(Red, p => p.At(0, 0, 1.08f, 35, rocket => rocket
            .Fill("M-2.2 5Q-2 8.5 0 11Q2 8.5 2.2 5Z", Gold.Base)
            .Mirrored(side => side.Fill("M3 -1Q7.4 2 6.4 7L2 4Z", p.Base))
            .Fill("M0 -11C5.5 -6 4.6 1 2.8 5.4H-2.8C-4.6 1 -5.5 -6 0 -11Z", Snow.Light)
            .Fill("M0 -11Q2.4 -8.8 3.3 -6H-3.3Q-2.4 -8.8 0 -11Z", p.Base).Line("M0 2.4V6", p.Shade)
            .Dot(0, -2.2f, 2.4f, Sky.Shade).Dot(0, -2.2f, 1.6f, Sky.Light)));

    /// <summary>
    /// The dome is a full disc whose lower part the hull covers. The lights fall at x -6, -2, 2 and
    /// 6.
    /// </summary>
    public static readonly Motif Saucer = new(Violet, p => p
        .Dot(0, -2, 5, Sky.Light).Dot(0, -2.4f, 2.8f, Green.Base).Eye(-1.1f, -3).Eye(1.1f, -3)
        .Mirrored(side => side.Line("M4 4L5.6 7", p.Shade)).Oval(0, 2.2f, 10, 3.2f, p.Base)
        .Times(4, i => p.Dot(i * 4 - 6, 2.3f, 0.9f, Gold.Light)));

    /// <summary>
    /// Three envelopes of shrinking width share the top point at y -10. Painted over one another,
    /// they leave five stripes: hue, cream, hue, cream, hue.
    /// </summary>
    public static readonly Motif Balloon = new(Red, p => p
        .Line("M-2.4 4L-1.6 8M2.4 4L1.6 8", Wood.Shade, 0.5f).Box(-2.2f, 7, 4.4f, 3.2f, Wood.Base, 1)
        .Fill("M-2.4 4.5C-13 -3 -6 -10 0 -10S13 -3 2.4 4.5Z", p.Base)
        .Fill("M-1.4 4.5C-7 -3 -4 -10 0 -10S7 -3 1.4 4.5Z", Cream.Light)
        .Fill("M-.5 4.5C-2.4 -3 -2 -10 0 -10S2.4 -3 .5 4.5Z", p.Base).Line("M-2.4 4.6H2.4", p.Shade));

    /// <summary>
    /// The two gold panels meet at 2.7, -4.5, close to where the kite's diagonals cross. Moving a
    /// corner means moving it in both paths.
    /// </summary>
    public static readonly Motif Kite = new(Sky, p => p
        .Line("M-1 4Q-1 9 -9 9", Snow.Outline, 0.5f).Fill("M5 -10L8.6 -2L-1 4L-3.6 -7Z", p.Base)
        .Fill("M5 -10L2.7 -4.5L8.6 -2ZM-1 4L2.7 -4.5L-3.6 -7Z", Gold.Base)
        .Fill("M-4.6 6L-1.4 8.6L-.8 6.4L-3.8 9.2ZM-8 7.2L-6 10.4V7.2L-8 10.4Z", Pink.Base));

    public static readonly Motif Umbrella = new(Violet, p => p
        .Line("M0 -9.5V7a2 2 0 0 1 -4 0", Wood.Shade, 1.1f)
        .Fill("M-9.6 0C-9 -11 9 -11 9.6 0Q6.4 -2.6 3.2 0Q0 -2.6 -3.2 0Q-6.4 -2.6 -9.6 0Z", p.Base)
        .Fill("M0 -8.2Q3.4 -6 3.2 0Q0 -2.6 -3.2 0Q-3.4 -6 0 -8.2Z", p.Light));

    /// <summary>
    /// The wing in Shade comes before the fuselage and the one in Base after it, which sets them on
    /// the far and near sides.
    /// </summary>
    public static readonly Motif Aeroplane = new(Sky, p => p
        .Soft("M-9 -5H-7L-4 0H-8Z", Red.Base).Soft("M-2 -7H0L3 -1H-1Z", Red.Shade)
        .Fill("M-9 -1.6L2 -3.4C11 -4 11 3.6 3 3.6Q-6 3.6 -9 -1.6Z", p.Base).Soft("M-3.6 7H-1.4L3 1.6H-1Z", Red.Base)
        .Times(3, i => p.Dot(i * 2.8f, -1, 0.9f, Snow.Light)).Oval(9.4f, 0, 0.6f, 4, Gold.Shade));
}
