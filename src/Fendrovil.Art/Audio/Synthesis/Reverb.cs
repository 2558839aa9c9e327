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

    /// <summary>
    /// Adds the room to a sound in place. Each sample goes through all the echoes and smears before the next one, so
    /// a song's minute takes no more memory than the delay lines.
    /// </summary>
    public static void Apply(Span<float> samples, float amount, bool loops)
    {
        var room = new Room();
        float level = amount * 0.3f;

        // A loop starts with the room still ringing from its own end.
        int lead = loops ? Signal.Length(TailSeconds) : 0;
        for (int i = 0; i < lead; i++)
        {
            room.Next(samples[(i + samples.Length - lead % samples.Length) % samples.Length]);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += room.Next(samples[i]) * level;
        }
    }

    /// <summary>The delay lines, and where each of them is.</summary>
    private sealed class Room
    {
        private readonly float[][] _echoes = [.. EchoLengths.Select(length => new float[length])];
        private readonly float[] _dulled = new float[EchoLengths.Length];
        private readonly float[][] _smears = [.. SmearLengths.Select(length => new float[length])];
        private readonly int[] _at = new int[EchoLengths.Length + SmearLengths.Length];
        private Filter _rumble = new(220);

        /// <returns>What the room gives back at this sample.</returns>
        public float Next(float sample)
        {
            float dry = _rumble.Next(sample + Floor).High;
            float wet = 0;
            for (int e = 0; e < _echoes.Length; e++)
            {
                float[] line = _echoes[e];
                int at = _at[e];
                float dulled = _dulled[e] = line[at] + (_dulled[e] - line[at]) * Damping;
                line[at] = dry + dulled * Feedback + Floor;
                wet += dulled;
                _at[e] = at + 1 == line.Length ? 0 : at + 1;
            }

            for (int s = 0; s < _smears.Length; s++)
            {
                float[] line = _smears[s];
                int at = _at[_echoes.Length + s];
                float delayed = line[at];
                line[at] = wet + delayed * 0.5f;
                wet = delayed - line[at] * 0.5f;
                _at[_echoes.Length + s] = at + 1 == line.Length ? 0 : at + 1;
            }

            return wet;
        }
    }
}
