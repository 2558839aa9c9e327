/*
 * Drives a SnakeBoard by timed routines and passes each outcome to the picture, the sounds and the
 * display. A countdown ends in Move, which steps at once and starts PozoviMove; that routine then
 * waits and calls Korak until Korak returns null. A death stops both routines and opens the revive
 * screen or the end screen. After a revive, VratiZmiju plays the history backwards, clears the
 * death and starts the countdown again.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Berry Snake: steps the board in time, and lets the scene see and hear what came of each step.</summary>
public sealed partial class KontrolaMatriceExpert : Component
{
    public const int sirinaMatrice = 20;
    public const int visinaMatrice = 22;

    private const float GraceSeconds = 0.3f;
    private const float RestAfterTurn = 0.06f;
    private const float PaceEffectSeconds = 4;
    private const float RewindStepSeconds = 0.05f;
    private const float RestAfterRewind = 0.3f;

    private readonly ReviveOffer _offer = new();

    [Wired] private readonly KontrolaProtokaKrozEkraneZmija _flow = null!;
    [Wired] private readonly ZvuciSveZmija _sounds = null!;
    [Wired] private readonly KomunikacijaZmija _stub = null!;
    [Wired] private readonly SpecijalkeTreca kontrolaSpec = null!;
    [Wired] private readonly Odbrojavanje odbrojavanjeGame = null!;

    private bool odbrojavanjeUToku;

    /// <summary>The first countdown has ended.</summary>
    private bool poceoIgru;

    public required BoardView View { get; init; }

    public required GameHud Hud { get; init; }

    public SnakeBoard Board { get; private set; } = null!;

    public void NastaviIzPauze()
    {
        // A countdown under way will call Move by itself, so a resume during it must not start
        // another.
        if (PoceoJeIgru && !odbrojavanjeUToku)
        {
            StartRoutine(Odbrojavanje());
        }
    }

    public void VratiZmiju() => StartRoutine(VracanjeZmije());

    protected override void OnCreate() => Board = new SnakeBoard(sirinaMatrice, visinaMatrice, Dice);

    protected override void OnStart()
    {
        View.OsveziSliku(Board);
        ReviveOffer.Prepare(this);
    }

    /// <param name="prethodnoKliknuo">A turn forced this step ahead of its time.</param>
    private void Move(bool prethodnoKliknuo = false)
    {
        if (Board.krajIgre)
        {
            return;
        }

        // The waiting step is cancelled first; left alive, it would run beside the new routine and
        // she would step to two rhythms.
        StopRoutine(nameof(PozoviMove));
        if (Korak() is { } wait)
        {
            StartRoutine(PozoviMove(wait + (prethodnoKliknuo ? RestAfterTurn : 0)));
        }
    }

    /// <summary>Steps in time for as long as she lives: one routine for them all, so that a step allocates nothing.</summary>
    private Routine PozoviMove(float vreme)
    {
        for (float? wait = vreme; wait is { } seconds; wait = Korak())
        {
            yield return Wait.Seconds(seconds);
        }
    }

    /// <returns>The wait until the next step, or null if there is none to come.</returns>
    private float? Korak()
    {
        if (Board.krajIgre)
        {
            return null;
        }

        (bool wasCounting, int colour) = (Board.CountingSpecial is not null, Board.trenutnaBoja);
        // Step may place a new berry or end a treat's count, so the old colour and the count are
        // read before it.
        Outcome outcome = Board.Step();
        View.OsveziSliku(Board);
        View.React(outcome, Board, colour);
        kontrolaSpec.Show(Board);
        switch (outcome)
        {
            case Outcome.Moved when wasCounting:
                Log.Debug($"ostalo: {Board.brojKorakaSpecijalka}");
                break;
            case Outcome.AteFood:
                Reward(SnakeBoard.FoodCoins, SnakeSound.Food);
                break;
            case Outcome.AteSpecial:
                Reward(SnakeBoard.SpecialCoins, SnakeSound.Special);
                if (Board.LastEffect is Special.Faster or Special.Slower)
                {
                    // Berries also quicken the base pace meanwhile: from 0.15 a Slower gives 0.19,
                    // a berry then takes 0.005 off both, and the pace returns to 0.145.
                    After(PaceEffectSeconds, Board.VratiBrzinu);
                }

                break;
            case Outcome.Died:
                Poginuo();
                return null;
        }

        // A first hit swaps the pace for a fixed 0.3 s in which to turn; a second hit in a row is
        // death.
        return Board.naSamrti ? GraceSeconds : Board.brzinaZmije;
    }

    /// <summary>
    /// The board has already added the coins and points, so the displays read its totals and the
    /// amount only reaches the log.
    /// </summary>
    private void Reward(int coins, SnakeSound sound)
    {
        Log.Debug($"ovde dodaj {coins} coin");
        Hud.Coins.ShowNumber(Board.brojKoina);
        OsveziScore();
        _sounds.PustiZvuk(sound);
    }

    private void OsveziScore() => Hud.Score.ShowNumber(Board.trenutanScore);

    private Routine Odbrojavanje()
    {
        odbrojavanjeUToku = true;
        odbrojavanjeGame.Object.Show();
        yield return Wait.Seconds(Snake.Odbrojavanje.Seconds);
        (odbrojavanjeUToku, poceoIgru) = (false, true);
        Move();
    }

    /// <summary>Leaves her standing, with no step and no countdown to come.</summary>
    private void Halt()
    {
        StopRoutine(nameof(PozoviMove));
        StopRoutine(nameof(Odbrojavanje));
        // A stopped countdown never reaches its own reset of the flag, and a flag left true would
        // block NastaviIzPauze.
        odbrojavanjeUToku = poceoSvajp = false;
        odbrojavanjeGame.UgasiSe();
    }

    private void Poginuo()
    {
        Halt();
        (KomunikacijaZmija.brojKoina, KomunikacijaZmija.trenutanSkor) = (Board.brojKoina, Board.trenutanScore);
        _stub.VibrirajGameOver();
        _sounds.PustiZvuk(SnakeSound.Death);
        // The end screen pays out from the static score and coins, so they are copied before
        // either screen opens.
        if (_offer.Claim(this))
        {
            _flow.UpaliReviveEkran();
        }
        else
        {
            _flow.UpaliKrajEkran();
        }
    }

    private Routine VracanjeZmije()
    {
        Log.Debug($"vraca zmiju matrice {History.Length} a repovi {History.Length}");
        View.Face.IsDizzy = false;
        // The fatal step is not recorded, so age 0 is the board just before it. Twenty entries at
        // 0.05 s take about a second; score and coins are not rewound.
        for (int age = 0; age < History.Length; age++)
        {
            yield return Wait.Seconds(RewindStepSeconds);
            Board.Rewind(age);
            View.OsveziSliku(Board);
        }

        Board.EnsureFood();
        yield return Wait.Seconds(RestAfterRewind);
        Ozivi();
    }

    private void Ozivi()
    {
        // Move does nothing while krajIgre is set, so this must precede the countdown. It may also
        // take a treat off the board, hence the redraw.
        Board.Revive();
        View.OsveziSliku(Board);
        kontrolaSpec.Show(Board);
        StartRoutine(Odbrojavanje());
    }
}
