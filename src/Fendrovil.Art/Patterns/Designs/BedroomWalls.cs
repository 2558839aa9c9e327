/*
 * Builds twenty-six wallpapers by stacking lattices on a ground colour, from stripes or scenery up
 * to the main motifs and the small ones in their gaps. For shapes such as staves, rails and a
 * road, Cells draws by hand in a square from -10 to 10 that is stretched to the real cell. The
 * array only describes the papers; ToTexture later fills the ground and runs the layers over it.
 * Entries 17 to 25 are the sets that Bedding repeats in the same order.
 */
using static Fendrovil.Art.Patterns.Beasts;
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

/// <summary>The bedroom's wallpapers.</summary>
internal static class BedroomWalls
{
    /// <summary>
    /// Hand-drawn scenery must have as many rows as the motifs that stand on it, and HalfDrop(n)
    /// has 2n. The train paper puts Cells(16, 4) under HalfDrop(2), so a rail lies 8 × 1.5 = 12
    /// units below the centre of each row; the order Train, Pine, Train, House gives trains rows 0
    /// and 2 and scenery rows 1 and 3. The racing paper likewise pairs Cells(4, 2) with
    /// HalfDrop(1). Boxes from -11 to 11 overrun the cell by one on both sides, so neighbouring
    /// pieces overlap and the line has no gaps.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xC6C9F3).Stripes(2, 0.5f, 0xCFD2F6).HalfDrop(1, 0.3f, Moon, Cloud).Between(1, 0.15f, Star.Plain(0xFFF4C9))
            .Corners(2, 0.08f, Spot.Plain(0xE9EBFC)),
        On(0xFDE6EC).Trellis(2, 0.6f, 0xFFF6F8).HalfDrop(2, 0.34f, Heart, Bow.In(Violet)),
        On(0xCDE8FA).Toss(2, Aeroplane, Cloud, Kite, Cloud).Between(2, 0.1f, Spot),
        On(0xF9EFDC).Gingham(6, 0xF3E1BF).HalfDrop(2, 0.42f, Bear, HoneyPot).Between(2, 0.16f, Paw),
        On(0xD5EEDD).Polka(6, 0.16f, 0xE9F8ED).HalfDrop(2, Bunny, Tulip.In(Pink), Bunny, Carrot),
        On(0xBFD3E3).Planks(6, 0xDCEBF6, 0xD4E5F3, 0xE3F0F9).HalfDrop(2, 0.26f, Star.In(Snow), Anchor),
        On(0xF1E8FB).Cells(1, 4, 0, (pen, _) => pen.Times(5, i => pen.Box(-11, i * 2.6f - 5.4f, 22, 0.4f, 0xDDCFF3)))
            .Toss(2, Notes, Songbird, Notes.In(Teal), Notes.In(Pink)),
        On(0xFFF4D2).Cells(16, 4, 0, (pen, _) => pen.Box(-11, 8, 22, 0.8f, 0xE9D3A2).Box(-2, 7, 4, 3, 0xE9D3A2))
            .HalfDrop(2, 0.5f, Train, Pine, Train.In(Violet), House),
        On(0xFCE9DF).Toss(2, Kitten, Fish.In(Teal), Kitten, Heart).Between(2, 0.18f, Paw.Plain(0xF3CFBC)),
        On(0xE5F3E0).Waves(3, 6, 0.5f, 0xEDF8E8).HalfDrop(3, House, Pine.In(Green), House.In(Sky))
            .Between(3, 0.2f, Daisy),
        On(0xE9F2FB).Zigzag(2, 4, 0xCFE4F7, 0xD5F0E8).HalfDrop(1, 0.36f, Kite, Sun),
        On(0xFFF7E8).Plaid(1, 0xD9CFF5, 0xF9C9D3).Between(1, 0.3f, Bow, Heart),
        On(0xE2F3F1).Strew(4, 0.42f, Squiggle, Squiggle.In(Pink), Chip.In(Gold), Bubble.In(Teal), Sprinkle.In(Sky)),
        On(0xDCE6FA).Harlequin(2, 2, 0xE8EFFC).Grid(2, 0.54f, Elephant, Giraffe).Corners(2, 0.3f, Ball),
        On(0xFBF1E6).Triangles(2, 0xF9D9D9, 0xD3EBE4, 0xDDD9F6, 0xFBE8B9),
        On(0xEFF6DF).Vines(1, 0xD3E7BD).HalfDrop(1, 0.36f, Ladybird, Clover),
        On(0xFBE8F3).Toss(2, Butterfly, Blossom, Butterfly.In(Teal), Daisy).Between(2, 0.24f, Sprig),

        // The sets: sheep, dinosaurs, racing, owls, balloons, robots, space, unicorns, castle.
        On(0xB1D0F3).Waves(1, 2, 0.5f, 0xBCD8F6).HalfDrop(1, 0.52f, Sheep).Between(1, 0.2f, Moon, Star),
        On(0xE6F4D5).Between(1, 0.3f, Frond.In(Green), Paw).HalfDrop(1, 0.56f, Longneck, Platesaur.In(Violet)),
        On(0xE6ECF6).Cells(4, 2, 0, (pen, _) => pen.Box(-11, 2, 22, 6, 0xD2DAEA).Box(-5, 4.6f, 10, 0.8f, 0xFFFFFF))
            .HalfDrop(1, 0.52f, Car, Car.In(Sky)).Between(1, 0.24f, RaceFlag),
        On(0xD5EBE2).Between(2, 0.26f, Acorn, Mushroom).HalfDrop(2, 0.42f, Owl, Pine, Owl.In(Wood), Pine.In(Green)),
        On(0xCBE9FA).Between(1, 0.4f, Cloud).HalfDrop(1, 0.6f, Balloon, Balloon.In(Violet)).Corners(1, 0.14f, Songbird),
        On(0xDDF1F2).Plaid(2, 0xCFEAEE, 0xBFE0E6).HalfDrop(2, 0.46f, Robot, Robot.In(Violet)).Between(2, 0.24f, Cog),
        On(0xAEB2EA).Strew(5, 0.2f, Sparkle.In(Snow), Spot).HalfDrop(1, 0.52f, Rocket, Planet)
            .Between(1, 0.28f, Saucer, Star),
        On(0xF0DDF8).Waves(1, 4, 1, 0xF6D9EE, 0xE6D9FA, 0xD6E4FA, 0xE6D9FA).HalfDrop(1, 0.54f, Unicorn, Rainbow)
            .Between(1, 0.2f, Sparkle, Gem),
        On(0xD3CBF3).Ogee(1, 0xF7E3A6).HalfDrop(1, 0.5f, Castle, Crown).Between(1, 0.2f, Sparkle),
    ];
}
