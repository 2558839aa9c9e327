using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>Plays every room and minigame with live frames of the real renderer, kept tiny to be quick.</summary>
public sealed class SteadyFrameTests
{
    private const int Width = 54;
    private const int Height = 96;

    /// <summary>
    /// Frames in a row that must allocate nothing. A frame in which something happens, such as a score that changes,
    /// is not a steady one, but a step that comes round every few frames is.
    /// </summary>
    private const int SteadyFrames = 16;

    [Fact]
    public void ASteadyFrameAllocatesNothingAnywhere()
    {
        using GameDriver game = new GameDriver().LaunchToHouse(Place.Arrange);
        Assert.All(Place.All, place =>
        {
            place.Enter(game);
            Assert.Equal(0, OffscreenDisplay.Use(canvas => BytesOfASteadyFrame(game, canvas)));
        });
    }

    private static long BytesOfASteadyFrame(GameDriver game, GlCanvas canvas)
    {
        canvas.Resize(Width, Height);
        canvas.Photograph(Width, Height, game.Game.Draw);
        return Allocation.OnceSteady(
            () =>
            {
                game.Tick();
                canvas.BeginFrame();
                game.Game.Draw(canvas);
                canvas.EndFrame();
            },
            times: SteadyFrames);
    }
}
