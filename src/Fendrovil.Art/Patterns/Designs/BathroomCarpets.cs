/*
 * Holds the bath mat designs as one table, built once when the class is first initialised. Each
 * entry starts from On with a ground colour and chains calls, each working on what the previous
 * one returned, so the order within a chain is part of the design. The static usings let the
 * motifs and named colours stand without their class names.
 */
using static Fendrovil.Art.Patterns.Beasts;
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Produce;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Skies;
using static Fendrovil.Art.Patterns.Toys;
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>The bath mats. Mats 4 and 18 are shown at their largest, so they are drawn finer.</summary>
internal static class BathroomCarpets
{
    /// <summary>
    /// A mat's number is its position counted from 0, so adding, removing or moving an entry
    /// renumbers those after it. Mat 4 is thus the fifth entry, with Frog and Lotus, and mat 18 the
    /// one with Feather. Their HalfDrop calls start with 2 and 3, where the other mats that use it
    /// pass 1; keep such finer counts with those positions if designs are swapped.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xFBB3C6).Waves(2, 4, 0.5f, 0xFDC9D7).Between(2, 0.14f, Spot.Plain(0xFFF6F8)),
        On(0x8FD3F2).Linen().Toss(1, Duck).Between(1, 0.2f, Bubble.Plain(0xFFFFFF)),
        On(0xA5E2CB).Knit(6, 0xB9EEDA).HalfDrop(1, 0.5f, Whale, Drop.In(Snow)),
        On(0xFFF6E0).Bands(4, 0.8f, 0xF79AA5, 0xFFD66E, 0x8ADBB8, 0x8FC2F2).Linen(),
        On(0x8ED6D0).Waves(4, 8, 0.16f, 0xB9EBE4).HalfDrop(2, 0.44f, Frog, Lotus).Between(2, 0.2f, Fish),
        On(0xB9A5F0).Polka(4, 0.2f, 0xCDBFF6).Toss(1, Paw.Plain(0xFFFFFF)),
        On(0xFFE9B8).Strew(6, 0.12f, Spot.Plain(0xEBCB8E)).Toss(2, Shell, Starfish, Crab, Shell.In(Violet)),
        On(0xFFE07E).Argyle(2, 2, 0xFFF1BD, 0x9ADBD0),
        On(0xAEE3F5).Zigzag(3, 4, 0xC9EEFA).HalfDrop(1, 0.54f, Turtle),
        On(0xF7A79E).Petals(1, 0xFFE3D9).Grid(1, 0.3f, Heart.In(Red)),
        On(0x7FB9EE).HalfDrop(1, 0.56f, SmilingCloud, Rainbow).Between(1, 0.14f, Drop.In(Snow)),

        // The sets, in the order of the tiles.
        On(0xB9E39A).Linen().Toss(2, Citrus, Citrus.In(Orange), Lemon, Citrus).Between(2, 0.16f, Daisy),
        On(0x4F8FD6).Trellis(1, 0.8f, 0xFFF1D6).HalfDrop(1, 0.42f, Lifebuoy, Anchor.Plain(0xFFFFFF)),
        On(0xFFB9CD).Zigzag(2, 2, 0xFFCBDA).Toss(1, Pineapple, Frond),
        On(0x9CC6F0).Knit(8, 0xAED4F6, 0xAED4F6, 0xAED4F6, 0xFFFFFF).HalfDrop(1, 0.52f, Penguin),
        On(0x55C4D2).Scales(2, 0x8FDDE4, 0x55C4D2).Toss(1, Fish, Starfish),
        On(0xFFF0F3).Plaid(1, 0xF9B3C9, 0x9CCBEF).HalfDrop(1, Blossom),
        On(0x7DBFE6).Scales(3, 0xB5DEF5, 0x7DBFE6).HalfDrop(1, 0.54f, Lotus, Swan),
        On(0x2F7FA6).Ogee(3, 0xF7D675).HalfDrop(3, 0.54f, Feather).Between(3, 0.14f, Gem.In(Pink)),
        On(0xB9477A).Harlequin(2, 2, 0xC95B8B).Grid(2, 0.56f, Crown, Fleur).Corners(2, 0.22f, Gem),
    ];
}
