namespace Fendrovil.Game.Menus;

/// <summary>Photographs the screen without its buttons, files the photo and opens the gallery on it.</summary>
/// <param name="slika">The gallery's first slot.</param>
/// <param name="flash">Whitens the screen, and keeps it from being pressed until the gallery opens.</param>
public sealed class ScreenShotKontroler(PhotoAlbum album, PhotoSlot slika, SceneObject flash) : Component
{
    public const float FlashSeconds = 0.3f;

    private const float NarrowestRatio = 9 / 16f;

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;

    private bool mozeSlika = true;

    /// <summary>The tooth-brushing view, which is the one room that the interface camera has to draw.</summary>
    public required SceneObject PranjeZubaSoba { get; init; }

    /// <summary>What is left out of a photo of that view.</summary>
    public required SceneObject[] OverTeeth { get; init; }

    private SceneObject Kamera => Scene.HudCamera.Object;

    public void Slikaj()
    {
        if (mozeSlika)
        {
            mozeSlika = false;
            StartRoutine(ScreenShot());
        }
    }

    protected override void OnStart() => album.CreateFolder();

    private static Bitmap Cropped(Bitmap capture)
    {
        int height = (int)(capture.Width / NarrowestRatio);
        return height < capture.Height
            ? capture.Cropped(0, (capture.Height - height) / 2, capture.Width, height)
            : capture;
    }

    private Routine ScreenShot()
    {
        try
        {
            yield return Wait.EndOfFrame;
            var photo = new Photo(album.TakeNumber(), Cropped(CaptureWithoutButtons()));
            string putanja = album.PathOf(photo.Number);
            Log.Debug($"{putanja}, odnos : {(float)photo.Picture.Width / photo.Picture.Height}");
            if (!album.Save(photo))
            {
                yield break;
            }

            flash.Show();
            yield return Wait.Seconds(FlashSeconds);
            flash.Hide();
            this.Bridge?.OsveziGaleriju(putanja);
            slika.PromeniMaterijal(photo);
            kontrolaProtoka.UpaliShare();
        }
        finally
        {
            mozeSlika = true;
        }
    }

    /// <summary>The buttons are back before the window draws again, so the player never sees them go.</summary>
    private Bitmap CaptureWithoutButtons()
    {
        SceneObject[] unwanted = PranjeZubaSoba.IsActive ? Array.FindAll(OverTeeth, part => part.IsShown) : [Kamera];
        Array.ForEach(unwanted, part => part.Hide());
        try
        {
            return Stage.Capture();
        }
        finally
        {
            Array.ForEach(unwanted, part => part.Show());
        }
    }
}
