/*
 * Checks the close-up in which the fox's teeth are brushed: how much dirt is shown, what brushing
 * pays, the ways out and the look of the view. Tests start with Enter from BathroomTest, usually
 * with stored values, and open the close-up by tapping ZubiCol. Brushing means holding Cetkica and
 * moving it over the pieces of dirt, which DirtLeft counts by their visibility. The tests of the
 * look compare materials, meshes and texture names between the bathroom and the close-up.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Tests;

public sealed class TeethTests : BathroomTest
{
    private static readonly string[] Pieces = [.. Enumerable.Range(0, 10).Select(i => $"Zubi{i}")];

    private int DirtLeft => Pieces.Count(Game.IsShown);

    /// <summary>
    /// More cleanliness means less dirt, from ten pieces at 9 to none at 22. The coin is earned at
    /// 14 but no longer at 21, though five pieces are still brushed off there.
    /// </summary>
    [Theory]
    [InlineData(9, 10, true, 540)]
    [InlineData(10, 8, true, 720)]
    [InlineData(14, 7, true, 432)]
    [InlineData(21, 5, false, 540)]
    [InlineData(22, 0, false, 540)]
    public void AllTheDirtCanBeBrushedOff(int cleanliness, int pieces, bool earnsCoin, int width)
    {
        Enter(width: width, stored: (Keys.Teeth, cleanliness));
        Game.Tap("ZubiCol");
        Assert.Equal(pieces, DirtLeft);

        Game.Press("Cetkica");
        // The filter is evaluated as the loop advances, so a piece brushed off on the way to
        // another is skipped when its turn comes.
        foreach (string piece in Pieces.Where(Game.IsShown))
        {
            Game.Move(piece, 0.1f);
            Game.Wait(0.25f);
        }

        Game.Run("release\nexpect shown efekatZubi");
        Assert.Equal((0, earnsCoin ? 1 : 0), (DirtLeft, TimesHeard(Sfx.Reward)));
        // Brushing off the last piece sets cleanliness to 25 and gives 25 points. With no dirt at
        // the start, the stored 22 stays and no points come.
        Assert.Equal(pieces > 0 ? (25, 25) : (cleanliness, 0), (Needs.VratiEnergijuCistoceZuba(), Points));
    }

    [Fact]
    public void HalfBrushedTeethStayDirtyAndHeNagsUntilTheViewIsLeft()
    {
        Enter(stored: (Keys.Teeth, 5));
        Game.Run("tap ZubiCol\npress Cetkica\nmove Zubi4 0.02\nwait 5");
        Game.Run("release\nexpect hidden Zubi4\nexpect hidden efekatZubi");
        // All ten pieces were there at cleanliness 5, so the short stroke takes off one to three.
        // The stored value must not move until all are gone.
        Assert.InRange(DirtLeft, 7, 9);
        Assert.Equal((5, 0), (Needs.VratiEnergijuCistoceZuba(), TimesHeard(Sfx.BrushNag)));

        // The view is left in mid-stroke and the release comes after. Eleven more seconds outside
        // must add no second nag.
        Game.Run("wait 4.3\npress Cetkica\nmove Zubi1 0.3\nback\nrelease\nwait 11\nexpect running\ntap ZubiCol");
        // Partial brushing is not kept: on return all ten pieces are back.
        Assert.Equal((10, 1), (DirtLeft, TimesHeard(Sfx.BrushNag)));
    }

    [Theory]
    [InlineData("CloseDugme", Room.Bathroom)]
    [InlineData("KupatiloSobaDugme", Room.Bathroom)]
    [InlineData("DnevnaSobaDugme", Room.Living)]
    public void EachWayOutBringsTheHiddenButtonsBack(string button, Room room)
    {
        Enter();
        // Going to dress up and back must lead to the close-up again, not to the bathroom, with
        // the brush there and the settings button still hidden.
        Game.Run($"tap ZubiCol\ntap DressUpDugme\nback\nexpect shown Cetkica");
        Game.Run($"expect hidden SettingsDugme\ntap {button}");
        Assert.Equal(room, KontrolaProtokaKrozEkrane.kojaSoba);
        Assert.Equal((true, room == Room.Living), (Game.IsShown("SettingsDugme"), Game.IsShown("MiniGamesDugme")));
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(20, 11)]
    public void TheCloseUpHasHisSkinAndTheBathroomsOwnWallAndMirror(int wall, int mirror)
    {
        Enter(stored: [
            (Catalogue.BathroomWalls.ChosenKey, wall), (Catalogue.Skins.ChosenKey, 3),
            (Catalogue.Mirrors.ChosenKey, mirror)]);
        // Wall and mirror are read before the close-up opens, to be compared with what it shows.
        Material inBathroom = MaterialOn("Soba", BathroomSet.Slots.Wall);
        Mesh[] overSink = MeshesOf(Game.Stage.FindAll("Ogledalo").Single());
        Game.Tap("ZubiCol");
        // The close-up repeats the wall's material with a quarter of the tiling and no other
        // difference.
        Assert.Equal(
            inBathroom with { Tiling = inBathroom.Tiling / 4 }, MaterialOn("Pozadina", BathroomSet.Slots.Wall));
        Assert.Equal(
            "Skins/TextureSkinPranjeZuba/3", MaterialOn(FoxModel.GapingHead.Name, FoxModel.HeadSlot).Texture!.Name);
        Assert.Equal(MeshesOf(Mirrors.All[mirror]), overSink);
        // Single also requires that just one mirror is found by this name, both before and after
        // the view opens.
        Assert.Equal(overSink, MeshesOf(Game.Stage.FindAll("Ogledalo").Single()));
        Assert.Equal(
            MaterialOn("Pozadina", BathroomSet.Slots.Wall).Texture,
            MaterialOn("Ogledalo", BathroomSet.Slots.GlassWall).Texture);
    }

    /// <summary>The fine coat is the largest picture of the house, and is held only around the bathroom.</summary>
    [Fact]
    public void TheCloseUpWearsItsFineCoatFromTheBathroomOnAndTheRoomsCoatElsewhere()
    {
        Enter(stored: (Catalogue.Skins.ChosenKey, 3));
        // Goes down from the close-up's own object instead of searching by name, so the coat can
        // be read while the view is not open.
        string CoatOf(string part, string slot) => Game.Get<Rooms.PodesiPozadinePranjeZuba>().Object
            .Child("ZuvikPranjeZuba").Child(part).Get<ModelRenderer>().MaterialOf(slot)!.Texture!.Name;
        string WornCoat() => CoatOf(FoxModel.GapingHead.Name, FoxModel.HeadSlot);
        Assert.Equal("Skins/TextureSkinPranjeZuba/3", WornCoat());

        // Going straight from the close-up to the living room must put the ordinary coat on both
        // head and forelock.
        Game.Run("tap ZubiCol\ntap DnevnaSobaDugme");
        Assert.Equal(
            ("Skins/TextureSkin/3", "Skins/TextureSkin/3"),
            (WornCoat(), CoatOf(FoxModel.Forelock.Name, FoxModel.BodySlot)));

        Game.Run("tap KupatiloSobaDugme\ntap ZubiCol\ntap CloseDugme");
        Assert.Equal("Skins/TextureSkinPranjeZuba/3", WornCoat());
    }

    private static Mesh[] MeshesOf(SceneObject mirror) => MeshesOf(mirror.Get<ModelRenderer>().Model!);

    /// <summary>
    /// Takes only the shapes, so mirrors with the same meshes count as equal whatever their
    /// materials.
    /// </summary>
    private static Mesh[] MeshesOf(Model model) => [.. model.Value.Select(part => part.Mesh)];

    private Material MaterialOn(string name, string slot) =>
        Game.Stage.Find(name)!.Get<ModelRenderer>().MaterialOf(slot)!;
}
