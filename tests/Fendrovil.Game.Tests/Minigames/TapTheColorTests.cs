/*
 * Plays whole games of a minigame in which the frogs of the rarer colour must be tapped before a
 * clock runs out, and checks the ladder of stages, the clock, the pause and the payment. The tests
 * read the rules object directly but act through taps and clicks. WinStage plays one stage by
 * calling TapTheFewer, so a game must be running, with its explanation passed, before either is
 * used.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.TapTheColor;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class TapTheColorTests() : MinigameTest("10.TapTheColor", "scoreTapTheColor")
{
    private const string Explanation = "Objashnjenje";

    private TapTheColorKontroler Rules => Game.Get<TapTheColorKontroler>();

    [Fact]
    public void ABotClimbsTheLadderIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Start();
        // This outlasts the ten-second clock, so a clock running behind the explanation would be
        // caught.
        Game.Wait(12);
        Assert.True(Game.IsShown(Explanation));
        Click("PlayDugme");
        WinStage();
        Assert.Equal((4, 3), (Rules.score, Rules.brojNovcica));
        Assert.Equal(10, Rules.timer, tolerance: 0.01);
        // The first win has already taken tezina to 2, so six more wins bring it to 8.
        for (int stage = 2; stage < 8; stage++)
        {
            WinStage();
        }

        Assert.Equal((8, 1.1f, 26), (Rules.Ladder.tezina, Rules.Ladder.faktorUbrzanja, Rules.brojNovcica));
        Assert.Equal(12, Rules.Shown.Count());
        // Past 8 the ladder does not climb on but falls back to somewhere from 2 to 6.
        WinStage();
        Assert.InRange(Rules.Ladder.tezina, 2, 6);
        Game.Until("KrajEkran", seconds: 11);
        (int best, int coins) = (Rules.score, Rules.brojNovcica);
        AssertPaid(coins, best);

        Restart();
        Assert.False(Game.IsShown(Explanation));
        WinStage();
        Game.Until("KrajEkran", seconds: 11);
        AssertPaid(coins + 3, best, games: 2);
        Leave();
    }

    [Fact]
    public void APauseStopsTheClockButTheFrogsPlayOnAndMayWinTheirStage()
    {
        StartPlaying();

        // On his eyes, where no button of the pause menu will lie.
        Vector2 frog = Game.OnScreen(Rules.Shown.First().Object.Position + 0.55f * Vector3.UnitY);
        Game.Tap(frog);
        Game.Back();
        // The pause leaves the time scale at 1, so the frogs still react and the tap made just
        // before the menu opened can win the stage.
        Assert.Equal(1, Game.Stage.Time.Scale);
        Game.Wait(2);
        Assert.Equal(2, Rules.Ladder.tezina);

        // Nor does the breather after the new stage set the clock going under the menu.
        (float timer, int score) = (Rules.timer, Rules.score);
        Game.Wait(1);
        Game.Tap(frog);
        Assert.True(Rules.pauzaObjekat.IsOpen);
        Assert.Equal((timer, score), (Rules.timer, Rules.score));

        Click(PauseScript.ResumeWithClock);
        Game.Wait(1);
        Assert.InRange(Rules.timer, 0, timer - 0.5f);
        Game.Background();
        Game.Foreground();
        Game.Tick(2);
        Assert.True(Rules.pauzaObjekat.IsOpen);
        Game.Back();
        Game.Until("KrajEkran");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGamePaysOnceWhicheverWayItEnds(bool endsByVideo)
    {
        StartPlaying();
        WinStage();
        if (!endsByVideo)
        {
            // The winning tap comes too late for its check.
            Game.Until(() => Rules.timer < 0.3f, "the last moment", seconds: 11);
            TapTheFewer();
            Game.Until("KrajEkran");
        }

        Game.Call("HolderTapTheColor", "OdgledaoTapTheColorVideo");
        // This is longer than a full clock, so a clock left running after the call would run out
        // and show up as a second payment.
        Game.Wait(11);
        Assert.Equal(2, Rules.Ladder.tezina);
        AssertPaid(3, Rules.score);
    }

    private void StartPlaying() => Start(settings => settings.Mark("TutorijalTapTheColor"));

    private void TapTheFewer()
    {
        // GroupBy gathers both groups before the first tap, so nothing that a tap changes can
        // alter which frogs are tapped.
        IGrouping<bool, StanjeElementa>[] colours = [.. Rules.Shown.GroupBy(frog => frog.plavoStanje)];
        Assert.Equal(2, colours.Length);
        foreach (StanjeElementa frog in colours.MinBy(colour => colour.Count())!)
        {
            Game.Tap(frog.Object.Name);
        }
    }

    private void WinStage()
    {
        // A rise in coins is the sign of a won stage, so the count must be read before tapping.
        int coins = Rules.brojNovcica;
        TapTheFewer();
        Game.Until(() => Rules.brojNovcica > coins, "the next stage", seconds: 1);
    }
}
