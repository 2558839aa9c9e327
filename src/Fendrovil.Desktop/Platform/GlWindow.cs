using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Platform;

/// <summary>
/// A window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it. Disposing it
/// frees everything made in that context.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    private readonly SDL_GLContextState* _context;

    private GlWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Fendrovil"u8, 16, 16, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException($"Fendrovil needs OpenGL 3.3, which is not available ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Asked before SDL is, because its search for a display prints complaints of its own.</summary>
    private static bool IsHeadless => OperatingSystem.IsLinux() && DisplayVariables.All(
        name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    public static GlWindow OnDisplay()
    {
        // With no display SDL settles for a driver that shows nothing, which is no use unless it was asked for.
        bool isChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if ((IsHeadless && !isChosen)
            || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev"))
        {
            throw new StartupException("Fendrovil needs a display to open its window on, and found none.");
        }

        return new GlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context for pictures that go to files. It works with no display as well.</summary>
    public static GlWindow Offscreen()
    {
        // SDL would otherwise turn Ctrl+C into an event, and nobody reads events here.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (IsHeadless)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new GlWindow(default);
    }

    /// <summary>Takes the context for the calling thread, or gives it up so that another can.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? _context : null);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
