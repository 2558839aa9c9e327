namespace Fendrovil.Game.Shell;

/// <summary>A screen of the first scene that stands before a loader, and hands over to it when it is done.</summary>
public abstract class StartupScreen : Component
{
    /// <summary>Long enough for the host to have put its own question.</summary>
    protected const float AfterAsking = 0.6f;

    private readonly Presses _presses = new();

    public required SceneObject loader { get; init; }

    protected abstract void KlikNa2DObjekat(string imeObjekta);

    protected override void OnFrame()
    {
        if (_presses.Read(this) is { } name)
        {
            KlikNa2DObjekat(name);
        }
    }

    protected Routine UcitajScenu(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Log.Debug("***************** PALIM LOADER IZ ECLIPSA***************");
        HandOver();
    }

    protected void HandOver()
    {
        loader.Show();
        Object.Hide();
    }
}
