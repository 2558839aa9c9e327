/*
 * Runs once for each camera that Cameras builds, and changes the viewport only on a narrow screen.
 */
namespace Fendrovil.Game.Shell;

/// <summary>Letterboxes a camera to 9:16 on a screen that is narrower than that.</summary>
public sealed class ascpectTest(Camera camera) : Component
{
    public const float DesignAspect = 0.5625f;

    /// <summary>
    /// Ratios between this and 9:16 keep the full viewport.
    /// </summary>
    private const float NarrowestWithoutBars = 0.55f;

    protected override void OnCreate()
    {
        Vector2 size = Stage.ScreenSize;
        float aspect = size.X / size.Y;
        Log.Debug($"windowaspect: {aspect} width : {size.X} height : {size.Y}");
        if (aspect <= NarrowestWithoutBars)
        {
            Log.Debug("pomerioKameru letter box");
            Log.Debug("letterbox");
            // At 0.5 the share is 0.5 / 0.5625 = 0.889, leaving a bar of about 0.056 above and
            // below.
            float share = aspect / DesignAspect;
            camera.Viewport = new Rect(0, (1 - share) / 2, 1, share);
        }
    }
}
