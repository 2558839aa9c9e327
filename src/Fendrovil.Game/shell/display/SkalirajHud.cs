namespace Fendrovil.Game.Shell;

/// <summary>
/// Fits a display to the screen's width: it pins the outer holders to the edges, and lets all three grow from their
/// size at 9:16, by a third at 3:4.
/// </summary>
public sealed class SkalirajHud(SceneObject ZalepiLevoCoins, SceneObject ZalepiLevoScore, SceneObject ZalepiDesno)
    : Component
{
    /// <summary>Past this the display would cover the game.</summary>
    private const float WidestAspect = 1;

    protected override void OnShow()
    {
        Camera camera = Scene.HudCamera;
        (ZalepiLevoCoins.X, ZalepiDesno.X) = (-camera.Sight.Width / 2, camera.Sight.Width / 2);
        ZalepiLevoCoins.Scale = ZalepiLevoScore.Scale = ZalepiDesno.Scale =
            Math.Clamp(camera.Aspect, ascpectTest.DesignAspect, WidestAspect) / ascpectTest.DesignAspect;
    }
}
