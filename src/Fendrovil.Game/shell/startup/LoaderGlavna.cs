namespace Fendrovil.Game.Shell;

/// <summary>Loads the house at a launch, and tells the game service when it is ready.</summary>
public sealed class LoaderGlavna : Loader
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        this.TellGameService("OmoguciNoviLoader");
    }
}
