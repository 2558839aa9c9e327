/*
 * Plays the zombie game both with a bot and with staged scenes. Begin passes the opening screen,
 * Play taps falling zombies until a condition holds, and Drop places one named member of the pool
 * and returns its point on screen for a tap. The wave flags and KrajIgre are static, while kills,
 * coins and misses are read from the controller in the scene.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Smash;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class SmashTests() : MinigameTest("2.Smash", "Score")
{
    private glavnaKontrola Kontrola => Game.Get<glavnaKontrola>();

    [Fact]
    public void ABotReachesTheThirdWaveIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Begin();
        float began = Game.Stage.Time.Now;
        Play(until: () => PustajZombije.drugiKrug);
        // Both times count from the start of the game: the second wave comes at about 67 s and the
        // third at about 182 s, so the second lasts some 115 s.
        Assert.InRange(Game.Stage.Time.Now - began, 66.5f, 67.5f);
        Play(until: () => PustajZombije.treciKrug);
        Assert.InRange(Game.Stage.Time.Now - began, 181.5f, 183.5f);
        Assert.False(PustajZombije.drugiKrug);
        // Nobody taps from here on, so the zombies that get through must end the game within 30 s.
        Game.Until("KrajEkran", 30);
        (int best, int coins) = (Kontrola.brojaUbistva, Kontrola.brojNovcica);
        Assert.True(best > 300 && coins > 20, $"{best} points, {coins} coins");
        AssertPaid(coins, best);

        Restart();
        // The flag is static and outlives the scene, so a restart has to clear it, and it must
        // also skip the opening screen.
        Assert.False(Game.IsShown("PocetniEkran") || PustajZombije.treciKrug);
        Game.Until("KrajEkran", 30);
        Assert.Equal(0, Kontrola.brojaUbistva);
        AssertPaid(coins, best, games: 2);
        Leave();
    }

    [Fact]
    public void ZombiesOfOneLaneComeOutOfTheCloudsApartThroughTheFirstRush()
    {
        Begin();
        // A zombie as high as 4.5 cannot be hit yet. Play keeps to the same rule by leaving alone
        // whatever is at 3.8 or above.
        Game.Tap(Drop("ZombiObican25", 0, 4.5f));
        Assert.Equal(0, Kontrola.brojaUbistva);
        float began = Game.Stage.Time.Now;
        float nearest = float.PositiveInfinity;
        int seen = 0;
        // The condition also does the measuring: Play calls it before each round, so pairs are
        // sampled every four ticks for 47 s.
        Play(until: () =>
        {
            Vector3[] upright = [.. Falling().Select(zombie => zombie.Object)
                .Where(zombie => zombie.Roll == 0 && zombie.Position.Y < 4).Select(zombie => zombie.Position)];
            // Each pair turns up in both orders and each zombie also with itself; demanding that
            // one is higher keeps a single order. Within 0.3 across counts as the same lane.
            foreach ((Vector3 one, Vector3 other) in upright.SelectMany(one => upright.Select(other => (one, other))))
            {
                if (one.Y > other.Y && MathF.Abs(one.X - other.X) < 0.3f)
                {
                    (nearest, seen) = (MathF.Min(nearest, one.Y - other.Y), seen + 1);
                }
            }

            return Game.Stage.Time.Now - began > 47;
        });
        // Counts samples, not different pairs. Without it, nearest could pass or fail on hardly
        // any evidence.
        Assert.True(seen > 40, $"{seen} pairs in a lane");
        Assert.InRange(nearest, 2, 3);
    }

    [Fact]
    public void WakingTheFoxScoresAndEndsTheGameAndItsButtonsWaitASecond()
    {
        Begin();
        Game.Tap(Drop("ZombiPropus28", 0, 2));
        // The two taps together give one point, as the best of 1 below shows.
        Game.Tap(Drop("ZombiObican25", 2, 2));
        Game.Until("KrajEkran", 0.6f);
        // An unchanged scene count proves that the early click on restart loaded nothing.
        int scenes = Game.Stage.SceneCount;
        Click(KrajIgrice.Restart);
        Assert.Equal(scenes, Game.Stage.SceneCount);
        AssertPaid(coins: 0, best: 1);
    }

    [Fact]
    public void CoinsWonJustBeforeTheEndArePaidAndOnlyRaidersCostHearts()
    {
        Begin();
        // Both are let go near the bottom and get half a second to fall out; neither may count as
        // a miss.
        Drop("ZombiPropus28", -2, -4.5f);
        Drop("ZombiObican72", 2, -4.5f);
        Game.Wait(0.5f);
        Assert.Equal(0, Kontrola.brojaPromasaja);

        foreach (int raider in (int[])[25, 27, 30, 33, 35])
        {
            Drop($"ZombiObican{raider}", 0, -4.7f);
        }

        // The five raiders are nearly through when the last zombie is tapped. The end must follow
        // within 0.35 s, and its 3 coins must still be in the payment.
        Game.Wait(0.55f);
        Game.Tap(Drop("ZombiObican80", 0, 3));
        Game.Until("KrajEkran", 0.35f);
        AssertPaid(coins: 3, best: 1);
    }

    [Fact]
    public void ABearTakesTwoTapsEachTimeAndAClickThatTrailsBehindStillHits()
    {
        Begin();
        // The second round brings back the same pool member, so it fails if the bear keeps the hit
        // from its first life. Each bear adds 2, giving 2 and then 4.
        for (int round = 1; round <= 2; round++)
        {
            // The first tap lands 75 off the bear's centre and must still count, or the next one
            // would not finish it.
            Game.Tap(Drop("ZombiDuploJ40", 0, 2) + new Vector2(0, 75));
            Assert.True(Game.IsShown("ZombiDuploJ40"));
            Game.Tap("ZombiDuploJ40");
            Assert.Equal((false, 2 * round), (Game.IsShown("ZombiDuploJ40"), Kontrola.brojaUbistva));
        }
    }

    [Theory]
    [InlineData("ZombiCikCak15")]
    [InlineData("ZombiCikCak17")]
    [InlineData("ZombiCikCak21")]
    public void BatsStayOnScreenFromEitherOuterLane(string bat)
    {
        Begin();
        foreach (float x in (float[])[-2.25f, 2.25f])
        {
            Drop(bat, x, 6);
            SceneObject flyer = Game.Stage.Find(bat)!;
            List<float> path = [];
            for (; flyer.Position.Y > -4; Game.Tick())
            {
                path.Add(flyer.X);
            }

            flyer.Hide();
            // The start at 2.25 already meets the lower bound; the upper one keeps the bat on
            // screen. The width of more than 2 then rules out a straight fall.
            Assert.InRange(path.Max(MathF.Abs), 2, 2.6f);
            Assert.True(path.Max() - path.Min() > 2);
            // Clears whatever else is falling, so that the second lane starts with an empty sky.
            Game.Get<glavnaKontrola>().holderZombija.Children.ToList().ForEach(zombie => zombie.Hide());
        }
    }

    [Fact]
    public void TheBackKeyStartsAndPausesAndAGameLeftWhilePausedIsNotPaid()
    {
        Start();
        Game.Wait(3);
        Assert.Empty(Falling());
        Game.Back();
        Play(until: () => Kontrola.brojaUbistva > 0);
        Game.Back();
        Assert.Equal((true, false), (Game.IsShown("PauzaEkran"), Game.IsShown(GameHud.PauseButton)));
        Click(PauseScript.ResumeWithClock);
        Game.Wait(1.5f);

        Game.Background();
        Game.Foreground();
        Vector3[] places = [.. Falling().Select(zombie => zombie.Object.Position)];
        // A hit would take this zombie out of Falling and make the two lists differ.
        Game.Tap(Game.OnScreen(places[0]));
        Game.Wait(2);
        Assert.Equal(places, Falling().Select(zombie => zombie.Object.Position));
        Leave();
        Assert.Equal((Purse, 0), (Game.Settings.GetInt(Keys.Coins), Game.Settings.GetInt("Score")));
    }

    private void Begin()
    {
        Start();
        Click(glavnaKontrola.StartButton);
    }

    /// <summary>
    /// Evaluated afresh on each enumeration, so a test that compares before and after must copy the
    /// positions first.
    /// </summary>
    private IEnumerable<kretanjeZombija> Falling() =>
        Kontrola.holderZombija.Children.Where(child => child.IsActive).Select(child => child.Get<kretanjeZombija>());

    /// <summary>Lets one member of the pool out at a place of the test's choosing, and gives that on screen.</summary>
    private Vector2 Drop(string name, float x, float y)
    {
        SceneObject zombie = Kontrola.holderZombija.Child(name);
        zombie.Position = zombie.Position with { X = x, Y = y };
        zombie.Show();
        return Game.OnScreen(zombie.Position);
    }

    /// <summary>Clicks the lowest zombie that is clear of the sleepers, six times a second at most.</summary>
    private void Play(Func<bool> until)
    {
        while (!until())
        {
            // Fails at once if the game is over, where the loop might otherwise wait forever for
            // its condition.
            Assert.False(glavnaKontrola.KrajIgre);
            // The true group holds the sleepers, which must not be tapped. With none about, the
            // lookup gives an empty group and All lets each target pass.
            ILookup<bool, Vector3> places =
                Falling().ToLookup(zombie => zombie.Kind == ZombieKind.Propusti, zombie => zombie.Object.Position);
            foreach (Vector3 place in places[false]
                .Where(at => at.Y < 3.8f && places[true].All(sleeper => Vector3.Distance(at, sleeper) > 0.3f))
                .OrderBy(at => at.Y).Take(1))
            {
                Game.Tap(Game.OnScreen(place));
            }

            Game.Tick(4);
        }
    }
}
