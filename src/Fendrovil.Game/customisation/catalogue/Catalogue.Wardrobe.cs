/*
 * Holds the wardrobe's five categories and joins them into a department. In each category the
 * levels, prices and names run in parallel, one entry per item, so an item has to be added at the
 * same index in all three.
 */
namespace Fendrovil.Game.Customisation;

public static partial class Catalogue
{
    /// <summary>The name of wearing nothing.</summary>
    public static readonly (TextSet Set, int Number) NoneName = (TextSet.ImenaItema, 157);

    /// <summary>
    /// Names both the first hat and the first outfit. It comes from the interface texts, so it is
    /// put in front of the numbers that Named turns into item names.
    /// </summary>
    private static readonly (TextSet, int) WinterSet = (TextSet.Interfejs, (int)UiText.WinterSet);

    /// <summary>
    /// The hat at index 4, for example, has level 11, price 50 and item name 33, because the winter
    /// set takes index 0.
    /// </summary>
    public static readonly Category Hats = new(
        "KapeNove",
        "kojeKape",
        levels: [1, 1, 1, 2, 11, 18, 25, 37, 41, 44, 50, 58, 66, 72],
        prices: [50, 100, 200, 50, 50, 100, 100, 1, 1, 150, 150, 1, 250, 1])
    {
        AllowsNone = true,
        Names = [WinterSet, .. Named(13, 14, 16, 33, 48, 61, 85, 93, 99, 112, 128, 143, 156)],
    };

    public static readonly Category Eyes = new(
        "OciNove",
        "kojeOko",
        levels: [1, 1, 1, 1, 1, 7, 14, 21, 27, 31, 40, 46, 52, 64, 70],
        prices: [1, 20, 50, 50, 70, 20, 30, 40, 1, 1, 70, 80, 1, 100, 150])
    {
        Names = Named(6, 7, 8, 9, 10, 25, 39, 53, 65, 74, 92, 104, 115, 139, 151),
    };

    public static readonly Category Glasses = new(
        "NaocareNove",
        "KojeNaocare",
        levels: [1, 1, 3, 10, 23, 32, 36, 47, 58, 64, 71],
        prices: [100, 100, 50, 100, 1, 50, 80, 1, 1, 70, 200])
    {
        AllowsNone = true,
        Names = Named(11, 12, 17, 32, 57, 76, 83, 105, 127, 140, 153),
    };

    public static readonly Category Outfits = new(
        "OdelaNovi",
        "kojeOdelo",
        levels: [1, 1, 1, 1, 2, 18, 19, 29, 32, 38, 45, 49, 53, 56, 68, 72],
        prices: [100, 100, 150, 150, 50, 50, 50, 50, 50, 80, 1, 1, 100, 100, 1, 300])
    {
        AllowsNone = true,
        Names = [WinterSet, .. Named(3, 4, 5, 15, 47, 50, 69, 75, 87, 101, 109, 117, 123, 147, 155)],
    };

    public static readonly Category Skins = new(
        "SkinNovi",
        "kojiSkin",
        levels: [1, 1, 1, 4, 10, 19, 31, 40, 46, 50, 57, 63, 69],
        prices: [1, 100, 100, 20, 20, 20, 1, 50, 50, 1, 1, 1, 200])
    {
        Names = Named(0, 1, 2, 19, 31, 49, 73, 91, 103, 111, 125, 137, 149),
    };

    /// <summary>
    /// Has to stay below the five categories: static fields are set in the order of the text, and
    /// above them it would be given nulls.
    /// </summary>
    public static readonly Department Wardrobe = new("BesplatnoDressUp", Hats, Eyes, Glasses, Outfits, Skins);

    private static (TextSet, int)[] Named(params int[] numbers) =>
        [.. numbers.Select(number => (TextSet.ImenaItema, number))];
}
