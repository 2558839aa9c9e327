using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Customisation;

// Moving from item to item, and what the screen says about each.
public abstract partial class ItemScreen
{
    private ILookup<Category, Look> _looks = null!;

    private void Selektuj(int deo)
    {
        TrenutnoSelektovan = deo;
        panel.ShowCategory(deo);
        VratiNaOdabrane();
        ProveriDeo();
    }

    /// <summary>One step in a category, which first becomes the current one if it is not.</summary>
    private void Promeni(int deo, int direction)
    {
        kojiZvuk.PustiZvuk(Sfx.SoftTick);
        if (deo != TrenutnoSelektovan)
        {
            Selektuj(deo);
        }

        BrojTrenutan = Following(Current, BrojTrenutan, direction);
        Show(Current, BrojTrenutan, isTried: true);
        ProveriDeo();
        PrepareNextItems();
    }

    /// <summary>New items come first, whichever way the player steps.</summary>
    private int Following(Category category, int item, int direction) =>
        category.NewItems(Settings, LevelKontroler.level).FirstOrDefault(category.Beside(item, direction));

    private void VratiNaOdabrane()
    {
        BrojTrenutan = Current.Chosen(Settings);
        foreach (Category category in department.Categories)
        {
            int chosen = category.Chosen(Settings);
            category.Choose(Settings, chosen);
            Show(category, chosen, isTried: false);
        }
    }

    private void ProveriDeo()
    {
        (Category category, int item) = (Current, BrojTrenutan);
        bool isNew = category.IsNew(Settings, item, LevelKontroler.level);
        if (isNew)
        {
            category.MarkSeen(Settings, item);
        }

        ItemState state = item == category.Chosen(Settings) ? ItemState.Chosen
            : !category.IsUnlocked(item, LevelKontroler.level) ? ItemState.Locked
            : category.IsOwned(Settings, item) ? ItemState.Owned
            : ItemState.ForSale;
        panel.ShowItem(category, item, state, isNew);
    }

    private void PodesiNotifikacijeNovihStvari()
    {
        foreach ((int deo, Category category) in department.Categories.Index())
        {
            panel.Tabs[deo].Badge.ShowCount(category.NewItems(Settings, LevelKontroler.level).Count());
        }
    }

    private void Show(Category category, int item, bool isTried)
    {
        foreach (Look look in LooksOnShow(category))
        {
            look.Shown = item;
        }

        OnItemShown(category, item, isTried);
    }

    /// <summary>Has everything made that the next press could show, and the step after it for a quick finger.</summary>
    private void PrepareNextItems()
    {
        _secondsSincePrepared = 0;
        foreach (Category category in department.Categories)
        {
            foreach (Look look in LooksOnShow(category))
            {
                int next = Following(category, look.Shown, 1);
                look.Prepare(next);
                if (category == Current)
                {
                    int previous = Following(category, look.Shown, -1);
                    look.Prepare(previous);
                    look.Prepare(Following(category, next, 1));
                    look.Prepare(Following(category, previous, -1));
                }
            }
        }
    }

    // The hidden ones catch up with the stored choice when they are shown.
    private IEnumerable<Look> LooksOnShow(Category category) => _looks[category].Where(look => look.IsLive);
}
