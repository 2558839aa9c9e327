/*
 * Checks pausing, giving up, leaving and the end screen for two games with one set of tests. The
 * nested classes hand scene, best-score key, player object and menu card to the abstract base and
 * inherit its tests. The player's position is the probe: it must stand still under a pause and
 * move to the right again after it.
 */
using Fendrovil.Game.Menus;
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests.Minigames;

/// <summary>The shared pause menu and end screen, as one of the games that carry them shows them.</summary>
public abstract class ShellTests(string scene, string bestKey, string player, string card)
    : MinigameTest(scene, bestKey)
{
    private const string Field = "0.5,0.4";

    /// <summary>
    /// Looked up by name on each read, so it follows the player into a newly loaded scene.
    /// </summary>
    private Vector3 Place => Game.Stage.Find(player)!.Position;

    /// <summary>
    /// Each row pairs a script that pauses with one that resumes. In the last, the first back after
    /// the how-to page closes only that page, as the game must still be held; the second back
    /// resumes.
    /// </summary>
    [Theory]
    [InlineData("tap PauzaDugme", "tap ResumeDugme")]
    [InlineData("back", "back")]
    [InlineData("background\nforeground", "tap HowToDugme\nwait 1\ntap NazadDugme\ntap ResumeDugme")]
    [InlineData("back\nwait 1\ntap HowToDugme\nexpect shown sveMasterTut\nback", "back")]
    public void APauseHoldsTheGameStillUntilItIsResumed(string pause, string resume)
    {
        Start();
        Game.Tap(Field);
        Game.Run(pause);
        Game.Tick(2);
        Vector3 paused = Place;
        Game.Tap("0.5,0.05");
        Game.Wait(3);
        Assert.Equal((paused, false), (Place, Game.IsShown("HUD")));

        Game.Run(resume);
        Game.Tick(2);
        Assert.True(Place.X > paused.X && Game.IsShown("HUD") && !Game.IsShown("PauzaMeni"));
    }

    [Fact]
    public void AGameThatIsGivenUpIsNeitherPaidNorCounted()
    {
        Start();
        Game.Tap(Field);
        Game.Back();
        Restart(PauseScript.Restart);
        Assert.Equal((0, Purse), (KontrolaEnergija.brojacPartijaMiniGames, Game.Settings.GetInt(Keys.Coins)));
        Game.Tap(Field);
        Game.Back();
        Leave(PauseScript.Exit);
    }

    [Fact]
    public void AGameThatIsLeftStandsStillBehindTheLoader()
    {
        Start();
        Game.Tap(Field);
        Game.Back();
        Game.Wait(1);
        Vector3 paused = Place;
        Game.Press(PauseScript.Exit);
        Game.Release();
        // Position and loader are checked on each tick until the house is there. The time scale
        // must then be 1, or the pause would carry over into the house.
        while (Game.Stage.Scene.Index != Scenes.Main)
        {
            Assert.Equal(paused, Place);
            Assert.True(Game.IsShown("Loader"));
            Game.Tick();
        }

        Assert.Equal(1, Game.Stage.Time.Scale);
    }

    [Fact]
    public void TheEndScreenIgnoresLateTapsAndLostFocusAndLeavesOnTheBackKey()
    {
        Start();
        Game.Tap(Field);
        Game.Until("KrajEkran");
        // Just as the end screen opens, its restart button offers no point to click, so a tap
        // meant for the game cannot hit it.
        Assert.Null(Game.FindPointOn(KrajIgrice.Restart));
        Game.Run("background\nforeground\nwait 2\nexpect hidden PauzaMeni\nexpect hidden LeaderboardDugme\nback");
        Game.Until(() => Game.Stage.Scene.Index == Scenes.Main, "the house");
    }

    [Fact]
    public void AGameFromTheMenuLeadsBackToItAndLeavesThePetHungrier()
    {
        Game.LaunchToHouse();
        // Taken before the game, because playing it must cost exactly 5.
        int fed = Game.Get<KontrolaEnergija>().VratiEnergijuKuhinja();
        Click("MiniGamesDugme");
        Click(card);
        Game.Until(player);
        Game.Tap(Field);
        Leave();
        Assert.True(Game.Get<MiniGamesEkran>().IsLive);
        Assert.Equal(fed - 5, Game.Get<KontrolaEnergija>().VratiEnergijuKuhinja());
    }

    public sealed class InPosts() : ShellTests("3.Flappy", "HighScoreFlappy", "Ptica", "Igra6");

    public sealed class InSpikes() : ShellTests("5.Spikes", "score", "Riba", "Igra5");
}
