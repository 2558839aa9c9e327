namespace Fendrovil.Game.Shell;

public sealed partial class KontrolaProtokaKrozEkrane
{
    public void UpaliToTiredDijalog() => dijalozi.PrikaziDijalog(Dialog.TooTired);

    public void UpaliBolestanDijalog() => dijalozi.PrikaziDijalog(Dialog.Sick);

    public void UpaliLockedUntilLevelDijalog() => dijalozi.PrikaziDijalog(Dialog.LockedUntilLevel);

    public void UpaliVolumeDijalog() => dijalozi.PrikaziDijalog(Dialog.Volume);

    public void UpaliMikrofonEkranIOS() => dijalozi.PrikaziDijalog(Dialog.Microphone);

    public void UpaliTryThese() => dijalozi.PrikaziDijalog(Dialog.TryThese);

    public void UpaliPreVezbanjaDijalog() => dijalozi.PrikaziDijalog(Dialog.BeforeExercise);

    public void UpaliPosleVezbanjaDijalog() => dijalozi.PrikaziDijalog(Dialog.AfterExercise);

    public void UpaliRewardDijalog(string odakle) => dijalozi.PrikaziDijalog(Dialog.Reward);

    public void UpaliSubscribeDijalog() => OpenDormant(Dialog.Subscribed);

    public void UpaliNotEnoughCoinsDijalog() => OpenDormant(Dialog.NotEnoughCoins);

    public void UpaliWatchVideoDijalog() => OpenDormant(Dialog.WatchVideo);

    public void UpaliRate1Dijalog() => OpenDormant(Dialog.Rate1);

    public void UpaliRate2Dijalog() => OpenDormant(Dialog.Rate2);

    /// <summary>These dialogs are reached in test mode only.</summary>
    private void OpenDormant(Dialog dialog)
    {
        if (Komunikacija.test)
        {
            dijalozi.PrikaziDijalog(dialog);
        }
    }
}
