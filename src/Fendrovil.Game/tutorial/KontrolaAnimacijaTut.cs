using Fendrovil.Game.Pet;
using static Fendrovil.Game.Pet.AnimationRow;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The pet's acting in the tutorial: the script's actions, and between them the idles of his current mood.
/// </summary>
public sealed class KontrolaAnimacijaTut(PetBody pet) : RowPlayer(pet)
{
    /// <summary>
    /// Outlasts a turn of the petting cycle, so that he goes back to the idle only once the finger has left.
    /// </summary>
    private const float AfterglowSeconds = 3.1f;

    /// <summary>The idles of each mood in turn. After the last, the round goes on from the second.</summary>
    private static readonly Dictionary<IdleMood, AnimationRow[]> Rounds = new()
    {
        [IdleMood.Razno] = [Idle, Idle],
        [IdleMood.GladanZuvik] = [Hungry, Hungry, FeedMe, Hungry, BangCutlery],
        [IdleMood.PiskiMuSe] = [NeedsToilet, NeedsToilet, SeeksToilet, NeedsToilet, Desperate],
        [IdleMood.PrljaviZubi] = [Idle, Idle, Idle, DirtyTeeth],
        [IdleMood.UmoranZuvik] = [Tired, Tired, Yawn],
        [IdleMood.SmorenZuvik] = [Bored, Bored],
    };

    /// <summary>By mood: how far he has come in its round.</summary>
    private readonly int[] brojIdle = new int[Rounds.Count];

    private IdleMood kojiIdle;

    public void helloAnim() => Play(Hello);

    public void PoceoGolicanje() => StartPetting();

    public void ZavrshioGolicanje() => StopPetting();

    public void ZaustaviCekanja() => StopWaiting(alsoLater: true);

    public void JedeKrace() => Play(Chew);

    public void Pisanje() => Play(Pee);

    public void OlaksaoSe()
    {
        Play(Relief);

        // So that he shows his teeth as soon as he asks to have them brushed.
        brojIdle[(int)IdleMood.PrljaviZubi] = Array.IndexOf(Rounds[IdleMood.PrljaviZubi], DirtyTeeth);
    }

    public void PripremaSpavanja() => Play(LieDown);

    public void SpavaLoop() => Play(Asleep);

    public void NaspavaoSe() => Play(WakeRested);

    /// <summary>Plays the next idle of a mood, and keeps to that mood unless it is boredom, which passes.</summary>
    public void PustiIdle(IdleMood odakle)
    {
        kojiIdle = odakle == IdleMood.SmorenZuvik ? kojiIdle : odakle;
        AnimationRow[] round = Rounds[odakle];
        ref int turn = ref brojIdle[(int)odakle];
        AnimationRow row = round[turn];
        turn = turn + 1 < round.Length ? turn + 1 : 1;
        if (row == Desperate)
        {
            pustiZvuk.ZaustaviJedanZvuk(Sfx.NeedsToilet);
        }

        Play(row);
        Pet.viljuska.IsShown = Pet.noz.IsShown = row == BangCutlery;
    }

    protected override void ReturnToIdle() => PustiIdle(kojiIdle);

    protected override Animacija Describe(AnimationRow row) =>
        IsPetting(row) ? base.Describe(row) with { vraca_se_u_idle = true } : base.Describe(row);

    protected override float SecondsOf(AnimationRow row) => IsPetting(row) ? AfterglowSeconds : base.SecondsOf(row);

    private static bool IsPetting(AnimationRow row) => row is Petted or PettedLonger;
}
