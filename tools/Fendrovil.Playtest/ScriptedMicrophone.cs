/*
 * Feeds prepared samples to the game at the pace of game time instead of real time. Humming and
 * FromWav make the recording, Open rewinds it, and each Tick while open makes another tick's worth
 * of samples due. Read hands out no more than is due, so without ticks it returns 0.
 */
namespace Fendrovil.Playtest;

/// <summary>A microphone that hears a given recording from its start whenever it is opened, then silence.</summary>
public sealed class ScriptedMicrophone(float[] recording) : IMicrophone
{
    private const int SamplesPerTick = Sound.SampleRate / GameTime.TicksPerSecond;

    private int _position;
    /// <summary>
    /// Samples that ticks have made due and Read has not yet handed out.
    /// </summary>
    private int _due;

    public bool IsPresent => true;

    public bool IsOpen { get; private set; }

    /// <summary>Two seconds of silence, then one of a steady note.</summary>
    public static ScriptedMicrophone Humming() => new([.. Enumerable.Range(-2 * Sound.SampleRate, 3 * Sound.SampleRate)
        .Select(sample => sample < 0 ? 0 : 0.4f * Maths.Wave(300f * sample / Sound.SampleRate))]);

    /// <summary>Reads the first channel of a 16-bit PCM WAV file.</summary>
    public static ScriptedMicrophone FromWav(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        // Adding 8 skips the chunk's four-letter name and four-byte size. A name not found gives
        // -1 + 8 = 7, which the check below catches as less than 8.
        int format = file.AsSpan().IndexOf("fmt "u8) + 8;
        int data = file.AsSpan().IndexOf("data"u8) + 8;
        if (format < 8 || data < 8 || BitConverter.ToInt16(file, format + 14) != 16)
        {
            throw new PlaytestFailure($"{path} is not a 16-bit WAV file");
        }

        long rate = BitConverter.ToInt32(file, format + 4);
        // The bytes of one frame across all channels; reading at a frame's start gives the first
        // channel.
        int stride = BitConverter.ToInt16(file, format + 12);
        int count = (int)((long)(file.Length - data) / stride * Sound.SampleRate / rate);
        // Resamples by taking the frame at or just before each moment: at twice the game's rate,
        // sample 3 comes from frame 6.
        return new ScriptedMicrophone([.. Enumerable.Range(0, count).Select(i =>
            BitConverter.ToInt16(file, data + (int)(i * rate / Sound.SampleRate) * stride) / 32768f)]);
    }

    public bool Open()
    {
        (_position, _due) = (0, 0);
        return IsOpen = true;
    }

    public int Read(Span<float> samples)
    {
        int count = Math.Min(samples.Length, _due);
        for (int i = 0; i < count; i++, _position++)
        {
            samples[i] = _position < recording.Length ? recording[_position] : 0;
        }

        _due -= count;
        return count;
    }

    public void Close() => IsOpen = false;

    internal void Tick() => _due += IsOpen ? SamplesPerTick : 0;
}
