using System.Runtime.CompilerServices;

namespace Fendrovil.Engine;

/// <summary>
/// Where the game says what it does and what went wrong. Safe from any thread: the receivers get one line at a time.
/// </summary>
/// <param name="verbose">Gets every line; null turns the debug lines off.</param>
public sealed class Log(TextWriter? verbose, Action<string> onError, Action<string>? onWarning = null)
{
    private readonly Lock _gate = new();

    internal bool IsVerbose => verbose is not null;

    public void Debug(string message)
    {
        if (IsVerbose)
        {
            Write("", message, null);
        }
    }

    /// <summary>While the log is off the line is not put together, and its holes are not even evaluated.</summary>
    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugLine line)
    {
        if (IsVerbose)
        {
            Debug(line.Finish());
        }
    }

    /// <summary>Trouble that the game expects and survives, such as a full disk or a missing text.</summary>
    public void Warn(string message) => Write("warning: ", message, onWarning);

    /// <summary>A fault in the game itself; under test it fails the test.</summary>
    public void Error(string message) => Write("error: ", message, onError);

    public void Error(Exception exception) => Error(exception.ToString());

    private void Write(string prefix, string message, Action<string>? receiver)
    {
        lock (_gate)
        {
            verbose?.WriteLine(prefix + message);
            receiver?.Invoke(message);
        }
    }
}
