/*
 * Adds to RoomTest the names of the photo files, and a TakePhoto that waits for the gallery and
 * decodes the file of the photo in view.
 */
using Fendrovil.Desktop.Pictures;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

/// <summary>What the gallery and selfie tests share: taking a photo, and reading its file.</summary>
public abstract class PhotoTest : RoomTest
{
    protected const string Gallery = "7ShareSlikeEkran";
    protected const string Counter = "brojka";

    protected string Folder => Path.Combine(Game.DataFolder, "Fendrovil");

    protected string FileOf(int number, string extension = "png") =>
        Path.Combine(Folder, $"Photo0{number}.{extension}");

    /// <summary>
    /// Needs a launched game. The number comes from the gallery, not the counter.
    /// </summary>
    protected Bitmap TakePhoto(string button = HouseRoom.PhotoButton)
    {
        Game.Tap(button);
        Game.Until(Gallery, 1);
        Game.Wait(0.3f);
        return Png.Decode(File.ReadAllBytes(FileOf(Game.Get<ShareSlikeEkran>().trenutnoPrikazan)))!;
    }

    /// <summary>
    /// Call it before Launch, as the old game is disposed.
    /// </summary>
    protected void Replace(GameDriver driver)
    {
        Game.Dispose();
        Game = driver;
    }
}
