namespace Fendrovil.Engine;

/// <summary>A player of one clip at a time, and of any number of one-shots beside it. Made by the mixer.</summary>
public sealed class Voice
{
    private readonly Mixer _mixer;

    internal Voice(Mixer mixer) => _mixer = mixer;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>When set, it is played instead of <see cref="Sound"/>.</summary>
    public Recording? Recording { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loops { get; set; }

    /// <summary>The name of the mixer parameter that attenuates this voice.</summary>
    public string? Group { get; set; }

    /// <summary>Whether the clip is running. A paused clip and one-shots do not count.</summary>
    public bool IsPlaying => Current is not null && !IsPaused;

    /// <summary>How many seconds into its clip the voice is; 0 when stopped.</summary>
    public float Time => (float)((Current?.Position ?? 0) / Sound.SampleRate);

    internal bool IsPaused { get; private set; }

    internal Playback? Current { get; set; }

    /// <summary>Plays the clip from its start, also when it is playing or paused.</summary>
    public void Play()
    {
        Current?.Stop();
        IsPaused = false;
        if (Recording is not null || Sound is not null)
        {
            _mixer.Start(this, Recording is null ? Sound : null, Recording, volume: 1, isOneShot: false);
        }
    }

    /// <summary>Plays a sound over whatever the voice is playing, at the voice's pitch and never looped.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => _mixer.Start(this, sound, null, volume, isOneShot: true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        _mixer.StopAll(this);
    }

    /// <summary>Holds the clip where it is; one-shots ring out.</summary>
    public void Pause() => IsPaused = Current is not null;

    public void Resume() => IsPaused = false;

    /// <summary>
    /// Gives the clip's latest samples at the voice's volume, before its group. Of a live recording they are the
    /// latest captured.
    /// </summary>
    public void GetOutput(Span<float> samples)
    {
        samples.Clear();
        Current?.AddLatest(samples, 1);
    }
}
