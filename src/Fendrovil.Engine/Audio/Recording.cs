namespace Fendrovil.Engine;

/// <summary>
/// What the microphone heard, in a looping buffer. It is a child's voice, so it lives in memory only and is wiped
/// when the next capture starts.
/// </summary>
public sealed class Recording
{
    internal Recording(int length) => Waveform = Waveform.Over(Samples = new float[length]);

    public float Seconds => (float)Samples.Length / Sound.SampleRate;

    /// <summary>The index that the next captured sample will get.</summary>
    public int Position { get; private set; }

    /// <summary>Whether the microphone is still filling it.</summary>
    public bool IsLive { get; internal set; }

    internal float[] Samples { get; }

    internal Waveform Waveform { get; }

    public void Clear()
    {
        Array.Clear(Samples);
        Position = 0;
    }

    internal void Capture(IMicrophone microphone)
    {
        Position += microphone.Read(Samples.AsSpan(Position));
        if (Position == Samples.Length)
        {
            Position = microphone.Read(Samples) % Samples.Length;
        }
    }
}
