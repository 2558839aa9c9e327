/*
 * Checks how the picture fits three screen shapes. A 540 by 960 screen is the measure: 432 wide
 * uses 0.8 of the height, and 720 enlarges the display by 720 / 540 = 1.333, which the pause
 * button's distance from the right edge confirms.
 */
using Fendrovil.Game.Minigames;

namespace Fendrovil.Game.Tests;

public sealed class FittingTests
{
    [Theory]
    [InlineData(540, 1, 1)]
    [InlineData(720, 1, 1.333)]
    [InlineData(432, 0.8, 1)]
    public void ANarrowScreenGetsBarsAndAWideOneALargerDisplay(int width, float heightUsed, float growth)
    {
        using GameDriver game = new GameDriver { ScreenSize = new Vector2(width, 960) }.LaunchToHouse();
        Assert.All(game.Stage.Scene.Cameras, camera => Assert.Equal(heightUsed, camera.Viewport.Height, 0.001));

        game.Load("5.Spikes");
        game.Tap("0.5,0.4");
        float fromRightEdge = width - game.PointOn(GameHud.PauseButton).X;
        Assert.Equal(0.52 * Sprite.PixelsPerUnit * heightUsed * growth, fromRightEdge, 0.5);
    }
}
