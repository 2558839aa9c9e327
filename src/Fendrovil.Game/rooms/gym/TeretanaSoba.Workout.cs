/*
 * Runs a workout against the stopwatch. The first tap sets jednom and starts Tajmer, which lowers
 * vrednostTimer once a second; ProveriTeretaneVezbanjeSve or CountDownRest must have filled that
 * count beforehand. A win ends in ZavrsioVezbanje and a spent clock in
 * ZavrsioVezbanjeNijeDobioPoene, and both pass through End, which records the time and then has
 * the gym checked again. An interruption only halts and records the seconds left.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// One workout, from its first tap to its end or its interruption.
public sealed partial class TeretanaSoba
{
    public const int RewardPoints = 40;

    private const int RewardFun = 100;
    private const float CloseAfterWinning = 2.7f;
    private const float CloseAfterLosing = 2;

    [Wired] private readonly KontrolaEnergija energije = null!;
    [Wired] private readonly LevelKontroler levelKontroler = null!;

    /// <summary>The seconds left; 0 after a workout and while the gym is closed.</summary>
    private int vrednostTimer;

    /// <summary>The stopwatch is running.</summary>
    private bool jednom;

    /// <summary>A workout has ended, and the next has yet to be given the other exercise.</summary>
    private bool _owesAlternation;

    public required GymClock Stopwatch { get; init; }

    public required EffortBar Bar { get; init; }

    public required CoinReward novcic { get; init; }

    private bool UsesBalls => Settings.Has(Keys.BallsNext);

    private void Exercise()
    {
        Ruka.Hide();
        // Later taps find jednom set and leave the clock alone. Once Halt has cleared it, the next
        // tap starts Tajmer again from the seconds still in vrednostTimer.
        if (!jednom)
        {
            PocniDaVezbas();
        }

        Bar.LetGo();
        Perform();
    }

    private void PocniDaVezbas()
    {
        jednom = true;
        StartRoutine(PickUp(UsesBalls ? body.Balls : body.Weights));
        Repeat(1, 1, Tajmer);
        kojiZvuk.PustiLoop(Sfx.WorkoutMusic);
    }

    private void Tajmer()
    {
        // Lowers the count before showing it, so a count of 1 shows 0 and loses in the same tick.
        Stopwatch.Show(--vrednostTimer);
        if (vrednostTimer <= 0)
        {
            ZavrsioVezbanjeNijeDobioPoene();
        }
    }

    private void ZavrsioVezbanje()
    {
        energije.DodajEnergijuDnevnaIzTeretane(RewardFun);
        levelKontroler.PovecajPoene(RewardPoints);
        End(nameof(ZavrsioVezbanje), CloseAfterWinning);
        React(AnimationRow.WorkoutWon, Sfx.WorkoutWon);
        kojiZvuk.PustiLoop(Sfx.Reward);
        novcic.Give();
        Object.Spawn(Effects.Stars, Bar.Object.Position);
        this.Bridge?.LogujFlurryDogadjaj("ZavrsioVezbanjeUspesno");
        // UsesBalls still names the exercise just done, because End only sets _owesAlternation and
        // the switch waits for AlternateExercise.
        this.CountAchievement(UsesBalls ? "VezbaoSaLopticama" : "VezbaoSaTegovima");
    }

    private void ZavrsioVezbanjeNijeDobioPoene()
    {
        End(nameof(ZavrsioVezbanjeNijeDobioPoene), CloseAfterLosing);
        React(AnimationRow.Drew, Sfx.WorkoutFailed);
        this.Bridge?.LogujFlurryDogadjaj("ZavrsioVezbanjeNespesno");
    }

    private void End(string how, float closesAfter)
    {
        // Halting has to come first: a PickUp still in its 0.1 second wait would show the gear
        // again after it was put away.
        Halt();
        PutGearAway();
        (vrednostTimer, _owesAlternation) = (0, true);
        Settings.RecordWorkoutEnd(Clock.Now);
        // DijalogPosleVezbanja shows the closing hand itself, so the hint counts as given before
        // PodesiVreme asks for it.
        Settings.Mark(CloseHintKey);
        Log.Debug($"**** {how} {GymRecords.WorkoutSeconds}");
        otvorenaTeretanaGafika.Hide();
        Stopwatch.Show(0);
        StartRoutine(DijalogPosleVezbanja(closesAfter));
    }

    private Routine DijalogPosleVezbanja(float seconds)
    {
        RukaCloseDugme.Show();
        yield return Wait.Seconds(seconds);
        ProveriTeretaneVezbanjeSve();
    }

    private void ProveriDaLiJeVezbanjePrekinuto()
    {
        // Tests the seconds left, not jednom, so leaving an open gym before the first tap is
        // recorded as well.
        if (vrednostTimer > 0)
        {
            PrekinuoVezbanje();
        }
        else
        {
            Settings.ForgetInterruption();
        }
    }

    private void PrekinuoVezbanje()
    {
        Halt();
        Settings.RecordInterruption(vrednostTimer);
        Log.Debug($"**** Prekidam Vezbanje {vrednostTimer}");
    }

    /// <summary>Stops the stopwatch and the noise. The next tap starts them again.</summary>
    private void Halt()
    {
        jednom = false;
        Cancel(nameof(Tajmer));
        StopRoutine(nameof(PickUp));
        StopJuggling();
        kojiZvuk.ZaustaviJedanZvuk(Sfx.Lift);
        kojiZvuk.ZaustaviJedanZvuk(Sfx.Juggle);
        kojiZvuk.ZaustaviJedanZvuk(Sfx.WorkoutMusic);
    }

    /// <summary>
    /// Runs both when the gym opens and when the room is hidden; clearing the flag keeps one
    /// workout from switching the exercise twice. An interrupted workout never sets it, so the same
    /// exercise comes back.
    /// </summary>
    private void AlternateExercise()
    {
        if (_owesAlternation && UsesBalls)
        {
            Settings.Delete(Keys.BallsNext);
        }
        else if (_owesAlternation)
        {
            Settings.Mark(Keys.BallsNext);
        }

        _owesAlternation = false;
    }
}
