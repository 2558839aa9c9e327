/*
 * Repeats the walk through the tutorial in a real game process, driven by mouse and keyboard
 * commands on a virtual desktop. The overrides of Await and Touch do each step in the windowless
 * Game first and then in the window, so that both stay at the same lesson and points found in Game
 * hold on the screen. The fields _desktop and _window must be set before WalkTo, which calls those
 * overrides.
 */
using System.Numerics;

namespace Fendrovil.Game.Tests;

/// <summary>
/// The whole tutorial in the real window, with mouse and keyboard. A game with no window plays along, to tell where
/// each thing is on the screen.
/// </summary>
public sealed class TutorialWindowTests : TutorialTest
{
    private const int MovesPerSecond = 20;

    private VirtualDesktop _desktop = null!;
    private GameProcess _window = null!;

    [Fact]
    public void ANewPlayerGetsThroughWithMouseAndKeyboard()
    {
        using VirtualDesktop desktop = _desktop = new VirtualDesktop();
        using GameProcess window = _window = desktop.Launch();
        Game.Launch();
        WalkTo("NameYourPat");
        desktop.Do("search --name Fendrovil windowfocus --sync");
        desktop.Do("key --repeat 5 BackSpace");
        desktop.Do("type Flick");
        desktop.Do("key Return");
        Tap("OkDugme");
        window.Await("sad moze");
        Tap("0.5,0.5");
        window.Await("Launch 1,");

        window.Close();
        Assert.Equal(0, window.AwaitExit().Code);
        using var saved = new GameDriver(desktop.DataFolder);
        saved.Run("expect key imeZuvika Flick\nexpect key brojKoina 10099");
        Assert.DoesNotContain("error:", File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log")));
    }

    protected override void Await(string cue)
    {
        base.Await(cue);
        _window.Await(cue == "NameYourPat" ? "Asks for a name" : $"Says {cue}");
    }

    protected override void Touch(float secondsPerLeg, params Vector2[] path)
    {
        base.Touch(secondsPerLeg, path);
        int moves = (int)(secondsPerLeg * MovesPerSecond);
        // A leg of 0.3 seconds becomes 6 moves with a sleep of 0.05 after each. A tap has a single
        // point and so no legs.
        IEnumerable<string> drag = path.Zip(path[1..]).SelectMany(leg => Enumerable.Range(1, moves)
            .Select(move => $"{MoveTo(Vector2.Lerp(leg.First, leg.Second, (float)move / moves))} sleep 0.05"));
        _desktop.Do(string.Join(' ', [MoveTo(path[0]), "mousedown 1 sleep 0.1", .. drag, "mouseup 1"]));
    }

    /// <summary>
    /// The game counts y from the bottom and the mouse from the top: on a screen 960 high, 200
    /// becomes 760.
    /// </summary>
    private string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {(int)(Game.ScreenSize.Y - point.Y)}";
}
