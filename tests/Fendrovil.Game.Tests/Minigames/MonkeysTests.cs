using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Monkeys;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class MonkeysTests() : MinigameTest("9.ZuvikMajmuni", KrajIgreEkran.BestKey)
{
    private kontrolaMajmuni Rules => Game.Get<kontrolaMajmuni>();

    private float Aim => float.DegreesToRadians(Rules.sfera.Roll);

    [Fact]
    public void ABotFeedsTheMonkeysThroughBombsAndShrinkingAndIsPaidOnce()
    {
        Begin();
        HashSet<Shot> fired = [];
        while (Rules.scoreBroj < 30)
        {
            fired.Add(Rules.NextShot);
            Fire(atMonkey: Rules.NextShot != Shot.Bomb);
            Assert.False(Rules.krajIgre);
        }

        Assert.Equal(Enum.GetValues<Shot>(), fired.Order());
        int coins = Rules.coinsBroj;
        Assert.InRange(coins, 31, 60);
        Fire(atMonkey: Rules.NextShot == Shot.Bomb);
        AssertPaid(coins, best: 31);
        Assert.True(Game.ShowsText("31PT"));

        Restart();
        Fire(atMonkey: false);
        AssertPaid(coins, best: 31, games: 2);
        Leave();
    }

    [Fact]
    public void AShotInFlightWaitsBehindThePauseScreen()
    {
        Begin();
        Game.Run("tap 0.5,0.3 0.02\nback\nwait 5\nexpect shown PauzaEkran");
        Assert.False(Rules.krajIgre);
        Game.Run("back\nuntil KrajEkran");
        AssertPaid(coins: 0, best: 1);
    }

    [Fact]
    public void ALostShotIsForgivenOnceThroughTheHostsCallback()
    {
        Begin();
        Komunikacija.imaVideoReklame = true;
        Fire(atMonkey: false);
        Game.Run("until ReviveEkran\ncall EkraniMajmuni OdgledaoVideoMajmuni\nexpect shown GamePlay");
        Fire(atMonkey: Rules.NextShot == Shot.Bomb);
        AssertPaid(coins: 0, best: 2);
    }

    private void Begin()
    {
        Start();
        Click(TutorijalEkran.StartButton);
    }

    private void Fire(bool atMonkey)
    {
        Game.Until(() => atMonkey ? IsOnTarget() : MathF.Abs(MathF.Sin(Aim)) < 0.1f, "a good angle", seconds: 120);
        Game.Tap("0.5,0.3", hold: 0.02f);
        Game.Until(() => !Game.Stage.Scene.Root.All<KretanjeBanana>().Any(), "the shot to land");
    }

    /// <summary>It leads a walking monkey, and fires only near the middle, where he will not turn round.</summary>
    private bool IsOnTarget()
    {
        Majmun monkey = MathF.Sin(Aim) > 0 ? Rules.MajmunGore : Rules.MajmunDole;
        float reach = (MathF.Abs(monkey.kolMajmun.Centre.Y) - 0.3f) / MathF.Abs(MathF.Sin(Aim));
        float then = monkey.Object.X + monkey.Velocity * (reach - Jungle.Muzzle) / 8;
        return MathF.Abs(then) < 1 && MathF.Abs(reach * MathF.Cos(Aim) - then) < 0.15f;
    }
}
