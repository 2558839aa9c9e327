/*
 * Routes the screen changes through ekraniSvi and times the ones that must wait. A lost shot
 * enters at UpaliNoviEkran, which either claims a second chance and starts a delayed switch to the
 * revive screen, or ends the game through KrajIgreMajmuni. IsOfferComing spans that delay, and the
 * routine clears it as it switches.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

public enum MonkeyScreen
{
    HowTo,
    End,
    Pause,
    Play,
    Revive,
}

/// <summary>Switches Banana Toss's five screens, and decides between a second chance and the end.</summary>
public sealed class kontrolaEkrana : Component
{
    private const float EndDelay = 2;
    private const float OfferDelay = 0.1f;
    private const float OfferDelayAfterBomb = 1.5f;

    [Wired] private readonly kontrolaMajmuni glavnaKontrola = null!;
    [Wired] private readonly kontrolaZvukaMajmuni pustiZvuk = null!;

    private readonly ReviveOffer _offer = new();

    public OneOf<MonkeyScreen> ekraniSvi { get; } = new();

    /// <summary>A shot was lost and the revive screen is about to show; nothing more may be fired meanwhile.</summary>
    public bool IsOfferComing { get; private set; }

    public void UpaliEkran(MonkeyScreen screen) => ekraniSvi.Show(screen);

    public void UpaliNoviEkran(bool wasBomb)
    {
        // Set before ProveriKojiJeSledeciMetak runs for the same shot, because that method reads
        // it to keep firing blocked.
        IsOfferComing = _offer.Claim(this);
        if (IsOfferComing)
        {
            StartRoutine(UpaliEkranSaKasnjenjem(wasBomb ? OfferDelayAfterBomb : OfferDelay, MonkeyScreen.Revive));
        }
        else
        {
            KrajIgreMajmuni();
        }
    }

    public void KrajIgreMajmuni()
    {
        // KrajIgreAnimacija sets krajIgre, so a second call stops here and starts no second sound
        // or routine.
        if (glavnaKontrola.krajIgre)
        {
            return;
        }

        Log.Debug("******** Kraj Igre ******** ");
        glavnaKontrola.KrajIgreAnimacija();
        // The play screen stays up for the two seconds of EndDelay, so that the closing animation
        // is seen before the end screen.
        UpaliEkran(MonkeyScreen.Play);
        StartRoutine(UpaliEkranSaKasnjenjem(EndDelay, MonkeyScreen.End));
        pustiZvuk.Music.Pitch = 1;
        pustiZvuk.PustiZvuk(MonkeySound.GameOver);
    }

    public void OdgledaoVideoMajmuni()
    {
        if (ekraniSvi[MonkeyScreen.Revive].IsShown)
        {
            glavnaKontrola.blokirajPucanje = false;
            UpaliEkran(MonkeyScreen.Play);
        }
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        ReviveOffer.Prepare(this);
        pustiZvuk.PustiZvuk(MonkeySound.Music);
        UpaliEkran(kontrolaMajmuni.restart ? MonkeyScreen.Play : MonkeyScreen.HowTo);
        // The flag is static and outlives the scene, so it is cleared once read; otherwise later
        // starts would skip the how-to too.
        kontrolaMajmuni.restart = false;
    }

    private Routine UpaliEkranSaKasnjenjem(float seconds, MonkeyScreen screen)
    {
        yield return Wait.Seconds(seconds);
        IsOfferComing = false;
        UpaliEkran(screen);
    }
}
