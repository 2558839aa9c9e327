/*
 * Plays the cannon and monkeys minigame by waiting for the right aim and tapping, then checks
 * score, coins, pauses, the second chance and how the monkeys walk. Shoot is the core: it predicts
 * where a shot and a monkey will meet, fires, and returns once the next shot is allowed. Lose uses
 * it to make the wrong shot for the current state. Begin must come first, as it enters the game
 * and closes the tutorial. Rules is looked up afresh on each use, so it follows a restart into the
 * new scene.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Monkeys;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class MonkeysTests() : MinigameTest("9.ZuvikMajmuni", "ScoreMajmuni")
{
    private const string Field = "0.5,0.4";

    private kontrolaMajmuni Rules => Game.Get<kontrolaMajmuni>();

    [Fact]
    public void ABotScoresIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Begin();
        int expectedCoins = 0;
        var seen = new HashSet<string>();
        while (Rules.scoreBroj < 40)
        {
            (bool bomb, bool berries, int small) = (Rules.aktivnaBomba, Rules.aktivnoSmanjivanje, SmallMonkeys());
            // A bomb has to go past the monkeys, while anything else must hit one. The state was
            // read beforehand because the shot changes it.
            Shoot(atMonkey: !bomb);
            Assert.False(Rules.krajIgre, $"lost at {Rules.scoreBroj}");
            string outcome = bomb ? "bomb" : berries ? "berries" : SmallMonkeys() < small ? "grown" : "fed";
            seen.Add(outcome);
            expectedCoins += outcome is "bomb" or "grown" ? 2 : 1;
            Assert.Equal(Rules.scoreBroj >= 10, Rules.MajmunGore.Object.X != 0);
        }

        // Bomb, berries, grown and fed must each have come up, or part of the rules went untested.
        Assert.Equal(4, seen.Count);
        // Eight increases of 12 percent take the turning speed from 130 to about 322; below, four
        // of 10 percent take the walking speed from 1.8 to about 2.64.
        Assert.Equal(130 * MathF.Pow(1.12f, 8), Rules.brzinaOkretanja, 0.01f);
        Assert.Equal(1.8f * MathF.Pow(1.1f, 4), Rules.brzinaMajmuna, 0.01f);
        Lose();
        // The losing shot still scores a point but earns no coin, so 40 becomes 41. For the same
        // reason the second game ends on 1 and leaves the purse unchanged.
        AssertPaid(expectedCoins, best: 41);

        Restart();
        Assert.False(Game.IsShown("TutorijalEkran"));
        Lose();
        AssertPaid(expectedCoins, best: 41, games: 2);
        Assert.True(Game.ShowsText("1PT") && Game.ShowsText("41PT"));
        Leave();

        int SmallMonkeys() => new[] { Rules.MajmunGore, Rules.MajmunDole }.Count(monkey => monkey.smanjen);
    }

    [Theory]
    [InlineData("tap PauzaDugme 0.02", "tap ResumeDugme1")]
    [InlineData("back", "back")]
    [InlineData("background\nforeground", "back")]
    public void AShotInFlightWaitsOutAPause(string pause, string resume)
    {
        Begin();
        Game.Tap(Field, hold: 0.02f);
        Game.Run(pause);
        // Four seconds is far longer than the flight, which must end within one second of
        // resuming, so the shot really was held.
        Game.Wait(4);
        Assert.True(Game.IsShown("PauzaEkran") && Rules is { blokirajPucanje: true, krajIgre: false });

        Game.Run(resume);
        Game.Until(() => Rules.krajIgre, "the miss", seconds: 1);
        Assert.Equal(1, Rules.scoreBroj);
    }

    [Fact]
    public void ABombIsQuietInThePauseAndEndsTheGameOnAMonkey()
    {
        Begin();
        while (!Rules.aktivnaBomba)
        {
            Shoot(atMonkey: true);
        }

        Game.Back();
        Assert.False(Game.IsShown("shakeCamera"));
        Assert.Equal(0, Game.Stage.Scene.HudCamera.Object.X);
        // Only sounds made by resuming are left to compare, which shows that the fuse starts
        // again.
        Game.Sounds.Clear();
        Game.Back();
        Assert.True(Game.IsShown("shakeCamera"));
        Assert.Equal([JungleSounds.Fuse], Game.Sounds);

        int coins = Rules.coinsBroj;
        Shoot(atMonkey: true);
        // Once the game is lost, neither the button, the back key nor lost focus may bring up the
        // pause.
        Game.Run("tap PauzaDugme\nback\nbackground\nforeground\nexpect hidden PauzaEkran");
        AssertPaid(coins, best: Rules.scoreBroj);
    }

    [Theory]
    [InlineData(ReviveScreen.Yes, 4, 2)]
    [InlineData(ReviveScreen.No, 2, 1)]
    public void TheSecondChanceComesOnce(string answer, int score, int coins)
    {
        Begin();
        Komunikacija.imaVideoReklame = true;
        Shoot(atMonkey: true);
        Lose();
        Click(answer);
        // The call is made after No as well, where it must not revive him. After Yes, two more
        // shots take the score from 2 to 4, and the one that feeds adds the second coin.
        Game.Call("EkraniMajmuni", "OdgledaoVideoMajmuni");
        if (answer == ReviveScreen.Yes)
        {
            Shoot(atMonkey: true);
            Lose();
        }

        AssertPaid(coins, best: score);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstMonkeyAtASideWaitsForTheOtherUnlessHeNeverWaits(bool neverWaits)
    {
        Begin();
        Rules.MajmunGore.DrugaVarijanta = Rules.MajmunDole.DrugaVarijanta = neverWaits;
        // Moves one monkey off the middle so that they reach their sides at different times and
        // there is something to wait for.
        Rules.MajmunDole.Object.X = 1;
        while (!Rules.KretanjeMajmuna)
        {
            Shoot(atMonkey: !Rules.aktivnaBomba);
        }

        int waited = 0;
        for (int tick = 0; tick < 600; tick++)
        {
            Game.Tick();
            waited += Rules.MajmunGore.Velocity == 0 ? 1 : 0;
            Assert.True(Rules.MajmunGore.Velocity != 0 || Rules.MajmunDole.Velocity != 0);
            Assert.InRange(Rules.MajmunGore.Object.X, -2, 2);
        }

        // Works both ways: a monkey that never waits must not stand still for one tick, and the
        // other kind must be seen waiting at least once.
        Assert.Equal(neverWaits, waited == 0);
    }

    private void Begin()
    {
        Start();
        Game.Tap("0.5,0.02");
        Click(TutorijalEkran.Close);
        Assert.Equal(0, Rules.scoreBroj);
    }

    /// <summary>
    /// With a bomb loaded the wrong shot is one that hits a monkey; otherwise it is one that
    /// misses.
    /// </summary>
    private void Lose() => Shoot(atMonkey: Rules.aktivnaBomba);

    /// <summary>Waits until the cannon points where a monkey is going to be, or sideways, and fires.</summary>
    private void Shoot(bool atMonkey)
    {
        kontrolaMajmuni rules = Rules;
        Game.Until(IsAimed, "the aim", seconds: 60);
        Game.Tap(Field);
        Game.Until(() => !rules.blokirajPucanje, "the shot to land");

        // Works one step ahead, as the cannon turns on before the tap counts. The sign of the sine
        // picks the upper or lower monkey, and the flight time beyond the muzzle gives where he
        // will be. Straight up at a monkey 3.3 high, the distance is 3 and he must be within 0.2
        // of the middle.
        bool IsAimed()
        {
            (float sin, float cos) = MathF.SinCos(
                float.DegreesToRadians(rules.sfera.Angle - rules.brzinaOkretanja * GameTime.Step));
            MonkeyWalk monkey = sin > 0 ? rules.MajmunGore : rules.MajmunDole;
            // A level cannon divides by zero, which gives infinity here and no exception; the
            // comparisons for a hit are then false.
            float distance = (MathF.Abs(monkey.Object.Y) - 0.3f) / MathF.Abs(sin);
            float x = monkey.Object.X + monkey.Velocity * (distance - Cannon.MuzzleReach) / KretanjeBanana.Speed;
            // Keeping within 1.5 avoids the sides, where a monkey may turn or wait and upset the
            // prediction.
            return atMonkey ? MathF.Abs(x) < 1.5f && MathF.Abs(x - distance * cos) < 0.2f : MathF.Abs(sin) < 0.2f;
        }
    }
}
