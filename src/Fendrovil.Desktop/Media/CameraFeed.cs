/*
 * Opens one camera through SDL and copies its frames into a Bitmap that is reused from read to
 * read. Start and Stop may alternate, as they do when Cameras pauses and resumes, but after
 * Dispose a feed does not open again. Read does not wait for a frame: it gives the latest picture,
 * or null before the first.
 */
using SDL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Media;

/// <summary>One camera's live picture.</summary>
internal sealed unsafe class CameraFeed(SDL_CameraID id) : ICameraFeed
{
    private const int PreferredHeight = 720;

    private SDL_Camera* _camera;
    private Bitmap? _picture;

    public int Rotation { get; private set; }

    public bool IsDisposed { get; private set; }

    public bool Start()
    {
        if (_camera is null && !IsDisposed)
        {
            SDL_CameraSpec format = ChooseFormat();
            // A height of 0 means that no format was listed, and null leaves the choice to SDL.
            _camera = SDL_OpenCamera(id, format.height > 0 ? &format : null);
        }

        return _camera is not null;
    }

    public Bitmap? Read()
    {
        SDL_Surface* frame = _camera is null ? null : SDL_AcquireCameraFrame(_camera, null);
        if (frame is not null)
        {
            Copy(frame);
            // The frame's pixels belong to SDL, so it goes back only after the copy.
            SDL_ReleaseCameraFrame(_camera, frame);
        }

        return _picture;
    }

    public void Stop()
    {
        SDL_CloseCamera(_camera);
        _camera = null;
    }

    public void Dispose()
    {
        Stop();
        IsDisposed = true;
    }

    /// <summary>One of the camera's own sizes, so that nothing is stretched, decoded on the camera's thread.</summary>
    private SDL_CameraSpec ChooseFormat()
    {
        using SDLPointerArray<SDL_CameraSpec>? formats = SDL_GetCameraSupportedFormats(id);
        // Of heights 480 and 1080, 480 wins, being 240 away rather than 360; at equal distance the
        // higher frame rate comes first.
        SDL_CameraSpec nearest = Enumerable.Range(0, formats?.Count ?? 0).Select(index => formats![index])
            .OrderBy(format => Math.Abs(format.height - PreferredHeight))
            .ThenByDescending(format => (float)format.framerate_numerator / format.framerate_denominator)
            .FirstOrDefault();
        return nearest with { format = SDL_PIXELFORMAT_RGBA32, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB };
    }

    private void Copy(SDL_Surface* frame)
    {
        if (_picture is null || (_picture.Width, _picture.Height) != (frame->w, frame->h))
        {
            _picture = new Bitmap(frame->w, frame->h);
        }

        fixed (byte* pixels = _picture.Pixels)
        {
            SDL_ConvertPixels(
                frame->w, frame->h, frame->format, frame->pixels, frame->pitch,
                SDL_PIXELFORMAT_RGBA32, (nint)pixels, frame->w * 4);
        }

        // The same Bitmap is filled again, so its reference alone does not show that the pixels
        // are new.
        _picture.Version++;
        Rotation = (int)SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0);
    }
}
