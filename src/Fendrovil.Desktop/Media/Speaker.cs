using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Media;

/// <summary>Plays the mixer on the system's sound device. With none, the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockLength = 512;

    /// <summary>Long enough for the mixer's fade to be played out, so that closing does not click.</summary>
    private const int FadeMilliseconds = 80;

    private readonly Log _log;
    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    public Speaker(Mixer mixer, Log log)
    {
        (_mixer, _log) = (new GCHandle<Mixer>(mixer), log);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Open();
    }

    public static SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };

    /// <summary>Whether the device could be opened when that was last tried.</summary>
    public bool IsPresent { get; private set; }

    public void Open()
    {
        SDL_AudioSpec format = Format;
        nint mixer = GCHandle<Mixer>.ToIntPtr(_mixer);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        IsPresent = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!IsPresent)
        {
            _log.Warn($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }

    /// <summary>Lets go of the device: one that is merely paused still wakes the process to be fed silence.</summary>
    public void Close()
    {
        if (_stream is not null)
        {
            Thread.Sleep(FadeMilliseconds);
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        float* block = stackalloc float[BlockLength];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            int length = Math.Min(left, BlockLength);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
