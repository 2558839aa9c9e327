using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Customisation;

/// <summary>
/// The browser behind the wardrobe and the four decoration screens. The player tries the items of one category at a
/// time, and only what is chosen or bought stays when they move on.
/// </summary>
public abstract partial class ItemScreen(Department department, ItemPanel panel) : Component
{
    [Wired] protected readonly KontrolaAnimacija animacije = null!;
    [Wired] protected readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] protected readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly CoinsKontroler kontrolaNovcica = null!;

    private readonly Presses _presses = new();
    private float _secondsSincePrepared;

    /// <summary>The place of the current category on its screen.</summary>
    public int TrenutnoSelektovan { get; private set; }

    /// <summary>The item being tried.</summary>
    public int BrojTrenutan { get; private set; }

    public Category Current => department.Categories[TrenutnoSelektovan];

    protected override void OnCreate()
    {
        department.Grant(Settings);
        _looks = Scene.Root.All<Look>().ToLookup(look => look.Category);
    }

    protected override void OnShow()
    {
        animacije.UgasiSlushanje();
        animacije.ZaustaviCekanje(true);
        Selektuj(0);
        PodesiNotifikacijeNovihStvari();
        PrepareNextItems();
    }

    protected override void OnHide() => VratiNaOdabrane();

    protected override bool OnBack() => this.GoBack(kontrolaProtoka.UpaliPrethodnuSobu);

    protected override void OnFrame()
    {
        // What is made ahead of a press, and not shown, is let go if it waits too long.
        if ((_secondsSincePrepared += Time.Delta) > Stage.KeptSeconds / 2)
        {
            PrepareNextItems();
        }

        if (_presses.Read(this) is { } name)
        {
            KlikNa2DObjekat(name);
            PodesiNotifikacijeNovihStvari();
        }
    }

    /// <summary>An item has been put on show, either to be tried or because it is the chosen one.</summary>
    protected virtual void OnItemShown(Category category, int item, bool isTried)
    {
    }

    protected virtual void OnItemChosen(Category category, int item)
    {
    }

    protected virtual void PrikaziNemaPare() => kontrolaProtoka.UpaliNotEnoughCoinsDijalog();

    private void KlikNa2DObjekat(string name)
    {
        switch (name)
        {
            case ItemPanel.Close:
                kojiZvuk.PustiZvuk(Sfx.Click);
                kontrolaProtoka.UpaliPrethodnuSobu();
                break;
            case ItemPanel.Coins:
                kojiZvuk.PustiZvuk(Sfx.Click);
                kontrolaProtoka.UpaliShopZaCoins();
                break;
            case ItemPanel.Left or ItemPanel.Right:
                Promeni(TrenutnoSelektovan, direction: name == ItemPanel.Left ? -1 : 1);
                break;
            case ItemPanel.Locked:
                kojiZvuk.PustiZvuk(Sfx.Locked);
                Log.Debug("zakljucano je kupi ga skuplje");
                break;
            case ItemPanel.Buy:
                kojiZvuk.PustiZvuk(Sfx.Buy);
                Log.Debug("otkljucano je kupi ga");
                OtkljucanoJeKupi();
                break;
            case ItemPanel.Choose:
                kojiZvuk.PustiZvuk(Sfx.PutOn);
                Log.Debug("otkljucano je i kupljeno podesi ovaj deo");
                IzaberiDeo();
                break;
            case var _ when panel.CategoryOf(name) is int deo:
                Promeni(deo, direction: 1);
                break;
        }
    }

    private void OtkljucanoJeKupi()
    {
        if (kontrolaNovcica.ProveriDaLiImaDovoljnoKoina(Current.Prices[BrojTrenutan]))
        {
            Current.MarkOwned(Settings, BrojTrenutan);
            IzaberiDeo();
        }
        else
        {
            Log.Debug("nema novcice");
            PrikaziNemaPare();
        }
    }

    private void IzaberiDeo()
    {
        Current.Choose(Settings, BrojTrenutan);
        OnItemChosen(Current, BrojTrenutan);
        ProveriDeo();
        panel.Celebrate();
        KontrolaAnimacija.RadujeSe = true;
    }
}
