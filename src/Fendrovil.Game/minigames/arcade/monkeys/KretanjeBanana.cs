/*
 * Carries a shot from the launcher to the first thing it touches. Each kind has one template, and
 * a copy stays where it is until KreciSe gives it a velocity. The first touch ends the shot, and
 * its kind and what it met decide what the game and the screens are told.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Each is named as its picture.</summary>
public enum Shot
{
    Banana,
    Shrink,
    Bomb,
}

/// <summary>A shot in flight. It waits while the game is not being played.</summary>
public sealed class KretanjeBanana(Shot shot) : Component
{
    private const float Speed = 8;
    private const float Radius = 0.22f;

    private static readonly Template[] Templates = [.. Enum.GetValues<Shot>().Select(kind => new Template($"{kind}", copy =>
    {
        copy.Order = 2;
        copy.AddSprite(Jungle.PictureOf(kind)).Spins(720);
        copy.Add(new Body { IsKinematic = true });
        copy.Add(Collider.Ball(Radius, Contact.Trigger));
        copy.Add(new KretanjeBanana(kind));
    }))];

    [Wired] private readonly kontrolaMajmuni glavnaKontrola = null!;
    [Wired] private readonly kontrolaEkrana upaliEkran = null!;

    private Vector3 _velocity;

    /// <summary>
    /// The enum's value is the index, so the values must run from 0 without gaps.
    /// </summary>
    public static Template TemplateOf(Shot shot) => Templates[(int)shot];

    /// <param name="ugao">Degrees anticlockwise from the right.</param>
    public void KreciSe(float ugao)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(ugao));
        _velocity = new Vector3(cos, sin, 0) * Speed;
    }

    protected override void OnPhysicsStep() => Object.Position += glavnaKontrola.gamePlay ? _velocity * Time.Delta : default;

    protected override void OnTriggerEnter(Collider other)
    {
        // Hiding it at once keeps a shot that touches two things from counting twice.
        Object.Hide();
        Object.Destroy();
        Majmun? monkey = other.Object.Find<Majmun>();
        if (monkey is not null)
        {
            glavnaKontrola.PogodjenMajmun(monkey, shot);
        }
        else
        {
            Scene.Root.Spawn(shot == Shot.Bomb ? Effects.Stars : Jungle.Rustle, Object.Position);
        }

        // A fruit that misses and a bomb that hits a monkey both lead to a new screen. A bomb that
        // meets anything else is reported to the game instead, and a fruit that is caught needs
        // nothing more here.
        if (shot == Shot.Bomb ? monkey is not null : monkey is null)
        {
            upaliEkran.UpaliNoviEkran(wasBomb: shot == Shot.Bomb);
        }
        else if (shot == Shot.Bomb)
        {
            glavnaKontrola.PogodjenaGranicaBombom();
        }

        // Comes last, after the outcome has been reported, whichever it was.
        glavnaKontrola.ProveriKojiJeSledeciMetak();
    }
}
