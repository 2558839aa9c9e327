using System.Diagnostics;
using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Game.Tests;

/// <summary>An X server and a data folder of its own, for playing the real game with mouse and keyboard.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Process _server;

    /// <param name="size">The game's window is centred on it, with no frame.</param>
    public VirtualDesktop(string size = "540x960")
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        _server = GameProcess.Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24");
        Display = "DISPLAY=:" + (_server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("fendrovil-test-").FullName;

    /// <summary>Gives windows frames and the focus. It ends with the X server.</summary>
    public void StartWindowManager()
    {
        using Process manager = GameProcess.Start("env", Display, "openbox", "--startup", "echo ready");
        while (manager.StandardOutput.ReadLine() is var line and not "ready")
        {
            Assert.True(line is not null, "The window manager did not start.");
        }
    }

    /// <summary>Starts the game with its debug log on, and waits for its first whole picture.</summary>
    public GameProcess Launch(params string[] environment)
    {
        var game = new GameProcess(["--data", DataFolder, "--size", "540x960", "--verbose"], [Display, .. environment]);
        game.Await("Showing ");
        return game;
    }

    /// <summary>Runs xdotool commands, such as "mousemove 10 20 click 1". Points count from the top left.</summary>
    public string Do(string commands) => Run(["xdotool", .. commands.Split(' ')]);

    /// <summary>Whether a window of that name is on the screen.</summary>
    public bool Shows(string window)
    {
        using Process search = GameProcess.Start("env", Display, "xdotool", "search", "--onlyvisible", "--name", window);
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    public Bitmap Screenshot()
    {
        string file = Path.Combine(DataFolder, "screenshot.png");
        Run("import", "-window", "root", file);
        return Png.Decode(File.ReadAllBytes(file))!;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private string Run(params string[] command)
    {
        using Process tool = GameProcess.Start("env", [Display, .. command]);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
        return output.Trim();
    }
}
