/*
 * Adds an achievement for one bed to the shared item screen.
 */
namespace Fendrovil.Game.Customisation;

/// <summary>Decorates the bedroom.</summary>
public sealed class DecorSpavacaSoba(ItemPanel panel) : ItemScreen(Catalogue.Bedroom, panel)
{
    private const int HalloweenBed = 4;

    protected override void OnItemChosen(Category category, int item)
    {
        if (category == Catalogue.Beds && item == HalloweenBed)
        {
            this.CountAchievement("PostaviHalloweenKrevet");
        }
    }

    /// <summary>
    /// The base method is not called, so this call replaces its response.
    /// </summary>
    protected override void PrikaziNemaPare() => kontrolaProtoka.UpaliShopZaCoins();
}
