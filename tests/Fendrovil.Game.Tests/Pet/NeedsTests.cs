/*
 * Checks how the pet's needs fall with time, are refilled by care and survive odd saves, together
 * with the points and potions that come with them. A test sets stored values through Launch, lets
 * time pass in the running game, in the background or while closed, and compares Values, which
 * lists the needs in a fixed order starting with fun, hunger, bladder and health. An untouched
 * launch gives 25, 55, 25, 85, 20, 24, 20, and the expected numbers are counted from there.
 */
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class NeedsTests : PetTest
{
    /// <summary>
    /// Five minutes take 15 from each of the first four needs, three a minute, while the last two
    /// lose one an hour: 24 becomes 14 after ten hours. A clock set back by two hours takes
    /// nothing, and two thousand years stop at zero.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 10, 40, 10, 70, 13, 24, 20 })]
    [InlineData(10 * 60, new[] { 0, 0, 0, 0, 0, 14, 10 })]
    [InlineData(-2 * 60, new[] { 25, 55, 25, 85, 20, 24, 20 })]
    [InlineData(2000 * 365 * 24 * 60, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    public void TheNeedsCatchUpWithTheTimeAway(int minutes, int[] expected)
    {
        Launch();
        ComeBackAfter(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, Values);
    }

    [Fact]
    public void HoursInTheBackgroundCountEvenIfTheWindowIsThenClosed()
    {
        Launch();
        Game.Background();
        Game.Away(TimeSpan.FromHours(10));
        ComeBackAfter(TimeSpan.Zero);
        Assert.Equal([0, 0, 0, 0, 0, 14, 10], Values);
    }

    /// <summary>
    /// Thirty minutes add 90 at three a minute: 8 becomes 98 and he sleeps on, while 40 stops at
    /// 100 and he wakes. The points are 90 in both cases.
    /// </summary>
    [Theory]
    [InlineData(8, 98, true)]
    [InlineData(40, 100, false)]
    public void HalfAnHourAsleepRestsHimAndEarnsNinetyPoints(int before, int after, bool isStillAsleep)
    {
        // At level 20 these points are too few for a level-up, which would set them back to zero.
        Launch((Sleep, before), (Keys.Level, 20));
        Game.Tap("SpavacaSobaDugme");
        Game.Tap(Night.LampName);
        ComeBackAfter(TimeSpan.FromMinutes(30));
        Assert.Equal(after, Needs.VratiEnergijuSpavaca());
        Assert.Equal(90, Game.Settings.GetInt(Points));
        Assert.Equal(isStillAsleep, SpavacaSoba.spavaAvatar);
    }

    [Fact]
    public void ThreeMinigamesAreFunButHungryAndTiringWork()
    {
        Launch((Keys.Level, 20));
        Game.Load("3.Flappy");
        Assert.Empty(Game.Notifications);
        (KontrolaEnergija.odigraoMiniIgricu, KontrolaEnergija.brojacPartijaMiniGames) = (true, 3);
        Game.Away(TimeSpan.FromMinutes(2));
        Game.Load("GlavnaScena");
        // Against the values at launch, fun gains 30, hunger and health lose 21, and bladder loses
        // the 6 that two minutes cost.
        Assert.Equal([55, 34, 19, 64, 17, 24, 20], Values);
        Assert.Equal(30, Game.Settings.GetInt(Points));

        // Returning once more must not count the same three games again.
        Game.Background();
        Game.Foreground();
        Assert.Equal([55, 34, 19, 64, 17, 24, 20], Values);
    }

    [Fact]
    public void AbsurdSavesAreBroughtIntoRange()
    {
        Launch(
            (Fun, 900), (Hunger, -4), (Bladder, int.MaxValue), (Health, 99), (Keys.Level, -3), (Keys.GrowthStage, 40),
            (Points, -7));
        // The limits differ: fun stops at 100, bladder at 50 and health at 85.
        Assert.Equal([100, 0, 50, 85, 20, 24, 20], Values);
        Assert.Equal((1, 6), (LevelKontroler.level, Game.Settings.GetInt(Keys.GrowthStage)));
        Assert.Equal(0, Game.Get<LevelKontroler>().Poeni);
    }

    [Fact]
    public void TheTimerWearsHimDownButNotWhileHeIsWashedAndTheBarsFollow()
    {
        Launch();
        Game.Wait(21);
        Assert.Equal([24, 54, 24, 84, 19, 24, 20], Values);
        // While he is washed, the third and fifth values stand still at 24 and 19, but fun, hunger
        // and health go on falling.
        Needs.KrecePranje();
        Game.Wait(21);
        Assert.Equal([23, 53, 24, 83, 19, 24, 20], Values);
        // The bars show a share of the full value, so 19 appears as 63%, which fits a limit of 30.
        Assert.All(["23%", "53%", "63%", "83%"], text => Assert.True(Game.ShowsText(text), text));
    }

    [Fact]
    public void CareFillsTheNeedsAndEarnsPointsOnlyWhenItWasNeeded()
    {
        Launch((Keys.Level, 20), (Bladder, 45), (Cleanliness, 2));
        Assert.True(Game.IsShown("Muve"));
        Needs.Pishkio(malaNuzda: true);
        Game.Wait(5.1f);
        // The second round finds him already clean and must add no points.
        for (int i = 0; i < 2; i++)
        {
            Needs.Opran();
            Needs.OpraniZubi();
        }

        Assert.Equal([25, 55, 50, 85, 25, 24, 25], Values);
        // Bladder rises from 45 to its limit of 50 and pays 5 points; the wash and the teeth pay
        // 25 each, once.
        Assert.Equal(5 + 25 + 25, Game.Settings.GetInt(Points));
        Assert.False(Game.IsShown("Muve"));
        Assert.Equal(0, Game.Get<PetBody>().Dirt);
    }

    [Fact]
    public void AWarningThatWasFadingDoesNotComeBackWithTheButtons()
    {
        Launch((Hunger, 1), (Keys.Level, 20));
        Game.Wait(4);
        // The warning must be there before he is fed, or its absence at the end would prove
        // nothing.
        Assert.Single(Game.Stage.FindAll("crvenoSve"));
        Needs.DodajEnergijuKuhinja(30);
        Game.Wait(2);
        Game.Tap("LevelDugme");
        Game.Back();
        Assert.False(Game.IsShown("crvenoSve"));
    }

    [Fact]
    public void OnlyTheFirstSicknessBringsAPotionAndTheKitchenCannotOverwriteIt()
    {
        Launch();
        Game.Tap("KuhinjaSobaDugme");
        // He falls sick on both days away, but just the first sickness may bring a potion.
        for (int i = 0; i < 2; i++)
        {
            Game.Background();
            Game.Away(TimeSpan.FromDays(1));
            Game.Foreground();
        }

        // Leaving the kitchen must not write back a potion stock read before the gift.
        Game.Tap("DnevnaSobaDugme");
        Assert.Equal([1, 0, 1, 0], Game.Settings.GetInts(Keys.Potions));
    }

    /// <summary>
    /// The 1 at index 2 is the energy potion added by the test itself. In both rows the hunger
    /// count must read as nothing to take.
    /// </summary>
    [Theory]
    [InlineData("rubbish", new[] { 0, 0, 1, 0 })]
    [InlineData("AQUAAAD9////", new[] { 5, 0, 1, 0 })]
    public void ADamagedPotionStockReadsAsFourCounts(string stored, int[] expected)
    {
        Game.Settings.SetString(Keys.Potions, stored);
        Assert.False(Game.Settings.TakePotion(Potion.Hunger));
        Game.Settings.AddPotion(Potion.Energy);
        Assert.Equal(expected, Game.Settings.GetInts(Keys.Potions));
    }
}
