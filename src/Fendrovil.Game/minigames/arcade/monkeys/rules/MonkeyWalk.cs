namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// Walks a monkey from side to side, and keeps his size. A small monkey is harder to hit, and quicker.
/// </summary>
/// <param name="smer">The way he sets off: 1 is to the right.</param>
public abstract class MonkeyWalk(int smer) : Component
{
    public const string LeftSide = "KolGranicaLevo";
    public const string RightSide = "KolGranicaDesno";
    public const float Width = 1.6f;
    public const float SmallWidth = 0.9f;
    public const float Height = 0.35f;

    private const float SmallSpeedFactor = 1.1590909f;
    private const float RunOffSpeed = 6;

    [Wired] private readonly kontrolaMajmuni _game = null!;
    private bool stani;

    public Collider kolMajmun => Object.Get<Collider>();

    public Monkey Figure => Object.Get<Monkey>();

    /// <summary>The stars and the coin of a catch.</summary>
    public SceneObject Effect => Object.Child(MonkeysBuilder.CatchEffect);

    public SceneObject Smoke => Object.Child(MonkeysBuilder.SmokeEffect);

    /// <summary>Such a monkey never waits at a side, and keeps his reach and his pace.</summary>
    public bool DrugaVarijanta { get; set; }

    public bool smanjen { get; private set; }

    /// <summary>To the right, in units a second.</summary>
    public float Velocity => smer * (_game is { krajIgre: true, animacijaZaKrajIgre: true } ? RunOffSpeed : Pace);

    protected kontrolaMajmuni Game => _game;

    private float Pace => _game is { KretanjeMajmuna: true, IsRunning: true, zastaniStartStop: false } && !stani
        ? _game.brzinaMajmuna * (smanjen && !DrugaVarijanta ? SmallSpeedFactor : 1)
        : 0;

    public void PodesiBrzinu(bool isShrunk)
    {
        smanjen = isShrunk;
        kolMajmun.Size = new Vector3(isShrunk && !DrugaVarijanta ? SmallWidth : Width, Height, 0);
    }

    public void Stopiraj() => stani = !DrugaVarijanta;

    public void NastaviKretnju() => stani = false;

    protected override void OnPhysicsStep() => Object.X += Velocity * Time.Delta;

    protected override void OnTriggerEnter(Collider other) => smer = other.Name switch
    {
        LeftSide => 1,
        RightSide => -1,
        _ => smer,
    };
}
