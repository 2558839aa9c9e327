namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// The pet as he bounces up the sky, and with him the rules of the game. This file has his steering, the score and
/// the pause.
/// </summary>
public sealed partial class Pudla : Component
{
    public const string ObjectName = "ruvaGlavni";
    public const float Gravity = 20;

    /// <summary>Keeps a plain bounce low enough for the platform he left to stay on screen.</summary>
    public const float AirDrag = 0.5f;

    private const float StepPerTilt = 1f / 6;

    /// <summary>
    /// How far beside him a pointer that is held down leans him as far as the arrow keys do. Nearer, he leans less, so
    /// that he comes to rest under it.
    /// </summary>
    private const float PointerReach = 1.2f;

    private const float TurnEasing = 0.2f;
    private const float TurnThreshold = 0.005f;
    private const float ScoreRefreshSeconds = 0.3f;
    private const float BandHeight = 5;
    private const int BandPoints = 8;

    public static int PoeniBroj;

    /// <summary>The propeller or the rocket is carrying him.</summary>
    public static bool ZmajKoske;

    /// <summary>The game is paused or over.</summary>
    public static bool Mrtav;

    [Wired] private readonly KontrolaPlatformi Kontrola = null!;

    private float vreme;
    private float Granica;
    private float Direction;
    private float PozicijaZaPravljenje;
    private bool _isSteeredByPointer;
    private float _pointerTilt;

    public required Body Body { get; init; }

    public required Collider Box { get; init; }

    public required Hopper ManjaPudla { get; init; }

    public required JumpAudio Zvuci { get; init; }

    public required GameHud HUD { get; init; }

    public required SceneObject PauzaEkran { get; init; }

    public void PovecajPoene(int brojka) => PoeniBroj += Dupli ? 2 * brojka : brojka;

    public void Pauziraj()
    {
        Log.Debug("Pauzirano");
        SetPaused(true);
    }

    public void Odpauziraj() => SetPaused(false);

    protected override void OnStart()
    {
        ReviveOffer.Prepare(this);
        Stage.Physics.Gravity = new Vector2(0, -Gravity);
        (Mrtav, PoeniBroj, ZmajKoske) = (false, 0, false);
        Granica = Scene.MainCamera.Sight.Min.X;
        PocetnoVreme = Time.Now;
        UcitajTrajanja();
    }

    protected override void OnPhysicsStep()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        if (!Mrtav)
        {
            RefreshScore();
            Steer();
        }

        if (Object.Y > PozicijaZaPravljenje + BandHeight)
        {
            Kontrola.Presao5Metra(PozicijaZaPravljenje);
            PozicijaZaPravljenje = Object.Y;
            PovecajPoene(BandPoints);
        }
    }

    protected override bool OnBack()
    {
        bool pauses = !Mrtav && !Komunikacija.Chartboost;
        if (pauses)
        {
            Pauziraj();
        }

        return pauses;
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && !Mrtav)
        {
            Pauziraj();
        }
    }

    private void SetPaused(bool isPaused)
    {
        Mrtav = isPaused;
        Time.Scale = isPaused ? 0 : 1;
        Box.IsEnabled = HUD.Object.IsShown = !isPaused;
        PauzaEkran.IsShown = isPaused;
        Zvuci.SetPaused(isPaused);
    }

    private void RefreshScore()
    {
        if (Time.Now - vreme > ScoreRefreshSeconds)
        {
            vreme = Time.Now;
            HUD.Score.ShowNumber(PoeniBroj);
        }
    }

    private void Steer()
    {
        float step = Tilt() * StepPerTilt;
        float x = Object.X + step;
        Object.X = x < Granica ? -Granica : x > -Granica ? Granica : x;

        Direction = float.Lerp(Direction, step, TurnEasing);
        if (MathF.Abs(Direction) > TurnThreshold)
        {
            ManjaPudla.Levo = Direction < 0;
        }

        (ManjaPudla.Brzina, ManjaPudla.Lean) = (Body.Velocity.Y, Direction / StepPerTilt);
    }

    /// <summary>
    /// The device's tilt stands in as the arrow keys, and also as a pointer that is held or dragged beside him. A press
    /// on the pause button or on a raft is not steering.
    /// </summary>
    private float Tilt()
    {
        if (Input.WasPressed)
        {
            Vector2 pointer = Input.Pointer;
            _isSteeredByPointer = Scene.HudCamera.NameAt(pointer) != GameHud.PauseButton
                && Scene.MainCamera.NameAt(pointer) != Footing.Draggable;
        }

        _isSteeredByPointer &= Input.IsHeld;
        float aim = _isSteeredByPointer
            ? Math.Clamp((Scene.MainCamera.ScreenToWorld(Input.Pointer).X - Object.X) / PointerReach, -1, 1)
            : 0;
        _pointerTilt = Maths.MoveTowards(_pointerTilt, aim * InputQueue.FullTilt, InputQueue.TiltPerTick);
        return Math.Clamp(Input.Tilt + _pointerTilt, -InputQueue.FullTilt, InputQueue.FullTilt);
    }
}
