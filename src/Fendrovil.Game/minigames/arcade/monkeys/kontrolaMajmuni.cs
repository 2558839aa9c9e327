namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// Banana Toss: a launcher turns without a stop, and each tap fires along its barrel. Fruit must land in a monkey's
/// basket, and a bomb must not.
/// </summary>
public sealed partial class kontrolaMajmuni : Component
{
    private const float RecoilSeconds = 0.03f;
    private const float SlowingAtEnd = 5;

    /// <summary>The scene is being loaded for another game, which begins without the how-to.</summary>
    public static bool restart;

    [Wired] private readonly kontrolaEkrana upaliEkran = null!;
    [Wired] private readonly kontrolaZvukaMajmuni pustiZvuk = null!;

    private readonly Presses _presses = new();
    private float brzinaOkretanja = 130;
    private bool stani;

    public required SceneObject sfera { get; init; }

    public required SceneObject pozNisana { get; init; }

    public required GameHud Hud { get; init; }

    public required kretanjeMajmunaGore MajmunGore { get; init; }

    public required kretanjeMajmunaDole MajmunDole { get; init; }

    public required SceneObject shakeCamera { get; init; }

    /// <summary>The play screen is the one that is shown.</summary>
    public bool gamePlay => IsLive;

    public bool krajIgre { get; set; }

    /// <summary>A shot is in flight, or a lost one is being dealt with.</summary>
    public bool blokirajPucanje { get; set; }

    public bool animacijaZaKrajIgre { get; private set; }

    public void UpaliPauzu()
    {
        if (gamePlay && !krajIgre && !upaliEkran.IsOfferComing)
        {
            upaliEkran.UpaliEkran(MonkeyScreen.Pause);
        }
    }

    public void KrajIgreAnimacija()
    {
        krajIgre = true;
        shakeCamera.Hide();
        MajmunGore.Promasen();
        MajmunDole.Promasen();
        After(1, AnimKrajIgre);
    }

    protected override bool TakesBackOnPress => true;

    protected override void OnShow()
    {
        Hud.Object.Show();
        SoundTheBomb();
    }

    protected override void OnHide()
    {
        Hud.Object.Hide();
        shakeCamera.Hide();
        pustiZvuk.ZaustaviZvuk(MonkeySound.Fuse);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            UpaliPauzu();
        }
    }

    protected override bool OnBack()
    {
        if (!Komunikacija.Chartboost)
        {
            UpaliPauzu();
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        brzinaOkretanja -= krajIgre ? SlowingAtEnd * Time.Delta * brzinaOkretanja : 0;
        sfera.Roll -= stani ? 0 : brzinaOkretanja * Time.Delta;
        if (Input.WasPressed)
        {
            if (_presses.Press(this) != GameHud.PauseButton && !krajIgre && !blokirajPucanje)
            {
                Pucaj();
            }
        }
        else if (Input.WasReleased && _presses.Release(this) == GameHud.PauseButton)
        {
            pustiZvuk.PustiZvuk(MonkeySound.Click);
            UpaliPauzu();
        }
    }

    private void AnimKrajIgre() => animacijaZaKrajIgre = true;

    private void Nastavi()
    {
        stani = false;
        shakeCamera.Hide();
    }
}
