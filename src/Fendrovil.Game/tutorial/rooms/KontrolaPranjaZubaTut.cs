using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The fourth lesson: a hand shows how to brush, and the close button comes when the last dirt has gone.
/// </summary>
public sealed class KontrolaPranjaZubaTut(CloseUp view) : Brushing(view)
{
    [Wired] private readonly KontrolaEnergijaTut energije = null!;

    /// <summary>His speech bubble while there is dirt.</summary>
    public required SceneObject Request { get; init; }

    public required SceneObject RukaTut { get; init; }

    /// <summary>Holds the close button, the hand that points at it, and his thanks.</summary>
    public required SceneObject closeDugme { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        closeDugme.Hide();
        Request.Show();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RukaTut.IsShown = Request.IsShown && !UzeoCetkicu;
    }

    protected override void OnFinished()
    {
        Request.Hide();
        closeDugme.Show();
        energije.OpraniZubi();
    }
}
