namespace Fendrovil.Engine;

/// <summary>A scene on its way in, while the current one plays on and shows a loading bar.</summary>
public sealed class SceneLoad
{
    private const float BuildingShare = 0.15f;

    private readonly SceneRecipe _recipe;
    private readonly long _requestedAt;
    private Scene? _scene;
    private int _mostPending;

    internal SceneLoad(SceneRecipe recipe, long tick)
    {
        _recipe = recipe;
        _requestedAt = tick;
    }

    /// <summary>From 0 to 1: the share of the scene's first pictures that have been made.</summary>
    public float Progress { get; private set; }

    /// <summary>The new scene takes over at the end of the tick that first sees this set.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Gives the scene once it is time to switch to it.</summary>
    internal Scene? Advance(Stage stage)
    {
        if (IsDone)
        {
            return _scene;
        }

        // Building stalls a frame, so the loading screen gets drawn first.
        if (stage.Time.Tick == _requestedAt)
        {
            return null;
        }

        if (_scene is null)
        {
            _scene = new Scene(stage, _recipe);
            stage.Preload(_scene, _scene.Root, withHidden: false);
            _scene.NeededAtOnce.ForEach(top => stage.Preload(_scene, top, withHidden: false));
        }

        int pending = stage.Devices.Display.Pending;
        _mostPending = Math.Max(_mostPending, pending);
        IsDone = pending == 0;
        Progress = MathF.Max(Progress, IsDone ? 1 : float.Lerp(1, BuildingShare, (float)pending / _mostPending));
        return null;
    }
}
