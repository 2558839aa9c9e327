/*
 * Extends ItemScreen with the sounds and achievements of the living room's walls, while other
 * categories pass through without either.
 */
namespace Fendrovil.Game.Customisation;

/// <summary>
/// Decorates the living room. Each wall that is tried brings its own ambience, so all of them are held while it is open.
/// </summary>
public sealed class DecorDnevnaSoba(ItemPanel panel) : ItemScreen(Catalogue.LivingRoom, panel)
{
    private const int Waterfalls = 1;
    private const int Giraffes = 8;

    protected override void OnShow()
    {
        base.OnShow();
        kojiZvuk.DrziAmbijente();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Reads the stored choice rather than the last wall tried, so a wall that was only browsed
        // does not keep its ambience.
        kojiZvuk.DrziAmbijente(Sfx.AmbienceHome + Catalogue.LivingWalls.Chosen(Settings));
    }

    protected override void OnItemShown(Category category, int item, bool isTried)
    {
        if (category != Catalogue.LivingWalls)
        {
            return;
        }

        // Stops the last wall's loop before the next begins, and must precede the tick, which it
        // would otherwise silence.
        kojiZvuk.ZaustaviSveZvuke();
        kojiZvuk.PustiZvuk(Sfx.SoftTick);
        if (isTried)
        {
            kojiZvuk.PustiLoop(Sfx.AmbienceHome + item);
        }
    }

    protected override void OnItemChosen(Category category, int item)
    {
        // The "or" belongs to the pattern, so the category must match for both walls.
        if (category == Catalogue.LivingWalls && item is Waterfalls or Giraffes)
        {
            this.CountAchievement(item == Waterfalls ? "PostaviVodopadeUDnevnu" : "PostaviZirafeUDnevnu");
        }
    }

    protected override void PrikaziNemaPare()
    {
        kojiZvuk.PustiZvuk(Sfx.Locked);
        base.PrikaziNemaPare();
    }
}
