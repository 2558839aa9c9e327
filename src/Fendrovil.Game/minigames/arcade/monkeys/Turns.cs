namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Keeps the monkeys in step: the first to reach a side waits there until the other has reached his.</summary>
public sealed class Turns : Component
{
    [Wired] private readonly kretanjeMajmunaGore majmunGore = null!;
    [Wired] private readonly kretanjeMajmunaDole majmunDole = null!;

    /// <summary>One of them has reached a side since the upper one passed the middle.</summary>
    public bool prviUdario { get; set; }

    /// <summary>Both are halted for a moment.</summary>
    public bool zastaniStartStop { get; set; }

    public void Arrive(Majmun monkey)
    {
        if (!prviUdario)
        {
            prviUdario = true;
            monkey.Stopiraj();
        }

        (monkey == majmunGore ? majmunDole : (Majmun)majmunGore).NastaviKretnju();
    }
}

/// <summary>A side of the clearing, where the monkeys turn round.</summary>
public abstract class Granica : Component
{
    [Wired] private readonly Turns _turns = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<Majmun>() is { } monkey)
        {
            _turns.Arrive(monkey);
        }
    }
}

public sealed class GranicaLevo : Granica;

public sealed class GranicaDesno : Granica;
