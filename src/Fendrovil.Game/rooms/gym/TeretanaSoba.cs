/*
 * Decides whether the gym is open and feeds input to the workout. Showing the room, resuming the
 * app while it is closed and ending a workout all lead to ProveriTeretaneVezbanjeSve, which works
 * out the rest still due, shows the open or the closed face and fills vrednostTimer. OnFrame
 * counts a rest down on screen and opens the gym at zero; it also passes presses to the bar and
 * ends the workout when the bar reports a win. Hiding the room or pausing the app records an
 * unfinished workout.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The gym. Quick taps fill a bar against the clock, with weights and with juggling balls by turns; after a workout,
/// won or lost, it closes for five hours.
/// </summary>
public sealed partial class TeretanaSoba : ActivityRoom
{
    public const string ExerciseButton = "VezbanjeDugme";
    public const string WeightsButton = "TegoviDugme";
    public const string ClosedSign = "ZatvorenoDugme";

    private const string ExplainedKey = "bubbleteranavezba";
    private const string CloseHintKey = "rukaCloseTeretana";

    [Wired] private readonly EveryPlayKontrola everyPlay = null!;

    /// <summary>A float would lose a good part of each frame at five hours.</summary>
    private double razlikaUSekundama;

    /// <summary>The stopwatch, the bar, the badge and the exercise button.</summary>
    public required SceneObject otvorenaTeretanaGafika { get; init; }

    public required SceneObject zatvorenaTeretanaGrafika { get; init; }

    /// <summary>The hand that points at the exercise button.</summary>
    public required SceneObject Ruka { get; init; }

    public required SceneObject RukaCloseDugme { get; init; }

    public required GymClock RestClock { get; init; }

    /// <summary>
    /// Read from the closed sign, so it is right only after ShowOpen has run. Between the end of a
    /// workout and the check that follows 2 or 2.7 seconds later, it still says open, and no rest
    /// is counted down.
    /// </summary>
    private bool otvorenaTeretana => !zatvorenaTeretanaGrafika.IsShown;

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj("UsaoUTeretanu");
        base.OnShow();
        kojiZvuk.DrziMelodiju(Sfx.WorkoutMusic, drzi: true);
        // Hidden before the check below, because PodesiVreme may show the hand and never hides it
        // for a closed gym.
        RukaCloseDugme.Hide();
        Scene.AmbientLight = Colour.White;
        // Perform ignores taps while this is set, so a lift cut short on the last visit must not
        // leave it behind.
        blokirajKLik = false;
        ProveriTeretaneVezbanjeSve();
        if (Settings.MarkFirstTime(ExplainedKey))
        {
            kontrolaProtoka.UpaliPreVezbanjaDijalog();
        }

        // Has to follow both base.OnShow, which puts him in his idle, and the check, which sets
        // the sign that this reads.
        if (!otvorenaTeretana)
        {
            React(AnimationRow.SpecialIdle, Sfx.GymClosed);
        }

        // HouseRoom.Greet plays the level-up animation when this is set, so clearing it here keeps
        // the next room from playing it.
        LevelUpEkran.posleLevelUp = false;
    }

    protected override void OnHide()
    {
        ProveriDaLiJeVezbanjePrekinuto();
        // Covers leaving during the rest, when ShowOpen has not yet switched the exercise.
        AlternateExercise();
        PutGearAway();
        otvorenaTeretanaGafika.Hide();
        kojiZvuk.DrziMelodiju(Sfx.WorkoutMusic, drzi: false);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            // The count stays in vrednostTimer, so an open gym needs nothing on resuming; a new
            // check would replace it through TakeWorkout. A closed one takes its rest anew from
            // the clock.
            ProveriDaLiJeVezbanjePrekinuto();
        }
        else if (!otvorenaTeretana)
        {
            ProveriTeretaneVezbanjeSve();
        }
    }

    protected override void OnFrame()
    {
        // The press pushes the bar, and Exercise, reached through the button's click, lets it go.
        if (Input.WasPressed && Scene.HudCamera.NameAt(Input.Pointer) == ExerciseButton)
        {
            Bar.Push();
        }

        base.OnFrame();
        if (IsLive && !otvorenaTeretana)
        {
            CountDownRest();
        }

        if (Bar.Step())
        {
            ZavrsioVezbanje();
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        // These two buttons bring their own sounds and so bypass the base's click.
        switch (imeObjekta)
        {
            case ExerciseButton:
                Exercise();
                break;
            case WeightsButton:
                kojiZvuk.PustiLoop(Sfx.WeightsClink);
                break;
            default:
                base.KlikNa2DObjekat(imeObjekta);
                break;
        }
    }

    protected override Action? ActionOf(string button) => button switch
    {
        BackButton => Close,
        "DnevnaSobaDugme" => kontrolaProtoka.UpaliSobuDnevnu,
        "KuhinjaSobaDugme" => kontrolaProtoka.UpaliSobuKuhinju,
        "KupatiloSobaDugme" => kontrolaProtoka.UpaliSobuKupatilo,
        "SpavacaSobaDugme" => kontrolaProtoka.UpaliSobuSpavacu,
        "LevelDugme" => kontrolaProtoka.UpaliLevelInfo,
        ClosedSign => kontrolaProtoka.UpaliPosleVezbanjaDijalog,
        EveryPlayKontrola.ButtonName => () => BreakOffFor(everyPlay.SnimanjeDugme),
        _ => null,
    };

    protected override void TakeScreenshot() => BreakOffFor(base.TakeScreenshot);

    protected override void OpenShop() => BreakOffFor(base.OpenShop);

    protected override void Close() => IzlazIzsobe();

    private void IzlazIzsobe()
    {
        // Only logs the interruption; the seconds are recorded by OnHide once the living room
        // takes over.
        if (vrednostTimer > 0)
        {
            this.Bridge?.LogujFlurryDogadjaj(nameof(PrekinuoVezbanje));
        }

        Settings.MarkFirstTime(Keys.HasLeftGym, "ss");
        kontrolaProtoka.UpaliSobuDnevnu();
    }

    /// <summary>For the buttons that may leave the gym on screen. The others break off by hiding it.</summary>
    private void BreakOffFor(Action action)
    {
        ProveriDaLiJeVezbanjePrekinuto();
        action();
    }

    private void ProveriTeretaneVezbanjeSve()
    {
        // Must come first, since the next line reads the sign that this sets.
        PodesiVreme();
        vrednostTimer = otvorenaTeretana ? Settings.TakeWorkout() : 0;
        Stopwatch.Show(vrednostTimer);
    }

    private void PodesiVreme()
    {
        razlikaUSekundama = Settings.SecondsUntilGymOpens(Clock.Now);
        Log.Debug($"Razlika vremenska je {razlikaUSekundama}");
        ShowOpen(razlikaUSekundama <= 0);
        if (!otvorenaTeretana)
        {
            RestClock.Show((int)razlikaUSekundama);
            // The |= keeps a hand that DijalogPosleVezbanja has already put up, even when the hint
            // was given before.
            RukaCloseDugme.IsShown |= Settings.MarkFirstTime(CloseHintKey);
        }
    }

    private void CountDownRest()
    {
        razlikaUSekundama -= Time.Delta;
        // Rounds up, so with 0.2 seconds left the clock still reads 1 and reaches 0 only as the
        // gym opens.
        RestClock.Show((int)Math.Ceiling(razlikaUSekundama));
        if (razlikaUSekundama <= 0)
        {
            ShowOpen(true);
            vrednostTimer = Settings.TakeWorkout();
            Stopwatch.Show(vrednostTimer);
        }
    }

    private void ShowOpen(bool isOpen)
    {
        if (isOpen)
        {
            AlternateExercise();
            RukaCloseDugme.Hide();
        }

        otvorenaTeretanaGafika.IsShown = Ruka.IsShown = isOpen;
        zatvorenaTeretanaGrafika.IsShown = !isOpen;
    }
}
