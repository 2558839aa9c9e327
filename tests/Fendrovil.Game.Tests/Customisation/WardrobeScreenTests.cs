/*
 * Plays the wardrobe screen by taps and checks the live pet, the stored keys, the badges and the
 * sounds against each other. An item can be tried, bought or chosen, and only the last two outlast
 * a change of category, a closed screen or a restart. Tests that depend on time move the game's
 * clock with Wait.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;
using static Fendrovil.Game.Customisation.ItemPanel;

namespace Fendrovil.Game.Tests.Customisation;

public sealed class WardrobeScreenTests : ItemScreenTest
{
    /// <summary>
    /// Looked up at each read, since a restart brings another pet; Single fails unless exactly one
    /// is live.
    /// </summary>
    private PetBody Pet => Game.Stage.Scene.Root.All<PetBody>().Single(pet => pet.IsLive);

    [Fact]
    public void WhatIsBoughtIsWornAfterARestartAndWhatIsOnlyTriedIsNot()
    {
        Start();
        Open(Room.Wardrobe);
        Assert.Equal(Chosen, State);
        Tap("KapeDuggme", Right);
        Assert.Equal((Buy, Hats.All[1]), (State, Pet.Hat));
        Assert.True(Game.ShowsText("Party Hat") && Game.ShowsText("100"));

        Tap(Buy);
        Assert.Equal((Chosen, true), (State, KontrolaAnimacija.RadujeSe));
        Tap(Right, Right, Locked);
        Assert.Equal((Locked, Hats.All[3], 1), (State, Pet.Hat, TimesHeard(Sfx.Locked)));
        Tap("SkinDuggme");
        // Leaving the hats puts back the bought hat 1 in place of the locked hat 3, while the skin
        // category at once tries on skin 1.
        Assert.Equal((Hats.All[1], PetTextures.Skins[1]), (Pet.Hat, Pet.Skin));
        Tap(Close);
        Assert.Equal(PetTextures.Skins[0], Pet.Skin);

        Game.Quit();
        Game.LaunchToHouse();
        Assert.Equal((Hats.All[1], PetTextures.Skins[0]), (Pet.Hat, Pet.Skin));
        Game.Run("expect key kojeKape 1\nexpect key KapeNove1 aaa\nexpect key SkinNovi1 absent");

        Open(Room.Wardrobe);
        // From hat 1, two steps left reach -1, the bare head. Two steps right return to hat 1,
        // which is owned and so offers Choose, not Buy.
        Tap(Left, Left, Choose);
        Assert.True(Game.ShowsText("None"));
        Tap(Right, Right);
        Assert.Equal(Choose, State);
        Game.Back();
        Assert.Equal((null, -1), (Pet.Hat, Game.Settings.GetInt("kojeKape")));
    }

    [Fact]
    public void NewItemsAreCountedShownFirstAndNewOnlyOnce()
    {
        Start(level: 18);
        Open(Room.Wardrobe);
        Assert.Equal(("3", "2"), (BadgeOf("KapeDuggme"), BadgeOf("OdelaDuggme")));
        int before = Game.Get<PozicijeZuvikaPoSobama>().VratiNoveStvariDressUp();

        (string Button, int Outfit, string State, bool IsNew, string? Badge)[] steps =
            [("OdelaDuggme", 4, Choose, true, "1"), (Left, 5, Choose, true, null), (Right, 6, Locked, false, null),
             (Left, 5, Choose, false, null)];
        // While an outfit is still new, Left goes from 4 to 5; once none is, the arrows follow the
        // index, from 5 to 6 and back.
        foreach (var step in steps)
        {
            Tap(step.Button);
            int outfit = OnShow(Catalogue.Outfits);
            Assert.Equal(step, (step.Button, outfit, State, Game.IsShown("NewStuff"), BadgeOf("OdelaDuggme")));
        }

        // The two outfits seen take the total from 11 to 9; the locked outfit 6 gets no mark.
        Assert.Equal((11, 9), (before, Game.Get<PozicijeZuvikaPoSobama>().VratiNoveStvariDressUp()));
        Game.Run("expect key OdelaNoviNew5 aaa\nexpect key OdelaNoviNew6 absent");
    }

    [Fact]
    public void HeAdmiresHimselfOnceInFourSecondsAndNeverForEyes()
    {
        Start();
        Open(Room.Wardrobe);
        Tap(Right, Right, "OciDuggme");
        Assert.Equal(AnimationRow.AdmireOutfit, Pet.Row);
        Game.Wait(4);
        Tap(Right);
        Game.Wait(1);
        // Two quick hat changes made one sound, and changing eyes after the four seconds added
        // none.
        Assert.Equal((AnimationRow.Waiting, 1), (Pet.Row, TimesHeard(Sfx.Styling)));

        Tap("NaocareDuggme");
        Game.Wait(1);
        Assert.Equal((AnimationRow.AdmireOutfit, 2), (Pet.Row, TimesHeard(Sfx.Styling)));
        Tap(Close);
        Game.Wait(4);
        Assert.NotEqual(AnimationRow.Waiting, Pet.Row);
    }

    [Fact]
    public void HeComesBackToHisRoomRejoicingAndHisNewPropellerSpinsUpWhenTapped()
    {
        Start(level: 18, ("KapeNoveNew3", 1), ("KapeNoveNew4", 1));
        Open(Room.Wardrobe);
        Tap(Right, Choose, Close);
        Game.Wait(0.5f);
        Assert.Equal((AnimationRow.Rejoice, 1), (Pet.Row, TimesHeard(Sfx.Rejoices)));

        Game.Wait(4);
        Tap(PetColliders.PropellerCap);
        Assert.Equal(3, Pet.PropelerKapaAnim.Speed);
        Game.Wait(2);
        Assert.Equal(1, Pet.PropelerKapaAnim.Speed);
    }

    /// <summary>
    /// For hats -1 is valid and means none, so -2 is the nearest value below; for skins -1 is
    /// already outside.
    /// </summary>
    [Theory]
    [InlineData(14, 13)]
    [InlineData(-2, -1)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void AStoredIndexOutsideItsCategoryReadsAsTheDefault(int hat, int skin)
    {
        Start(level: 1, ("kojeKape", hat), ("kojiSkin", skin));
        Open(Room.Wardrobe);
        Assert.Equal((null, PetTextures.Skins[0], Chosen), (Pet.Hat, Pet.Skin, State));
    }
}
