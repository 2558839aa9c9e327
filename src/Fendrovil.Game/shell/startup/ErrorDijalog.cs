namespace Fendrovil.Game.Shell;

/// <summary>Says that the start went wrong. Closing it, in any way, goes on to the loader.</summary>
public sealed class ErrorDijalog : StartupScreen
{
    protected override bool OnBack()
    {
        HandOver();
        return true;
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta is "xDugmeError" or "OkDugme")
        {
            HandOver();
        }
    }
}
