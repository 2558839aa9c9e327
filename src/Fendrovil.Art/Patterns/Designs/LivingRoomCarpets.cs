/*
 * Supplies ten carpet repeats, built from geometric bases and motifs. Positions count from zero,
 * so carpet 4 is the town, the one entry composed as a scene: Cells draws the roads, Grid adds the
 * buildings and Place sets the cars last, so that the roads do not cover them.
 */
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Skies;
using static Fendrovil.Art.Patterns.Toys;
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>The living room's carpets. Carpet 4 is shown very large, so it holds a whole town.</summary>
internal static class LivingRoomCarpets
{
    /// <summary>
    /// The town rests on a 3 by 3 lattice of 40-unit blocks, and the halves drawn by two
    /// neighbouring blocks make one road. Car positions are in units of the whole 120-unit repeat:
    /// y values of 39 and 79 put them on the roads at 40 and 80, so changing the count of 3 means
    /// placing the cars anew.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xA99BEA).Harlequin(2, 2, 0xB7AAF1).Grid(2, 0.36f, Star.Plain(0xFFF3DA))
            .Corners(2, 0.13f, Spot.Plain(0xD2C9FA)),
        On(0x7FD4C6).Linen().Toss(1, Paw.Plain(0xFFF6E2)).Between(1, 0.2f, Heart.Plain(0xB9EFE3)),
        On(0xFFF3DA).Zigzag(2, 4, 0xF59BB4, 0xFFD66E, 0x7FD4C6, 0x8FC2F2),
        On(0x93CF72).Checks(2, 0x93CF72, 0x9FD77E).Toss(2, Daisy, Ladybird, Clover.Plain(0x6FB653), Daisy),
        On(0xA9DB85).Cells(3, 3, 0, (pen, _) => pen.Around(2, half => half.Box(-10.1f, -10.1f, 20.2f, 2.7f, 0xA7B0C9)
            .Box(-10.1f, -10.1f, 2.7f, 20.2f, 0xA7B0C9)))
            .Cells(3, 3, 0, (pen, _) => pen.Around(4, road => road.Line("M-6 -10h2m3 0h2m3 0h2", 0xFFFFFF, 0.4f)))
            .Grid(3, 0.55f, House, Pine, House.In(Violet)).Place(Car, (20, 39, 12), (96, 79, 12))
            .Place(Car.In(Gold), (64, 39, 12), (26, 79, 12)),
        On(0xF2B9C9).Knit(6, 0xF8C8D6, 0xF8C8D6, 0xFFF3E6),
        On(0x6FB4EA).Scales(2, 0xE4F4FF, 0x6FB4EA, 0x86C5F0),
        On(0xFFE8B8).Harlequin(2, 2, 0xE98B84, 0x62BDB2).Grid(2, 0.5f, Rosette.Plain(0xFFF6E2))
            .Corners(2, 0.4f, Sparkle.Plain(0x8E78D6)),
        On(0x5F6BC0).Strew(4, 0.16f, Spot.Plain(0xB9C2F2)).Toss(1, Moon, Planet).Between(1, 0.22f, Star),
        On(0xC4507A).Ogee(1, 0xF7CE6B).HalfDrop(1, Fleur, Rosette.In(Cream)),
    ];
}
