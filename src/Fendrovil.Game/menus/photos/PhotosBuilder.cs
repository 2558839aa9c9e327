/*
 * Wires up the path from taking a photo to looking at it. One PhotoAlbum serves both the
 * ScreenShotKontroler, which saves into it, and the ShareSlikeEkran, which browses it. The
 * controller also receives the gallery's first slot, which it fills before it opens the gallery,
 * and the flash that it shows in between.
 */
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the photo capture and its gallery. The tooth-brushing view must be built first.</summary>
public static class PhotosBuilder
{
    private const float PrintY = 0.33f;
    private const float ShareRowY = -4.33f;
    private const float SideInset = 0.48f;

    public static void Build(House house)
    {
        var album = new PhotoAlbum(house.Scene.Stage.Devices);
        SceneObject teeth = house.Scene.Single<PranjeZubaSoba>().Object;
        // OverTeeth names what the capture hides while the tooth-brushing view is active. That
        // view is drawn by the interface camera, so the camera itself can't be switched off there
        // as it is elsewhere.
        house.Scene.Add(new ScreenShotKontroler(album, AddGallery(house, album), AddFlash(house))
        {
            PranjeZubaSoba = teeth,
            OverTeeth = [house.SharedHud, teeth.Child(PranjeZubaSoba.CloseButton), teeth.Child(TeethBuilder.Hint)],
        });
    }

    public static Sprite Picture(string name) => Sprite.Load($"photos/{name}");

    private static SceneObject AddFlash(House house)
    {
        SceneObject flash = house.Interface.AddChild("Flash", shown: false);
        flash.Order = Layer.Screen - 1;
        // The range runs backwards from FlashSeconds to 0, so the white begins at 0.85 and has
        // faded out at 0.3 seconds, just when ScreenShot hides it. Both use the same constant and
        // stay in step.
        flash.AddBackdrop(colour: Colour.White)
            .Moves((light, time) => light.Opacity = 0.85f * Maths.Progress(ScreenShotKontroler.FlashSeconds, 0, time));
        return flash;
    }

    /// <returns>The first slot.</returns>
    private static PhotoSlot AddGallery(House house, PhotoAlbum album)
    {
        SceneObject screen = house.AddMenu(
            FullScreen.Share, "7ShareSlikeEkran", Ramp.Pink, UiText.GalleryTitle, ShareSlikeEkran.CloseButton);
        SceneObject prints = screen.AddChild("Prints", 0, PrintY).PopsIn();
        var first = new PhotoSlot(prints, "slika");
        var second = new PhotoSlot(prints, "slika2");

        // Shares PrintY with the prints, which keeps the arrows level with them, but is an object
        // of its own that ShareSlikeEkran can handle apart from them.
        SceneObject arrows = screen.AddChild("Arrows", 0, PrintY);
        arrows.AddLeftEdge().AddArrowButton(ShareSlikeEkran.LeftButton, pointsRight: false, SideInset, 0);
        arrows.AddRightEdge().AddArrowButton(ShareSlikeEkran.RightButton, pointsRight: true, -SideInset, 0);
        screen.AddRightEdge().AddRoundButton(ShareSlikeEkran.DeleteButton, Picture("bin"), Ramp.Red, -SideInset, -2.9f);
        screen.AddLeftEdge().AddFitted(MenuLayout.Picture("cub"), 0.68f, -2.9f, 1.35f).Sways(4, seconds: 2.6f);
        AddShareRow(screen);
        screen.Add(new ShareSlikeEkran(album, first, second, arrows));
        return first;
    }

    private static void AddShareRow(SceneObject screen)
    {
        SceneObject row = screen.AddChild("DugmiciDole", 0, ShareRowY);
        row.AddSprite(Picture("lace"));
        // The buttons are made at 0, 0, and their objects are passed to SrediDugmice in the order
        // of ShareTarget.All.
        row.Add(new SrediDugmice([.. ShareTarget.All.Select(target =>
        {
            Button button = row.AddRoundButton(target.Button, Sprite.Load(target.Picture), target.Ramp, 0, 0, 1.25f);
            Rect icon = Sprite.Load(target.Picture).Bounds;
            // Fits the longer side to 0.48 and keeps the proportions: an icon of 0.96 by 0.6 gets
            // scale 0.5 and becomes 0.48 by 0.3.
            button.Face.Child("Icon").Scale = 0.48f / MathF.Max(icon.Width, icon.Height);
            return button.Object;
        })]));
    }
}
