namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// A side of the monkeys' walk. The first of them to reach a side waits there until the other reaches one.
/// </summary>
public abstract class Granica : Component
{
    [Wired] private readonly kontrolaMajmuni _game = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<MonkeyWalk>() is not { } monkey)
        {
            return;
        }

        if (!_game.prviUdario)
        {
            _game.prviUdario = true;
            monkey.Stopiraj();
        }

        (monkey == _game.MajmunGore ? _game.MajmunDole : _game.MajmunGore).NastaviKretnju();
    }
}

/// <summary>The left side of the walk.</summary>
public sealed class GranicaLevo : Granica;

/// <summary>The right side of the walk.</summary>
public sealed class GranicaDesno : Granica;
