using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>Plays every room and minigame with live frames of the real renderer, kept tiny to be quick.</summary>
public sealed class SteadyFrameTests
{
    private const int Width = 54;
    private const int Height = 96;
    private const int Frames = 16;

    /// <summary>A frame in which something happens, such as a score that changes, is not a steady one.</summary>
    private const int MostEventfulFrames = 5;

    [Fact]
    public void ASteadyFrameAllocatesNothingAnywhere()
    {
        using GameDriver game = new GameDriver().LaunchToHouse(Place.Arrange);
        Assert.All(Place.All, place =>
        {
            place.Enter(game);
            long[] bytes = OffscreenDisplay.Use(canvas => BytesOfEachFrame(game, canvas));
            Assert.True(bytes.Count(taken => taken > 0) <= MostEventfulFrames, string.Join(' ', bytes));
        });
    }

    private static long[] BytesOfEachFrame(GameDriver game, GlCanvas canvas)
    {
        canvas.Resize(Width, Height);
        canvas.Photograph(Width, Height, game.Game.Draw);
        long[] bytes = new long[Frames];
        foreach (ref long taken in bytes.AsSpan())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Tick();
            canvas.BeginFrame();
            game.Game.Draw(canvas);
            canvas.EndFrame();
            taken = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }
}
