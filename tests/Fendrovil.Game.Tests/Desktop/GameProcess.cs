using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fendrovil.Game.Tests;

/// <summary>The real executable, with no sound card, and what it prints.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly Task<string> _errors;

    /// <param name="environment">Settings such as "DISPLAY=:7". There is no display unless one is given.</param>
    public GameProcess(string[] arguments, params string[] environment)
    {
        _process = Start("env",
        [
            "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "-u", "XDG_RUNTIME_DIR", "-u", "SDL_VIDEODRIVER",
            "SDL_AUDIO_DRIVER=none", .. environment,
            "dotnet", Path.Combine(AppContext.BaseDirectory, "Fendrovil.dll"), .. arguments,
        ]);
        _errors = _process.StandardError.ReadToEndAsync();
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                _output.CompleteAdding();
            }
            else
            {
                _output.Add(line.Data);
            }
        };
        _process.BeginOutputReadLine();
    }

    public static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>Reads on to the next line that starts so, and gives the rest of it.</summary>
    public string Await(string start)
    {
        while (_output.TryTake(out string? line, Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..];
            }
        }

        throw new TimeoutException($"The game never said \"{start}\". {(_output.IsCompleted ? _errors.Result : "")}");
    }

    /// <summary>Asks the game to end, which is the same to it as having its window closed.</summary>
    public void Close() => Start("sh", "-c", $"kill {_process.Id}").Dispose();

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
