namespace Fendrovil.Engine;

/// <summary>
/// Plays the voices. The game sees them move only in <see cref="Tick"/>, so it behaves the same with any sound device
/// or none. <see cref="Render"/> is for the device's thread, everything else for the game's.
/// </summary>
public sealed partial class Mixer
{
    /// <summary>A parameter at or below this many decibels silences its group altogether.</summary>
    private const float Silence = -80;

    /// <summary>Below this level the limiter leaves the mix untouched.</summary>
    private const float Knee = 0.75f;

    private readonly Lock _gate = new();
    private readonly HashSet<Voice> _voices = [];
    private readonly List<Playback> _playbacks = [];
    private readonly Stack<Playback> _spare = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Spectrum _spectrum = new();

    /// <summary>Raised whenever a voice starts a sound, heard or not.</summary>
    public event Action<Sound>? Started;

    /// <summary>Raised in a tick when a sound's recipe has thrown. Its voice stops and the rest play on.</summary>
    public event Action<Exception>? Failed;

    public int VoiceCount => _voices.Count;

    public float ListenerVolume { get; set; } = 1;

    /// <summary>While set, nothing is heard, captured or advanced.</summary>
    public bool IsSuspended { get; set; }

    public Voice CreateVoice()
    {
        var voice = new Voice(this);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Stops a voice for good.</summary>
    public void Release(Voice voice)
    {
        voice.Stop();
        _voices.Remove(voice);
    }

    public void SetParameter(string name, float decibels)
    {
        lock (_gate)
        {
            _parameters[name] = decibels;
        }
    }

    /// <summary>Moves every voice on by so much unscaled time, and takes in what the microphone heard.</summary>
    public void Tick(float seconds)
    {
        if (IsSuspended)
        {
            return;
        }

        Capture();
        lock (_gate)
        {
            for (int i = _playbacks.Count - 1; i >= 0; i--)
            {
                if (_playbacks[i].Failure is { } failure)
                {
                    _playbacks[i].Stop();
                    Failed?.Invoke(failure);
                }

                _playbacks[i].Advance(seconds);
                if (_playbacks[i].CanBeReused)
                {
                    _spare.Push(_playbacks[i]);
                    _playbacks.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Fills the device's next buffer. A sound that is not ready is prepared and joins when it is.</summary>
    public void Render(Span<float> mono)
    {
        mono.Clear();
        lock (_gate)
        {
            foreach (Playback playback in _playbacks)
            {
                playback.Mix(mono, GainOf(playback.Voice), IsSuspended);
            }
        }

        foreach (ref float sample in mono)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    /// <summary>The magnitudes of what the player hears now, in even steps up to half the sample rate.</summary>
    public void GetSpectrum(Span<float> bins)
    {
        Span<float> heard = stackalloc float[Spectrum.WindowLength];
        foreach (Playback playback in _playbacks)
        {
            playback.AddLatest(heard, IsSuspended ? 0 : GainOf(playback.Voice));
        }

        _spectrum.Measure(heard, bins);
    }

    internal void Start(Voice voice, Sound? sound, Recording? recording, float volume, bool isOneShot)
    {
        if (!_voices.Contains(voice))
        {
            return;
        }

        lock (_gate)
        {
            Playback playback = _spare.Count > 0 ? _spare.Pop() : new Playback(voice);
            playback.Begin(voice, sound, recording, volume, isOneShot);
            _playbacks.Add(playback);
        }

        if (sound is not null)
        {
            Started?.Invoke(sound);
        }
    }

    internal void StopAll(Voice voice)
    {
        foreach (Playback playback in _playbacks)
        {
            if (playback.Voice == voice)
            {
                playback.Stop();
            }
        }
    }

    private float GainOf(Voice voice)
    {
        float decibels = voice.Group is { } group ? _parameters.GetValueOrDefault(group) : 0;
        return decibels <= Silence ? 0 : ListenerVolume * MathF.Pow(10, decibels / 20);
    }
}
