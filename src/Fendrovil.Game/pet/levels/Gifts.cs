/*
 * Builds one lookup from an icon and a level to the showpiece for that gift. KindOf pairs an icon
 * with its category and a function that draws an item by index; the ByLevel query walks the items
 * of each category, keeps those that IsGift accepts and files them under their level. Of then only
 * reads the dictionary, while CategoryOf goes back to KindOf.
 */
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Showpieces;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Pet;

/// <summary>The very things that the levels unlock, ready to be shown on their cards.</summary>
public static class Gifts
{
    /// <summary>
    /// The angles must stay above ByLevel: static fields are set in the order written, and its
    /// query draws the showpieces as it runs, so an angle declared below it would still be default.
    /// </summary>
    private static readonly Angles HeadOn = default;
    private static readonly Angles Aslant = new(Pitch: -10, Yaw: 14);
    private static readonly Angles FromAbove = new(Pitch: -24, Yaw: 18);

    /// <summary>
    /// ToDictionary throws on a repeated key, so two gifts of one category must not share a level.
    /// </summary>
    private static readonly Dictionary<(Ikonica, int Level), Showpiece> ByLevel = (
        from icon in Enum.GetValues<Ikonica>()
        let kind = KindOf(icon)
        from item in Enumerable.Range(0, kind.Category.Count)
        where kind.Category.IsGift(item)
        select ((icon, kind.Category.Levels[item]), kind.Show(item))).ToDictionary();

    /// <summary>
    /// Throws when the icon has no gift at that level.
    /// </summary>
    public static Showpiece Of(Ikonica icon, int level) => ByLevel[(icon, level)];

    public static Category CategoryOf(Ikonica icon) => KindOf(icon).Category;

    /// <summary>
    /// The last arm serves Oci, and would also catch a new icon left without an arm of its own.
    /// </summary>
    private static (Category Category, Func<int, Showpiece> Show) KindOf(Ikonica icon) => icon switch
    {
        Ikonica.ZidDnevna => Set(Covering.LivingWall),
        Ikonica.KuhinjaSet => Set(Covering.KitchenWall, Covering.Tablecloth),
        Ikonica.KupatiloSet => Set(Covering.BathroomWall, Covering.Curtain),
        Ikonica.SpavacaSet => Set(Covering.BedroomWall, Covering.Bedding),
        Ikonica.KonzolaGames => Furniture(Catalogue.GamesConsoles, LivingRoomItems.GamesConsoles),
        Ikonica.KonzolaVezbanje => Furniture(Catalogue.ExerciseConsoles, LivingRoomItems.ExerciseConsoles),
        Ikonica.Frizider => Furniture(Catalogue.Fridges, Fridges.All),
        Ikonica.Prozor => (Catalogue.Windows, item => Showpiece.Of(HeadOn, Windows.All[item])),
        Ikonica.Ogledalo => (Catalogue.Mirrors, item => Showpiece.Of(HeadOn, Mirrors.All[item])),
        Ikonica.Krevet => (Catalogue.Beds, item => Showpiece.Of(FromAbove, Beds.All[item])),
        Ikonica.Lampe => (Catalogue.Lamps, item => Showpiece.Of(Aslant, Lamps.All[item].Model)),
        Ikonica.Kape => (Catalogue.Hats, item => Showpiece.Of(HeadOn, Hats.All[item].Model, Hats.All[item].Propeller)),
        Ikonica.Naocare => (Catalogue.Glasses, item => Showpiece.Of(HeadOn, Glasses.All[item].Model)),
        Ikonica.Skinovi => (Catalogue.Skins, item => Showpiece.Skin(PetTextures.Skins[item])),
        Ikonica.Odela => (Catalogue.Outfits, item => Showpiece.Outfit(Outfits.All[item].Model)),
        _ => (Catalogue.Eyes, item => Showpiece.Of(HeadOn, Samples.Eyes(PetTextures.Eyes[item]))),
    };

    private static (Category, Func<int, Showpiece>) Furniture(Category category, IReadOnlyList<Model> models) =>
        (category, item => Showpiece.Of(Aslant, models[item]));

    /// <summary>A wall, and the patterns that unlock at the same level.</summary>
    private static (Category, Func<int, Showpiece>) Set(params Covering[] coverings)
    {
        // The first covering sets the levels; the others are matched to it by level and not by
        // index.
        Category walls = coverings[0].Category;
        return (walls, wall => Showpiece.Of(
            HeadOn, Samples.Swatches([.. coverings.Select(covering => PatternAt(covering, walls.Levels[wall]))])));
    }

    /// <summary>
    /// Takes the first entry at the level. IndexOf gives -1 when there is none, so each covering of
    /// a set needs an entry at the level of every wall that is a gift.
    /// </summary>
    private static Texture PatternAt(Covering covering, int level) =>
        covering.MaterialOf(covering.Category.Levels.ToList().IndexOf(level)).Texture!;
}
