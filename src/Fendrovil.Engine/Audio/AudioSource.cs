namespace Fendrovil.Engine;

/// <summary>A voice of the mixer that belongs to an object: hiding the object silences it.</summary>
public sealed class AudioSource(Sound? sound = null, bool loops = false, float volume = 1) : Component
{
    /// <summary>A whole song takes a lot of memory, so it is not made until its source is shown.</summary>
    private const float SongSeconds = 30;

    private Voice? _voice;

    public bool PlaysWhenShown { get; init; }

    /// <summary>
    /// Whether its sound is made only once the object is shown, and let go a while after it is hidden: for what only
    /// one screen plays, such as the piano's notes. A song always waits so.
    /// </summary>
    public bool WaitsToBeShown { get; init; }

    private bool IsMadeWhenShown => WaitsToBeShown || sound is { Seconds: >= SongSeconds };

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

    internal void Prepare(IPreloader preloader)
    {
        if (sound is not null && (!IsMadeWhenShown || Object.IsActive || preloader.IsUrgent))
        {
            preloader.Prepare(sound);
        }
    }

    protected override void OnShow()
    {
        if (IsMadeWhenShown && sound is { IsReady: false })
        {
            Stage.Preload(Scene, Object, withHidden: false);
        }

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
