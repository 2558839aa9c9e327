namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>A monkey who carries a basket from side to side. The basket is what a shot can hit.</summary>
public abstract class Majmun(int smer) : Component
{
    public const string LeftSide = "KolGranicaLevo";
    public const string RightSide = "KolGranicaDesno";

    private const float SmallHurry = 1.1590909f;
    private const float RunningOff = 6;

    private static readonly Vector3 Basket = new(1.6f, 0.35f, 0);
    private static readonly Vector3 SmallBasket = new(0.9f, 0.35f, 0);

    [Wired] protected readonly kontrolaMajmuni game = null!;
    [Wired] protected readonly Turns turns = null!;

    private int _direction = smer;
    private bool stani;

    public required MonkeyFigure Figure { get; init; }

    public Collider kolMajmun { get; } = Collider.Box(Basket, Contact.Trigger);

    public bool smanjen { get; private set; }

    /// <summary>In units a second, to the right.</summary>
    public float Velocity => game switch
    {
        { krajIgre: true } => game.animacijaZaKrajIgre ? _direction * RunningOff : 0,
        { gamePlay: true } when !stani && !turns.zastaniStartStop =>
            _direction * game.brzinaMajmuna * (smanjen ? SmallHurry : 1),
        _ => 0,
    };

    public void Stopiraj() => stani = true;

    public void NastaviKretnju() => stani = false;

    /// <summary>A shrinking fruit leaves him small, and a banana brings him back to size.</summary>
    public void Catch(bool isSmall)
    {
        smanjen = isSmall;
        kolMajmun.Size = isSmall ? SmallBasket : Basket;

        // His feet stay on the bough, so a smaller monkey's basket is farther from the launcher.
        float share = kolMajmun.Size.X / Basket.X;
        kolMajmun.Offset = Vector3.UnitY * MathF.CopySign(MonkeyFigure.Height * (1 - share), Object.Y);
        Figure.Cheer(share);
    }

    public void Scorch() => Figure.Scorch();

    public void Promasen()
    {
        kolMajmun.IsEnabled = false;
        Figure.Sulk();
    }

    protected override void OnPhysicsStep()
    {
        Object.X += Velocity * Time.Delta;
        Figure.Pace = Velocity;
    }

    protected override void OnTriggerEnter(Collider other) =>
        _direction = other.Name switch { LeftSide => 1, RightSide => -1, _ => _direction };
}

public sealed class kretanjeMajmunaDole() : Majmun(smer: -1);

/// <summary>The upper monkey, who also keeps time for both.</summary>
public sealed class kretanjeMajmunaGore() : Majmun(smer: 1)
{
    private const float Middle = 0.1f;
    private const float HaltChance = 0.1f;
    private const float HaltSeconds = 1.5f;

    protected override void OnPhysicsStep()
    {
        // A fast monkey can step right over the middle, so crossing it counts as well.
        float before = Object.X;
        base.OnPhysicsStep();
        turns.prviUdario &= MathF.Abs(Object.X) >= Middle && before * Object.X > 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Name == LeftSide && kontrolaMajmuni.StartStopNivo)
        {
            StartRoutine(Zaustavi());
        }
    }

    private Routine Zaustavi()
    {
        yield return Wait.Seconds(Dice.Range(0.4f, 1));
        turns.zastaniStartStop = Dice.Chance(HaltChance);
        yield return Wait.Seconds(HaltSeconds);
        turns.zastaniStartStop = false;
    }
}
