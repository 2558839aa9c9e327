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
        float step = Input.Tilt * StepPerTilt;
        float x = Object.X + step;
        Object.X = x < Granica ? -Granica : x > -Granica ? Granica : x;

        Direction = float.Lerp(Direction, step, TurnEasing);
        if (MathF.Abs(Direction) > TurnThreshold)
        {
            ManjaPudla.Levo = Direction < 0;
        }

        (ManjaPudla.Brzina, ManjaPudla.Lean) = (Body.Velocity.Y, Direction / StepPerTilt);
    }
}
