namespace Fendrovil.Game.Shell;

/// <summary>What the dialogs share: the open flag, the back key that closes them, and the reading of presses.</summary>
public abstract class DialogBase : Component
{
    [Wired] protected readonly KontrolaDijaloga kontrolaDijaloga = null!;
    [Wired] protected readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] protected readonly KontrolaZvuka kojiZvuk = null!;

    private readonly Presses _presses = new() { ClicksOnNothing = true };

    protected abstract void KlikNa2DObjekat(string imeObjekta);

    /// <summary>Closes it and leaves the pet as he is, for a room where he has no idles to return to.</summary>
    protected void Dismiss() => kontrolaDijaloga.dijaloziSvi.Show(null);

    protected override void OnShow() => KontrolaDijaloga.aktivanDijalog = true;

    protected override void OnHide() => KontrolaDijaloga.aktivanDijalog = false;

    protected override bool OnBack() => this.GoBack(kontrolaDijaloga.UgasiDijaloge);

    protected override void OnFrame()
    {
        if (_presses.Read(this) is { } name)
        {
            KlikNa2DObjekat(name);
        }
    }
}
