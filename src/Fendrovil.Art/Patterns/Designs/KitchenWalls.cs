/*
 * Describes twenty-six wallpapers, each a chain that starts with On and adds layers from the
 * bottom up. The numbers in the class comment count from zero: 20 is the bakery paper and 21 the
 * honey one, and BathroomWalls has the penguin and coral reef papers for the bathroom. Adding or
 * removing an earlier entry shifts those numbers. The sets at 17 to 25 must also stay in step with
 * entries 11 to 19 of Tablecloths.
 */
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pantry;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Produce;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Skies;
using static Fendrovil.Art.Patterns.Toys;
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>The kitchen's wallpapers. The bathroom borrows all but 20 and 21, so they must suit both rooms.</summary>
internal static class KitchenWalls
{
    /// <summary>
    /// Call order settles what lies on top where motifs are large. In the tropics paper the fronds
    /// are 0.5 × 120 = 60 units and the flamingo and pineapple 69.6, with centres 60 apart along a
    /// row, so their squares overlap by 4.8; Between comes before HalfDrop to keep the fronds
    /// behind. Four motifs at a count of 2 split by row: the umbrellas, listed second and fourth,
    /// take the odd rows, the cloud and sun the even ones. The null after Heart leaves alternate
    /// squares empty.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xBFEBDD).Stripes(2, 0.5f, 0xCEF2E6).HalfDrop(2, 0.3f, Daisy, Sprig.Plain(0xE6FAF2)),
        On(0xFFF8E4).Gingham(4, 0xFBE3A0).HalfDrop(1, 0.3f, Daisy, Sprig),
        On(0xFFE9EA).Polka(6, 0.18f, 0xFFF8F6).Toss(2, Strawberry, Daisy),
        On(0xCFE0EC).Bricks(3, 6, 0xF4FAFD, 0xE7F3FA, 0xEDF6FB),
        On(0xE6F5D8).Trellis(2, 0.7f, 0xF8FDF0).HalfDrop(2, 0.38f, Apple, Pear),
        On(0xD8EEFB).HalfDrop(2, 0.52f, SmilingCloud, Umbrella, Sun, Umbrella.In(Pink)).Between(2, 0.14f, Drop),
        On(0xF3EAFB).Stripes(4, 0.14f, 0xE7DAF7).HalfDrop(2, Teapot, Teacup, Teapot.In(Violet), Teacup.In(Teal)),
        On(0xFFF6E6).Bunting(2, 0xDCC6A6, 0xFAC6D3, 0xBFE4F5, 0xFCE6A4, 0xC5EBCB).Strew(5, 0.1f, Spot.Plain(0xF5E2C4)),
        On(0xEAF6E4).Vines(2, 0xCDE8C2).HalfDrop(2, 0.4f, Tulip, Butterfly, Tulip.In(Gold), Ladybird),
        On(0xE3F5F2).Strew(8, 0.16f, Spot.Plain(0xFFFFFF)).Toss(4, Melon, Grapes, Cherries, Citrus.In(Green)),
        On(0xFDEFE3).Petals(1, 0xF9DCCB).Grid(1, 0.3f, Blossom.Plain(0xF7CDB9)),
        On(0xD7F0F8).Toss(2, Bubble, Bubble.In(Violet), Bubble.In(Teal), Bubble.In(Pink))
            .Between(2, 0.16f, Sparkle.In(Snow)),
        On(0xFFF3F6).Argyle(2, 2, 0xFBDDE6, 0xE6DFF8).Grid(2, 0.28f, Heart, null),
        On(0xF8F1DE).Linen().HalfDrop(2, 0.52f, Cactus, Sprig.In(Teal)).Between(2, 0.12f, Blossom),
        On(0xFFFFFF).Tiles(2, 0xEAF3FC).Grid(2, 0.66f, Rosette, Tulip.In(Sky)).Corners(2, 0.24f, Sparkle.In(Sky)),
        On(0xD3EEE9).Scales(2, 0xF1FCF9, 0xD3EEE9, 0xC5E8E4).HalfDrop(1, 0.34f, Fish.In(Sky), Shell),
        On(0xEDE7FA).Waves(2, 2, 0.5f, 0xF4F0FD).HalfDrop(1, 0.56f, Rainbow),

        // The sets: lemons, sailing, tropics, bakery, honey, blossom, swans, peacock, royal.
        On(0xFFF9DC).Stripes(2, 0.5f, 0xFFF1B8).Toss(1, Lemon, Citrus).Between(1, 0.24f, Leaf),
        On(0xD3ECFA).Waves(3, 4, 0.22f, 0xEDF8FE).HalfDrop(1, 0.54f, Boat, Lifebuoy).Between(1, 0.2f, Anchor),
        On(0xD9F5E9).Between(1, 0.5f, Frond, Frond.In(Green)).HalfDrop(1, 0.58f, Flamingo, Pineapple),
        On(0xFFE6EE).Scales(3, 0xFFF5F8, 0xFFE6EE).HalfDrop(1, 0.5f, Cupcake, Doughnut.In(Violet))
            .Between(1, 0.2f, Cherries),
        On(0xFFFAE6).Hexagons(4, 4, 0xFFEFB8, 0xFFF3CA, 0xFDE8A6).HalfDrop(1, Bee, HoneyPot).Between(1, 0.24f, Daisy),
        On(0xE3F1FB).Vines(1, 0xCBE3DA).HalfDrop(1, 0.5f, Blossom, Songbird).Between(1, 0.26f, Blossom.In(Red)),
        On(0xC4E3F2).Ogee(1, 0xEAF7FC).HalfDrop(1, 0.5f, Swan, Lotus).Between(1, 0.12f, Sparkle),
        On(0xD5F0EC).Scales(2, 0xF0DFA6, 0xD5F0EC, 0xD2E6F6).HalfDrop(1, 0.54f, Feather)
            .Between(1, 0.2f, Gem.In(Violet)),
        On(0xF1E8FB).Stripes(4, 0.3f, 0xEBDFF9).Ogee(1, 0xEBCF8A).HalfDrop(1, Crown, Fleur)
            .Between(1, 0.16f, Gem.In(Pink)),
    ];
}
