namespace Fendrovil.Game.Shell;

/// <summary>A dialog in which every tap clicks, and which the named buttons simply close.</summary>
public abstract class SimpleDialog(params string[] closers) : DialogBase
{
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        kojiZvuk.PustiZvuk(Sfx.Click);
        Act(imeObjekta);
        if (closers.Contains(imeObjekta))
        {
            kontrolaDijaloga.UgasiDijaloge();
        }
    }

    /// <summary>What a button does besides, before the dialog closes.</summary>
    protected virtual void Act(string button)
    {
    }

    // Several of these are opened with the game's clock stopped.
    protected override void OnHide()
    {
        Time.Scale = 1;
        base.OnHide();
    }
}
