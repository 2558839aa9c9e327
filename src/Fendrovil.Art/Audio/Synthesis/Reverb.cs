namespace Fendrovil.Art.Audio;

/// <summary>A warm room: damped echoes side by side, smeared by all-pass delays.</summary>
internal static class Reverb
{
    /// <summary>Far below hearing, it keeps dying feedback out of the subnormal numbers, which are very slow.</summary>
    public const float Floor = 1e-12f;

    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float TailSeconds = 2;

    // Prime lengths, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1103, 1249, 1381, 1523, 1657, 1801];
    private static readonly int[] SmearLengths = [557, 337, 211];

    public static void Apply(float[] samples, float amount, bool loops)
    {
        // A loop starts with the room still ringing from its own end.
        int lead = loops ? Signal.Length(TailSeconds) : 0;
        float[] dry = new float[lead + samples.Length];
        var rumble = new Filter(220);
        for (int i = 0; i < dry.Length; i++)
        {
            dry[i] = rumble.Next(samples[(i + samples.Length - lead % samples.Length) % samples.Length] + Floor).High;
        }

        float[] wet = new float[dry.Length];
        foreach (int length in EchoLengths)
        {
            AddEchoes(dry, wet, length);
        }

        foreach (int length in SmearLengths)
        {
            Smear(wet, length);
        }

        samples.With(wet[lead..], amount * 0.3f);
    }

    private static void AddEchoes(float[] dry, float[] wet, int length)
    {
        float[] line = new float[length];
        float dulled = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            dulled = line[at] + (dulled - line[at]) * Damping;
            line[at] = dry[i] + dulled * Feedback + Floor;
            wet[i] += dulled;
        }
    }

    private static void Smear(float[] wet, int length)
    {
        float[] line = new float[length];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * 0.5f;
            wet[i] = delayed - line[at] * 0.5f;
        }
    }
}
