/*
 * Plays the gym's workout: repeated presses fill a bar before twenty seconds run out, and win or
 * lose the gym then closes for five hours. OpenGym enters with the introduction already marked as
 * seen, CloseFor stores a closure, Click does the exercise and ComeBackAfter imitates an absence.
 * Progress is judged from the level points, the texts on screen and the pet's animation row. The
 * gear alternates between workouts, with Keys.BallsNext remembering which comes next.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class GymTests : IDisposable
{
    private const string Door = DnevnaSoba.ExerciseConsole;
    private const string Button = TeretanaSoba.ExerciseButton;

    private readonly GameDriver _game = new();

    private int Points => _game.Get<LevelKontroler>().Poeni;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void FiveClicksASecondWinTheWorkoutAndTheNextHasTheOtherGear(int stage, bool withBalls)
    {
        OpenGym(stage, withBalls ? save => save.Mark(Keys.BallsNext) : null);
        KontrolaZvuka sounds = _game.Get<KontrolaZvuka>();
        // The music is held as soon as the gym opens but plays only once the exercise has begun.
        Assert.True(sounds.Drzi(Sfx.WorkoutMusic));
        int points = Points;
        Click(times: 10);
        Assert.True(sounds.IsPlaying(Sfx.WorkoutMusic));
        Assert.Equal(withBalls, _game.IsShown("LopticaLeva"));
        Assert.Equal(!withBalls, _game.IsShown("TegLevi"));

        // An upper bound, as Click stops when the button disappears. With the first ten this makes
        // 90 clicks at five a second, or 18 seconds, inside the time limit.
        Click(times: 80);
        _game.Tick();
        Assert.Equal(points + 40, Points);
        Assert.Equal(100, _game.Get<KontrolaEnergija>().VratiEnergijuDnevna());
        Assert.Equal(AnimationRow.WorkoutWon, _game.PetRow);
        Assert.True(_game.HasHeard(Sfx.WorkoutWon) && _game.HasHeard(Sfx.Reward));
        Assert.False(_game.IsShown("LopticaLeva") || _game.IsShown("TegLevi"));

        _game.Until(TeretanaSoba.ClosedSign);
        Assert.True(_game.ShowsText("4:59:57"));
        _game.Tap(ActivityRoom.BackButton);
        // The mark flips: a workout with balls clears it and one without sets it.
        Assert.Equal(!withBalls, _game.Settings.Has(Keys.BallsNext));
        Assert.True(_game.Settings.Has(Keys.HasLeftGym));
        Assert.False(sounds.Drzi(Sfx.WorkoutMusic));
    }

    [Theory]
    [InlineData(4.6f, 12, 16)]
    [InlineData(4, 15, 20)]
    public void TheQuickestClicksLastAsLongAsATapAndWinAtFourOrFiveASecond(float perSecond, float from, float to)
    {
        OpenGym(stage: 1);
        // The touches below go down and up with no time between, so the input queue is told to
        // stretch them to the length of a tap.
        _game.Stage.Input.MinimumTouchTicks = InputQueue.TapTicks;
        int points = Points;
        Vector2 button = _game.PointOn(Button);
        float seconds = 0;
        // Counts playing time until the points change. Slower clicking must still win, only later:
        // 12 to 16 seconds at 4.6 a second, 15 to 20 at 4.
        for (; seconds < 20 && Points == points; seconds += 1 / perSecond)
        {
            _game.Stage.Input.TouchDown(0, button);
            _game.Stage.Input.TouchUp(0, button);
            _game.Wait(1 / perSecond);
        }

        Assert.Equal(points + 40, Points);
        Assert.InRange(seconds, from, to);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void AWorkoutIsLostAfterTwentySecondsAndTheGymReopensFiveHoursLater(int stage)
    {
        OpenGym(stage);
        int points = Points;
        _game.Tap(Button);
        _game.Wait(10.1f);
        // After 10.1 seconds 9.9 are left and read as 0:10, so the clock rounds up. A second later
        // 8.9 reads as a bare 9.
        Assert.True(_game.ShowsText("0:10"));
        _game.Wait(1);
        Assert.True(_game.ShowsText("9"));
        _game.Wait(9);
        Assert.Equal((points, AnimationRow.Drew), (Points, _game.PetRow));
        Assert.True(_game.HasHeard(Sfx.WorkoutFailed));

        _game.Until(TeretanaSoba.ClosedSign);
        // Returns shortly before the reopening, so the button must still be missing and then
        // appear without leaving the room.
        ComeBackAfter(TimeSpan.FromHours(5) - TimeSpan.FromSeconds(10));
        Assert.False(_game.IsShown(Button) || _game.Settings.Has("PrekinuoVezbanje"));
        _game.Until(Button);
        _game.Tap(Button);
        _game.Wait(1.1f);
        // A lost workout changes the gear too: the balls come next.
        Assert.True(_game.ShowsText("0:19") && _game.IsShown("LopticaLeva"));
    }

    /// <summary>
    /// The closure ends an hour before the player returns. At 2.1 seconds after the press 17.9
    /// remain, shown as 0:18, so none of the absence was taken from the workout.
    /// </summary>
    [Fact]
    public void AGymThatReopensWhileThePlayerIsAwayOffersAWholeWorkout()
    {
        OpenGym(arrange: save => CloseFor(save, TimeSpan.FromHours(1)));
        Assert.True(_game.HasHeard(Sfx.GymClosed));
        ComeBackAfter(TimeSpan.FromHours(2));
        _game.Tap(Button);
        _game.Wait(2.1f);
        Assert.True(_game.ShowsText("0:18"));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("room")]
    [InlineData("background")]
    [InlineData("coins")]
    public void AnInterruptedWorkoutGoesOnFromItsSecondsWithTheSameGear(string interruption)
    {
        OpenGym();
        _game.Tap(Button);
        _game.Wait(8.1f);
        _game.Run(interruption switch
        {
            "back" => $"back\nwait 1\ntap {Door}",
            "room" => $"tap KuhinjaSobaDugme\ntap DnevnaSobaDugme\nwait 1\ntap {Door}",
            "background" => "background\nforeground",
            _ => "tap CoinsHolderDugme",
        });
        // At 8.1 seconds 11.9 were left, shown as 0:12. Three idle seconds must not change that,
        // because the clock stands until the button is pressed again.
        _game.Wait(3);
        Assert.True(_game.ShowsText("0:12"));
        Assert.False(_game.Get<KontrolaZvuka>().IsPlaying(Sfx.WorkoutMusic));

        _game.Tap(Button);
        _game.Wait(1.1f);
        Assert.True(_game.ShowsText("0:11") && _game.IsShown("TegLevi"));
    }

    [Fact]
    public void APressAsTheTimeRunsOutCannotWinALostWorkout()
    {
        OpenGym();
        int points = Points;
        _game.Tap(Button);
        // Brings the clock to the last few ticks and the bar to 0.7 below its goal, so that the
        // press meets the deadline.
        _game.Tick(20 * GameTime.TicksPerSecond - 4);
        _game.Get<TeretanaSoba>().Bar.Show(EffortBar.Goal - 0.7f);
        _game.Press(Button);
        _game.Wait(0.5f);
        Assert.Equal((points, AnimationRow.Drew), (Points, _game.PetRow));
    }

    /// <summary>
    /// A closure 400 days ahead is shown as no more than five hours, and an interrupted workout
    /// with -3 seconds left becomes a full 0:20.
    /// </summary>
    [Fact]
    public void AbsurdStoredTimesStillGiveAPlayableGym()
    {
        OpenGym(arrange: save =>
        {
            CloseFor(save, TimeSpan.FromDays(400));
            save.Mark("PrekinuoVezbanje");
            save.SetInt("tajmerVezbanje", -3);
        });
        Assert.True(_game.ShowsText("5:00:00"));
        _game.Away(TimeSpan.FromHours(5));
        _game.Run("tap LevelDugme\nwait 0.5\nback\nwait 0.2");
        Assert.True(_game.ShowsText("0:20"));
    }

    [Fact]
    public void TheFirstVisitIsExplainedOnceAndTheClosedSignOffersTheGames()
    {
        // OpenGym is not used because it marks bubbleteranavezba; without that mark the close
        // button is reached only after a first back.
        _game.LaunchInto(Door, arrange: save => CloseFor(save, TimeSpan.FromHours(1)));
        Assert.False(_game.IsShown(PreVezbanjaDijalog.CloseButton));
        _game.Back();
        _game.Tap(PreVezbanjaDijalog.CloseButton);
        _game.Wait(6);
        Assert.Equal(AnimationRow.Waiting, _game.PetRow);

        _game.Back();
        _game.Enter(Door);
        _game.Enter(TeretanaSoba.ClosedSign);
        _game.Tap(PosleVezbanjaDijalog.GamesButton);
        Assert.True(_game.Get<MiniGamesEkran>().IsLive);
        // The flag is static, so it must be cleared when a button inside the dialog leads away.
        Assert.False(KontrolaDijaloga.aktivanDijalog);
    }

    private void CloseFor(SettingsStore save, TimeSpan span)
    {
        save.Mark("PrviPutVezba");
        // Counted from the game's own clock, which is also the one the tests move on.
        save.SetTime(Keys.GymOpens, _game.Stage.Clock.Now + span);
    }

    /// <summary>
    /// The caller's arrangement runs last, so it can override the mark set here.
    /// </summary>
    private void OpenGym(int stage = 1, Action<SettingsStore>? arrange = null) => _game.LaunchInto(Door, stage, save =>
    {
        save.Mark("bubbleteranavezba");
        arrange?.Invoke(save);
    });

    /// <summary>Five a second, each held for a tenth of one, for as long as the button is there.</summary>
    private void Click(int times)
    {
        for (int i = 0; i < times && _game.IsShown(Button); i++)
        {
            _game.Tap(Button, hold: 0.1f);
            _game.Tick(4);
        }
    }

    private void ComeBackAfter(TimeSpan span)
    {
        _game.Background();
        _game.Away(span);
        _game.Foreground();
        _game.Tick();
    }
}
