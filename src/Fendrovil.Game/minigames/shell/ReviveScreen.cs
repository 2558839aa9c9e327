namespace Fendrovil.Game.Minigames;

/// <summary>Asks whether to watch a video and play on. It stays until its game revives the player or ends.</summary>
public abstract class ReviveScreen : Component
{
    public const string Yes = "YesDugme";
    public const string No = "NoDugme";

    private readonly Presses _presses = new();

    /// <summary>The game's final death, which also hides this screen.</summary>
    protected abstract void Decline();

    /// <summary>Comes before what either button does.</summary>
    protected virtual void OnButton()
    {
    }

    protected override void OnFrame() => KlikNa2DObjekat(_presses.Read(this));

    protected override bool OnBack() => this.GoBack(Decline);

    private void KlikNa2DObjekat(string? name)
    {
        switch (name)
        {
            case No:
                OnButton();
                Decline();
                break;
            case Yes:
                OnButton();
                this.Bridge?.PustiVideoReklame(ReviveOffer.Place);
                break;
        }
    }
}
