using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// Falling asleep, sleeping and waking.
public sealed partial class SpavacaSoba
{
    private const string Asleep = "da";
    private const string Awake = "ne";
    private const int RestedFrom = 10;
    private const float DozeSeconds = 2;
    private const float ReachSeconds = 2;
    private const float LieDownSeconds = 3.1f;
    private const float StirSeconds = 3;

    /// <summary>He is asleep, so his need for sleep is being met.</summary>
    public static bool spavaAvatar;

    /// <summary>He is on his way to bed, and does not answer a touch.</summary>
    private bool OnemoguciKlik;

    /// <summary>He gets up, and leaves the light as it is.</summary>
    public void ProbudiAvataraKadaSeNaspava()
    {
        ProbudiZuviku();
        if (Energija >= RestedFrom)
        {
            animacije.NaspavaoSe();
        }
        else
        {
            animacije.NijeSeNaspavao();
        }
    }

    /// <summary>Ends his sleep, at whatever step it is, and leaves his next animation to the caller.</summary>
    public void ProbudiZuviku()
    {
        StopRoutine(nameof(Zaspi));
        StopRoutine(nameof(Stir));
        zvuci.ZaustaviJedanZvuk(Sfx.Snoring);
        (spavaAvatar, OnemoguciKlik, Night.IsSnoring) = (false, false, false);
        Settings.SetString(Keys.LeftAsleep, Awake);
        body.senkaNormalna.Show();
    }

    protected override void OnTouchDown()
    {
        StopRoutine(nameof(ZaspiSam));
        if (OnemoguciKlik && !spavaAvatar)
        {
            // He was reaching for the lamp, a pose that he would not leave by himself.
            OnemoguciKlik = false;
            animacije.PustiIdle("SpavacaSoba - Idle");
        }

        if (!OnemoguciKlik || Gesture.rez3dKamera == EmptySpace)
        {
            base.OnTouchDown();
        }
    }

    protected override void OnTouchUp(string? button)
    {
        if (!OnemoguciKlik || button is not null)
        {
            base.OnTouchUp(button);
        }
    }

    protected override void OnHeadHit()
    {
        if (spavaAvatar)
        {
            StopRoutine(nameof(Stir));
            StartRoutine(Stir());
        }
        else
        {
            base.OnHeadHit();
        }
    }

    protected override void OnEmptySpaceHeld()
    {
        if (!spavaAvatar)
        {
            base.OnEmptySpaceHeld();
        }
    }

    private void ProveriSpavanje() => spavaAvatar = Settings.GetString(Keys.LeftAsleep) == Asleep;

    private void KlikNaLampu()
    {
        if (KontrolaAnimacija.zabranaKlika)
        {
            return;
        }

        Log.Debug("Kliknuo na lampu");
        Night.lampeAnim.Hide();
        Night.UgasenoSvetlo = !Night.UgasenoSvetlo;
        if (spavaAvatar)
        {
            ProbudiAvataraKadaSeNaspava();
        }
        else if (Night.UgasenoSvetlo)
        {
            TryToSleep();
        }
    }

    private void TryToSleep()
    {
        if (!KontrolaEnergija.pishkiMuSe && Energija < FullNeed)
        {
            StartRoutine(Zaspi());
            this.Bridge?.InterstitialReklame("Spavanje");
        }
        else if (KontrolaEnergija.pishkiMuSe && !KontrolaProtokaKrozEkrane.aktivanBubble)
        {
            bubbles.UpaliBubble(Bubble.ToiletBeforeBed);
        }
    }

    private void ShowSleep()
    {
        Night.UgasenoSvetlo = true;
        Night.zvezdiceSpavanje.Show();
        Night.lampeAnim.Hide();
        body.senkaNormalna.Hide();

        // A tap on a bubble would take him out of the room without waking him.
        bubbles.UgasiSveBubbles();
    }

    /// <summary>The snoring is started afresh, since leaving the room or a grumble of his has stopped it.</summary>
    private void SleepOn()
    {
        Night.IsSnoring = true;
        zvuci.PustiLoop(Sfx.Snoring);
        animacije.SpavaLoop();
    }

    private Routine Zaspi()
    {
        (spavaAvatar, OnemoguciKlik) = (true, true);
        Settings.SetString(Keys.LeftAsleep, Asleep);
        ShowSleep();
        animacije.PripremaSpavanja();
        yield return Wait.Seconds(LieDownSeconds);
        OnemoguciKlik = false;
        SleepOn();
    }

    private Routine ZaspiSam()
    {
        yield return Wait.Seconds(DozeSeconds);
        OnemoguciKlik = true;
        bubbles.UgasiSveBubbles();
        animacije.SamGasiSvetlo();
        yield return Wait.Seconds(ReachSeconds);
        StartRoutine(Zaspi());
    }

    private Routine Stir()
    {
        animacije.PrekidSpavanja();
        yield return Wait.Seconds(StirSeconds);
        SleepOn();
    }
}
