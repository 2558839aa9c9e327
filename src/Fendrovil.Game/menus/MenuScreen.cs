namespace Fendrovil.Game.Menus;

/// <summary>What the menus share: clicks by name, and one way out for the close button and back key.</summary>
/// <param name="list">The screen's rows, if they scroll.</param>
/// <param name="tapLimit">A press on a screen with a list that lasts this many seconds is only a scroll.</param>
public abstract class MenuScreen(ScrollingList? list = null, float tapLimit = 0) : Component
{
    [Wired] protected readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] protected readonly KontrolaZvuka kojiZvuk = null!;

    private readonly Presses _presses = new() { ClicksOnNothing = true };

    protected abstract void KlikNa2DObjekat(string imeObjekta);

    protected abstract void Close();

    protected override bool OnBack() => this.GoBack(Close);

    protected override void OnFrame()
    {
        if (KontrolaDijaloga.aktivanDijalog)
        {
            _presses.Unpress();
        }
        else if (_presses.Read(this) is { } name && (list?.WasTap(tapLimit) ?? true))
        {
            KlikNa2DObjekat(name);
        }
    }

    /// <summary>Plays the click and does the action, if there is one.</summary>
    protected void Click(Action? action)
    {
        if (action is not null)
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            action();
        }
    }
}
