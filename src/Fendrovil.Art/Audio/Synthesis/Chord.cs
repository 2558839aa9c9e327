namespace Fendrovil.Art.Audio;

/// <summary>A chord read from a symbol such as "C", "F#m" or "Bb7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol)
    {
        (int root, string kind) = Notes.ReadLetter(symbol);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"No chord is '{symbol}'."));
    }

    /// <summary>The notes that a pattern's symbol stands for, in the register that starts at the lowest note.</summary>
    public int[] Pick(string symbol, int lowest)
    {
        int root = Fold(Root, lowest);
        return symbol switch
        {
            // Folding every note into one octave makes the chords lead smoothly into each other.
            "x" => [.. Intervals.Select(interval => Fold(Root + interval, lowest)).Order()],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : 12)],
            "8" => [root + 12],
            _ => throw new FormatException($"No chord tone is written '{symbol}'."),
        };
    }

    private static int Fold(int semitone, int lowest) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
