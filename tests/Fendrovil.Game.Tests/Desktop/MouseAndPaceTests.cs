/*
 * Checks two pieces of the desktop version that turn outside events into what the game expects: a
 * mouse that stands in for one or two fingers, and a pacer that turns elapsed time into whole
 * ticks. The finger test sends mouse events into the devices' input, ticks a stage with an empty
 * scene, then reads the touches back. The pacer test runs on a fake clock, so that ten seconds
 * pass at once.
 */
using Fendrovil.Desktop.Input;
using Fendrovil.Desktop.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Fendrovil.Game.Tests;

public sealed class MouseAndPaceTests
{
    [Fact]
    public void CtrlPinsTheFirstFingerAndMovesASecond()
    {
        var devices = new Devices
        {
            Log = new Log(null, Assert.Fail),
            Settings = SettingsStore.Open(new MemorySaveFolder(), new Log(null, Assert.Fail)),
            DataFolder = "",
            Display = new OffscreenDisplay(default),
        };
        var stage = new Stage(devices, [new SceneRecipe(0, "Empty", _ => { })], seed: 0);
        var mouse = new MouseFingers(devices.Input, new Vector2(400, 800));

        mouse.Press(new Vector2(50, 50));
        // Pinning sets a second finger 100 to the right, a quarter of the 400 width. Moving the
        // mouse by (30, 40) then takes only that one from (150, 50) to (180, 90).
        mouse.Move(new Vector2(50, 50), isPinning: true);
        Assert.Equal([new(50, 50), new(150, 50)], Fingers());
        mouse.Move(new Vector2(80, 90), isPinning: true);
        Assert.Equal([new(50, 50), new(180, 90)], Fingers());
        // Letting go of the pin drops the second finger, and the first moves on by the mouse's own
        // step of (5, 0) instead of jumping to the mouse.
        mouse.Move(new Vector2(85, 90), isPinning: false);
        Assert.Equal([new(55, 50)], Fingers());
        // The finger stops at the edge, at 0, however far out the mouse goes.
        mouse.Move(new Vector2(-500, 90), isPinning: false);
        Assert.Equal([new(0, 50)], Fingers());
        mouse.Move(new Vector2(-500, 90), isPinning: true);
        mouse.Release();
        // After a release, moving makes no finger, even with the pin held.
        mouse.Move(new Vector2(10, 10), isPinning: true);
        Assert.Empty(Fingers());

        Vector2[] Fingers()
        {
            for (int tick = 0; tick < 4; tick++)
            {
                stage.Tick();
            }

            return [.. new InputView(devices.Input, seesChanges: true).Touches.Select(touch => touch.Position)];
        }
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(25)]
    public void TicksKeepTimeAtAnyFrameRateAndAStallIsNotCaughtUp(int framesPerSecond)
    {
        var time = new FakeTimeProvider();
        var pacer = new Pacer(time);
        int ticks = 0;
        for (int frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            ticks += pacer.TakeTicks();
        }

        // Ten seconds at 60 ticks a second, with room for one tick more at either end.
        Assert.InRange(ticks, 600, 601);
        time.Advance(TimeSpan.FromSeconds(3));
        // Three seconds would be 180 ticks. Only 5 are given and the rest are dropped, so the next
        // call gives none.
        Assert.Equal((5, 0), (pacer.TakeTicks(), pacer.TakeTicks()));
        Assert.InRange(pacer.UntilNextTick.TotalMilliseconds, 1, 19);
    }
}
