namespace Fendrovil.Art.Audio;

/// <summary>Note names and their pitches. Notes are numbered by semitones: "C4", middle C, is 60.</summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float Hertz(string name) => Hertz(Number(name));

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Number(string name)
    {
        (int semitone, string rest) = ReadLetter(name);
        return int.TryParse(rest, out int octave)
            ? 12 * (octave + 1) + semitone
            : throw new FormatException($"'{name}' has no octave.");
    }

    /// <summary>Splits the letter and its sharp or flat, as semitones above C, from what follows.</summary>
    internal static (int Semitone, string Suffix) ReadLetter(string name)
    {
        int semitone = Letters.IndexOf(name[0]);
        if (semitone < 0)
        {
            throw new FormatException($"'{name}' does not begin with a note.");
        }

        return name.ElementAtOrDefault(1) switch
        {
            '#' => (semitone + 1, name[2..]),
            'b' => (semitone - 1, name[2..]),
            _ => (semitone, name[1..]),
        };
    }
}
