using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.WatchOut;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class WatchOutTests() : MinigameTest("7.WatchOut", KontrolaWatchOut.BestKey)
{
    private KontrolaWatchOut Rules => Game.Get<KontrolaWatchOut>();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.55f)]
    public void EveryPassCanBeClearedPastTheLastColourAndNotJumpingLoses(float secondsAhead)
    {
        Start();
        Game.Run("expect shown Sredina\ntap 0.5,0.5\ntap 0.5,0.5\ntap 0.5,0.5\nexpect hidden Kontrola\ntap 0.5,0.5");
        for (int pass = 1; pass <= 32; pass++)
        {
            Jump(secondsAhead, foxSide: true);
            Game.Wait(0.5f);
            Assert.Equal((2 * pass, false), (Rules.broj, Rules.Kraj));
        }

        Game.Until("KrajEkran");
        AssertPaid(coins: 64, best: 64);
        Restart();
        Game.Run("expect shown Tap\ntap 0.5,0.5\nuntil KrajEkran");
        AssertPaid(coins: 64, best: 64, games: 2);
        Leave();
    }

    [Fact]
    public void TheBurrCannotJumpTheFoxAndAPauseHoldsThePass()
    {
        Start(save => save.Mark("tutWatch"));
        Game.Run("tap 0.5,0.5\nwait 0.2\nbackground\nforeground\ntap 0.05,0.05\nwait 5\nexpect shown PauzaMeni");
        Click(PauseScript.Resume);
        Jump(0.3f, foxSide: false);
        Game.Wait(0.5f);
        Assert.Equal((0, true), (Rules.broj, Rules.Kraj));
    }

    private void Jump(float secondsAhead, bool foxSide)
    {
        Game.Until(() => Rules.SecondsToMeeting > 0 && Rules.SecondsToMeeting <= secondsAhead, "the moment to jump");
        Game.Tap(Rules.LevoVeliki == foxSide ? "0.75,0.15" : "0.25,0.15", hold: 0.02f);
    }
}
