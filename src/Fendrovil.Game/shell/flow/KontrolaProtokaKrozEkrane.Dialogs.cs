/*
 * Gives the rest of the game one method per dialog, each ending in PrikaziDijalog, which closes
 * the dialog that is open before it shows the next. The reward dialog is filled first and shown
 * second, because it serves several kinds of present. Some dialogs pass through OpenDormant, which
 * lets them open in test mode only.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

public sealed partial class KontrolaProtokaKrozEkrane
{
    private const int WelcomeBackCoins = 500;
    private const string RemindersExplainedKey = "NotifDijalogPrikazan";

    [Wired] private readonly RewardDijalog _reward = null!;

    public void UpaliToTiredDijalog() => dijalozi.PrikaziDijalog(Dialog.TooTired);

    public void UpaliBolestanDijalog() => dijalozi.PrikaziDijalog(Dialog.Sick);

    public void UpaliLockedUntilLevelDijalog() => dijalozi.PrikaziDijalog(Dialog.LockedUntilLevel);

    public void UpaliVolumeDijalog() => dijalozi.PrikaziDijalog(Dialog.Volume);

    public void UpaliMikrofonEkranIOS() => dijalozi.PrikaziDijalog(Dialog.Microphone);

    public void UpaliTryThese() => dijalozi.PrikaziDijalog(Dialog.TryThese);

    public void UpaliPreVezbanjaDijalog() => dijalozi.PrikaziDijalog(Dialog.BeforeExercise);

    public void UpaliPosleVezbanjaDijalog() => dijalozi.PrikaziDijalog(Dialog.AfterExercise);

    public void UpaliRewardDijalogGames() => dijalozi.PrikaziDijalog(Dialog.GamesReward);

    public void UpaliRewardDijalog(string odakle)
    {
        // Filled before it is shown, so that it does not open with the text and picture of the
        // last present.
        PodesiRewardDijalog(odakle);
        dijalozi.PrikaziDijalog(Dialog.Reward);
    }

    /// <summary>
    /// Sets up the reward dialog without opening it. For a potion it also adds one to the stock;
    /// for coins it only writes the amount. Any other source leaves the dialog as the last Announce
    /// set it.
    /// </summary>
    public void PodesiRewardDijalog(string odakle)
    {
        switch (odakle)
        {
            case "PotionVideo":
                _reward.Announce(1, isPotion: true);
                Settings.AddPotion(Potion.Health);
                // Sent after the potion is added, so the receiver can count it; if no object of
                // that name is found, nothing is sent.
                Stage.Find("3SobaSpavaca2d")?.Send("PodesiPosleVidea");
                break;
            case "Video":
                _reward.Announce(Komunikacija.dobitakVideo);
                break;
            case "notif":
                _reward.Announce(WelcomeBackCoins);
                break;
        }
    }

    /// <summary>
    /// Has to be called before UpaliRewardDijalogBee7, which shows whatever was announced last.
    /// </summary>
    public void PodesiRewardBee7(int coins) => _reward.Announce(coins);

    public void UpaliRewardDijalogBee7() => dijalozi.PrikaziDijalog(Dialog.Reward);

    public void UpaliPermisujuNotifikacijeDijalog()
    {
        // Once the key is stored, the call does nothing.
        if (!Settings.Has(RemindersExplainedKey))
        {
            StartRoutine(UpaliDijalog());
        }
    }

    public void UpaliSubscribeDijalog() => OpenDormant(Dialog.Subscribed);

    public void UpaliNotEnoughCoinsDijalog() => OpenDormant(Dialog.NotEnoughCoins);

    public void UpaliWatchVideoDijalog() => OpenDormant(Dialog.WatchVideo);

    public void UpaliRate1Dijalog() => OpenDormant(Dialog.Rate1);

    public void UpaliRate2Dijalog() => OpenDormant(Dialog.Rate2);

    private Routine UpaliDijalog()
    {
        yield return Wait.Seconds(1);
        dijalozi.PrikaziDijalog(Dialog.AllowNotifications);
    }

    /// <summary>These dialogs are reached in test mode only.</summary>
    private void OpenDormant(Dialog dialog)
    {
        // Outside test mode the call ends here without a sign to the caller, and a dialog that is
        // already open stays open.
        if (Komunikacija.test)
        {
            dijalozi.PrikaziDijalog(dialog);
        }
    }
}
