namespace Fendrovil.Game.Shell;

public sealed partial class KontrolaProtokaKrozEkrane
{
    public void UpaliSettings() => Open(FullScreen.Settings);

    public void UpaliHowToPlay() => Open(FullScreen.HowToPlay);

    public void UpaliShare() => Open(FullScreen.Share);

    public void UpaliOdabirJezika() => Open(FullScreen.Language);

    public void UpaliFrizider() => Open(FullScreen.Fridge);

    public void UpaliLevelUp() => OpenOutOfGym(FullScreen.LevelUp);

    public void UpaliLevelInfo() => OpenOutOfGym(FullScreen.LevelInfo);

    public void UpaliMiniGames() => OpenOutOfGym(FullScreen.MiniGames);

    public void UpaliLevelUpNovi() => OpenOutOfGym(FullScreen.LevelUpNewItem);

    public void UpaliLevelUpRaste()
    {
        RasteSad = true;
        OpenOutOfGym(FullScreen.LevelUpGrowth);
    }

    public void UpaliShopZaCoins() => OpenDormant(FullScreen.CoinShop);

    public void UpaliLeagalandSupport() => OpenDormant(FullScreen.Legal);

    public void UpaliPrivacy() => OpenDormant(FullScreen.Privacy);

    public void UpaliCredits() => OpenDormant(FullScreen.Credits);

    public void UpaliSaveZuviksEkran() => OpenDormant(FullScreen.Charity);

    public void UpaliSubscribeEkran() => OpenDormant(FullScreen.Newsletter);

    // There is no cloud save. A service that offered one would call these by name.
    public void UpaliSaveGameEkran() { }

    public void UpaliLoadGameEkran() { }

    public void GreskaUSnimanjuNaClaud() { }

    public void ProveriNetIliClaud() { }

    public void UspesnoSnimljenoNaClaud() { }

    private void Open(FullScreen screen)
    {
        UgasiSobe();
        fullscreenEkrani.UkljuciEkran(screen);
    }

    private void OpenOutOfGym(FullScreen screen)
    {
        Open(screen);
        UpaliPosleTeretane();
    }

    /// <summary>These screens are reached in test mode only.</summary>
    private void OpenDormant(FullScreen screen)
    {
        if (Komunikacija.test)
        {
            Open(screen);
        }
    }
}
