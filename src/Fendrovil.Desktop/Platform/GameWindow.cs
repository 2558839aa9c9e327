using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Platform;

/// <summary>The window that the game is played in. The picture keeps the screen's proportions, between bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar, whose height is not known until the window is up.</summary>
    private const float ShareOfDesktop = 0.94f;
    private const int SmallestSide = 100;
    private const int IconSide = 128;

    private readonly GlWindow _window;
    private readonly Vector2 _screenSize;
    private bool _isOpen;

    /// <param name="size">Null opens it as tall as fits.</param>
    public GameWindow(Vector2 screenSize, Vector2? size)
    {
        _screenSize = screenSize;
        SDL_SetAppMetadata("Fendrovil", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "fendrovil");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // X's newer input extension doubles brief clicks under some window managers. Only a touch screen needs it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", HasLinuxTouchScreen() ? "1" : "0");
        NativeHeap.MapLargeBlocksApart();
        _window = GlWindow.OnDisplay();

        SDL_Rect desktop = new() { w = (int)screenSize.X, h = (int)screenSize.Y };
        SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &desktop);
        Vector2 fitted = new PixelBox(0, 0, desktop.w, (int)(desktop.h * ShareOfDesktop)).Fit(screenSize).Size;
        Vector2 opening = size is { } asked && asked.X <= desktop.w && asked.Y <= desktop.h ? asked : fitted;
        SDL_SetWindowSize(Handle, (int)opening.X, (int)opening.Y);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon();

        // The first picture is made at the size that it will be shown at. A swap, while nothing can be seen, has the
        // driver take that size for its buffers too, which would otherwise show the first picture in a corner.
        SDL_SyncWindow(Handle);
        SDL_GL_SwapWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    public GL Gl => _window.Gl;

    /// <summary>In the units of the mouse, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Where the game's screen is drawn, in real pixels.</summary>
    public PixelBox Picture => Pixels.Fit(_screenSize);

    private PixelBox Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelBox(0, 0, width, height);
        }
    }

    private SDL_Window* Handle => _window.Handle;

    /// <summary>From the window's top left to the game's screen pixels, from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        (PixelBox picture, Vector2 fraction) = (Picture, point / Size);
        Vector2 pixel = new Vector2(fraction.X, 1 - fraction.Y) * Pixels.Size;
        return (pixel - new Vector2(picture.X, picture.Y)) / picture.Size * _screenSize;
    }

    public void SetTextInput(bool isOn, Vector2 near)
    {
        if (isOn == SDL_TextInputActive(Handle))
        {
            return;
        }

        if (isOn)
        {
            SDL_Rect area = new() { x = (int)near.X, y = (int)near.Y, w = 1, h = 1 };
            SDL_SetTextInputArea(Handle, &area, cursor: 0);
            SDL_StartTextInput(Handle);
        }
        else
        {
            SDL_StopTextInput(Handle);
        }
    }

    /// <summary>Shows the window, which stays hidden until it has a picture rather than be black.</summary>
    /// <returns>Whether it was hidden until now.</returns>
    public bool Open()
    {
        if (_isOpen)
        {
            return false;
        }

        _isOpen = true;

        // Drawing goes on after its calls have returned, and meanwhile an open window would show nothing.
        Gl.Finish();
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        return true;
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose() => _window.Dispose();

    /// <summary>Asks the kernel for a "direct" input device, since SDL can tell only when it is too late.</summary>
    private static bool HasLinuxTouchScreen()
    {
        try
        {
            return OperatingSystem.IsLinux() && File.ReadLines("/proc/bus/input/devices").Contains("B: PROP=2");
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            return false;
        }
    }

    private void SetIcon()
    {
        Raster icon = Raster.FromSvg(Sprite.Load("desktop/icon"), IconSide, IconSide);
        fixed (uint* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
