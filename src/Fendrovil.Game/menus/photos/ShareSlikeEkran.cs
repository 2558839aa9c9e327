/*
 * Shows the photo album in two slots that take turns, one in view while the other waits to bring
 * in the next photo. An arrow runs Page, which loads a photo into the spare slot, swaps the roles
 * through prikazanPrimarni and slides both. Delete pages on in the same way, and
 * ProveriKolikoSlikaIma then updates the arrows or closes a gallery with nothing left in it. Share
 * buttons are matched against ShareTarget.All and send the photo's path to the bridge after a
 * short wait.
 */
namespace Fendrovil.Game.Menus;

/// <summary>The gallery. It opens on the new photo, pages round the album, and deletes or shares a photo.</summary>
/// <param name="slika">The first slot, into which the capture puts the new photo.</param>
/// <param name="strelice">Holds both arrows.</param>
public sealed class ShareSlikeEkran(PhotoAlbum album, PhotoSlot slika, PhotoSlot slika2, SceneObject strelice)
    : MenuScreen
{
    public const string LeftButton = "StrelicaLevoDugme";
    public const string RightButton = "StrelicaDesnoDugme";
    public const string DeleteButton = "DeleteDugme";
    public const string CloseButton = "xDugme";

    private const int Older = -1;
    private const int Newer = 1;
    private const float SlideSeconds = 0.55f;
    private const float ShareDelay = 0.5f;

    private bool prikazanPrimarni = true;

    /// <summary>The number of the photo in view.</summary>
    public int trenutnoPrikazan => InView.Number;

    private PhotoSlot InView => prikazanPrimarni ? slika : slika2;

    private PhotoSlot Spare => prikazanPrimarni ? slika2 : slika;

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj("ScreenShotEkran");
        // InView and Spare both read this flag, so it must be set before the slots are moved.
        prikazanPrimarni = true;
        InView.MoveTo(0);
        Spare.MoveTo(Older);
        ProveriKolikoSlikaIma();
    }

    protected override void OnStart() => this.CountAchievement("SlikaoSeSaZuvikom");

    protected override void Close() => kontrolaProtoka.UpaliPrethodnuSobu();

    protected override void KlikNa2DObjekat(string imeObjekta) => Click(imeObjekta switch
    {
        LeftButton => PomeriLevo,
        RightButton => PomeriDesno,
        DeleteButton => Delete,
        CloseButton => Close,
        _ when ShareTarget.All.FirstOrDefault(target => target.Button == imeObjekta) is { } target =>
            () => StartRoutine(ShareSlikeStaro(target)),
        _ => null,
    });

    private void PomeriLevo() => Page(Older);

    private void PomeriDesno() => Page(Newer);

    private void Delete()
    {
        if (album.Delete(trenutnoPrikazan))
        {
            // With no other photo to go to, Page leaves the deleted number in view; the check at
            // its end then finds no file and closes the gallery.
            PomeriLevo();
        }
    }

    private void Page(int direction)
    {
        if (album.Others(trenutnoPrikazan, direction).FirstOrDefault() is { } photo)
        {
            Spare.PromeniMaterijal(photo);
            prikazanPrimarni = !prikazanPrimarni;
            // A running slide looks up InView and Spare at each step, so after the swap it would
            // fight the new slide over the same slots.
            StopRoutine(nameof(Tween));
            StartRoutine(Tween(SlideSeconds, progress =>
            {
                float travelled = Ease.Overshoot(Ease.InOut(progress));
                // The slots stay one unit apart: for Older (-1) with travelled at 0.25, the new
                // photo is at -0.75 and the old one at 0.25.
                InView.MoveTo(direction * (1 - travelled));
                Spare.MoveTo(-direction * travelled);
            }));
        }

        ProveriKolikoSlikaIma();
    }

    private void ProveriKolikoSlikaIma()
    {
        strelice.IsShown = album.Others(trenutnoPrikazan, Older).Any();
        if (!strelice.IsShown && !File.Exists(album.PathOf(trenutnoPrikazan)))
        {
            Close();
        }
    }

    private Routine ShareSlikeStaro(ShareTarget target)
    {
        // The path is read before the wait, so paging meanwhile does not change which photo is
        // sent.
        string putanjaZaSerovanje = album.PathOf(trenutnoPrikazan);
        if (target.NeedsCopy)
        {
            album.CopyForSharing(trenutnoPrikazan);
        }

        yield return Wait.Seconds(ShareDelay);
        this.Bridge?.Object.Send(target.Message, putanjaZaSerovanje);
    }
}
