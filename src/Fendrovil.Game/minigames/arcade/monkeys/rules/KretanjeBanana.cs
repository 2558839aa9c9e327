namespace Fendrovil.Game.Minigames.Monkeys;

public enum Shot
{
    Banana,

    /// <summary>They shrink the monkey who eats them.</summary>
    Berries,
    Bomb,
}

/// <summary>A shot in flight. It flies straight until it meets a monkey or a boundary, and waits out a pause.</summary>
/// <param name="burst">What is left of it at a boundary, or of a bomb anywhere.</param>
public sealed class KretanjeBanana(Shot kind, Template burst) : Component
{
    public const float Speed = 8;

    [Wired] private readonly kontrolaEkrana upaliEkran = null!;
    [Wired] private readonly kontrolaMajmuni glavnaKontrola = null!;
    private Vector3 _heading;
    private bool kreni;

    /// <param name="ugao">Degrees anticlockwise from the right.</param>
    public void KreciSe(float ugao)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(ugao));
        (_heading, kreni) = (new Vector3(cos, sin, 0), true);
    }

    protected override void OnPhysicsStep()
    {
        if (kreni && !glavnaKontrola.pauza)
        {
            Object.LocalPosition += _heading * Speed * Time.Delta;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // In a corner it can touch two things in one step, and only the first counts.
        if (!kreni)
        {
            return;
        }

        kreni = false;
        MonkeyWalk? monkey = other.Object.Find<MonkeyWalk>();
        if (monkey is null || kind == Shot.Bomb)
        {
            Scene.Root.Spawn(burst, Object.Position);
        }

        Resolve(monkey);
        glavnaKontrola.ProveriKojiJeSledeciMetak();
        Object.Destroy();
    }

    private void Resolve(MonkeyWalk? monkey)
    {
        switch (kind, monkey)
        {
            case (Shot.Bomb, null):
                glavnaKontrola.PogodjenaGranicaBombom();
                break;
            case (_, null):
                upaliEkran.UpaliNoviEkran();
                break;
            case (Shot.Bomb, _):
                glavnaKontrola.PogodjenMajmun(monkey);
                upaliEkran.UpaliNoviEkran();
                break;
            case (Shot.Berries, _):
                glavnaKontrola.SmanjiMajmuna(monkey);
                break;
            default:
                glavnaKontrola.PogodjenMajmun(monkey);
                break;
        }
    }
}
