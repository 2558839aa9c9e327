using SDL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Media;

/// <summary>The system's default microphone.</summary>
/// <param name="speaker">
/// A machine with no sound card still lists devices, and some sound servers starve a recording unless something is
/// playing, so the microphone counts only beside a working speaker.
/// </param>
internal sealed unsafe class Microphone(Speaker speaker, Log log) : IMicrophone, IDisposable
{
    private SDL_AudioStream* _stream;
    private bool _isPaused;

    public bool IsPresent
    {
        get
        {
            int count = 0;
            SDL_free(SDL_GetAudioRecordingDevices(&count));
            return speaker.IsPresent && count > 0;
        }
    }

    public bool Open()
    {
        Close();
        SDL_AudioSpec format = Speaker.Format;
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (_stream is null)
        {
            log.Warn($"The microphone could not be opened ({SDL_GetError()}).");
            return false;
        }

        return SDL_ResumeAudioStreamDevice(_stream);
    }

    public int Read(Span<float> samples)
    {
        fixed (float* start = samples)
        {
            int bytes = SDL_GetAudioStreamData(_stream, (nint)start, samples.Length * sizeof(float));
            return Math.Max(bytes, 0) / sizeof(float);
        }
    }

    /// <summary>Nothing is listened to while the game is in the background.</summary>
    public void Pause()
    {
        bool wasOpen = _stream is not null;
        Close();
        _isPaused = wasOpen;
    }

    public void Resume()
    {
        if (_isPaused)
        {
            Open();
        }
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _isPaused = false;
    }

    public void Dispose() => Close();
}
