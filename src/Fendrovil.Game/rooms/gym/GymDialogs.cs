/*
 * Handles the gym's two dialogs. The explanation opens on its first page, and both its buttons and
 * the back key go through Advance, which turns to the second page and then dismisses. The rest
 * notice closes at once and can lead on to the minigames.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>Explains the gym on the first visit, in two pages.</summary>
public sealed class PreVezbanjaDijalog(SceneObject[] tekstovi, SceneObject closeDugme) : DialogBase
{
    public const string CloseButton = "xDugmePreVezbanja";
    public const string OkButton = "OKDugme";

    /// <summary>
    /// True on the last page, where the next Advance dismisses the dialog.
    /// </summary>
    private bool izlazUslov;

    protected override void OnShow()
    {
        base.OnShow();
        Turn(toLastPage: false);
    }

    protected override bool OnBack() => this.GoBack(Advance);

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        kojiZvuk.PustiZvuk(Sfx.Click);
        if (imeObjekta is CloseButton or OkButton)
        {
            Advance();
        }
    }

    private void Advance()
    {
        if (izlazUslov)
        {
            Dismiss();
        }
        else
        {
            Turn(toLastPage: true);
        }
    }

    private void Turn(bool toLastPage)
    {
        // One value sets the exit flag, the second page and the close button, so they cannot
        // disagree.
        izlazUslov = tekstovi[1].IsShown = closeDugme.IsShown = toLastPage;
        tekstovi[0].IsShown = !toLastPage;
    }
}

/// <summary>Says that the gym is closed, and offers the minigames instead.</summary>
public sealed class PosleVezbanjaDijalog : DialogBase
{
    public const string CloseButton = "xDugmePosleVezbanja";
    public const string GamesButton = "PlayGamesDugme";

    protected override bool OnBack() => this.GoBack(Dismiss);

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        kojiZvuk.PustiZvuk(Sfx.Click);
        if (imeObjekta is CloseButton or GamesButton)
        {
            Dismiss();
        }

        // The games button has already dismissed the dialog above, so the minigames open without
        // it.
        if (imeObjekta == GamesButton)
        {
            kontrolaProtoka.UpaliMiniGames();
        }
    }
}
