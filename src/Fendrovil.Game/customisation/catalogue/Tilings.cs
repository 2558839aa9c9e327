/*
 * Holds one table for each surface, which the coverings in Covering read by item number when they
 * make a material. Position is the item's index, so a table needs an entry for each item of its
 * category, and inserting or dropping one in the middle shifts the repeats of the items after it.
 * The tables are built once, by Square and Even where x and y repeat alike throughout.
 */
namespace Fendrovil.Game.Customisation;

/// <summary>How many times each item's pattern repeats across its surface.</summary>
public static class Tilings
{
    public static readonly IReadOnlyList<Vector2> LivingWall = Even(10, 1);

    /// <summary>
    /// A single number repeats alike both ways. Item 6 is new(2, 1): twice in x, once in y.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> LivingFloor =
        [new(1), new(2), new(2), new(1), new(2), new(2), new(2, 1), new(3), new(1.5f), new(1)];

    public static readonly IReadOnlyList<Vector2> LivingCarpet =
        [new(4), new(4), new(4), new(3, 2), new(1), new(5), new(3), new(3), new(4), new(5)];

    public static readonly IReadOnlyList<Vector2> KitchenWall =
        Square(8, 8, 5, 5, 5, 5, 5, 5, 5, 3, 12, 8, 8, 5, 8, 15, 10, 12, 8, 8, 8, 8, 10, 8, 8, 10);

    public static readonly IReadOnlyList<Vector2> Tablecloth =
        Square(6, 7, 8, 7, 6, 7, 8, 8, 7, 5, 5, 6, 7, 5, 6, 4, 7, 6, 8, 5);

    /// <summary>
    /// Kept apart from KitchenWall although most pictures are shared: item 9 repeats 3 times there
    /// and 25 times here.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> BathroomWall =
        Square(35, 35, 20, 20, 20, 20, 20, 20, 20, 25, 50, 35, 35, 25, 35, 50, 30, 35, 35, 35, 50, 35, 30, 35, 35, 40);

    public static readonly IReadOnlyList<Vector2> BathroomFloor =
        Square(25, 25, 25, 20, 20, 20, 20, 20, 20, 20, 20, 25, 20, 20, 20, 20, 20, 20, 10, 20);

    public static readonly IReadOnlyList<Vector2> BathroomWallTiles =
        Square(55, 55, 55, 55, 55, 55, 55, 50, 55, 55, 55, 55, 55, 55, 55, 55, 50, 50, 30, 55);

    public static readonly IReadOnlyList<Vector2> BathroomCarpet =
        Square(2, 2, 3, 2, 1, 2, 2, 2, 2, 3, 3, 1.5f, 3, 3, 3, 3, 3, 3, 1, 3);

    public static readonly IReadOnlyList<Vector2> Curtain =
        Square(8, 6, 1, 5, 5, 3, 3, 7, 10, 6, 12, 12, 12, 8, 8, 8, 6, 5, 5, 8);

    public static readonly IReadOnlyList<Vector2> BedroomWall =
        Square(8, 8, 5, 4, 5, 5, 5, 5, 5, 4, 10, 10, 8, 5, 10, 10, 5, 8, 8, 8, 6, 8, 6, 8, 8, 10);

    public static readonly IReadOnlyList<Vector2> Bedding = Even(20, 5);

    /// <summary>
    /// One number per item, in item order: 35 becomes (35, 35).
    /// </summary>
    private static Vector2[] Square(params float[] repeats) => [.. repeats.Select(repeat => new Vector2(repeat))];

    private static Vector2[] Even(int count, float repeat) => [.. Enumerable.Repeat(new Vector2(repeat), count)];
}
