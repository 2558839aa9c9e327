using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// A room where the pet does one thing with the player. It is worked by its buttons alone, like a menu, and he stands
/// in the middle of it with no idles of his own.
/// </summary>
public abstract class ActivityRoom : MenuScreen
{
    public const string BackButton = "BackDugme";

    protected const string CoinsButton = nameof(CoinsHolderDugme);

    [Wired] protected readonly PetBody body = null!;
    [Wired] protected readonly KontrolaAnimacija animacije = null!;
    [Wired] protected readonly ScreenShotKontroler slikaj = null!;

    protected override void OnShow()
    {
        animacije.StopIdling();
        body.StandInMiddle();
        animacije.PKMIdle();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == HouseRoom.PhotoButton)
        {
            kojiZvuk.PustiZvuk(Sfx.Shutter);
            TakeScreenshot();
        }
        else
        {
            Click(imeObjekta == CoinsButton ? OpenShop : ActionOf(imeObjekta));
        }
    }

    /// <summary>What one of the room's own buttons does, after the click.</summary>
    protected abstract Action? ActionOf(string button);

    protected virtual void TakeScreenshot() => slikaj.Slikaj();

    protected virtual void OpenShop() => kontrolaProtoka.UpaliShopZaCoins();
}
