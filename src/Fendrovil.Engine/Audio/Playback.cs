namespace Fendrovil.Engine;

/// <summary>
/// One run through a clip. It keeps two places in it: the game's, which moves with the ticks and decides when the
/// clip is over, and the sound device's, which follows a buffer or two behind.
/// </summary>
internal sealed class Playback(Voice voice)
{
    private const float RisePerSample = 1 / (0.002f * Sound.SampleRate);
    private const float FallPerSample = 1 / (0.012f * Sound.SampleRate);

    /// <summary>A clip that was ready later than this skips what it missed, so that it still ends on time.</summary>
    private const double LongestDelay = 0.15 * Sound.SampleRate;

    /// <summary>How long the device is given to catch up with the game, and to fade out, after the end.</summary>
    private const float LingerSeconds = 0.3f;

    private Sound? _sound;
    private Recording? _recording;
    private Task? _making;
    private float _volume;
    private bool _isOneShot;
    private bool _isStopped;
    private float _secondsOver;
    private double? _cursor;
    private float _gain;

    public Voice Voice { get; private set; } = voice;

    /// <summary>The game's place, in samples.</summary>
    public double Position { get; private set; }

    public bool IsOver { get; private set; }

    public bool CanBeReused => _secondsOver > LingerSeconds;

    /// <summary>Why the sound could not be made, once the device has asked for it.</summary>
    public Exception? Failure => IsOver ? null : _making?.Exception?.InnerException;

    private bool Loops => Voice.Loops && !_isOneShot;

    private bool IsPaused => Voice.IsPaused && !_isOneShot;

    private bool IsLive => _recording is { IsLive: true };

    private float Level => _isStopped || IsPaused ? 0 : Voice.Volume * _volume;

    private Waveform? ReadySamples => _sound?.ValueIfReady ?? _recording?.Waveform;

    public void Begin(Voice owner, Sound? sound, Recording? recording, float volume, bool isOneShot)
    {
        (Voice, _sound, _recording, _volume, _isOneShot) = (owner, sound, recording, volume, isOneShot);
        (Position, IsOver, _isStopped, _secondsOver, _cursor, _gain) = (0, false, false, 0, null, 0);
        _making = null;
        if (!isOneShot)
        {
            owner.Current = this;
        }
    }

    public void Stop()
    {
        _isStopped = true;
        End();
    }

    public void Advance(float seconds)
    {
        _sound?.Keep();
        if (IsOver)
        {
            _secondsOver += seconds;
        }
        else if (IsLive)
        {
            Position = _recording!.Position;
        }
        else if (!IsPaused)
        {
            double length = _recording?.Samples.Length ?? Math.Round(_sound!.Seconds * Sound.SampleRate);
            Position += (double)seconds * Voice.Pitch * Sound.SampleRate;
            if (Loops && length > 0)
            {
                Position %= length;
            }
            else if (Position >= length)
            {
                End();
            }
        }
    }

    /// <summary>Adds the samples that lead up to the game's place. It never has a sound synthesised.</summary>
    public void AddLatest(Span<float> output, float gain)
    {
        if (IsOver || ReadySamples is not { Length: > 0 } clip)
        {
            return;
        }

        (double end, double step) = IsLive ? (_recording!.Position, 1) : (Position, Voice.Pitch);
        for (int i = 0; i < output.Length; i++)
        {
            double place = end - (output.Length - i) * step;
            if (place >= 0 || Loops || IsLive)
            {
                place -= Math.Floor(place / clip.Length) * clip.Length;
                output[i] += Read(clip, place) * Level * gain;
            }
        }
    }

    /// <summary>Adds the device's next samples. A live recording stays silent: it would howl.</summary>
    public void Mix(Span<float> output, float gain, bool isSuspended)
    {
        if (ReadySamples is not { Length: > 0 } clip || IsLive)
        {
            _making = _sound?.Prepare();
            return;
        }

        double cursor = _cursor ?? (Position > LongestDelay ? Position : 0);
        (float target, float step, bool loops) = (isSuspended ? 0 : Level * gain, Voice.Pitch, Loops);
        bool holdsItsPlace = IsPaused || _isStopped || isSuspended;
        for (int i = 0; i < output.Length && cursor < clip.Length && !(holdsItsPlace && _gain == 0); i++)
        {
            _gain = Math.Clamp(target, _gain - FallPerSample, _gain + RisePerSample);
            float ending = loops ? 1 : Math.Min(1, (float)(clip.Length - cursor) * RisePerSample);
            output[i] += Read(clip, cursor) * _gain * ending;
            cursor += step;
            if (loops && cursor >= clip.Length)
            {
                cursor %= clip.Length;
            }
        }

        _cursor = cursor;
    }

    /// <summary>A Catmull-Rom curve through the four nearest samples.</summary>
    private static float Read(Waveform clip, double place)
    {
        int index = (int)place;
        float t = (float)(place - index);
        float b = clip[index % clip.Length];
        if (t == 0)
        {
            return b;
        }

        float a = clip[(index + clip.Length - 1) % clip.Length];
        float c = clip[(index + 1) % clip.Length];
        float d = clip[(index + 2) % clip.Length];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private void End()
    {
        IsOver = true;
        if (Voice.Current == this)
        {
            Voice.Current = null;
        }
    }
}
