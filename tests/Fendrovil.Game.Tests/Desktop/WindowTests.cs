/*
 * Starts the real executable on a virtual desktop and judges it from outside, by its log, its exit
 * code, its error output and screenshots. Mouse and window commands go in through
 * VirtualDesktop.Do, and GameProcess.Await then waits for the line the game logs in answer. The
 * tests of normal play launch through the desktop, while those about refusals start the process
 * with their own arguments and end in AssertRefused. Screen positions count down from the top and
 * the game's log counts up from the bottom, so at a height of 960 a mouse at y 20 is logged as
 * 940.
 */
using System.Runtime.InteropServices;

namespace Fendrovil.Game.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests
{
    [Fact]
    public void TheWindowShowsTheGameAndLosesNoClickHoweverBrief()
    {
        // Declared before the game, so the game is disposed first, while its display still exists.
        using var desktop = new VirtualDesktop();
        using GameProcess game = desktop.Launch();
        desktop.Do("mousemove 10 20 mousedown 1 sleep 0.3 mousemove 30 60 mouseup 1");
        game.Await("Pressed at 10,940 ");
        game.Await("Released at 30,900 ");

        // Press and release come with no pause between them here, unlike the slow drag above. Each
        // column has its own x, so a lost click would leave its own line missing from the log.
        int[] columns = [5, 10, 15, 20];
        desktop.Do(string.Join(' ', columns.Select(x => $"mousemove {x} 5 mousedown 1 mouseup 1")));
        foreach (int x in columns)
        {
            int pressed = int.Parse(game.Await($"Pressed at {x},955 in tick "));
            int released = int.Parse(game.Await($"Released at {x},955 in tick "));
            // A brief click is stretched: the release must be logged at least five ticks after its
            // press, however quickly the button came up.
            Assert.InRange(released - pressed, 5, int.MaxValue);
        }

        // The first frames may come late, so screenshots are repeated for up to a minute until one
        // has more than 1000 colours, which a bare or flat window would not reach.
        Assert.True(SpinWait.SpinUntil(() => ColoursIn(desktop.Screenshot()) > 1000, TimeSpan.FromMinutes(1)));

        game.Close();
        Assert.Equal(0, game.AwaitExit().Code);
        string log = File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log"));
        Assert.Contains("no sound device", log);
        Assert.DoesNotContain("error:", log);
    }

    /// <summary>
    /// Between being shown and the arrival of its first picture, a window with no frame shows the black desktop under
    /// it for some milliseconds, so black is looked at twice. The splash's bare colour would be on screen for a few
    /// frames only, and even the first look may come too late for it; but no later picture is flat where the title is.
    /// </summary>
    [Fact]
    public void TheWindowOpensOnTheSplashsTitleAndNeverBlack()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(["--data", desktop.DataFolder, "--size", "540x960"], desktop.Display);
        Assert.True(SpinWait.SpinUntil(() => desktop.Shows("^Fendrovil$"), TimeSpan.FromMinutes(1)));

        Bitmap first = desktop.Screenshot();
        first = IsBlack(first) ? desktop.Screenshot() : first;
        Assert.False(IsBlack(first));
        // The band where the title stands, taken in proportion to the picture: at 540 by 960 it
        // starts at 108,422 and is 324 wide and 68 high.
        Bitmap title = first.Cropped(first.Width / 5, first.Height * 44 / 100, first.Width * 3 / 5, first.Height / 14);
        Assert.InRange(ColoursIn(title), 10, int.MaxValue);
    }

    [Fact]
    public void AWiderWindowHasBarsAndLosingFocusEndsTheTouch()
    {
        using var desktop = new VirtualDesktop("1000x960");
        using GameProcess game = desktop.Launch();
        string window = desktop.Do("search --name Fendrovil");
        // At a height of 480 the game is drawn at half size, 270 wide, which leaves bars of 100 on
        // both sides of the 470.
        desktop.Do($"windowmove {window} 0 0 windowsize --sync {window} 470 480 windowfocus --sync {window} sleep 1");
        // The click at 50 lands on the left bar and must not be logged, or the next line would
        // receive it. The press at 105 is 5 pixels inside the picture, and doubled it gives
        // 10,940.
        desktop.Do("mousemove 50 10 click 1 mousemove 105 10 mousedown 1");
        Assert.StartsWith("10,940 ", game.Await("Pressed at "));

        // Gives the focus to the root window. The script never lets the mouse button go, so the
        // release awaited below can come only from the loss of focus.
        desktop.Do("search --maxdepth 0 --name .* windowfocus");
        game.Await("In the background");
        desktop.Do($"windowfocus {window}");
        game.Await("In the foreground");
        game.Await("Released at 10,940 ");
    }

    [Fact]
    public void UnderAWindowManagerNoClickIsDoubledAndClosingTheWindowSaves()
    {
        using var desktop = new VirtualDesktop("1000x1100");
        desktop.StartWindowManager();
        using GameProcess game = desktop.Launch();
        // Eight neighbouring columns, 250 to 257, so no two clicks share a position. If one click
        // were logged twice, the eight positions read below would hold a repeat.
        int[] columns = [.. Enumerable.Range(250, 8)];
        desktop.Do(string.Join(' ', columns.Select(x => $"mousemove {x} 120 click 1 sleep 0.2")));
        Assert.Distinct([.. columns.Select(_ => game.Await("Pressed at ").Split(' ')[0])]);

        desktop.Do("key alt+F4");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Contains("Sesija", File.ReadAllText(Path.Combine(desktop.DataFolder, "settings.json")));
    }

    [Theory]
    [InlineData("--frobnicate", "'--frobnicate'")]
    [InlineData("--size 540", "'540' is not a size")]
    [InlineData("--size 0x960", "'0x960' is not a size")]
    [InlineData("--data", "'--data'")]
    [InlineData("--data /dev/null/fox", "cannot write to the data folder")]
    [InlineData("--test-mode", "needs a display")]
    [InlineData("--test-mode", "needs a display", "DISPLAY=:4242", "XDG_RUNTIME_DIR=/nowhere")]
    [InlineData("--test-mode", "needs OpenGL 3.3", "SDL_VIDEODRIVER=offscreen", "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void AnObstacleIsSaidInOneSentence(string arguments, string words, params string[] environment)
    {
        // The other cases rest on Linux paths and display variables, so elsewhere the test is
        // skipped and not failed.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a Linux desktop.");
        using var game = new GameProcess(arguments.Split(' '), environment);
        AssertRefused(game, words);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSo()
    {
        using var desktop = new VirtualDesktop();
        using GameProcess first = desktop.Launch();
        using var second = new GameProcess(["--data", desktop.DataFolder], desktop.Display);
        AssertRefused(second, "already running");
    }

    /// <summary>
    /// The mask drops the fourth byte, so only the three colour bytes must be zero. One black pixel
    /// in a hundred is tolerated: at 540 by 960 the picture counts as black from 5185 such pixels.
    /// </summary>
    private static bool IsBlack(Bitmap picture) =>
        MemoryMarshal.Cast<byte, int>(picture.Pixels).ToArray().Count(pixel => (pixel & 0xFFFFFF) == 0)
        > picture.Width * picture.Height / 100;

    /// <summary>
    /// Compares all four bytes of a pixel, so two that differ only in the fourth count as two
    /// colours.
    /// </summary>
    private static int ColoursIn(Bitmap picture) =>
        MemoryMarshal.Cast<byte, int>(picture.Pixels).ToArray().Distinct().Count();

    /// <summary>
    /// Waits for the process to end by itself. Assert.Single makes a second line of error output,
    /// such as a stack trace, fail the test even when the expected words are there.
    /// </summary>
    private static void AssertRefused(GameProcess game, string words)
    {
        (int code, string errors) = game.AwaitExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(words, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
