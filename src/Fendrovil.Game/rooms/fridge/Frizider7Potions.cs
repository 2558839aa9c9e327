using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The potion fridge. A press on a shelf stocks its potion and drops a bottle into the basket.</summary>
public sealed class Frizider7Potions(PotionShelf[] shelves, HolderKorpa holderZaKupljenuHranu) : Component
{
    /// <summary>The coin shop or the not-enough-coins dialog was opened from here, and comes back here.</summary>
    public static bool shopIzFrizidera;

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtokaKrozEkrane = null!;
    [Wired] private readonly CoinsKontroler KontrolerNovcica = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;

    private readonly Presses _presses = new();

    protected override bool OnBack() => this.GoBack(Close);

    protected override void OnFrame()
    {
        if (_presses.Read(this) is { } name)
        {
            KlikNa2DObjekat(name);
        }
    }

    private void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "xDugme":
                kojiZvuk.PustiZvuk(Sfx.Click);
                Close();
                break;
            case "CoinsHolderDugme":
                kojiZvuk.PustiZvuk(Sfx.Click);
                shopIzFrizidera = true;
                kontrolaProtokaKrozEkrane.UpaliShopZaCoins();
                break;
            case var _ when shelves.FirstOrDefault(shelf => shelf.Bottle.Name == imeObjekta) is { } shelf:
                KupiHranu(shelf);
                break;
        }
    }

    private void KupiHranu(PotionShelf shelf)
    {
        if (!KontrolerNovcica.ProveriDaLiImaDovoljnoKoina(shelf.Price))
        {
            kojiZvuk.PustiZvuk(Sfx.Locked);
            Log.Debug("prikazi not enought coins");
            shopIzFrizidera = true;
            kontrolaProtokaKrozEkrane.UpaliNotEnoughCoinsDijalog();
            return;
        }

        kojiZvuk.ZaustaviSveZvuke();
        kojiZvuk.PustiZvuk(Sfx.Buy);
        InstancirajHranu(shelf);
        KupioHranu(shelf.Potion);
    }

    private void KupioHranu(Potion potion) => Settings.AddPotion(potion);

    private void InstancirajHranu(PotionShelf shelf)
    {
        holderZaKupljenuHranu.Object.Spawn(shelf.Bottle, shelf.Anchor.Position);
        Log.Debug("bacena");
        holderZaKupljenuHranu.DodataHrana();
        Object.Spawn(Effects.Stars, shelf.Anchor.Position);
    }

    // A dialog over the fridge takes the back key and covers the close button, so neither gets here while one is open.
    private void Close() => kontrolaProtokaKrozEkrane.UpaliPrethodnuSobu();
}
