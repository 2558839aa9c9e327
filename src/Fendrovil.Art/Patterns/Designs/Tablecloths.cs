/*
 * Sets out twenty cloths as layer chains, with weaves, checks or stripes under the motifs, and
 * draws none of them until ToTexture is called. Entries 11 to 19 follow the sets of KitchenWalls,
 * six places ahead of them: the lemon cloth is 11 and its wall 17.
 */
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pantry;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Produce;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Toys;
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>The kitchen's tablecloths.</summary>
internal static class Tablecloths
{
    /// <summary>
    /// Grid picks among four motifs by (Column + Row * 2) modulo 4, so the quilted cloth reads
    /// heart, apple, daisy, pear in row 0 and daisy, pear, heart, apple in row 1. Toss and HalfDrop
    /// use (Column * 2 + Row) instead, so Daisy, listed second and fourth in the bee cloth, fills
    /// the odd rows. Toss also tilts motifs by up to 32 degrees, while HalfDrop keeps them upright.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xFFF8F2).Gingham(2, 0xF78F9B).Linen(),
        On(0x7CC4F0).Linen().Polka(2, 0.26f, 0xFFFDF6),
        On(0xFFF6E6).Gingham(4, 0xB9E09A).Toss(1, Strawberry),
        On(0xFFF3D6).Plaid(1, 0x4FBFAE, 0xF2767A),
        On(0xFFE08A).Linen().Toss(1, Egg, Cutlery.In(Red)),
        On(0xE4F6D4).Toss(2, Carrot, Peas, Mushroom, Apple),
        On(0xC9B6F4).Stripes(2, 0.5f, 0xD6C7F8).HalfDrop(1, 0.52f, Teapot.In(Teal), Teacup),
        On(0x9BDDD0).Trellis(1, 0.6f, 0xE4FAF4).HalfDrop(1, Cherries),
        On(0xF7B7A8).Checks(2, 0xF7B7A8, 0xA9D9F2).Grid(2, 0.72f, Hen, Tulip),
        On(0xFFE3EA).Strew(6, 0.25f, Sprinkle.In(Sky), Sprinkle.In(Gold), Sprinkle)
            .Toss(2, IceCream, IceCream.In(Teal), IceCream.In(Violet), Melon),
        On(0xFFFFFF).Quilt(4, 0xFBC4D2, 0xFFE9A6, 0xB5E5DA, 0xBFDDF8).Grid(4, 0.56f, Heart, Apple, Daisy, Pear),

        // The sets, in the order of the walls.
        On(0xFFFDF0).Gingham(2, 0x8CCBF2).Toss(1, Lemon, Citrus).Between(1, 0.2f, Leaf),
        On(0xFFFFFF).Bands(4, 0.5f, 0x9FD0F5).HalfDrop(1, Anchor.In(Red), Boat.In(Sky)),
        On(0x7FDCC6).Between(1, 0.36f, Frond, Frond.In(Green)).Toss(1, Pineapple, Melon),
        On(0xFFF4F0).Diagonals(4, 7, 0xFFD3DE).Toss(2, Cupcake, Doughnut, Cupcake.In(Violet), Doughnut.In(Cocoa)),
        On(0xFFF2C0).Hexagons(6, 6, 0xFFDF7A, 0xFFE89C).Toss(2, Bee, Daisy, HoneyPot, Daisy),
        On(0xB5DDF5).Scales(2, 0xE4F4FD, 0xB5DDF5).Toss(1, Blossom).Between(1, 0.24f, Blossom.In(Red), Leaf),
        On(0x7DBFE6).Waves(2, 4, 0.2f, 0xA5D6F2).HalfDrop(1, 0.54f, Swan, Lotus).Between(1, 0.14f, Sparkle),
        On(0x2F8FA6).Trellis(1, 0.6f, 0xF7D675).HalfDrop(1, 0.54f, Feather).Between(1, 0.16f, Gem.In(Pink)),
        On(0x8C6AD6).Ogee(2, 0xFFDD7A).HalfDrop(2, Crown, Fleur, Gem.In(Pink), Fleur),
    ];
}
