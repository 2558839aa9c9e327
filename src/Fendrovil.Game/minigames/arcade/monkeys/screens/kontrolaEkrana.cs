namespace Fendrovil.Game.Minigames.Monkeys;

public enum MonkeyScreen
{
    HowTo,
    End,
    Pause,
    Play,
    Revive,
}

/// <summary>Switches the five screens of Banana Toss, and runs its start, its second chance and its end.</summary>
public sealed class kontrolaEkrana : Component
{
    private const float OfferDelay = 0.1f;
    private const float OfferDelayAfterBomb = 1.5f;
    private const float EndDelay = 2;

    private readonly ReviveOffer _offer = new();
    [Wired] private readonly kontrolaMajmuni glavnaKontrola = null!;
    [Wired] private readonly kontrolaZvukaMajmuni pustiZvuk = null!;
    private bool podesiEkran;

    /// <summary>In the order of <see cref="MonkeyScreen"/>.</summary>
    public required SceneObject[] ekraniSvi { get; init; }

    /// <summary>The how-to is laid over whatever is there; any other screen replaces the rest.</summary>
    public void UpaliEkran(MonkeyScreen screen)
    {
        for (int i = 0; i < ekraniSvi.Length && screen != MonkeyScreen.HowTo; i++)
        {
            ekraniSvi[i].IsShown &= i == (int)screen;
        }

        ekraniSvi[(int)screen].Show();
    }

    /// <summary>A shot went wrong.</summary>
    public void UpaliNoviEkran()
    {
        if (_offer.Claim(this))
        {
            float delay = glavnaKontrola.aktivnaBomba ? OfferDelayAfterBomb : OfferDelay;
            StartRoutine(UpaliEkranSaKasnjenjem(delay, MonkeyScreen.Revive));
        }
        else
        {
            KrajIgreMajmuni();
        }
    }

    public void KrajIgreMajmuni()
    {
        if (podesiEkran)
        {
            return;
        }

        // An offer that is still on its way comes too late.
        StopRoutine(nameof(UpaliEkranSaKasnjenjem));
        UpaliEkran(MonkeyScreen.Play);
        glavnaKontrola.Promasen();
        podesiEkran = true;
        Log.Debug("******** Kraj Igre ******** ");
        glavnaKontrola.krajIgre = true;
        glavnaKontrola.KretanjeMajmunaAnim(false);
        glavnaKontrola.KrajIgreAnimacija();
        StartRoutine(UpaliEkranSaKasnjenjem(EndDelay, MonkeyScreen.End));
        pustiZvuk.Music.Pitch = 1;
        pustiZvuk.PustiZvuk(MonkeySound.GameOver);
    }

    /// <summary>
    /// The host's word that the video was watched. One that comes after the offer was declined is too late.
    /// </summary>
    public void OdgledaoVideoMajmuni()
    {
        if (ekraniSvi[(int)MonkeyScreen.Revive].IsShown)
        {
            glavnaKontrola.zastaniStartStop = false;
            CarryOn();
        }
    }

    /// <summary>Back to the game as it was left.</summary>
    public void CarryOn()
    {
        glavnaKontrola.pauza = false;
        pustiZvuk.PustiZvuk(MonkeySound.Music);
        UpaliEkran(MonkeyScreen.Play);
        glavnaKontrola.WarnOfBomb();
    }

    public void PlayAgain()
    {
        kontrolaMajmuni.restart = true;
        this.RestartScene();
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart()
    {
        ReviveOffer.Prepare(this);
        pustiZvuk.PustiZvuk(MonkeySound.Music);
        UpaliEkran(kontrolaMajmuni.restart ? MonkeyScreen.Play : MonkeyScreen.HowTo);
        kontrolaMajmuni.restart = false;
    }

    private Routine UpaliEkranSaKasnjenjem(float delay, MonkeyScreen screen)
    {
        yield return Wait.Seconds(delay);
        glavnaKontrola.MajmunGore.Smoke.Hide();
        glavnaKontrola.MajmunDole.Smoke.Hide();
        UpaliEkran(screen);
    }
}
