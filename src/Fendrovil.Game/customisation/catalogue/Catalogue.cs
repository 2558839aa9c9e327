/*
 * Defines the items of the four rooms, and joins them with the wardrobe in All. Each category
 * pairs a list of levels with an equally long list of prices, index by index. Walls and Patterns
 * build the categories whose items come in matching sets: plain items first, then one item per
 * set. Static fields are set in the order of the text, so the shared arrays must stay above the
 * categories that read them, and the categories above their department.
 */
namespace Fendrovil.Game.Customisation;

/// <summary>
/// Everything that the player can wear or put in a room. Saves rely on the keys, irregular as they are.
/// </summary>
public static partial class Catalogue
{
    // A set is a wall and the patterns that match it. These are the levels at which each room's sets unlock.
    private static readonly int[] KitchenSets = [11, 14, 24, 30, 37, 45, 55, 63, 69];
    private static readonly int[] BathroomSets = [8, 13, 27, 35, 43, 48, 54, 62, 67];
    private static readonly int[] BedroomSets = [6, 12, 20, 26, 35, 43, 54, 60, 70];
    /// <summary>
    /// One price per set, in the order of the three lists above, so each of those needs exactly
    /// nine levels. Walls and patterns share it, so a wall costs the same as the patterns that
    /// match it.
    /// </summary>
    private static readonly int[] SetPrices = [1, 1, 100, 100, 1, 1, 100, 1, 100];

    /// <summary>
    /// Walls use all 17 entries and patterns the first 11. A larger plain count than the length of
    /// this array would make the slice throw.
    /// </summary>
    private static readonly int[] PlainPrices = [1, 20, 20, 20, 20, 20, 40, 40, 50, 50, 50, 50, 50, 50, 50, 50, 50];
    /// <summary>
    /// Shared by the living room's floors and carpets, whose FromStart(10) has to match its length.
    /// </summary>
    private static readonly int[] FloorPrices = [1, 20, 30, 30, 40, 50, 50, 50, 50, 50];
    /// <summary>
    /// Shared by both kinds of console, so a new console in one needs one in the other or a price
    /// list of its own.
    /// </summary>
    private static readonly int[] ConsolePrices = [1, 100, 150, 1, 200, 1, 1];

    public static readonly Category LivingWalls = new(
        "ZidoviDnevna",
        "SelektovanZidDnevna",
        levels: [1, 1, 3, 16, 22, 30, 47, 53, 65, 71],
        prices: [1, 500, 100, 100, 1, 150, 1, 200, 1, 1]);

    public static readonly Category LivingFloors =
        new("PodoviDnevna", "SelektovanPodDnevna", FromStart(10), FloorPrices);

    public static readonly Category LivingCarpets =
        new("TepisiDnevna", "SelektovanTepihDnevna", FromStart(10), FloorPrices);

    /// <summary>
    /// The prefix is written out because it cannot be formed from the first key: that has
    /// KonzoleGames, this KonzolaGames.
    /// </summary>
    public static readonly Category GamesConsoles = new(
        "KonzoleGames",
        "SelektovanKonzolaGames",
        levels: [1, 5, 16, 22, 33, 49, 62],
        prices: ConsolePrices)
    {
        SeenPrefix = "KonzolaGamesNew",
    };

    public static readonly Category ExerciseConsoles = new(
        "KonzoleVezbanje",
        "SelektovanKonzolaVezbanje",
        levels: [1, 5, 17, 23, 34, 51, 61],
        prices: ConsolePrices)
    {
        SeenPrefix = "KonzolaVezbanjeNew",
    };

    public static readonly Department LivingRoom =
        new("BesplatnoDnevna", LivingWalls, LivingFloors, LivingCarpets, GamesConsoles, ExerciseConsoles);

    public static readonly Category KitchenWalls = Walls("ZidoviKuhinja", "SelektovanZidKuhinja", KitchenSets);

    /// <summary>
    /// Set items match the walls by level and not by index, as there are fewer plain ones: the set
    /// of level 24 is wall 19 but tablecloth 13, counted from 0.
    /// </summary>
    public static readonly Category Tablecloths = Patterns("StoloviKuhinja", "SelektovanStoKuhinja", KitchenSets);

    public static readonly Category Fridges = new(
        "FrizideriKuhinja",
        "SelektovanFriziderKuhinja",
        levels: [1, 7, 15, 21, 28, 36, 42, 51, 57, 67],
        prices: [1, 50, 50, 1, 100, 150, 1, 200, 1, 1]);

    public static readonly Category Windows = new(
        "ProzoriKuhinja",
        "SelektovanProzorKuhinja",
        levels: [1, 8, 15, 28, 38, 61, 68],
        prices: [1, 1, 50, 100, 1, 1, 1]);

    public static readonly Department Kitchen = new("BesplatnoKuhinja", KitchenWalls, Tablecloths, Fridges, Windows);

    public static readonly Category BathroomWalls = Walls("ZidoviKupatilo", "SelektovanZidKupatilo", BathroomSets);

    public static readonly Category BathroomTiles = Patterns("PodoviKupatilo", "SelektovanPodKupatilo", BathroomSets);

    public static readonly Category BathroomCarpets =
        Patterns("TepisiKupatilo", "SelektovanTepihKupatilo", BathroomSets);

    public static readonly Category Curtains = Patterns("ZavesaKupatilo", "SelektovanaZavesaKupatilo", BathroomSets);

    /// <summary>
    /// Here too the spelling differs between the keys, Ogledalo in the first two and Ogledala in
    /// the prefix.
    /// </summary>
    public static readonly Category Mirrors = new(
        "OgledaloKupatilo",
        "SelektovanOgledaloKupatilo",
        levels: [1, 1, 9, 17, 24, 29, 34, 39, 41, 52, 56, 60],
        prices: [1, 20, 40, 50, 1, 1, 1, 80, 100, 150, 1, 1])
    {
        SeenPrefix = "OgledalaKupatiloNew",
    };

    public static readonly Department Bathroom =
        new("BesplatnoKupatilo", BathroomWalls, BathroomTiles, BathroomCarpets, Curtains, Mirrors);

    public static readonly Category BedroomWalls = Walls("ZidoviSpavaca", "SelektovanZidSpavaca", BedroomSets);

    public static readonly Category Bedding = Patterns("PosteljinaSpavaca", "SelektovanaPosteljina", BedroomSets);

    public static readonly Category Lamps = new(
        "LampeSpavaca",
        "SelektovanaLampa",
        levels: [1, 1, 1, 4, 12, 20, 26, 39, 44, 55, 59, 66],
        prices: [1, 100, 200, 50, 50, 80, 1, 100, 120, 1, 1, 1]);

    public static readonly Category Beds = new(
        "KrevetSpavaca",
        "SelektovanKrevet",
        levels: [1, 1, 6, 9, 13, 25, 33, 42, 48, 59, 65],
        prices: [1, 300, 1, 1, 150, 200, 1, 300, 1, 300, 1]);

    public static readonly Department Bedroom = new("BesplatnoSpavaca", BedroomWalls, Bedding, Lamps, Beds);

    /// <summary>
    /// Worked out at each call, when every static field has been set. As a field it could hold a
    /// null, since Wardrobe is declared in another part of the class and the order between parts is
    /// not defined.
    /// </summary>
    public static IReadOnlyList<Department> All => [Wardrobe, LivingRoom, Kitchen, Bathroom, Bedroom];

    private static Category Walls(string owned, string chosen, int[] sets) => PlainThenSets(owned, chosen, 17, sets);

    private static Category Patterns(string owned, string chosen, int[] sets) => PlainThenSets(owned, chosen, 11, sets);

    /// <summary>
    /// With 11 plain items and the kitchen's sets this gives 20 items: indexes 0 to 10 at level 1
    /// with plain prices, then index 11 at level 11 for 1, up to index 19 at level 69 for 100.
    /// </summary>
    private static Category PlainThenSets(string owned, string chosen, int plain, int[] sets) =>
        new(owned, chosen, [.. FromStart(plain), .. sets], [.. PlainPrices[..plain], .. SetPrices]);

    /// <summary>
    /// Level 1 for each of the items, so that they are open from the start.
    /// </summary>
    private static int[] FromStart(int count) => [.. Enumerable.Repeat(1, count)];
}
