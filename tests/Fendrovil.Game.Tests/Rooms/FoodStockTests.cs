/*
 * Checks that the kitchen tray, the ring of dishes behind it and the stored potion counts stay in
 * step. The arrows move the ring one place at a time over three plates, and a potion takes part
 * only while it is in stock. Served reads what can really be picked up, so the tests see the
 * plates and not just the stock's own idea of them.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class FoodStockTests : IDisposable
{
    private const string Left = "StrelicaLevoDugme";
    private const string Right = "StrelicaDesnoDugme";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// All four potions are stocked so that no dish is left out of the ring.
    /// </summary>
    [Theory]
    [InlineData(Left)]
    [InlineData(Right)]
    public void AnArrowBringsRoundEveryDishHoweverFastItIsPressed(string arrow)
    {
        string[] first = _game.LaunchToKitchen(potions: [1, 2, 3, 4]).Served;
        HashSet<string> seen = [];

        for (int press = 0; press < JednaHrana.All.Count; press++)
        {
            _game.Tap(arrow);
            string[] ring = [_game.Stock.leviItem.Name, _game.Stock.srednjiItem.Name, _game.Stock.desniItem.Name];
            seen.Add(ring[1]);
            // Two presses out of three are followed at once by the next, to catch a tray that
            // loses count when hurried. On the third it gets 0.4 seconds to settle, and the plates
            // must then match the ring.
            if (press % 3 == 0)
            {
                _game.Wait(0.4f);
                Assert.Equal(ring, _game.Served);
            }
        }

        Assert.Equal(52, seen.Count);
        Assert.Equal(first, _game.Served);
    }

    /// <summary>
    /// The potion starts on the left plate and a right turn moves it one plate along, so place is
    /// also the number of turns needed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThePotionIsCountedDownAndItsLastBottleGivesWayToFood(int place)
    {
        _game.LaunchToKitchen(potions: [0, 0, 2, 0]);
        for (int turn = 0; turn < place; turn++)
        {
            _game.TurnTray(Right);
        }

        string[] before = _game.Served;
        Assert.Equal("HranaPotions2", before[place]);

        _game.Feed("HranaPotions2");
        Assert.Equal(before, _game.Served);
        Assert.Equal("1", _game.Get<Tray>().PlateAt(place).Count.Text);

        _game.Feed("HranaPotions2");
        string[] after = _game.Served;
        // Only the plate that held the potion may change; the other two keep their dishes.
        Assert.Equal([place], Enumerable.Range(0, 3).Where(i => before[i] != after[i]));
        Assert.False(_game.Get<Tray>().PlateAt(place).Count.IsVisible);
    }

    [Fact]
    public void ThePlatesFollowPotionsThatAreWonOrDrunkElsewhere()
    {
        _game.LaunchToKitchen(potions: [0, 0, 1, 0]);

        _game.Settings.AddPotion(Potion.Health);
        _game.TurnTray(Right);
        Assert.Equal(["HranaPotions0", "HranaPotions2"], _game.Served[..2]);

        _game.Settings.TakePotion(Potion.Energy);
        _game.Tick();
        Assert.DoesNotContain("HranaPotions2", _game.Served);

        // Leaving the kitchen must not write an outdated stock over the counts changed in the
        // settings meanwhile.
        _game.Tap("DnevnaSobaDugme");
        Assert.Equal([1, 0, 0, 0], _game.Potions);
    }

    [Fact]
    public void FoodThatWasTurnedAwayWhileEatenIsThereWhenItComesBack()
    {
        string[] before = _game.LaunchToKitchen().Served;

        _game.Feed(before[0]);
        // Turning left pushes the left dish off the tray while it is being eaten.
        _game.TurnTray(Left);
        _game.Wait(0.3f);
        Assert.DoesNotContain(before[0], _game.Served);
        _game.TurnTray(Right);

        Assert.Equal(before, _game.Served);
    }
}
