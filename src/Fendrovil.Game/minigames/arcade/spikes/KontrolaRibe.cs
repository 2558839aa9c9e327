namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// Prickle Reef: a fish swims from wall to wall, every tap kicks her up, and every wall she reaches scores.
/// </summary>
public sealed partial class KontrolaRibe : Component
{
    public const string ReviveTarget = "RevivekKolajder";

    private const float Gravity = -12;
    private const float brzYosa = 5;
    private const float SwimmingPace = 0.8f;
    private const float PuffInterval = 0.1f;

    private static readonly float[] PuffSizes = [0.6f, 0.9f, 1.2f];

    /// <summary>A touch on anything with one of these in its name is a touch on the water.</summary>
    private static readonly string[] PlayField = [Reef.Water, Reef.Bed, Reef.LeftWall, Reef.RightWall, CandyName];

    private readonly Presses _presses = new();

    /// <summary>Her sideways speed, positive to the right.</summary>
    private float brzXosa = 3;
    private bool pocniIgru;
    private bool okrenutLevo;

    public required Body Body { get; init; }

    public required Animator anim { get; init; }

    public required SceneObject rep { get; init; }

    public required Template kojiMehuric { get; init; }

    public required GameHud HUD { get; init; }

    public required PauseScript pauzaGame { get; init; }

    public required SceneObject Objashnjenje { get; init; }

    public required AudioSource dugme { get; init; }

    public required AudioSource TapZvuk { get; init; }

    /// <summary>Sets her off with a gentle push instead of a tap.</summary>
    public void PokreniIgraca()
    {
        if (!KrajIgre)
        {
            Stage.Find("Dijalozi")?.Send("KojiDijalog", 3);
            SetOff(rise: 1);
        }
    }

    protected override void OnCreate() => Stage.Physics.Gravity = new Vector2(0, Gravity);

    protected override void OnStart() => ReviveOffer.Prepare(this);

    protected override void OnFrame()
    {
        if (Komunikacija.Chartboost)
        {
            return;
        }

        if (Input.WasPressed)
        {
            Touch(_presses.Press(this));
        }
        else if (Input.WasReleased && _presses.Release(this) == GameHud.PauseButton && !KrajIgre)
        {
            dugme.Play();
            pauzaGame.Open();
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && !KrajIgre && !revievEkran.IsShown && !revievKolajder.IsShown && !pauzaGame.IsOpen)
        {
            Objashnjenje.Hide();
            pauzaGame.Open();
        }
    }

    private void Touch(string rez)
    {
        if (rez == ReviveTarget)
        {
            PodesiPrviPutNakonReviev();
        }
        else if (!KrajIgre && (rez == "" || PlayField.Any(rez.Contains)))
        {
            (pocniIgru ? (Action)Kick : PodesiPrviPut)();
        }
    }

    /// <summary>The first tap of a life sets her off the way she faces, with no kick, and brings up the HUD.</summary>
    private void PodesiPrviPut()
    {
        HUD.Object.Show();
        Objashnjenje.Hide();
        pocniIgru = true;
        SetOff(rise: 0);
    }

    private void PodesiPrviPutNakonReviev()
    {
        Log.Debug(ReviveTarget);
        revievKolajder.Hide();
        PodesiPrviPut();
    }

    private void SetOff(float rise)
    {
        Body.IsKinematic = false;
        Body.Velocity = new Vector2(brzXosa, rise);
        anim.Speed = SwimmingPace;
        anim.SetBool(Fish.FromLeft, !okrenutLevo);
        StartRoutine(Trag());
    }

    private void Kick()
    {
        TapZvuk.Play();
        Body.Velocity = Body.Velocity with { Y = 0 };
        Body.AddImpulse(new Vector2(0, brzYosa));
        if (DestroyEffect.emituj)
        {
            StartRoutine(Trag());
        }
    }

    private Routine Trag()
    {
        foreach (float size in PuffSizes)
        {
            Scene.Root.Spawn(kojiMehuric, rep.Position).Scale *= size;
            yield return Wait.Seconds(PuffInterval);
        }
    }
}
