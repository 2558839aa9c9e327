/*
 * Plays a game of timed jumps, in which a tap on the left or right half of the screen makes that
 * side jump, and checks scoring, hits, pauses and payment. Begin marks the tutorial as seen and
 * waits until the pause button shows that play has started. ClearTo then plays pass after pass,
 * watching SecondsToMeeting for the moment to tap the fox's half. A test that stops tapping lets
 * the game end by itself.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.WatchOut;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class WatchOutTests() : MinigameTest("7.WatchOut", "HighScoreWatch")
{
    private const string Field = "0.5,0.6";

    private KontrolaWatchOut Rules => Game.Get<KontrolaWatchOut>();

    [Fact]
    public void ABotScoresLosesByNotJumpingIsPaidOnceAndGoesHome()
    {
        Start();
        foreach (string panel in (string[])["Sredina", "Desno", "Levo", "Tap"])
        {
            Assert.True(Game.IsShown(panel) && !Game.IsShown("Kontrola") && !Game.Settings.Has("tutWatch"));
            Game.Tap(Field);
        }

        ClearTo(30);
        Assert.Equal(4.7f, Rules.Speed, 0.001f);
        Game.Until("KrajEkran");
        // A second death reported after the end must not pay again.
        Game.Call("Kontrola", "Poginuo");
        AssertPaid(30, best: 30);

        Restart();
        Game.Tap(Field);
        ClearTo(2);
        Game.Until("KrajEkran");
        AssertPaid(32, best: 30, games: 2);
        Leave();
    }

    [Theory]
    [InlineData(Leap.Earliest)]
    [InlineData(Leap.Latest)]
    public void AJumpAtEitherEndOfTheCueClearsAndScoresUntilTheSkiesWrapRound(float secondsAhead)
    {
        Begin();
        // The sky changes with each ten points: if there were five colours, this would play to 60,
        // and 6 modulo 5 gives index 1.
        ClearTo(10 * Rules.Boje.Count + 10, secondsAhead);
        Assert.Equal(Rules.Boje[1], Rules.Belo.Tint);
    }

    [Theory]
    [InlineData(true, 1.4f)]
    [InlineData(true, 0.05f)]
    [InlineData(false, 0.4f)]
    public void AJumpFarOffTheCueOrByTheBurrIsAHit(bool byFox, float secondsAhead)
    {
        Begin();
        Game.Until(() => Rules.SecondsToMeeting <= secondsAhead, "the moment");
        // The fox is on the left when LevoVeliki is false, so byFox picks his half and its
        // opposite picks the other.
        TapHalf(Rules.LevoVeliki != byFox);
        Game.Until("KrajEkran", seconds: 3);
        Assert.Equal(0, Rules.broj);
        Assert.True(Rules.FoxSide.Runner.Position.X is > -1 and < 1 && Rules.SecondsToMeeting < -0.3f);
    }

    [Fact]
    public void EachSideJumpsOnceInAPassAndEachJumpIsChecked()
    {
        Begin();
        Game.Until(() => Rules.SecondsToMeeting <= Leap.Earliest, "the moment");
        // Four taps give 4 points: the first on each side earns 2, and the second on that side is
        // ignored.
        foreach (bool foxSide in (bool[])[true, true, false, false])
        {
            TapHalf(Rules.LevoVeliki != foxSide);
        }

        Game.Wait(1);
        Assert.Equal((4, false), (Rules.broj, Rules.Kraj));
    }

    [Theory]
    [InlineData("tap PauzaDugme", "tap ResumeDugme")]
    [InlineData("back\nexpect hidden PauzaMeni\nbackground\nforeground", "back")]
    public void APauseHoldsThePassAndTakesNoJump(string pause, string resume)
    {
        Begin();
        Game.Run(pause);
        float paused = Rules.SecondsToMeeting;
        Game.Run("tap 0.1,0.05\ntap 0.9,0.05\nwait 3");
        Assert.Equal(paused, Rules.SecondsToMeeting);

        Game.Run(resume);
        // Taps made during the pause must not be kept and turned into jumps on resuming.
        Assert.False(Rules.Levo.HasJumped || Rules.Desno.HasJumped);
        ClearTo(2);
    }

    private void Begin()
    {
        Start(settings => settings.Mark("tutWatch"));
        Game.Tap(Field);
        Game.Until(GameHud.PauseButton);
    }

    private void TapHalf(bool left) => Game.Tap(left ? "0.25,0.2" : "0.75,0.2");

    /// <summary>Every pass must score, or the wait for its points fails.</summary>
    private void ClearTo(int score, float secondsAhead = 0.4f)
    {
        KontrolaWatchOut rules = Rules;
        // Each pass adds 2, so an even target is met exactly: 30 takes 15 passes from zero, and
        // the payment checks rely on that.
        while (rules.broj < score)
        {
            int before = rules.broj;
            // HasJumped must be false, or the wait could end within the pass just jumped, whose
            // countdown is already below the limit.
            Game.Until(() => !rules.FoxSide.HasJumped && rules.SecondsToMeeting <= secondsAhead, "the moment");
            TapHalf(!rules.LevoVeliki);
            Game.Wait(0.9f);
            Assert.Equal((before + 2, false), (rules.broj, rules.Kraj));
        }
    }
}
