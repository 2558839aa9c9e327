namespace Fendrovil.Game.Shell;

/// <summary>
/// Fills a progress bar while it loads a scene: the house, the tutorial, or the way back from either.
/// </summary>
public sealed class Loader(SpriteRenderer loader_bar, int scene) : Component
{
    private SceneLoad? _load;

    /// <summary>Hidden when the loading starts.</summary>
    public SceneObject? Ugasi { get; init; }

    protected override void OnStart() => StartRoutine(Ucitaj());

    protected override void OnFrame() => loader_bar.Fill = _load?.Progress ?? 0;

    // Nothing behind the loading screen may act on the back key.
    protected override bool OnBack() => true;

    private Routine Ucitaj()
    {
        Ugasi?.Hide();
        _load = Stage.LoadGradually(scene);
        while (!_load.IsDone)
        {
            yield return Wait.Frame;
        }

        Log.Debug("Loading complete");
        if (Scene.Index == Scenes.First && scene == Scenes.Main)
        {
            this.TellGameService("OmoguciNoviLoader");
        }
    }
}
