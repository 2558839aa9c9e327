namespace Fendrovil.Game.Shell;

/// <summary>Thanks the player for signing up, and leads back to the coin shop.</summary>
public sealed class SubscribeDijalog : SimpleDialog
{
    protected override void OnShow()
    {
        kojiZvuk.PustiZvuk(Sfx.Reward);
        base.OnShow();
        Settings.Mark(NewsletterService.SubscribedKey, "ss");
    }

    protected override bool OnBack() => this.GoBack(Leave);

    protected override void Act(string button)
    {
        if (button is "xDugmeSubscribeDijalog" or "OKDugme")
        {
            Leave();
        }
    }

    private void Leave()
    {
        kontrolaDijaloga.UgasiDijaloge();
        kontrolaProtoka.UpaliShopZaCoins();
    }
}
