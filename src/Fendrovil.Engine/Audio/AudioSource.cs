namespace Fendrovil.Engine;

/// <summary>A voice of the mixer that belongs to an object: hiding the object silences it.</summary>
public sealed class AudioSource(Sound? sound = null, bool loops = false, float volume = 1) : Component
{
    private Voice? _voice;

    public bool PlaysWhenShown { get; init; }

    /// <summary>For pitch, volume, pausing and the rest.</summary>
    public Voice Voice => _voice ??= CreateVoice();

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        if (Object.IsActive)
        {
            Voice.Play();
        }
    }

    /// <summary>Plays a sound over whatever else this source is playing.</summary>
    public void PlayOnce(Sound effect, float effectVolume = 1)
    {
        if (Object.IsActive)
        {
            Voice.PlayOnce(effect, effectVolume);
        }
    }

    public void Stop() => _voice?.Stop();

    internal void Prepare() => sound?.Prepare();

    protected override void OnShow()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnHide() => Stop();

    protected override void OnDestroy()
    {
        if (_voice is not null)
        {
            Stage.Mixer.Release(_voice);
        }
    }

    private Voice CreateVoice()
    {
        Voice voice = Stage.Mixer.CreateVoice();
        (voice.Sound, voice.Loops, voice.Volume) = (sound, loops, volume);
        return voice;
    }
}
