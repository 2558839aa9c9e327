namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// Banana Toss: a cannon turns, and every tap fires it. Bananas must reach a monkey and bombs must not; every shot is
/// a point. It sits on the play screen, so it stands still behind every other.
/// </summary>
public sealed partial class kontrolaMajmuni : Component
{
    /// <summary>The next scene start skips the how-to.</summary>
    public static bool restart;

    /// <summary>
    /// The monkeys may halt without warning. A new game keeps the last one's draw until its own first.
    /// </summary>
    public static bool StartStopNivo;

    private const int TurnDirection = -1;
    private const float WindDownRate = 5;
    private const float RunOffDelay = 1;

    private readonly Presses _presses = new();
    [Wired] private readonly kontrolaEkrana upaliEkran = null!;
    [Wired] private readonly kontrolaZvukaMajmuni pustiZvuk = null!;

    public required Cannon sfera { get; init; }

    public required MonkeyWalk MajmunGore { get; init; }

    public required MonkeyWalk MajmunDole { get; init; }

    public required SceneObject shakeCamera { get; init; }

    public required GameHud Hud { get; init; }

    public bool tutorijal { get; set; }

    public bool krajIgre { get; set; }

    public bool pauza { get; set; }

    public bool gamePlay => IsLive;

    public bool KretanjeMajmuna { get; private set; }

    /// <summary>A monkey waits at a side for the other to reach one.</summary>
    public bool prviUdario { get; set; }

    public bool zastaniStartStop { get; set; }

    public bool animacijaZaKrajIgre { get; private set; }

    /// <summary>In degrees a second.</summary>
    public float brzinaOkretanja { get; private set; } = 130;

    public bool IsRunning => gamePlay && !pauza && !krajIgre && !tutorijal;

    protected override bool TakesBackOnPress => true;

    /// <summary>The monkeys sulk, and a moment later run off.</summary>
    public void KrajIgreAnimacija()
    {
        shakeCamera.Hide();
        MajmunGore.kolMajmun.IsEnabled = MajmunDole.kolMajmun.IsEnabled = false;
        StartRoutine(AnimKrajIgre());
    }

    public void Promasen()
    {
        MajmunGore.Figure.Play(Monkey.Missed);
        MajmunDole.Figure.Play(Monkey.Missed);
    }

    public void KretanjeMajmunaAnim(bool isOn) => MajmunGore.Figure.IsMarching = MajmunDole.Figure.IsMarching = isOn;

    protected override void OnShow() => Hud.Object.Show();

    protected override void OnHide() => Hud.Object.Hide();

    protected override void OnStart() => PodesiNaPocetku();

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        TurnCannon();
        if (Input.WasPressed)
        {
            if (_presses.Press(this) != GameHud.PauseButton && IsRunning && !blokirajPucanje)
            {
                Pucaj();
            }
        }
        else if (Input.WasReleased && _presses.Release(this) == GameHud.PauseButton && UpaliPauzu())
        {
            pustiZvuk.PustiZvuk(MonkeySound.Click);
        }
    }

    protected override bool OnBack()
    {
        if (Komunikacija.Chartboost || !IsRunning)
        {
            return false;
        }

        Log.Debug("Palim Pauzu iz gameplay");
        return UpaliPauzu();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            UpaliPauzu();
        }
    }

    /// <summary>A lost game cannot be paused: leaving from the pause screen would forfeit its coins.</summary>
    private bool UpaliPauzu()
    {
        if (!IsRunning)
        {
            return false;
        }

        upaliEkran.UpaliEkran(MonkeyScreen.Pause);
        return true;
    }

    private void TurnCannon()
    {
        if (!stani && !pauza && !tutorijal)
        {
            sfera.Angle += brzinaOkretanja * Time.Delta * TurnDirection;
        }

        if (krajIgre)
        {
            brzinaOkretanja -= WindDownRate * Time.Delta * brzinaOkretanja;
        }
    }

    private Routine AnimKrajIgre()
    {
        yield return Wait.Seconds(RunOffDelay);
        animacijaZaKrajIgre = true;
    }
}
