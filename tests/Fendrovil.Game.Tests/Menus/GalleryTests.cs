/*
 * Follows photos from the button in a room to the gallery, where they are paged, deleted and
 * shared, and checks the files they leave on disk. Launch starts the game, TakePhoto or the photo
 * button makes a picture, and Views presses gallery buttons and reports the number in view after
 * each. Plant puts older photos in the folder beforehand. The counter in the settings and the
 * files in the folder together decide the number of the next photo, so several tests set the two
 * at odds.
 */
using Fendrovil.Desktop.Pictures;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Rooms;
using static Fendrovil.Game.Menus.ShareSlikeEkran;

namespace Fendrovil.Game.Tests;

public sealed class GalleryTests : PhotoTest
{
    [Fact]
    public void AWhineThatBeginsDuringTheFlashDoesNotFollowIntoTheGallery()
    {
        Game.LaunchToHouse(settings => settings.SetInt("EnergijaKupatilo", 0));
        Game.Tap(HouseRoom.PhotoButton);
        // Started by hand right after the tap, before the gallery has opened, so the sound has to
        // be stopped on the way in.
        Game.Get<KontrolaZvuka>().PustiZvuk(Art.Audio.Sfx.NeedsToilet);
        Game.Until(Gallery, 1);
        Assert.False(Game.Get<KontrolaZvuka>().IsPlaying(Art.Audio.Sfx.NeedsToilet));
    }

    [Fact]
    public void ThreePhotosArePagedRoundBothEndsAndDeletedDownToNone()
    {
        Launch();
        for (int number = 1; number <= 3; number++)
        {
            Game.Tap(HouseRoom.PhotoButton);
            // A second request while the tap's own photo is under way. The counter checked below
            // must still rise by one only.
            Game.Get<ScreenShotKontroler>().Slikaj();
            Game.Until(Gallery, 1);
            Game.Tick();
            Assert.Equal((number, number > 1), (Game.Settings.GetInt(Counter), Game.IsShown(LeftButton)));
            // The gallery stays open after the third photo, so the paging below starts from number
            // 3.
            if (number < 3)
            {
                Game.Tap(CloseButton);
            }
        }

        // From 3 to the left come 2 and 1, then round to 3. To the right it goes round to 1 and on
        // to 2.
        Assert.Equal([2, 1, 3, 1, 2], Views(LeftButton, LeftButton, LeftButton, RightButton, RightButton));
        // A companion file for photo 2, which must go when the photo is deleted, or the folder
        // would not be empty further down.
        File.WriteAllText(FileOf(2, "igo"), "");
        // Deleting 2 shows 1, and deleting 1 goes round to 3. With one photo left there is nowhere
        // to page to, so the arrow is gone.
        Assert.Equal([1, 3], Views(DeleteButton, DeleteButton));
        Assert.False(Game.IsShown(LeftButton));
        Game.Tap(DeleteButton);
        Assert.Empty(Directory.GetFiles(Folder));

        TakePhoto();
        // The counter goes on after the deletions, so number 1 is not used again.
        Assert.Equal([FileOf(4)], Directory.GetFiles(Folder));
    }

    [Fact]
    public void EveryRoomsButtonTakesAPhotoAndTheGalleryLeadsBackThere()
    {
        Launch(settings => settings.Mark("bubbleteranavezba"));
        KontrolaProtokaKrozEkrane flow = Game.Get<KontrolaProtokaKrozEkrane>();
        Action[] openers =
        [
            flow.UpaliSobuKuhinju, flow.UpaliSobuKupatilo, flow.PranjeZubaSoba, flow.UpaliSobuSpavacu,
            flow.UpaliSlushanjeMuzikeSobu, flow.UpaliSviranjeKlaviraSobu, flow.TeretanaSoba,
        ];
        foreach (Action open in openers)
        {
            open();
            Game.Wait(1);
            Room room = CurrentRoom;
            TakePhoto();
            Game.Back();
            Assert.Equal(room, Game.Get<KontrolaEkranaHUD>().sobe2D.Shown);
            Assert.NotNull(Game.FindPointOn(HouseRoom.PhotoButton));
        }
    }

    /// <summary>
    /// A width of 432 keeps 432 × 16 / 9 = 768 of the 960 rows. At 540 the shape is 9 by 16
    /// exactly, and at 720 it is wider, so both keep the full height.
    /// </summary>
    [Theory]
    [InlineData(432, 768)]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void OnlyAScreenNarrowerThanNineBySixteenIsCropped(int width, int height)
    {
        Replace(new GameDriver { ScreenSize = new Vector2(width, 960) });
        Launch();
        Bitmap photo = TakePhoto();
        Assert.Equal((width, height), (photo.Width, photo.Height));
    }

    /// <summary>
    /// With 6 and 7 on disk, a counter of 5 has to pass over both and take 8. A negative counter
    /// starts from 1, and the largest int goes round to 1 instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 7)]
    [InlineData(-9, 1, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue, 7)]
    [InlineData(int.MaxValue, 1, 7)]
    public void ANewPhotoTakesAFreeNumberWhateverTheCounterSays(int counter, int expected, int older)
    {
        Launch((Counter, counter));
        Plant(6, 40, 10);
        Plant(7, 40, 10);
        TakePhoto();
        Assert.True(File.Exists(FileOf(expected)));
        // The planted photos are 40 wide, unlike a real one, so an overwritten file would show
        // here.
        Assert.Equal(40, Png.Decode(File.ReadAllBytes(FileOf(6)))!.Width);
        Assert.Equal(older != expected, Game.IsShown(LeftButton));
        if (older != expected)
        {
            Assert.Equal([older], Views(LeftButton));
        }
    }

    [Fact]
    public void EachPhotoKeepsItsProportionsAndAFileThatIsNoPictureIsSkipped()
    {
        Launch((Counter, 2));
        Plant(1, 40, 10);
        File.WriteAllText(FileOf(2), "not a picture");
        TakePhoto();
        // The new photo is number 3. One press to the left passes over the unreadable 2 and lands
        // on 1.
        Assert.Equal([1], Views(LeftButton));
        Vector2 size = Game.Stage.Scene.Root.All<BitmapRenderer>().Single(picture => picture.IsVisible).Size;
        Assert.Equal(4, size.X / size.Y, 0.01f);
        Assert.InRange(size.X, 3, Widgets.ScreenWidth);

        // Two deletions use up the two readable photos. The gallery then closes, as file 2 does
        // not count as one.
        Views(DeleteButton, DeleteButton);
        Assert.False(Game.IsShown(Gallery));
    }

    [Fact]
    public void APhotoThatCannotBeWrittenLeavesTheRoomAsItWasAndTheNextOneWorks()
    {
        Launch();
        Directory.Delete(Folder);
        // A plain file under the folder's name makes writing the photo fail.
        File.WriteAllText(Folder, "in the way");
        Game.Tap(HouseRoom.PhotoButton);
        Game.Wait(1);
        Assert.False(Game.IsShown(Gallery));
        Assert.Contains(Game.Warnings, warning => warning.Contains("save the photo", StringComparison.Ordinal));

        File.Delete(Folder);
        TakePhoto();
        // The failed attempt has used up number 1, and the folder had to be made again for number
        // 2.
        Assert.Equal([FileOf(2)], Directory.GetFiles(Folder));
    }

    /// <summary>
    /// Places are fractions of the screen's width, at the middle of equal shares: four targets
    /// stand at 1/8, 3/8, 5/8 and 7/8, and a single one at 1/2. Without test mode the three marks
    /// set below add no target.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0.5f })]
    [InlineData(true, new[] { 0.125f, 0.375f, 0.625f, 0.875f })]
    public void TheShareRowSpreadsTheTargetsOnOffer(bool isTestMode, float[] places)
    {
        Replace(new GameDriver { IsTestMode = isTestMode });
        Launch(settings => Array.ForEach(["ImaInstagram", "ImaFacebook", "ImaTumblr"], key => settings.Mark(key)));
        TakePhoto();
        string[] buttons = [.. ShareTarget.All.Select(target => target.Button).Where(Game.IsShown)];
        Assert.Equal(places, buttons.Select(button => MathF.Round(Game.PointOn(button).X / Game.ScreenSize.X, 3)));
        // Presses each target twice, so the check for warnings also covers sharing the same photo
        // again.
        Views([.. buttons, .. buttons]);
        Assert.Equal(isTestMode, File.Exists(FileOf(1, "igo")));
        Assert.Empty(Game.Warnings);
    }

    private void Plant(int number, int width, int height) =>
        File.WriteAllBytes(FileOf(number), Png.Encode(new Bitmap(width, height)));

    /// <summary>The photo in view after each press.</summary>
    private int[] Views(params string[] buttons) => Array.ConvertAll(buttons, button =>
    {
        Game.Tap(button);
        Game.Wait(0.6f);
        return Game.Get<ShareSlikeEkran>().trenutnoPrikazan;
    });
}
