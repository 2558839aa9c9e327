using SDL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Media;

/// <summary>The machine's video cameras. The system is not asked about them until the game is.</summary>
internal sealed class Cameras(Log log) : ICameras, IDisposable
{
    private readonly List<CameraFeed> _feeds = [];
    private bool _isStarted;

    public IReadOnlyList<CameraInfo> List() => Array.ConvertAll(Find(), id => new CameraInfo(
        SDL_GetCameraName(id) ?? "",
        // A webcam does not know which way it looks, but it is nearly always at the player.
        FacesPlayer: SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING));

    public ICameraFeed? Open(int index)
    {
        SDL_CameraID[] ids = Find();
        if (index < 0 || index >= ids.Length)
        {
            return null;
        }

        var feed = new CameraFeed(ids[index]);
        if (!feed.Start())
        {
            log.Warn($"Camera {index} could not be opened ({SDL_GetError()}).");
            return null;
        }

        _feeds.RemoveAll(old => old.IsDisposed);
        _feeds.Add(feed);
        return feed;
    }

    /// <summary>Turns the cameras off while the game is in the background.</summary>
    public void Pause() => _feeds.ForEach(feed => feed.Stop());

    public void Resume() => _feeds.ForEach(feed => feed.Start());

    public void Dispose()
    {
        _feeds.ForEach(feed => feed.Dispose());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }

    private SDL_CameraID[] Find()
    {
        _isStarted = _isStarted || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using SDLArray<SDL_CameraID>? ids = _isStarted ? SDL_GetCameras() : null;
        return ids is null ? [] : [.. Enumerable.Range(0, ids.Count).Select(index => ids[index])];
    }
}
