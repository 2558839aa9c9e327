namespace Fendrovil.Benchmarks;

/// <summary>A figure as it is printed, and whether it meets its goal.</summary>
internal readonly record struct Cell(string Text, bool IsMet = true)
{
    public static implicit operator Cell(string text) => new(text);

    public override string ToString() => IsMet ? Text : $"**{Text}**";
}

/// <summary>A Markdown table, which keeps a list of the figures in it that fall short.</summary>
internal sealed class Table(params string[] headings)
{
    private readonly List<string> _lines = [Line(headings), Line(headings.Select(_ => "---"))];

    public List<string> Misses { get; } = [];

    public void Add(params Cell[] cells)
    {
        _lines.Add(Line(cells));
        Misses.AddRange(cells.Zip(headings).Where(pair => !pair.First.IsMet)
            .Select(pair => $"{cells[0]}, {pair.Second}: {pair.First.Text}"));
    }

    public override string ToString() => string.Concat(_lines);

    private static string Line<T>(IEnumerable<T> cells) => $"| {string.Join(" | ", cells)} |\n";
}
