namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>
/// Double Dodge: a fox and a big burr rush at each other, from sides drawn anew for each pass. A tap on a half of the
/// screen makes whoever came from there jump, and only the fox jumps high enough.
/// </summary>
public sealed partial class KontrolaWatchOut : Component
{
    private const float Mnozi = 50;

    private readonly Presses _presses = new();
    private float Brzina = 0.06f;

    public required Side Levo { get; init; }

    public required Side Desno { get; init; }

    public required GameHud HUD { get; init; }

    public required PauseScript PauzaEkran { get; init; }

    public required AudioSource Jump { get; init; }

    public required AudioSource dugme { get; init; }

    /// <summary>The burr comes from the left in this pass.</summary>
    public bool LevoVeliki { get; private set; }

    public bool Kraj { get; private set; }

    /// <summary>Of each runner, in units a second.</summary>
    public float Speed => Brzina * Mnozi;

    public Side FoxSide => LevoVeliki ? Desno : Levo;

    /// <summary>Until the two meet in the middle; negative once they have.</summary>
    public float SecondsToMeeting => (Desno.Runner.Position.X - Levo.Runner.Position.X) / (2 * Speed);

    /// <summary>The end of a pass. Another such message during the gap begins the gap again.</summary>
    public void KrajJedne()
    {
        StopRoutine(nameof(Nova));
        if (!Kraj)
        {
            StartRoutine(Nova());
        }
    }

    protected override void OnStart()
    {
        HUD.Object.Show();
        SetUpPass();
    }

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost || PauzaEkran.IsOpen)
        {
            return;
        }

        if (Input.WasPressed && !Kraj && _presses.Press(this) != GameHud.PauseButton)
        {
            bool isLeft = Scene.MainCamera.ScreenToWorld(Input.Pointer).X < 0;
            Tap(isLeft ? Levo : Desno, isLeft ? KlikLevo : KlikDesno);
        }
        else if (Input.WasReleased)
        {
            _presses.Unpress();
            if (Scene.MainCamera.NameAt(Input.Pointer) == GameHud.PauseButton)
            {
                dugme.Play();
                Pause();
                return;
            }
        }

        // After the hit the burr rolls on alone.
        Levo.Advance(!Kraj || LevoVeliki ? Speed * Time.Delta : 0);
        Desno.Advance(!Kraj || !LevoVeliki ? Speed * Time.Delta : 0);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && !Kraj && !PauzaEkran.IsOpen)
        {
            Pause();
        }
    }

    private void Pause()
    {
        Log.Debug("pauza");
        PauzaEkran.Open();
    }

    private void Tap(Side side, Action klik)
    {
        if (side.HasJumped)
        {
            return;
        }

        if (!Levo.HasJumped && !Desno.HasJumped)
        {
            StopRoutine(nameof(ProveriSkok));
        }

        Jump.Play();
        klik();
        StartRoutine(ProveriSkok());
    }

    private void KlikLevo()
    {
        Log.Debug("KlikLevo");
        Levo.Jump();
    }

    private void KlikDesno() => Desno.Jump();

    private void SetUpPass()
    {
        LevoVeliki = Dice.Range(0, 100) < 50;
        VratiPozicije();
    }

    private void VratiPozicije()
    {
        Levo.Pusti(isBig: LevoVeliki);
        Desno.Pusti(isBig: !LevoVeliki);
    }

    private Routine Nova()
    {
        yield return Wait.Seconds(broj switch { < 5 => 0.5f, < 10 => 0.4f, < 20 => 0.3f, _ => 0.2f });
        if (!Kraj)
        {
            SetUpPass();
        }
    }
}
