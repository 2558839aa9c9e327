namespace Fendrovil.Game.Pet;

/// <summary>
/// The microphone's side of talk-back: it listens for a voice, records until the player falls silent and plays the
/// recording back at a raised pitch. Nothing of it outlasts the listening object's showing.
/// </summary>
public sealed class MicControlC(AudioSource source) : Component
{
    /// <summary>The mixer's parameter that keeps the live microphone from being heard.</summary>
    private const string VolumeParameter = "PricanjeVolume";

    private const float Silent = -80;
    private const float BufferSeconds = 10;
    private const float WarmUpSeconds = 0.5f;
    private const float WindowSeconds = 3;
    private const float PauseSeconds = 1;
    private const float LongestSpeechSeconds = 7;
    private const float PetPitch = 1.4f;

    /// <summary>Words end more softly than the threshold, and the speaker lags a little.</summary>
    private const float TailSeconds = 0.2f;

    private const float sensitivity = 100;
    private const float sourceVolume = 80;
    private const float PragCula = 50;
    private const int amountSamples = 256;
    private const float mRefTime = 10;

    [Wired] private readonly slusanjeIsmaranje SlushanjeSkripta = null!;

    private readonly float[] _latest = new float[amountSamples];

    /// <summary>The listening window is open.</summary>
    private bool slusha;

    /// <summary>There was a sound during the current check for silence.</summary>
    private bool cuo;

    /// <summary>When the voice was first heard.</summary>
    private float Vreme;

    /// <summary>How far into the recording the last sound lies, in seconds.</summary>
    private float _lastSoundAt;

    /// <summary>When the held key last started a recording.</summary>
    private float _keyRecordingSince;

    /// <summary>For trying a microphone out: it also runs for as long as the T key is held.</summary>
    public bool buttonToSpeak { get; set; }

    public void ProveriSlushanje()
    {
        Log.Debug("proverava slushanje");
        StartRoutine(Slushaj());
    }

    public void Snimaj()
    {
        Log.Debug("pocinje snimanje");
        Vreme = Time.Now;
        StartRoutine(PocinjeSnimanje());
        StartRoutine(Proveravanje());
    }

    protected override void OnShow()
    {
        (source.Voice.Pitch, source.Voice.Loops, source.Voice.Volume) = (1, true, sourceVolume / 100);
        source.Voice.Group = VolumeParameter;
        (slusha, _lastSoundAt) = (false, 0);
    }

    protected override void OnHide()
    {
        StopMicrophone();
        source.Voice.Recording = null;
    }

    protected override void OnFrame()
    {
        if (buttonToSpeak)
        {
            FollowTalkKey();
        }

        if (source.Voice.Recording is not { IsLive: true } recording
            || GetAveragedVolume() * sensitivity * (sourceVolume / 10) <= PragCula)
        {
            return;
        }

        cuo = true;
        _lastSoundAt = MathF.Max(_lastSoundAt, (float)recording.Position / Sound.SampleRate);
        if (slusha)
        {
            slusha = false;
            Log.Debug("Cuo je nesto");
            StopRoutine(nameof(Slushaj));
            SlushanjeSkripta.ProverioSlushanje(cuo: true);
        }
    }

    private void FollowTalkKey()
    {
        if (Input.KeyPressed(Key.T) || (Input.KeyHeld(Key.T) && Time.Now - _keyRecordingSince >= mRefTime))
        {
            _keyRecordingSince = Time.Now;
            StopMicrophone();
            StartMicrophone();
        }
        else if (Input.KeyReleased(Key.T))
        {
            StopMicrophone();
        }
    }

    private bool StartMicrophone()
    {
        Stage.Mixer.SetParameter(VolumeParameter, Silent);
        source.Voice.Recording = Stage.Devices.Microphone is { } microphone
            ? Stage.Mixer.StartCapture(microphone, BufferSeconds)
            : null;
        source.Play();
        return source.Voice.Recording is not null;
    }

    private void StopMicrophone()
    {
        Stage.Mixer.SetParameter(VolumeParameter, Silent);
        source.Stop();
        Stage.Mixer.StopCapture();
    }

    private float GetAveragedVolume()
    {
        source.Voice.GetOutput(_latest);
        float sum = 0;
        foreach (float sample in _latest)
        {
            sum += MathF.Abs(sample);
        }

        return sum / amountSamples;
    }

    private Routine Slushaj()
    {
        yield return Wait.Seconds(WarmUpSeconds);
        slusha = StartMicrophone();
        if (slusha)
        {
            yield return Wait.Seconds(WindowSeconds);
        }

        Log.Debug("Nije cuo nista");
        SlushanjeSkripta.ProverioSlushanje(cuo: false);
    }

    private Routine Proveravanje()
    {
        do
        {
            cuo = false;
            yield return Wait.Seconds(PauseSeconds);
        }
        while (cuo);

        Log.Debug("prestani da snimas i pusti ");
        PlayBack();
    }

    private Routine PocinjeSnimanje()
    {
        yield return Wait.Seconds(LongestSpeechSeconds);
        Log.Debug("prestani da snimas posle 7 sec. i pusti ");
        PlayBack();
    }

    private void PlayBack()
    {
        StopAllRoutines();
        StopMicrophone();
        Stage.Mixer.SetParameter(VolumeParameter, 0);
        source.Voice.Pitch = PetPitch;
        source.Play();

        // The recording begins with the silence before the voice, so a late word needs longer than it took to say.
        SlushanjeSkripta.Pushtam(MathF.Max(Time.Now - Vreme, _lastSoundAt / PetPitch + TailSeconds));
    }
}
