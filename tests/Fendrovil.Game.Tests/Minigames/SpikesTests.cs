/*
 * Plays the fish's game between two spiked walls. Swim is the bot: it picks a safe height from the
 * spikes that SpikesOut reports and taps to stay near it, SwimTo runs it up to a score, and Sink
 * leaves the fish alone until the end screen and returns score and coins. The first tap only sets
 * her off, so tests tap once before they swim. The score and the two colour counters are static,
 * so a new game has to reset them.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Spikes;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class SpikesTests() : MinigameTest("5.Spikes", "score")
{
    private const string Water = "0.5,0.4";

    private KontrolaRibe Fish => Game.Get<KontrolaRibe>();

    [Fact]
    public void ABotScoresIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Start();
        Game.Tap(Water);
        SwimTo(14);
        (int best, int coins) = Sink();
        Assert.True(coins > 0);
        AssertPaid(coins, best);

        Restart();
        Game.Tap(Water);
        (int score, int more) = Sink();
        AssertPaid(coins + more, best, games: 2);
        // Unsteered, she makes one point in the second game; the stored current score must be that
        // 1 and not the best.
        Assert.Equal((1, 1), (score, Game.Settings.GetInt("trenutniSkor")));
        Leave();
    }

    [Fact]
    public void OnlyTheWallAheadIsArmedAndTheLeftWallsPointComesTooLateToCount()
    {
        Start();
        Game.Tap(Water);
        // Spikes out at scores 1 to 11: two from 3 to 6, three from 7 to 10, and four at 11.
        int[] expected = [1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4];
        for (int score = 1; score <= expected.Length; score++)
        {
            SwimTo(score);
            int crossing = 0;
            // Swims on for 20 ticks after the point, so that the spikes have time to change sides
            // before they are counted.
            Swim(until: () => ++crossing > 20);
            float ahead = MathF.Sign(Fish.Body.Velocity.X);
            Assert.Equal((expected[score - 1], 0), (SpikesOut(ahead).Count(), SpikesOut(-ahead).Count()));
        }
    }

    [Fact]
    public void TheDisplayComesUpWithTheFirstTap()
    {
        Start();
        Game.Wait(1);
        Assert.False(Game.IsShown("HUD"));
        Game.Tap(Water);
        Assert.True(Game.IsShown("HUD"));
    }

    [Fact]
    public void TheColoursComeRoundAfterTwentyFourStepsAndEveryGameStartsFromTheSecond()
    {
        Start();
        var water = Game.Get<menjanjePozadineKamere>();
        Colour second = SpikeTint;
        // 12 and then 11 steps make 23, which takes the counters from (0, 1) to (23, 24). The next
        // step must wrap them to (0, 1) and bring the first tint back.
        foreach (int steps in (int[])[12, 11])
        {
            for (int step = 0; step < steps; step++)
            {
                water.PromeniBojuPozadine();
            }

            Game.Wait(1.1f);
            Assert.NotEqual(second, SpikeTint);
        }

        Assert.Equal((23, 24), Pair);
        water.PromeniBojuPozadine();
        Game.Wait(1.1f);
        Assert.Equal(((0, 1), second), (Pair, SpikeTint));

        water.PromeniBojuPozadine();
        // Reloads shortly after a step, while the counters stand past the start, to show that the
        // new scene resets both counters and tint.
        Game.Wait(0.3f);
        Game.Load("5.Spikes");
        Game.Tick(2);
        Assert.Equal(((0, 1), second), (Pair, SpikeTint));
    }

    [Fact]
    public void ATapOnTheFishHerselfKicksHerButTheFirstOnlySetsHerOff()
    {
        Start();
        Game.Press(Game.CentreOf("Riba"));
        Assert.Equal(new Vector2(3, 0), Fish.Body.Velocity);
        Game.Release();
        // The first press gave a speed to the side only; this one adds the kick of 5 upwards.
        Game.Press(Game.CentreOf("Riba"));
        Assert.Equal(new Vector2(3, 5), Fish.Body.Velocity);
    }

    [Fact]
    public void AReviveKeepsTheScoreAndTheHeadingAndComesOnce()
    {
        Start();
        Komunikacija.imaVideoReklame = true;
        Game.Tap(Water);
        Click(ReviveScreen.Yes);
        Game.Call("Riba", "OdgledaoVideoSpikes");
        Game.Wait(1);
        Game.Tap(KontrolaRibe.ReviveTarget);
        // With one point she has turned at the right wall, so she must go on leftwards at -3 with
        // that point kept.
        Assert.Equal((1, -3f), (Fish.progress, Fish.Body.Velocity.X));

        SwimTo(4);
        (int score, int coins) = Sink();
        AssertPaid(coins, best: score);
    }

    [Fact]
    public void TheBackKeyDeclinesTheOffer()
    {
        Start();
        Komunikacija.imaVideoReklame = true;
        Game.Tap(Water);
        Game.Until("ReviveEkran");
        Game.Back();
        AssertPaid(0, best: 1);
        // The back key must only refuse the offer, not leave for the house as it does on the end
        // screen.
        Assert.Equal("5.Spikes", Game.Stage.Scene.Name);
    }

    [Theory]
    [InlineData(8, 4, true)]
    [InlineData(8, 10, true)]
    [InlineData(8, 16, true)]
    [InlineData(7, 23, true)]
    [InlineData(7, 10, false)]
    public void ASingleEmptySlotLetsHerInAndOutWithAWellTimedTap(int emptySlot, int tapTick, bool passes)
    {
        Start();
        // The right wall's slots from the lowest up, so emptySlot counts from the bottom. Spikes
        // come out of all the others.
        SceneObject[] slots =
            [.. Game.Stage.FindAll("Slot").Where(slot => slot.Position.X > 0).OrderBy(slot => slot.Y)];
        foreach (SceneObject slot in slots.Where((_, index) => index != emptySlot))
        {
            slot.Get<Animator>().Play(SpikeRow.Extend);
        }

        Game.Press(Water);
        Game.Release();
        // The press and the release before it make up the other two ticks of tapTick.
        Game.Tick(tapTick - 2);
        Game.Tap(Water);
        Game.Until(() => Fish.progress > 0 || !Game.IsShown("HUD"), "the wall");
        // Waits past the point, because she has to get out of the slot unharmed as well as in.
        Game.Wait(0.3f);
        Assert.Equal(passes, Game.IsShown("HUD"));
    }

    private static (int, int) Pair => (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1);

    private Colour SpikeTint => Game.Stage.FindAll(Reef.Spike).First().Get<SpriteRenderer>().Tint;

    /// <summary>
    /// Only the sign of side matters, so a velocity will do. A spike counts as out once its X is
    /// above -0.4.
    /// </summary>
    private IEnumerable<float> SpikesOut(float side) => Game.Stage.FindAll(Reef.Spike)
        .Where(spike => spike.X > -0.4f && spike.Position.X * side > 0).Select(spike => spike.Position.Y);

    private void SwimTo(int score) => Swim(until: () => Fish.progress >= score);

    /// <summary>Bobs about the height that is farthest from the spikes ahead, and near her own.</summary>
    private void Swim(Func<bool> until)
    {
        while (!until())
        {
            Assert.True(Game.IsShown("HUD"), $"pricked at {Fish.progress}");
            // -3.8 and 4.1 stand in the list as if they were spikes, which keeps her away from the
            // bottom and the top.
            float[] spikes = [.. SpikesOut(Fish.Body.Velocity.X), -3.8f, 4.1f];
            float y = Fish.Object.Y;
            // Tries heights from -2.8 to 3.1. Room beyond 1.3 earns nothing more, so the small
            // charge for distance decides: full room 1 away scores 1.28, and 3 away 1.24.
            float target = Enumerable.Range(-28, 60).Select(step => step / 10f).MaxBy(height =>
                MathF.Min(1.3f, spikes.Min(spike => MathF.Abs(spike - height))) - 0.02f * MathF.Abs(height - y));
            // Lets her sink 0.5 below the target first, and does not kick while she still rises at
            // 3 or more.
            if (y < target - 0.5f && Fish.Body.Velocity.Y < 3)
            {
                Game.Tap(Water);
            }

            Game.Tick();
        }
    }

    private (int Score, int Coins) Sink()
    {
        // Without taps she sinks to her end; both values are read only then, so they include what
        // she gains on the way.
        Game.Until("KrajEkran");
        return (Fish.progress, Fish.brojSkupljenih);
    }
}
