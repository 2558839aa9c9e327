namespace Fendrovil.Game.Shell;

/// <summary>Shows the logo and a progress bar while it loads a scene: by default, the way back to the house.</summary>
public class Loader(SpriteRenderer loader_bar, int scene = Scenes.Main) : Component
{
    private SceneLoad? async;

    /// <summary>Hidden when the loading starts.</summary>
    public SceneObject? Ugasi { get; init; }

    protected override void OnStart() => StartRoutine(Ucitaj());

    protected override void OnFrame() => loader_bar.Fill = async?.Progress ?? 0;

    private Routine Ucitaj()
    {
        Ugasi?.Hide();
        async = Stage.LoadGradually(scene);
        while (!async.IsDone)
        {
            yield return Wait.Frame;
        }

        Log.Debug("Loading complete");
    }

    // Nothing behind the loading screen may act on the back key.
    protected override bool OnBack() => true;
}
