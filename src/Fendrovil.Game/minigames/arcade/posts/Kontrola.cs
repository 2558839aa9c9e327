namespace Fendrovil.Game.Minigames.Posts;

/// <summary>
/// Buzzy Posts: a bee flies right, every tap throws him up, and every gap he passes is a point and a coin.
/// </summary>
public sealed partial class Kontrola : Component
{
    public const string BestKey = "HighScoreFlappy";

    private const float Gravity = -20;
    private const float ForwardSpeed = 2;
    private const float MaxSpeed = 6;
    private const float LaunchImpulse = 7;
    private const float FlapImpulse = 13;

    /// <summary>Above this a flap does nothing, so that he cannot climb over the posts.</summary>
    private const float Ceiling = 5.2f;

    private readonly Presses _presses = new();
    private bool _pauseWasPressed;
    private bool PoceoIgru;

    public required Body Ptica { get; init; }

    public required GameHud HUD { get; init; }

    public required PauseScript PauzaMeni { get; init; }

    public required SceneObject Objashnjenje { get; init; }

    public required AudioSource KlikZvuk { get; init; }

    public required AudioSource dugme { get; init; }

    /// <summary>The pollen that he shakes off with each flap.</summary>
    public required ParticleSystem Pollen { get; init; }

    private bool IsCovered => PauzaMeni.IsOpen || KrajEkran.IsOpen || revievEkran.IsShown;

    protected override void OnStart()
    {
        ReviveOffer.Prepare(this);
        Stage.Physics.Gravity = new Vector2(0, Gravity);
        PoredjajBandere();
    }

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        Ptica.Velocity = Ptica.Velocity with { Y = MathF.Min(Ptica.Velocity.Y, MaxSpeed) };
        ReadPointer();
        if (Input.KeyPressed(Key.A))
        {
            Fly();
        }
    }

    protected override bool OnBack() => !Komunikacija.Chartboost && Pause();

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            Pause();
        }
    }

    private void ReadPointer()
    {
        if (Input.WasPressed)
        {
            bool isOnPause = _presses.Press(this) == GameHud.PauseButton;
            _pauseWasPressed |= isOnPause;
            if (!isOnPause && Fly())
            {
                KlikZvuk.Play();
            }
        }
        else if (Input.WasReleased)
        {
            _presses.Unpress();
            if (_pauseWasPressed && Scene.HudCamera.NameAt(Input.Pointer) == GameHud.PauseButton && Pause())
            {
                dugme.Play();
            }
        }
    }

    /// <summary>Launches or flaps, and says whether he was free to.</summary>
    private bool Fly()
    {
        if (IsCovered)
        {
            return false;
        }

        if (PoceoIgru)
        {
            NaGore();
        }
        else
        {
            Pocni();
        }

        Pollen.Emit(5);
        return true;
    }

    private void Pocni()
    {
        PoceoIgru = true;
        Objashnjenje.Hide();
        Ptica.IsKinematic = false;
        Ptica.Velocity = new Vector2(ForwardSpeed, 0);
        Ptica.AddImpulse(new Vector2(0, LaunchImpulse));
    }

    private void NaGore()
    {
        if (Ptica.Object.Y < Ceiling)
        {
            Ptica.AddImpulse(new Vector2(0, FlapImpulse));
        }
    }

    /// <summary>Says whether there was a game in view to pause.</summary>
    private bool Pause()
    {
        if (IsCovered)
        {
            return false;
        }

        Objashnjenje.Hide();
        PauzaMeni.Open();
        return true;
    }
}
