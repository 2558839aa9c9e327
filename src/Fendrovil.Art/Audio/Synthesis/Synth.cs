namespace Fendrovil.Art.Audio;

/// <summary>Turns recipes into finished sounds: set in a small room, evened in loudness, and free of clicks.</summary>
public static class Synth
{
    /// <summary>The level, as a root mean square, of the loudest tenth of a second in a sound of loudness 1.</summary>
    private const float StandardLevel = 0.19f;

    private const float HighestPeak = 0.85f;

    /// <summary>A laptop's speaker makes little of what is below this, so it does not count as loud.</summary>
    private const float LowestHeard = 110;

    /// <summary>A sound that plays once. It fades over its last quarter, so a recipe may ring past the end.</summary>
    /// <param name="room">How much reverberation: 0.1 is a room, 0.5 a hall.</param>
    /// <param name="loudness">Below 1 for what should stay in the background.</param>
    public static Sound Effect(
        string name, float seconds, Action<Track> recipe, float room = 0.1f, float loudness = 1) =>
        new(name, seconds, samples =>
        {
            recipe(new Track(samples, loops: false));
            Reverb.Apply(samples.Span, room, loops: false);
            Envelopes.Fade(samples.Span, 0.001f, Math.Min(seconds / 4, 0.6f));
            Level(samples.Span, loudness);
        });

    /// <summary>A sound whose end runs into its start.</summary>
    public static Sound Loop(string name, float seconds, Action<Track> recipe, float room = 0.1f, float loudness = 1) =>
        new(name, seconds, samples =>
        {
            recipe(new Track(samples, loops: true));
            Reverb.Apply(samples.Span, room, loops: true);
            Level(samples.Span, loudness);
        });

    private static void Level(Span<float> samples, float loudness)
    {
        const int BlocksInWindow = 4;
        int block = Signal.Length(0.1f / BlocksInWindow);
        float[] energies = new float[samples.Length / block + BlocksInWindow];
        var ear = new Filter(LowestHeard);
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = ear.Next(samples[i] + Reverb.Floor).High;
            energies[i / block] += heard * heard;
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float loudest = 0;
        for (int start = 0; start + BlocksInWindow <= energies.Length; start++)
        {
            double window = 0;
            foreach (float energy in energies.AsSpan(start, BlocksInWindow))
            {
                window += energy;
            }

            loudest = Math.Max(loudest, (float)window);
        }
        float level = MathF.Sqrt(loudest / (block * BlocksInWindow));
        float gain = peak == 0 ? 0 : Math.Min(loudness * StandardLevel / level, HighestPeak / peak);
        foreach (ref float sample in samples)
        {
            sample *= gain;
        }
    }
}
