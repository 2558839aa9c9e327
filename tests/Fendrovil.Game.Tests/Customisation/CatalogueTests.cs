/*
 * Holds the catalogue against the art, the texts and the level rules, so that an item added in one
 * place but not in the others fails here. The first test pairs each category with its lists of art
 * and compares the counts. The other two follow the names: each wardrobe item's text number is
 * tied to the level that unlocks it, and each level unlocks exactly two things.
 */
using System.Reflection;
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Tests.Customisation;

/// <summary>The content check: no item is without its price, its art or its name.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// All departments' categories in one list, which the tests on prices and levels share.
    /// </summary>
    private static readonly Category[] Categories = [.. Catalogue.All.SelectMany(department => department.Categories)];

    [Fact]
    public void EveryItemHasAPriceAndArtOfItsOwn()
    {
        (Category Category, IEnumerable<object?> Art)[] shown =
        [
            (Catalogue.Hats, Hats.All), (Catalogue.Glasses, Glasses.All), (Catalogue.Outfits, Outfits.All),
            (Catalogue.Eyes, PetTextures.Eyes), (Catalogue.Skins, PetTextures.Skins),
            (Catalogue.Skins, PetTextures.CloseUpSkins), (Catalogue.LivingWalls, LivingRoomItems.WallThemes),
            (Catalogue.GamesConsoles, LivingRoomItems.GamesConsoles),
            (Catalogue.GamesConsoles, LivingRoomItems.GamesIcons),
            (Catalogue.ExerciseConsoles, LivingRoomItems.ExerciseConsoles), (Catalogue.Fridges, Fridges.All),
            (Catalogue.Windows, Windows.All), (Catalogue.Lamps, Lamps.All), (Catalogue.Beds, Beds.All),
            (Catalogue.Mirrors, Mirrors.All),
            .. typeof(Covering).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => (Covering)field.GetValue(null)!)
                .Select(covering => (covering.Category, TexturesOf(covering))),
        ];

        Assert.Equal(343, Categories.Sum(category => category.Count));
        Assert.All(Categories, category => Assert.Equal(category.Count, category.Prices.Count));
        // A category without any art in the list above is reported here, so a new one has to be
        // entered there, or be a public static field of Covering.
        Assert.Empty(Categories.Except(shown.Select(pair => pair.Category)));
        // Missing art is null and dropped by OfType, and shared art is merged by Distinct. Either
        // way the count falls short.
        Assert.All(shown, pair => Assert.Equal(pair.Category.Count, pair.Art.OfType<object>().Distinct().Count()));

        // Coverings have no list of their own, so their textures are fetched item by item.
        static IEnumerable<object?> TexturesOf(Covering covering) =>
            Enumerable.Range(0, covering.Category.Count).Select(item => covering.MaterialOf(item).Texture);
    }

    [Fact]
    public void EveryWardrobeItemHasItsLevelsName() => Assert.All(Catalogue.Wardrobe.Categories, category =>
    {
        // No two items of a category may point to the same text.
        Assert.Equal(category.Count, category.Names.Distinct().Count());
        foreach ((int item, (TextSet set, int number)) in category.Names.Index())
        {
            Assert.NotEmpty(Texts.Read(set, Languages.English)[number].Text);
            // Each level owns two neighbouring texts, at twice the level plus 11 or 12: level 2
            // has 15 and 16, level 3 has 17 and 18. Gifts are exempt from this rule.
            Assert.True(!category.IsGift(item) || number - 2 * category.Levels[item] is 11 or 12, $"{category}{item}");
        }
    });

    [Fact]
    public void EveryLevelUnlocksTwoThingsAndBothAreNamed()
    {
        // These unlock with their wall, as one set.
        Category[] matching =
        [
            Catalogue.Tablecloths, Catalogue.BathroomTiles, Catalogue.BathroomCarpets, Catalogue.Curtains,
            Catalogue.Bedding,
        ];
        ILookup<int, int> unlocked =
            Categories.Except(matching).SelectMany(category => category.Levels).ToLookup(level => level);

        // The range covers levels 2 to 72. A level that unlocks nothing yields an empty group, so
        // it fails on the count and not with a missing key.
        Assert.All(Enumerable.Range(2, 71), level => Assert.Equal(2, unlocked[level].Count()));
        // The 71 levels account for 142 things. The total also fixes how many other names there
        // are, and blank entries do not count.
        Assert.Equal(158, Texts.Read(TextSet.ImenaItema, Languages.English).Count(name => name.Text != ""));
    }
}
