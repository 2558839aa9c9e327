using Fendrovil.Game.Minigames;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests.Minigames;

/// <summary>What the tests of every minigame need: a way in, and the checks of a finished game.</summary>
/// <param name="scene">The name of the game's scene.</param>
/// <param name="bestKey">Where it keeps its best score.</param>
public abstract class MinigameTest(string scene, string bestKey) : IDisposable
{
    protected const int Purse = 100;

    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches with <see cref="Purse"/> coins and enters the game.</summary>
    protected void Start(Action<SettingsStore>? arrange = null)
    {
        Game.LaunchToHouse(settings =>
        {
            settings.SetInt(Keys.Coins, Purse);
            arrange?.Invoke(settings);
        });
        KontrolaProtokaKrozEkrane.izMiniIgrica = true;
        Game.Load(scene);
    }

    /// <summary>Taps a button once it can be reached and its panel has popped in.</summary>
    protected void Click(string button)
    {
        Game.Until(() => Game.FindPointOn(button) is not null, button);
        Game.Wait(0.3f);
        Game.Tap(button);
    }

    /// <summary>Lets the end screen stand for a while, so that a second payout would show.</summary>
    /// <param name="coins">All that was won since the start.</param>
    protected void AssertPaid(int coins, int best, int games = 1)
    {
        Game.Wait(3);
        Assert.Equal(Purse + coins, Game.Settings.GetInt(Keys.Coins));
        Assert.Equal(best, Game.Settings.GetInt(bestKey));
        Assert.Equal((true, games), (KontrolaEnergija.odigraoMiniIgricu, KontrolaEnergija.brojacPartijaMiniGames));
    }

    protected void Restart(string button = KrajIgrice.Restart)
    {
        int loaded = Game.Stage.SceneCount;
        Click(button);
        Game.Until(() => Game.Stage.SceneCount > loaded, "a new game");
        Game.Tick(2);
        Assert.Equal((scene, 1f), (Game.Stage.Scene.Name, Game.Stage.Time.Scale));
    }

    protected void Leave(string button = KrajIgrice.Quit)
    {
        Click(button);
        Game.Until(() => Game.Stage.Scene.Index == Scenes.Main, "the house");
        Game.Tick(2);
        Assert.Equal(1, Game.Stage.Time.Scale);
    }
}
