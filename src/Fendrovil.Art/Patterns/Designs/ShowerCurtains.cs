/*
 * Lists twenty curtain repeats, painted in call order from the ground up. Curtain numbers count
 * from zero, so the shoal is the third entry. Entries 11 to 19 hold the same themes at the same
 * positions as BathroomTiles (penguins are 14 in both), so a set must be moved in both lists.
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

/// <summary>The shower curtains. Curtain 2 is shown seven times as large as most, so it holds a whole shoal.</summary>
internal static class ShowerCurtains
{
    /// <summary>
    /// The shoal suits its large curtain because Toss(6) has 6 × 12 = 72 places, with animals of
    /// 0.46 × 20 = 9.2 units; Between repeats the 6 so that its bubbles hit the gaps. Three motifs
    /// go with a count of 3: (Column * 2 + Row) modulo 3 comes round evenly after 3 columns and 6
    /// rows, so the sequence carries on across the seam.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xC4EAFA).Waves(2, 4, 0.3f, 0xDCF4FD).HalfDrop(1, 0.5f, Duck).Between(1, 0.18f, Bubble),
        On(0xFFFFFF).Polka(2, 0.34f, 0xF9A9C0, 0x8FD8CC, 0xFFD873, 0xA9B9F4),
        On(0x9FE0F0).Waves(6, 12, 0.5f, 0xB1E7F4).Toss(6, Fish, Jellyfish, Whale, Fish.In(Pink))
            .Between(6, 0.18f, Bubble),
        On(0xFFF6DC).HalfDrop(2, 0.5f, Umbrella, Umbrella.In(Teal), Umbrella.In(Red), Sun).Between(2, 0.16f, Drop),
        On(0xDDF4D0).Stripes(4, 0.16f, 0xC3E8B0).HalfDrop(2, Frog, Clover),
        On(0xE9E1FB).Toss(3, Butterfly, Butterfly.In(Pink), Butterfly.In(Sky)).Between(3, 0.2f, Daisy),
        On(0xFFEFC9).Waves(4, 6, 0.4f, 0xC3EBF3).Toss(3, Ball, Crab, Shell),
        On(0xE1F6FB).Stripes(2, 0.5f, 0xF6FDFF).HalfDrop(1, 0.56f, Whale, Whale.In(Violet)),
        On(0xFFFFFF).Stripes(4, 0.72f, 0xFBB3C6, 0xFFE28F, 0xA5E2CB, 0xA9D2F6),
        On(0xC9B9F5).Scales(3, 0xFFFFFF, 0xC9B9F5, 0xA5E5E0, 0xFBC4D9),
        On(0x8FB1EE).HalfDrop(1, 0.52f, Jellyfish).Between(1, 0.2f, Sparkle.In(Cream)),

        // The sets, in the order of the tiles.
        On(0xFFFDF0).Diagonals(2, 7, 0xD9F0C0).Toss(1, Lemon, Citrus),
        On(0xFFFFFF).Waves(2, 4, 0.5f, 0xA9D6F7).HalfDrop(1, 0.56f, Boat),
        On(0xA9EAD6).Between(1, 0.5f, Frond).HalfDrop(1, 0.6f, Flamingo).Corners(1, 0.16f, Blossom.In(Gold)),
        On(0xA9D0F5).Strew(5, 0.16f, Spot).Toss(1, Penguin, Penguin.In(Violet)).Between(1, 0.3f, Snowflake),
        On(0x7FD6E2).Between(1, 0.42f, Seaweed, Coral).Toss(1, Octopus, Turtle).Strew(3, 0.16f, Bubble.In(Snow)),
        On(0xFFEDF2).Vines(2, 0xC4DFC0).Toss(2, Blossom, Blossom.In(Red), Songbird, Blossom),
        On(0x93CBEC).Trellis(2, 0.5f, 0xF9E8AE).HalfDrop(2, Swan, Lotus),
        On(0x4DB3B8).Scales(2, 0xF7D675, 0x3D9FB5, 0x6F83D6).HalfDrop(2, 0.46f, Feather),
        On(0x9A78DE).Stripes(2, 0.5f, 0xA688E4).Ogee(1, 0xFFDD7A).HalfDrop(1, Crown, Gem.In(Pink))
            .Between(1, 0.2f, Fleur),
    ];
}
