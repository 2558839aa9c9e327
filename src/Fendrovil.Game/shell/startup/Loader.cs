namespace Fendrovil.Game.Shell;

/// <summary>
/// Fills a progress bar while it loads a scene. This plain kind is the way home from a minigame or the tutorial.
/// </summary>
public class Loader(int scene = Scenes.Main) : LogoScreen
{
    private SceneLoad? _load;

    public SpriteRenderer loader_bar { get; set; } = null!;

    /// <summary>Hidden when the loading starts.</summary>
    public SceneObject? Ugasi { get; init; }

    protected override void OnStart() => StartRoutine(Ucitaj());

    protected override void OnFrame() => loader_bar.Fill = _load?.Progress ?? 0;

    protected virtual void OnLoaded() => Log.Debug("Loading complete");

    private Routine Ucitaj()
    {
        Ugasi?.Hide();
        _load = Stage.LoadGradually(scene);
        while (!_load.IsDone)
        {
            yield return Wait.Frame;
        }

        OnLoaded();
    }
}
