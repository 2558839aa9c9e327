/*
 * Covers buying potions from the fridge's shelves, the basket they drop into and the ways out
 * again. The constructor goes through the kitchen and opens the fridge, so a test starts in front
 * of the shelves and closing leads back to the kitchen unless the test has moved elsewhere first.
 */
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class FridgeTests : IDisposable
{
    private readonly GameDriver _game = new();

    public FridgeTests() => _game.LaunchToKitchen().Tap("PotionsDugme");

    private IReadOnlyList<SceneObject> Basket => _game.Get<HolderKorpa>().Object.Children;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BoughtPotionsFallIntoTheBasketAndAreServedInTheKitchen()
    {
        int coins = _game.Settings.GetInt(Keys.Coins);
        foreach (int shelf in (int[])[0, 0, 1, 2, 3])
        {
            _game.Tap($"Hrana{shelf}");
        }

        _game.Wait(0.8f);
        Assert.Equal(5, Basket.Count);
        // The bottles must have come to rest in the basket. Tapping them there must neither buy
        // nor remove anything, which the stock check afterwards confirms.
        Assert.All(Basket, bottle =>
        {
            Assert.InRange(bottle.Position.X, 99, 101);
            Assert.InRange(bottle.Position.Y, -3.94f, -3.85f);
            _game.Tap(_game.OnScreen(bottle.Position));
        });
        Assert.Equal([2, 1, 1, 1], _game.Potions);
        Assert.Equal(coins, _game.Settings.GetInt(Keys.Coins));

        _game.Tap("xDugme");
        Assert.Equal("HranaPotions0", _game.Served[0]);
        _game.Tap("PotionsDugme");
        Assert.Empty(Basket);
    }

    [Fact]
    public void NoLabelIsBlank() => Assert.All(_game.VisibleLabels(), label => Assert.NotEmpty(label.Text));

    /// <summary>
    /// The basket holds 50 bottles, but the stock has no such limit: the Hrana3 bought first leaves
    /// the basket and still counts as owned.
    /// </summary>
    [Fact]
    public void TheFiftyFirstBottlePushesOutTheOldest()
    {
        _game.Tap("Hrana3");
        for (int bought = 0; bought < 50; bought++)
        {
            _game.Tap("Hrana1");
        }

        Assert.Equal(Enumerable.Repeat("Hrana1(Clone)", 50), Basket.Select(bottle => bottle.Name));
        Assert.Equal([0, 50, 0, 1], _game.Potions);
    }

    /// <summary>
    /// Back returns to the kitchen first, so that the fridge can be opened again from the bedroom
    /// and must remember that room.
    /// </summary>
    [Fact]
    public void OpenedFromTheBedroomItReturnsThere()
    {
        _game.Back();
        _game.Tap("SpavacaSobaDugme");
        _game.Tap("PotionsDugme");
        _game.Tap("Hrana2");

        _game.Tap("xDugme");

        Assert.True(_game.IsShown(SpavacaSoba.ObjectName));
        Assert.Equal("1", _game.Get<SpavacaSoba>().potionDugmeText.Text);
    }

    /// <summary>
    /// The first back closes only the dialog, with the shelves still there; the second leaves the
    /// fridge.
    /// </summary>
    [Fact]
    public void ADialogOverItTakesTheBackKeyFirst()
    {
        _game.Get<KontrolaProtokaKrozEkrane>().UpaliVolumeDijalog();
        _game.Tick();

        _game.Back();
        Assert.True(_game.IsShown("Hrana0"));
        _game.Back();

        Assert.True(_game.IsShown("PotionsDugme"));
    }
}
