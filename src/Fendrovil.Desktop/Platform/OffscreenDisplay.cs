using System.Runtime.ExceptionServices;
using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Desktop.Platform;

/// <summary>
/// The display of a run with no window. It costs nothing until a picture is asked for; from then on every such
/// display in the process shares one OpenGL context, taking turns from any thread.
/// </summary>
public sealed class OffscreenDisplay(Vector2 screenSize) : IDisplay
{
    private static readonly Lock Gate = new();
    private static GlWindow? _window;
    private static GlCanvas? _canvas;

    public IPreloader? Preloader => null;

    public int Pending => 0;

    /// <summary>Lends the shared canvas, which throws whatever goes wrong.</summary>
    public static T Use<T>(Func<GlCanvas, T> work)
    {
        lock (Gate)
        {
            _window ??= GlWindow.Offscreen();
            _window.SetCurrent(true);
            try
            {
                return work(_canvas ??= new GlCanvas(_window.Gl, ExceptionDispatchInfo.Throw));
            }
            finally
            {
                _window.SetCurrent(false);
            }
        }
    }

    /// <summary>How many textures the driver itself holds, whatever the caches believe.</summary>
    public static int CountTextures() => Use(_ =>
    {
        const int Highest = 100_000;
        return Enumerable.Range(1, Highest).Count(name => _window!.Gl.IsTexture((uint)name));
    });

    public Bitmap Capture(Action<ICanvas> draw) =>
        Use(canvas => canvas.Photograph((int)screenSize.X, (int)screenSize.Y, draw));

    public byte[] EncodePng(Bitmap bitmap) => Png.Encode(bitmap);

    public Bitmap? Decode(byte[] file) => Png.Decode(file);
}
