namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>
/// Frog Swap: a tap turns a frog to the other of two colours, and a stage is won when all of them match. One clock
/// runs through the whole game.
/// </summary>
public sealed partial class TapTheColorKontroler : Component
{
    public const string BestKey = "scoreTapTheColor";

    /// <summary>A tap is worth a point, and one more for each of these that is left on the clock.</summary>
    private const float SecondsPerPoint = 3;

    private readonly Presses _presses = new();

    public int score { get; private set; }

    public int brojNovcica { get; private set; }

    public required GameHud HUD { get; init; }

    public required PauseScript pauzaObjekat { get; init; }

    public required KrajIgrice krajIgreEkran { get; init; }

    public required AudioSource tapSound { get; init; }

    public required AudioSource zvukDugme { get; init; }

    public required AudioSource kadPogine { get; init; }

    /// <summary>The drops that a frog throws up.</summary>
    public required ParticleSystem Splash { get; init; }

    private bool IsCovered => pauzaObjekat.IsOpen || krajIgreEkran.IsOpen;

    /// <summary>Ends the game and pays for it, unless that has been done.</summary>
    public void PoginuoSigurno()
    {
        if (krajIgreEkran.IsOpen)
        {
            return;
        }

        radiTimer = false;
        StopAllRoutines();
        HUD.Object.Hide();
        foreach (StanjeElementa frog in Shown)
        {
            frog.Frog.Animator.Play(Frog.Dive);
            Splash.Emit(5, frog.Object.Position);
        }

        krajIgreEkran.Open(Settings.PayOut(BestKey, score, brojNovcica));
        this.Bridge?.ScoreZaTapTheColor(score);
    }

    /// <summary>The host's word that a video was watched. This game has no second chance to give for it.</summary>
    public void OdgledaoTapTheColorVideo() => PoginuoSigurno();

    protected override void OnStart()
    {
        ReviveOffer.Prepare(this);
        IzaberiBoje();
        PodesiElementeIBoje();
        UkljuciTimer();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            KlikNa2DObjekatDole(_presses.Press(this));
        }
        else if (Input.WasReleased && _presses.Release(this) == GameHud.PauseButton)
        {
            zvukDugme.Play();
            Pause();
        }

        StelujTimer();
    }

    protected override bool OnBack() => this.GoBack(Pause);

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            Pause();
        }
    }

    private void Pause()
    {
        if (!IsCovered)
        {
            radiTimer = false;
            pauzaObjekat.Cover();
        }
    }

    private void KlikNa2DObjekatDole(string imeObjekta)
    {
        if (!IsCovered && Array.Find(holder, frog => frog.Object.Name == imeObjekta) is { } tapped)
        {
            KlikNaElement(tapped);
        }
    }

    private void KlikNaElement(StanjeElementa frog)
    {
        frog.Frog.Animator.Play(Frog.Leap);
        frog.plavoStanje = !frog.plavoStanje;
        frog.PodesiBojuElemnta(ColourOf(frog.plavoStanje), ColourOf(!frog.plavoStanje));
        Splash.Emit(7, frog.Object.Position, ColourOf(frog.plavoStanje).Light);
        tapSound.Voice.Pitch = frog.plavoStanje ? 1 : 1.25f;
        tapSound.Play();

        score = (int)(timer / SecondsPerPoint + (score + 1));
        HUD.Score.ShowNumber(score);
        StopRoutine(nameof(ProveriKraj));
        StartRoutine(ProveriKraj(frog));
    }
}
