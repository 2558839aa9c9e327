using System.Runtime.CompilerServices;

namespace Fendrovil.Engine;

/// <summary>An interpolated line for the debug log, which the compiler fills in only if the log is on.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler _text;

    public DebugLine(int literalLength, int formattedCount, Log log, out bool wanted)
    {
        wanted = log.IsVerbose;
        _text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        _text.AppendFormatted(value, alignment, format);

    internal string Finish() => _text.ToStringAndClear();
}
