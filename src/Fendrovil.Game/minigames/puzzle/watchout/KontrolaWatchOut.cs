namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>
/// Double Dodge: in each pass a fox and a big burr rush at each other from the two sides, and a tap on the fox's half
/// of the screen has him jump over it. The burr is too heavy to get out of the way.
/// </summary>
public sealed partial class KontrolaWatchOut : Component
{
    public const string ObjectName = "Kontrola";
    public const string Skok = "Skok";

    /// <summary>Where the characters stand on their movers.</summary>
    public const float Seat = 2.55f;

    public static readonly Vector3 MoverStart = new(-10, 1.01f, 0);

    private const float Mnozi = 50;
    private const float CheckSeconds = 0.5f;

    private readonly Presses _presses = new();
    private readonly bool[] _hasJumped = new bool[2];
    private float Brzina = 0.06f;

    /// <summary>Big and small on the left, then big and small on the right.</summary>
    public required SceneObject[] Delovi { get; init; }

    public required SceneObject Levo { get; init; }

    public required SceneObject Desno { get; init; }

    public required GameHud HUD { get; init; }

    public required PauseScript PauzaEkran { get; init; }

    public required AudioSource Jump { get; init; }

    public required AudioSource dugme { get; init; }

    public bool LevoVeliki { get; private set; }

    public bool Kraj { get; private set; }

    /// <summary>How long it is until the two meet; below 0 once they have.</summary>
    public float SecondsToMeeting => (Rider(isLeft: false).Position.X - Rider(isLeft: true).Position.X) / (2 * Speed);

    private float Speed => Brzina * Mnozi;

    public void PustiLevoVeliki() => SetUpPass(isBigOnLeft: true);

    public void PustiDesnoVeliki() => SetUpPass(isBigOnLeft: false);

    public void KlikLevo() => Rider(isLeft: true).Get<Animator>().Play(Skok);

    public void KlikDesno() => Rider(isLeft: false).Get<Animator>().Play(Skok);

    public void KrajJedne()
    {
        StopRoutine(nameof(Nova));
        if (!Kraj)
        {
            StartRoutine(Nova());
        }
    }

    protected override void OnStart() => SetUpPass(Dice.Chance(0.5f));

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            Pause();
        }
    }

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        if (!Kraj && !PauzaEkran.IsOpen && Time.Scale > 0)
        {
            ReadTaps();
        }

        // After a hit only the burr rolls on.
        float step = Speed * Time.Delta;
        Levo.X += !Kraj || LevoVeliki ? step : 0;
        Desno.X -= !Kraj || !LevoVeliki ? step : 0;
    }

    private SceneObject Rider(bool isLeft) => Delovi[(isLeft ? 0 : 2) + (isLeft == LevoVeliki ? 0 : 1)];

    private void ReadTaps()
    {
        if (Input.WasPressed && _presses.Press(this) != GameHud.PauseButton)
        {
            Leap(isLeft: Scene.HudCamera.ScreenToWorld(Input.Pointer).X < 0);
        }
        else if (Input.WasReleased)
        {
            _presses.Unpress();
            if (Scene.HudCamera.NameAt(Input.Pointer) == GameHud.PauseButton)
            {
                dugme.Play();
                Pause();
            }
        }
    }

    private void Leap(bool isLeft)
    {
        if (_hasJumped[isLeft ? 0 : 1])
        {
            return;
        }

        if (!_hasJumped.Contains(true))
        {
            StopRoutine(nameof(ProveriSkok));
        }

        _hasJumped[isLeft ? 0 : 1] = true;
        Jump.Play();
        (isLeft ? KlikLevo : (Action)KlikDesno)();
        StartRoutine(ProveriSkok());
    }

    private void Pause()
    {
        if (!Kraj && !PauzaEkran.IsOpen)
        {
            Log.Debug("pauza");
            PauzaEkran.Open();
        }
    }

    private void SetUpPass(bool isBigOnLeft)
    {
        LevoVeliki = isBigOnLeft;
        Array.Clear(_hasJumped);
        Array.ForEach(Delovi, static character => character.Hide());
        Levo.LocalPosition = Desno.LocalPosition = MoverStart;
        Rider(isLeft: true).Show();
        Rider(isLeft: false).Show();
    }

    private Routine Nova()
    {
        yield return Wait.Seconds(broj switch { < 5 => 0.5f, < 10 => 0.4f, < 20 => 0.3f, _ => 0.2f });
        if (!Kraj)
        {
            SetUpPass(Dice.Chance(0.5f));
        }
    }
}
