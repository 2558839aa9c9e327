/*
 * Holds twenty repeats for bedclothes, with bases such as quilting, gingham or knit laid under the
 * motifs. A layer call returns a new Pattern that runs the earlier layers first, so swapping two
 * calls changes what covers what. Entries 11 to 19 follow the sets of BedroomWalls, six places
 * ahead of them: sheep are 11 here and 17 there.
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

/// <summary>The bedroom's quilts and pillows.</summary>
internal static class Bedding
{
    /// <summary>
    /// HalfDrop and Toss pick motif (Column * 2 + Row) modulo the number given. A count of 1 has
    /// only two places, indices 0 and 1, so a third motif there would not show; a count of 2 has
    /// eight and suits four motifs. Between must share the count of the layer whose gaps it fills:
    /// at 1, the bears sit at (30, 30) and (90, 90), the paws at (90, 30) and (30, 90).
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xFFFFFF).Quilt(2, 0x7FB5EE, 0xA5D2F7).Grid(2, 0.56f, SmilingStar, Cloud),
        On(0xFFB9CD).Polka(4, 0.16f, 0xFFE3EB).Toss(1, Heart.In(Red), Bow.In(Violet)),
        On(0xA5DBF7).Stripes(2, 0.5f, 0xBCE5FA).Toss(1, Aeroplane, SmilingCloud),
        On(0xFFF3DC).Plaid(1, 0xE9797A, 0x4FA98F).Between(1, 0.38f, Pine, Snowflake),
        On(0xA9E2BE).Gingham(4, 0xE9FAEE).HalfDrop(1, 0.5f, Bunny, Carrot),
        On(0x6F9FDD).Knit(8, 0x82B1E8, 0x82B1E8, 0xFFF6E6, 0xF59B9B),
        On(0xFFE28F).Linen().HalfDrop(1, Bear).Between(1, 0.22f, Paw),
        On(0xFFF8EC).Pinwheels(2, 0xF79AB4, 0x72CFC0).Grid(2, 0.3f, Daisy),
        On(0xD6C6F7).Trellis(1, 0.5f, 0xF3EDFE).HalfDrop(1, 0.42f, Kitten.In(Wood), Fish.In(Pink)),
        On(0x8FD6B4).Toss(2, Daisy, Ladybird, Daisy, Bee).Between(2, 0.2f, Leaf),
        On(0xFFFFFF).Quilt(4, 0xF9A9BD, 0xFFDD85, 0x93DBCB, 0xB5A9F2).Grid(4, 0.56f, Daisy, Heart, Ball, Star),

        // The sets, in the order of the walls.
        On(0x7FA6E6).Gingham(2, 0x9FC0F2).HalfDrop(1, 0.54f, Sheep).Between(1, 0.2f, Star, Moon),
        On(0xFFF0C4).Zigzag(3, 4, 0xE3EFB0).HalfDrop(1, 0.56f, Platesaur, Longneck.In(Sky)).Between(1, 0.22f, Frond),
        On(0xF2F5FB).Checks(8, 0xF2F5FB, 0xC9D2E6).Toss(1, Car, Car.In(Gold)).Between(1, 0.2f, Star.In(Sky)),
        On(0x5FB0A5).Argyle(2, 2, 0x72BFB2).HalfDrop(1, 0.5f, Owl.In(Wood), Mushroom).Between(1, 0.22f, Acorn),
        On(0x8FD0F5).Scales(2, 0xC4E8FC, 0x8FD0F5).HalfDrop(1, 0.58f, Balloon.In(Pink), Balloon.In(Gold)),
        On(0xFFFFFF).Quilt(2, 0xFFE08A, 0x7FD6CC).Grid(2, 0.74f, Robot, Cog.In(Violet)).Corners(2, 0.16f, Spot.In(Red)),
        On(0x4A52A8).Strew(5, 0.22f, Sparkle, Spot.In(Sky)).Toss(2, Rocket, Planet, Saucer, Planet.In(Teal)),
        On(0xD9B5F2).Waves(2, 4, 1, 0xF9B9D9, 0xD3B9F7, 0xA9D6F7, 0xB5EBD9).HalfDrop(1, 0.56f, Unicorn, Rainbow)
            .Between(1, 0.2f, SmilingStar),
        On(0x6A55BF).Harlequin(2, 2, 0x7662C9).Trellis(1, 0.5f, 0xFFDD7A).HalfDrop(1, Castle, Crown)
            .Between(1, 0.18f, Gem),
    ];
}
