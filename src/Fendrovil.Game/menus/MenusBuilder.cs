/*
 * Hands the one house to each builder in turn; the how-to and information builders, for instance,
 * add their screens to it.
 */
namespace Fendrovil.Game.Menus;

/// <summary>Builds the menus of the main scene.</summary>
public static class MenusBuilder
{
    public static void Build(House house)
    {
        MinigamesMenuBuilder.Build(house);
        SettingsBuilder.Build(house);
        HowToScreenBuilder.Build(house);
        InformationBuilder.Build(house);
        CoinShopBuilder.Build(house);
        PhotosBuilder.Build(house);
        SelfieBuilder.Build(house);
    }
}
