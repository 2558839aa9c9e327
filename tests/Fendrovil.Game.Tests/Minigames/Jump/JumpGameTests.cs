/*
 * Plays whole games of the jumping minigame through the driver, with a JumpBot steering wherever a
 * climb or a fall is needed. The tests cover scoring and payment over several games, steering,
 * pausing, the second chance and a long run that must not use up objects or memory. Each starts
 * through the base class, either as a newcomer with the tutorial or as a later player without it.
 * Payment checks depend on order: the coins won are read from the end screen before the stored
 * purse is compared with them.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Jump;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class JumpGameTests : JumpTest
{
    private int CoinsWon => int.Parse(Pet.HUD.Coins.Text);

    [Fact]
    public void A_newcomer_climbs_past_300_is_paid_once_for_each_game_and_keeps_his_best()
    {
        Start();
        Assert.True(Game.ShowsText("Hold the mouse beside the fox, or use the arrow keys."));
        Assert.Empty(Shown(SpotKind.Plain));
        List<int> scores = [];
        int coins = 0;
        // Three tries are allowed: the count is checked after a failed one, so a third failure
        // stops the test before another restart. The bot aims five above the bar of 300.
        while (Play(upTo: 305) < 300)
        {
            Assert.True(scores.Count < 3, "three tries were not enough");
            Restart();
        }

        Assert.True(coins > 0);
        Restart();
        // The first game opened with no plain platforms, but once the tutorial is done a new game
        // has 48 from the start.
        Assert.Equal((false, 48), (Game.IsShown("Tutorijal"), Shown(SpotKind.Plain).Length));
        Play(upTo: 8);
        Assert.Equal(scores.Count, Game.Settings.GetInt("TotalGamesPlayed"));
        Assert.Equal(scores.Average(), Game.Settings.GetFloat("AverageScore"), 0.01);
        Leave();

        // Plays one game to its end and returns the height reached before the fall. It also adds
        // to the scores and coins of the enclosing test, which the later checks use.
        float Play(float upTo)
        {
            var bot = new JumpBot(Game);
            bot.Climb(upTo);
            float reached = Pet.Object.Y;
            // The smaller bound lets the short climb to 8 pass, while a long one must get beyond
            // 20.
            Assert.True(reached > Math.Min(upTo, 20), "he did not get as far as the first band");
            bot.Fall();
            scores.Add(Pudla.PoeniBroj);
            // The purse carries over from game to game, so it is compared with the running total
            // and not with this game's coins alone.
            AssertPaid(coins += CoinsWon, scores.Max(), scores.Count);
            Assert.True(Game.ShowsText($"{scores[^1]}") && Game.ShowsText($"{scores.Max()}"));
            return reached;
        }
    }

    [Fact]
    public void He_can_bounce_on_the_spot_for_ever_and_leaves_one_edge_for_the_other()
    {
        Start();
        Game.Wait(10);
        Assert.False(Pudla.Mrtav);
        Game.SetKey(Key.Left, isDown: true);
        // Holding Left can bring him to the far right only by passing through the left edge.
        Game.Until(() => Pet.Object.X > 2.7f, "the right edge", seconds: 1);
    }

    [Fact]
    public void A_pointer_held_beside_him_steers_him_under_it_but_a_press_on_pause_does_not()
    {
        Start();
        Game.Wait(1);
        float start = Pet.Object.X;
        Game.Press("0.95,0.5");
        Game.Wait(0.5f);
        Assert.True(Pet.Object.X > start + 1, "he did not go right");
        Game.Move("0.3,0.5", 0.2f);
        Game.Wait(2);
        // The pointer is given as a share of the screen, so it is turned into world units before
        // his position is compared with it.
        float under = Game.Stage.Scene.MainCamera.ScreenToWorld(Game.PointOn("0.3,0.5")).X;
        Assert.Equal(under, Pet.Object.X, 0.15f);
        Game.Release();
        Game.Wait(0.5f);
        Assert.Equal(under, Pet.Object.X, 0.2f);

        Game.Press(GameHud.PauseButton);
        Game.Wait(0.5f);
        // The button is still held here, so a press taken for steering would have moved him away
        // from his place.
        Assert.Equal(under, Pet.Object.X, 0.2f);
        Game.Release();
        Assert.True(Game.IsShown("PauzaEkran"));
    }

    [Fact]
    public void The_button_the_back_key_and_lost_focus_each_pause_him_in_mid_air()
    {
        StartLaterGame();
        (Action Pause, Action Resume)[] ways =
        [
            (() => Click(GameHud.PauseButton), () => Click(PauseScript.Resume)),
            (Game.Back, Game.Back),
            (() => { Game.Background(); Game.Foreground(); },
                () => { Click(PauseScript.Help); Game.Back(); Game.Back(); }),
        ];
        foreach ((Action pause, Action resume) in ways)
        {
            pause();
            Game.Tick();
            (Vector3, Vector2) held = (Pet.Object.Position, Pet.Body.Velocity);
            Game.Wait(2);
            // Velocity is compared as well as position, so a pause may not quietly drop the speed
            // he needs to carry on.
            Assert.Equal(held, (Pet.Object.Position, Pet.Body.Velocity));
            Assert.Equal((true, false), (Game.IsShown("PauzaEkran"), Pet.Zvuci.Music.IsPlaying));
            resume();
            Game.Tick(2);
            Assert.NotEqual(held, (Pet.Object.Position, Pet.Body.Velocity));
            Assert.Equal((false, true), (Game.IsShown("PauzaEkran"), Pet.Zvuci.Music.IsPlaying));
        }

        // Leaves one game by restarting and another by exiting from the pause. Neither was
        // finished, so no game is counted. Losing focus on the way out must not leave time stopped
        // either.
        Game.Back();
        Restart(PauseScript.Restart);
        Game.Back();
        Click(PauseScript.Exit);
        Game.Background();
        Game.Foreground();
        Game.Until(() => Game.Stage.Scene.Index == Scenes.Main, "the house");
        Assert.Equal((1f, false), (Game.Stage.Time.Scale, KontrolaEnergija.odigraoMiniIgricu));
        Assert.False(Game.Settings.Has("TotalGamesPlayed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_chance_is_offered_once_and_the_coins_wait_for_the_real_end(bool accepts)
    {
        StartLaterGame();
        Komunikacija.imaVideoReklame = true;
        new JumpBot(Game).Climb(30);
        new JumpBot(Game).Fall();
        // Yes is pressed even in the case that refuses. The press alone neither revives nor pays
        // him: the revival comes with the Ozivi call, and No can still be chosen until then.
        Click(ReviveScreen.Yes);
        Assert.Equal(Purse, Game.Settings.GetInt(Keys.Coins));
        if (accepts)
        {
            float fellAt = Pet.Object.Y;
            Game.Call(Pudla.ObjectName, nameof(Pudla.Ozivi));
            Game.Wait(1);
            Assert.True(Pet.Object.Y > fellAt + 15);
            new JumpBot(Game).Fall();
        }
        else
        {
            Click(ReviveScreen.No);
        }

        // Both calls come after the real end and must change nothing: he stays dead, one game is
        // counted and the coins are paid once.
        Game.Call(Pudla.ObjectName, nameof(Pudla.Ozivi));
        Game.Call(Pudla.ObjectName, nameof(Pudla.PotvrdioSmrt));
        Assert.Equal(1, Game.Settings.GetInt("TotalGamesPlayed"));
        Assert.True(Pudla.Mrtav);
        AssertPaid(CoinsWon, Pudla.PoeniBroj);
    }

    [Fact]
    public void Ten_minutes_of_climbing_make_no_objects_drain_no_pool_and_keep_no_memory()
    {
        StartLaterGame();
        Pet.BrojkaPudlica = 2;
        var bot = new JumpBot(Game);
        (int Objects, long Bytes) Measure()
        {
            // The driver's record of sounds would grow with play and look like a leak, so it is
            // emptied before measuring.
            Game.Sounds.Clear();
            return (Game.Stage.Scene.Root.Tree().Count(), GC.GetTotalMemory(forceFullCollection: true));
        }

        (int Objects, long Bytes) warm = default;
        // The first thirty seconds are a warm-up, so what is created once on first use is already
        // in the baseline taken at second 0.
        for (int second = -30; second < 600; second++)
        {
            warm = second == 0 ? Measure() : warm;
            for (int tick = 0; tick < GameTime.TicksPerSecond; tick++)
            {
                // One slip must not end the run, so he is caught as he drops out of sight.
                if (Pet.Object.Y < Game.Stage.Scene.MainCamera.Object.Y - 5.3f)
                {
                    Pet.Body.Velocity = new Vector2(0, 20);
                }

                bot.Step();
            }

            // A pool without a free member would have nothing to lay next, so this is checked
            // after each second and not just at the end.
            Assert.All(Generator.Pools.Values, pool => Assert.NotNull(pool.Deca.Free));
        }

        (int objects, long bytes) = Measure();
        Assert.False(Pudla.Mrtav);
        Assert.True(Pet.Object.Y > 1500, $"only reached {Pet.Object.Y}");
        Assert.Equal(warm.Objects, objects);
        // Memory may shrink freely, so only growth is limited, to 262,144 bytes over ten minutes.
        Assert.InRange(bytes - warm.Bytes, long.MinValue, 256 * 1024);
    }
}
