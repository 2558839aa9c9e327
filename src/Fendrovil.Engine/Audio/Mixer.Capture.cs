namespace Fendrovil.Engine;

// The microphone's side of the mixer.
public sealed partial class Mixer
{
    private IMicrophone? _microphone;
    private Recording? _recording;

    /// <summary>Opens the microphone and records in a loop of the given length, over the previous recording.</summary>
    /// <returns>Null if there is no microphone or it will not open.</returns>
    public Recording? StartCapture(IMicrophone microphone, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        StopCapture();
        _recording?.Clear();
        if (!microphone.IsPresent || !microphone.Open())
        {
            return null;
        }

        int length = (int)MathF.Ceiling(seconds * Sound.SampleRate);
        if (_recording?.Samples.Length != length)
        {
            _recording = new Recording(length);
        }

        _microphone = microphone;
        _recording.IsLive = true;
        return _recording;
    }

    /// <summary>Closes the microphone, if it is open. The recording can still be played.</summary>
    public void StopCapture()
    {
        _microphone?.Close();
        _microphone = null;
        _recording?.IsLive = false;
    }

    private void Capture()
    {
        if (_microphone is not null)
        {
            _recording?.Capture(_microphone);
        }
    }
}
