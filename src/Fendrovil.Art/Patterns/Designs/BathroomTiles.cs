/*
 * Lists twenty tile repeats as data: building the array only chains layers, and nothing is drawn
 * until ToTexture runs them. A chain paints from left to right, so the tiling goes down first and
 * the motifs land on it. Entries 11 to 19 are the sets, at the same positions as in
 * ShowerCurtains, so the two lists must be reordered together.
 */
using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Plants;
using static Fendrovil.Art.Patterns.Produce;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Shapes;
using static Fendrovil.Art.Patterns.Skies;
using static Fendrovil.Art.Patterns.Toys;

namespace Fendrovil.Art.Patterns;

/// <summary>The bathroom's tiles, which are laid large on the floor and small on the wall.</summary>
internal static class BathroomTiles
{
    /// <summary>
    /// Grid picks between two motifs by (Column + Row) modulo 2, so in the first entry the null
    /// leaves cells (0,0) and (1,1) bare and the bubbles fall on the other two. Cells scales
    /// differently: in the tropics set a 20-unit square is stretched over a 60-unit cell, so a
    /// stamp of 13 comes out 39 units wide.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xF4FBFD).Tiles(2, 0xA9DDF0, 0xCDEDF8).Grid(2, 0.26f, null, Bubble.Plain(0xFFFFFF)),
        On(0xD9C9D3).Octagons(2, 0xFFFAF7, 0xF5A9C0),
        On(0xF6FCF9).Bricks(2, 4, 0xB4E6D6, 0xC4EDE0, 0xA8E0CF),
        On(0xFFFFFF).Hexagons(4, 4, 0xD8CDF6, 0xE8E1FB, 0xC9BCF1),
        On(0xF2FAFF).Mosaic(8, 0xA9DAF5, 0xC6E9FA, 0x9FE0DD, 0xE1F4FC),
        On(0xFFFFFF).Tiles(2, 0xFFF0B8, 0xC6E7F8).Grid(2, 0.6f, Drop, Duck),
        On(0xEADDD6).Pennies(6, 6, 0xFFFBF6, 0xFFFBF6, 0xFBCDBD, 0xBFE5DE),
        On(0xF9F1DE).Pebbles(4, 0xC2DDEE, 0xF3D9C8, 0xBDE0D5, 0xDAD0F0).HalfDrop(1, 0.2f, Starfish, Shell),
        On(0xFFFFFF).Blocks(2, 0xF1F6FC, 0xC5D9F2, 0xF8D3DE),
        On(0xEAF8F1).Pinwheels(2, 0xB5E3C9, 0xBCDDF3).Corners(2, 0.2f, Spot.Plain(0xFFE69A)),
        On(0xFFFFFF).Tiles(2, 0xFCEBDD, 0xD5F1EE).Grid(2, 0.6f, Shell, Starfish),

        // The sets: lemons, sailing, tropics, penguins, coral reef, blossom, swans, peacock, royal.
        On(0xFFFFFF).Tiles(2, 0xFFEFA8, 0xE4F4D2).Grid(2, 0.66f, Leaf, Citrus),
        On(0xFFFFFF).Tiles(2, 0xB5DAF5, 0xF0F8FE).Grid(2, 0.6f, Lifebuoy, Anchor),
        On(0xFFFFFF).Hexagons(2, 2, 0xC9F0E1, 0xFDDFE7).Cells(2, 2, HalfCell, (pen, cell) =>
                pen.Stamp(cell.ByRow([Frond, Pineapple]), 0, 0, 13)),
        On(0xBBDAF5).Triangles(2, 0xD3E9FB, 0xC8E3F9).HalfDrop(1, Snowflake, Penguin),
        On(0xF2FDFC).Mosaic(10, 0xB4E9EA, 0xC6F0EE, 0xBCE4F5).HalfDrop(1, 0.52f, Crab, Coral),
        On(0xF1CFD9).Octagons(2, 0xFFF5F7, 0xBFDFF3).Grid(2, 0.6f, Blossom),
        On(0xB9DDF0).Petals(2, 0xDDF0F9).Grid(2, 0.46f, Lotus, Swan).Corners(2, 0.2f, Sparkle),
        On(0xA5DFD9).Scales(2, 0xF3DC92, 0xA5DFD9, 0xB1D2F2).HalfDrop(2, 0.36f, Feather),
        On(0xE9C978).Octagons(2, 0xF8F2FD, 0xB79FEC).Veins(2, 0xDDD0F0).Grid(2, 0.56f, Fleur, Crown),
    ];
}
