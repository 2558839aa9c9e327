/*
 * Raises the pet's level by giving him points and checks what follows: the full-screen
 * announcement, his growth, the gifts and where they lead, and the page with his name and next
 * unlocks. Most tests launch with a chosen level, call Earn, which waits for a level-up screen,
 * and then wait again until that screen accepts a tap. One test needs no running game and compares
 * the level table with the gift catalogue.
 */
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class LevelTests : PetTest
{
    private const string EmptySpace = "0.5,0.99";

    private FullScreen? Screen => Game.Get<KontrolaFullScreenEkrana>().ekraniFullScreen.Shown;

    [Fact]
    public void PassingTheThresholdOpensAScreenThatHoldsAndThenReturnsHimRejoicing()
    {
        Launch((Points, 20));
        Game.Wait(8);
        Assert.Null(Screen);
        // He stays at level 1 with 20 points, and one more lifts him to level 2 and sets the
        // points back to 0.
        Earn(1);
        Assert.Equal(FullScreen.LevelUp, Screen);
        Assert.Equal((2, 0), (Game.Settings.GetInt(Keys.Level), Game.Settings.GetInt(Points)));
        Assert.True(Game.ShowsText(Texts.Read(TextSet.ImenaItema, Languages.English)[16].Text));

        Game.Wait(3);
        // Three seconds in, neither a tap nor Back may close the screen; a second later the same
        // tap does.
        Game.Tap(EmptySpace);
        Game.Back();
        Assert.Equal(FullScreen.LevelUp, Screen);
        Game.Wait(1);
        Game.Tap(EmptySpace);
        Assert.Equal((null, AnimationRow.LevelUp), (Screen, Row));
        Assert.Equal(Vector3.Zero, Game.Get<PetBody>().Object.Position);
        Assert.NotNull(Game.FindPointOn(PetColliders.Belly));

        Earn(51);
        Assert.Equal(3, LevelKontroler.level);
    }

    /// <summary>
    /// Leaving a level divisible by five raises the growth stage by one, up to 6: 5 to 6 turns
    /// stage 1 into 2, while 30 to 31 stays at 6. The growth screen appears just for a pet not yet
    /// marked as fully grown, so 50 to 51 reaches stage 6 with the plain screen. Leaving 71 still
    /// brings the plain screen and leaves one energy potion, but leaving 72 brings the new-item
    /// screen and a second potion.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false, FullScreen.LevelUpGrowth, 2, 1)]
    [InlineData(25, 5, false, FullScreen.LevelUpGrowth, 6, 1)]
    [InlineData(30, 6, true, FullScreen.LevelUp, 6, 1)]
    [InlineData(50, 5, true, FullScreen.LevelUp, 6, 1)]
    [InlineData(71, 3, true, FullScreen.LevelUp, 3, 1)]
    [InlineData(72, 6, true, FullScreen.LevelUpNewItem, 6, 2)]
    [InlineData(5000, 1, true, FullScreen.LevelUpNewItem, 2, 2)]
    public void HeGrowsEveryFifthLevelAndIsGivenPotionsPastTheLastGifts(
        int level, int stage, bool wasFullyGrown, FullScreen screen, int newStage, int potions)
    {
        Launch((Keys.Level, level), (Keys.GrowthStage, stage));
        if (wasFullyGrown)
        {
            Game.Settings.Mark(PozicijeZuvikaPoSobama.FullyGrownKey);
        }

        // Even far more points than level 5 needs raise him by one level, not several.
        Earn(1300);
        Assert.Equal((screen, level + 1), (Screen, LevelKontroler.level));
        Assert.Equal(potions, Game.Settings.PotionCount(Potion.Energy));

        // The growth screen holds longer than the others before it can be tapped away.
        Game.Wait(screen == FullScreen.LevelUpGrowth ? 8 : 4);
        Game.Tap(EmptySpace);
        Assert.Null(Screen);
        Assert.Equal(Growth.At(newStage).Skale, Game.Get<PetBody>().Velicina3DModela.LocalScale);
    }

    [Theory]
    [InlineData(3, "13.Skinovi", Room.Wardrobe, false)]
    [InlineData(3, "10.Lampe", Room.BedroomDecor, true)]
    [InlineData(7, "4.Prozor", Room.KitchenDecor, false)]
    [InlineData(7, "6.KupatiloSet", Room.BathroomDecor, false)]
    [InlineData(4, "2.KonzolaVezbanje", Room.LivingDecor, false)]
    public void AGiftLeadsToWhereItIsTriedAndOnlyTheBedroomsLetHimSleepOn(
        int level, string gift, Room view, bool sleepsOn)
    {
        Launch((Keys.Level, level));
        Game.Tap("SpavacaSobaDugme");
        // The lamp puts him to sleep, so the level-up reaches a sleeping pet and the gift decides
        // whether he wakes.
        Game.Tap(Night.LampName);
        Earn(1300);
        Game.Wait(4);
        Game.Tap(gift);
        Assert.Equal(view, Game.Get<KontrolaEkranaHUD>().sobe2D.Shown);
        Assert.Equal(sleepsOn, SpavacaSoba.spavaAvatar);
    }

    [Fact]
    public void ALevelUpMayTakeThePetOverFromHisOwnPage()
    {
        Launch();
        Game.Tap("LevelDugme");
        Game.Get<LevelKontroler>().PovecajPoene(30);
        Game.Until(() => Screen == FullScreen.LevelUp, "the level-up");
        Assert.True(Game.IsShown("Zuvik3DModel"));
    }

    [Fact]
    public void EveryLevelAnnouncesJustWhatTheCatalogueUnlocksThen()
    {
        // The table starts at 2 because no level-up leads to level 1.
        for (int level = 2; level <= LevelKontroler.maksimalniLevel; level++)
        {
            LevelItem row = LevelItem.Of(level)!;
            // Both sides are in enum order, so it does not matter which icon a row names first,
            // but a missing, extra or repeated one fails.
            Assert.Equal(
                Enum.GetValues<Ikonica>().Where(icon => Gifts.CategoryOf(icon).Levels.Contains(level)),
                new[] { row.icon1, row.icon2 }.Order());
            // Categories without names have no number to compare. For the others, a level that
            // stands third in Levels must show the number of the third name.
            if (Gifts.CategoryOf(row.icon1) is { Names.Count: > 0 } worn)
            {
                Assert.Equal(row.rbTekst1, worn.Names[worn.Levels.ToList().IndexOf(level)].Number);
            }
        }

        Assert.All(Enum.GetValues<Ikonica>(), icon => Assert.True(UnlockCard.PictureOf(icon).Bounds.Width > 0));
    }

    [Fact]
    public void HisPageShowsTheVeryThingsThatTheNextLevelBrings()
    {
        Launch((Keys.Level, 17));
        Assert.True(Game.ShowsText("17"));
        Game.Tap("LevelDugme");
        // Single also checks that the card holds exactly one model.
        Model ShownOn(string card) => Game.Stage.Find(card)!.All<ModelRenderer>().Single().Model!;

        Assert.Same(Outfits.All[5].Model, ShownOn("14.Odela"));
        // This hat is built from two models, hat and propeller, so its meshes are compared in
        // order rather than the model itself.
        Assert.Equal(
            Hats.All[5].Model.Value.Concat(Hats.All[5].Propeller!.Value).Select(part => part.Mesh),
            ShownOn("11.Kape").Value.Select(part => part.Mesh));
    }

    [Fact]
    public void HeIsRenamedOnHisPageToThirteenWholeCharactersAndNeverToNothing()
    {
        Launch();
        Game.Tap("LevelDugme");
        Assert.True(Game.Get<KontrolaZvuka>().IsPlaying(Art.Audio.Sfx.LevelInfoMusic));
        // Typing before the rename button is pressed must change nothing.
        Game.Type("ignored");
        Game.Tap("IzaberiImeDugme");
        // "Zuvik" and " Junior" make 12 characters, so one fox fits as the thirteenth and the
        // second is dropped. A fox takes two UTF-16 units but counts as one character and is never
        // cut in half.
        Game.Type(" Junior🦊🦊");
        Assert.Equal("Zuvik Junior🦊", Game.Settings.GetString(Keys.PetName));

        // There are 14 backspaces for 13 characters, and still the first letter must remain.
        for (int i = 0; i < 14; i++)
        {
            Game.Type("\b");
        }

        Game.Tap("xDugmeLevelInfo");
        Assert.Equal("Z", Game.Settings.GetString(Keys.PetName));
        Assert.True(Game.IsShown("LevelDugme"));
        KontrolaZvuka sounds = Game.Get<KontrolaZvuka>();
        Assert.False(sounds.IsPlaying(Art.Audio.Sfx.LevelInfoMusic) || sounds.Drzi(Art.Audio.Sfx.LevelInfoMusic));
    }

    /// <summary>
    /// An earlier screen must be closed first, or the wait ends at once on that one.
    /// </summary>
    private void Earn(int points)
    {
        Game.Get<LevelKontroler>().PovecajPoene(points);
        Game.Until(() => Screen is not null, "a level-up screen");
    }
}
