using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Shell;

/// <summary>The one-time hint to turn the volume up.</summary>
public sealed class VolumeAndoridDijalog() : SimpleDialog("OkDugme");

/// <summary>Explains the microphone or the reminders, for a host that wants them explained before it asks.</summary>
public sealed class ExplanationDijalog() : SimpleDialog("OkDugme", "xDugme");

/// <summary>There are not enough coins: offers the coin shop.</summary>
public sealed class NotEnoughCoinsDijalog() : SimpleDialog("GoDugme", "xDugmeNotEnough")
{
    protected override bool OnBack()
    {
        Frizider7Potions.shopIzFrizidera &= Komunikacija.Chartboost;
        return base.OnBack();
    }

    protected override void Act(string button)
    {
        Frizider7Potions.shopIzFrizidera &= button != "xDugmeNotEnough";
        if (button == "GoDugme")
        {
            kontrolaProtoka.UpaliShopZaCoins();
        }
    }
}

/// <summary>An item is still locked: offers to buy it.</summary>
public sealed class LockedUntilDijalog(int novaCena) : DialogBase
{
    [Wired] private readonly CoinsKontroler kontrolaNovcica = null!;

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "xDugme":
                kojiZvuk.PustiZvuk(Sfx.Click);
                kontrolaDijaloga.UgasiDijaloge();
                break;
            case "BuyNowDugme" when kontrolaNovcica.ProveriDaLiImaDovoljnoKoina(novaCena):
                kontrolaDijaloga.UgasiDijaloge();
                break;
            case "BuyNowDugme":
                kojiZvuk.PustiZvuk(Sfx.Click);
                Log.Debug("NEMa PARA OTVARAM SHOP");
                kontrolaProtoka.UpaliNotEnoughCoinsDijalog();
                break;
        }
    }
}

/// <summary>Shows other games. It is silent, and leaves the house's own sounds alone.</summary>
public sealed class TryTheseDijalog : Component
{
    private readonly Presses _presses = new();

    protected override bool OnBack()
    {
        Object.Hide();
        return true;
    }

    protected override void OnFrame() => Object.IsShown &= _presses.Read(this) != "xDugmeTryThese";
}
