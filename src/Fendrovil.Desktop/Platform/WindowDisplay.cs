using System.Diagnostics;
using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Desktop.Platform;

/// <summary>Shows the game in the window. The last whole picture briefly stands in for a half-made one.</summary>
internal sealed class WindowDisplay : IDisplay
{
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan LongestHoldForScene = TimeSpan.FromSeconds(2);

    private readonly GameWindow _window;
    private readonly Vector2 _screenSize;
    private readonly GlCanvas _canvas;
    private readonly Preloader _preloader;
    private readonly Stopwatch _held = new();
    private int _lastWholeScene;

    public WindowDisplay(GameWindow window, Vector2 screenSize, Log log)
    {
        (_window, _screenSize) = (window, screenSize);
        _canvas = new GlCanvas(window.Gl, log.Error) { LetsGoOfMeshArrays = true };
        _canvas.Resize(window.Picture.Width, window.Picture.Height);
        _preloader = new Preloader(_canvas);
    }

    public IPreloader Preloader => _preloader;

    public int Pending => _preloader.Pending;

    public bool IsIdle => _preloader.IsIdle;

    public GlCanvas Canvas => _canvas;

    public void Show(Stage stage, Action<ICanvas> draw)
    {
        _preloader.Advance();
        PixelBox picture = _window.Picture;
        bool isResized = _canvas.Resize(picture.Width, picture.Height);
        _canvas.BeginFrame();
        try
        {
            draw(_canvas);
        }
        catch (Exception fault)
        {
            stage.Log.Error(fault);
        }

        _canvas.EndFrame(keep: IsFitToShow(stage) || isResized);
        ShowAgain();
    }

    public void ShowAgain()
    {
        _canvas.Present(_window.Picture);

        // The first copy is slow, and a window must not be seen before it has its picture. But what is drawn in a
        // hidden window may be lost, so that one is copied again, now quickly.
        if (_window.Open())
        {
            _canvas.Present(_window.Picture);
        }

        _window.Swap();
    }

    /// <summary>A whole multiple of the screen's size, so a large window's photos are sharp.</summary>
    public Bitmap Capture(Action<ICanvas> draw)
    {
        Vector2 size = _screenSize * MathF.Max(MathF.Round(_window.Picture.Height / _screenSize.Y), 1);
        return _canvas.Photograph((int)size.X, (int)size.Y, draw);
    }

    public byte[] EncodePng(Bitmap bitmap) => Png.Encode(bitmap);

    public Bitmap? Decode(byte[] file) => Png.Decode(file);

    private bool IsFitToShow(Stage stage)
    {
        int scene = stage.SceneCount;
        if (_canvas.IsComplete)
        {
            if (scene != _lastWholeScene)
            {
                stage.Log.Debug($"Showing {stage.Scene.Name}: {_canvas.DrawCalls} draw calls");
            }

            _lastWholeScene = scene;
            _held.Reset();
            return true;
        }

        // At the launch there is no picture to hold: the first screen's colour and lettering are better than none
        // while its art is being made.
        _held.Start();
        return _lastWholeScene == 0 || _held.Elapsed > (scene == _lastWholeScene ? LongestHold : LongestHoldForScene);
    }
}
