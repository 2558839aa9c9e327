/*
 * Turns an item number into the material for one surface, joining the category that holds the
 * player's choice to a folder of patterns and a table of repeats. Flat and Cloth supply a fixed
 * folder and a surface maker to Patterned, which builds the MaterialOf function. No pattern is
 * looked up until that function is called, as CoveredWith does each time its object has an item to
 * show.
 */
using Fendrovil.Art.Patterns;

namespace Fendrovil.Game.Customisation;

/// <summary>How the items of a category cover one surface of a room.</summary>
public sealed record Covering(Category Category, Func<int, Material> MaterialOf)
{
    public static readonly Covering LivingWall = Flat(Catalogue.LivingWalls, "Dnevna/PaterniZid", Tilings.LivingWall);

    public static readonly Covering LivingFloor =
        Flat(Catalogue.LivingFloors, "Dnevna/PaterniPodDnevna", Tilings.LivingFloor);

    public static readonly Covering LivingCarpet =
        Flat(Catalogue.LivingCarpets, "Dnevna/PaterniTepihDnevna", Tilings.LivingCarpet);

    public static readonly Covering KitchenWall = Flat(Catalogue.KitchenWalls, KitchenWallFolder, Tilings.KitchenWall);

    public static readonly Covering Tablecloth =
        Cloth(Catalogue.Tablecloths, "Kuhinja/Stoljanjaci", Tilings.Tablecloth);

    /// <summary>The bathroom shares the kitchen's wallpapers, but for two of its own.</summary>
    public static readonly Covering BathroomWall = Patterned(
        Catalogue.BathroomWalls,
        item => item is 20 or 21 ? "Kupatilo/PaterniZid" : KitchenWallFolder,
        Tilings.BathroomWall,
        Materials.Flat);

    public static readonly Covering BathroomFloor = Flat(Catalogue.BathroomTiles, TilesFolder, Tilings.BathroomFloor);

    /// <summary>
    /// Shares its category and folder with BathroomFloor, so one choice changes both surfaces, but
    /// each has its own repeats: item 18 repeats 10 times on the floor and 30 on the walls.
    /// </summary>
    public static readonly Covering BathroomWallTiles =
        Flat(Catalogue.BathroomTiles, TilesFolder, Tilings.BathroomWallTiles);

    public static readonly Covering BathroomCarpet =
        Flat(Catalogue.BathroomCarpets, "Kupatilo/PaterniTepisi", Tilings.BathroomCarpet);

    public static readonly Covering Curtain = Cloth(Catalogue.Curtains, "Kupatilo/PaterniZavesa", Tilings.Curtain);

    public static readonly Covering BedroomWall =
        Flat(Catalogue.BedroomWalls, "Spavaca/PaterniZid", Tilings.BedroomWall);

    public static readonly Covering Bedding = Cloth(Catalogue.Bedding, "Spavaca/Posteljina", Tilings.Bedding);

    /// <summary>
    /// Being constants, the folders can be used by the static fields above. As static readonly
    /// fields down here they would still be null when those are set.
    /// </summary>
    private const string KitchenWallFolder = "Kuhinja/PaterniZid";
    private const string TilesFolder = "Kupatilo/PaterniPlocice";

    /// <summary>The same covering seen from close by, with a pattern that many times as large.</summary>
    public Covering Enlarged(float times) => new(Category, item =>
    {
        // Fewer repeats make a larger pattern: 8 repeats enlarged 2 times become 4. The division
        // works on a copy, through the original's MaterialOf.
        Material material = MaterialOf(item);
        return material with { Tiling = material.Tiling / times };
    });

    private static Covering Flat(Category category, string folder, IReadOnlyList<Vector2> tiling) =>
        Patterned(category, _ => folder, tiling, Materials.Flat);

    private static Covering Cloth(Category category, string folder, IReadOnlyList<Vector2> tiling) =>
        Patterned(category, _ => folder, tiling, Materials.Printed);

    /// <summary>
    /// Item 3 in Dnevna/PaterniZid is looked up as MenjanjeSoba/Dnevna/PaterniZid/3. The item also
    /// indexes the tiling table, so it must be a real item: None, which is -1, would throw.
    /// </summary>
    private static Covering Patterned(
        Category category, Func<int, string> folder, IReadOnlyList<Vector2> tiling, Func<Texture, Material> surface) =>
        new(category, item =>
            surface(RoomPatterns.Find($"MenjanjeSoba/{folder(item)}/{item}")!) with { Tiling = tiling[item] });
}
