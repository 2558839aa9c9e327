/*
 * Follows a repeating coin reward on a spawned panel. Nothing shows at 14.9 seconds, and the coin
 * and its sound are there at 15.2. Afterwards the panel's object count and the stored coins must
 * be unchanged.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class CoinRewardTests : RoomTest
{
    [Fact]
    public void A_coin_flies_every_15_seconds_while_shown_and_leaves_neither_stars_nor_money_behind()
    {
        Launch();
        int coins = Game.Settings.GetInt(Keys.Coins);
        SceneObject screen = Game.Stage.Find("Interface")!;
        SceneObject panel = screen.Spawn(
            new Template("Panel", copy => CoinReward.AddTo(copy, -0.77f, 4.45f).Repeats = true), screen.Position);
        int objects = panel.Tree().Count();
        Game.Wait(14.9f);
        Assert.False(Game.IsShown("novcic"));
        Game.Wait(0.3f);
        Assert.True(Game.IsShown("novcic") && Heard(Sfx.Reward));
        Game.Wait(3);
        Assert.Equal((objects, coins), (panel.Tree().Count(), Game.Settings.GetInt(Keys.Coins)));

        panel.Hide();
        Game.Sounds.Clear();
        // At 18.2 seconds so far, the next flight would fall due within this wait.
        Game.Wait(15);
        Assert.False(Heard(Sfx.Reward));
    }
}
