/*
 * Gives ten backdrop wallpapers, one per theme, in the order of the theme names beside the
 * entries. Many motifs are printed tone on tone: Plain keeps the shape but gives it a single
 * colour, while In swaps the hue. Both return copies, so a shared motif stays as it was and can
 * appear in one layer in several hues.
 */
using static Fendrovil.Art.Patterns.Beasts;
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pantry;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Skies;
using static Fendrovil.Art.Patterns.Toys;
using static Fendrovil.Art.Ramp;

namespace Fendrovil.Art.Patterns;

/// <summary>The living room's ten themed wallpapers, each the backdrop of that theme's scenery.</summary>
internal static class LivingRoomWalls
{
    /// <summary>
    /// The count sets the scale too: at 2 a cell is 60 units wide, so the savannah's 0.56 gives
    /// animals of 33.6 units. In the night sky, Place takes x, y and size within the 120-unit
    /// repeat, so the cloud at (30, 28, 40) spans 10 to 50 across. Strew works from a hash of the
    /// cell, so its spots fall in the same places on every run.
    /// </summary>
    public static readonly Pattern[] All =
    [
        // Cosy home
        On(0xA9E3DC).Stripes(4, 0.5f, 0xB8EAE2).HalfDrop(4, 0.2f, Star.Plain(0xCDF3EB), Spot.Plain(0xD5F5EE)),
        // Waterfalls
        On(0xBFE8CF).Vines(2, 0xA9DCBC).Toss(2, Frond, Frond.In(Green), Songbird, Frond).Between(2, 0.14f, Drop),
        // Flower meadow
        On(0xD5EFFA).Strew(5, 0.12f, Spot.Plain(0xFFFFFF)).Toss(2, Cloud, Butterfly.In(Pink), Blossom.In(Violet), Daisy)
            .Between(2, 0.22f, Leaf, Bee, Leaf, Ladybird),
        // Under the sea
        On(0x9ADCF0).Waves(2, 4, 0.5f, 0xA8E3F4).HalfDrop(2, 0.36f, Fish, Jellyfish, Turtle, Fish.In(Pink))
            .Strew(4, 0.22f, Bubble.Plain(0xD5F4FC)),
        // Snowy mountains
        On(0xC6DDF6).Zigzag(2, 2, 0xCFE4F9).Toss(2, Snowflake).Between(2, 0.2f, Sparkle.Plain(0xF2F8FF))
            .Strew(6, 0.14f, Spot.Plain(0xFFFFFF)),
        // Candy land
        On(0xFFDCE8).Diagonals(4, 7, 0xFFE7EF).Toss(2, Lollipop, Toffee.In(Teal), CandyCane, Doughnut.In(Violet))
            .Between(2, 0.13f, Heart, Star),
        // City at night
        On(0x7F88CC).Waves(1, 3, 0.5f, 0x868FD1).Strew(6, 0.16f, Sparkle.Plain(0xE9E6FA), Spot.Plain(0xB9BFEA))
            .Place(Cloud.Plain(0x9CA4DE), (30, 28, 40), (88, 86, 46)).Place(Star, (90, 24, 11), (28, 88, 9)),
        // Outer space
        On(0x9482D6).Strew(7, 0.16f, Spot.Plain(0xC3B7EE), Sparkle.Plain(0xF0EAFF))
            .HalfDrop(2, 0.36f, Planet, SmilingStar, Moon, Planet.In(Teal)),
        // Savannah
        On(0xFBEBC4).Waves(1, 4, 0.5f, 0xFDF1D3).HalfDrop(2, 0.56f, Giraffe, Sprig, Elephant, Sprig)
            .Between(2, 0.14f, Paw),
        // Fairy-tale castle
        On(0xD9CBF0).Bricks(3, 6, 0xE8DDF8, 0xE4D7F6, 0xEDE3FA)
            .HalfDrop(2, 0.4f, Crown, Fleur.In(Violet), Castle, Fleur)
            .Between(2, 0.14f, Sparkle.Plain(0xFFFFFF)),
    ];
}
