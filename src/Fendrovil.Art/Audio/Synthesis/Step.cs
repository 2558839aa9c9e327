namespace Fendrovil.Art.Audio;

/// <summary>One symbol of the notation, with its start and length counted in steps.</summary>
internal readonly record struct Step(string Symbol, float Start, float Length)
{
    /// <summary>Reads words as one step each. "." is a rest, and "-" holds the symbol before it.</summary>
    public static List<Step> Read(string words) => Place([Words(words)], bar => 1);

    /// <summary>Reads bars between "|" as one step each, shared evenly among the bar's words.</summary>
    public static List<Step> ReadBars(string bars) => Place(Bars(bars).Select(Words), bar => 1f / bar.Length);

    /// <summary>Reads one bar written with a character to the step, as one step in all.</summary>
    public static List<Step> ReadPattern(string pattern) =>
        Place([[.. pattern.Select(char.ToString)]], bar => 1f / bar.Length);

    public static string[] Bars(string bars) =>
        bars.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string[] Words(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static List<Step> Place(IEnumerable<string[]> bars, Func<string[], float> wordLength)
    {
        List<Step> steps = [];
        foreach ((int index, string[] bar) in bars.Index())
        {
            float length = wordLength(bar);
            foreach ((int place, string word) in bar.Index())
            {
                if (word == "-" && steps.Count > 0)
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else
                {
                    steps.Add(new Step(word, index + place * length, length));
                }
            }
        }

        steps.RemoveAll(step => step.Symbol is "." or "-");
        return steps;
    }
}
