/*
 * Lets the monkey play freely for two minutes, then tours from an arranged save, and finally
 * checks that every scene and room is among those it visited.
 */
namespace Fendrovil.Game.Tests;

/// <summary>A short run of the monkey, which throws at whatever it finds wrong.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayBreaksNothingInAnySceneOrRoom()
    {
        using var game = new GameDriver { Microphone = ScriptedMicrophone.Humming() };
        var monkey = new Monkey(game);
        monkey.Play(TimeSpan.FromMinutes(2));
        // The monkey may have ended the game itself, and Quit is only for one that runs.
        if (game.IsRunning)
        {
            game.Quit();
        }

        game.LaunchToHouse(Place.Arrange);
        monkey.Tour(movesInEach: 15);

        HashSet<string> everywhere =
        [
            .. Scenes.All(() => throw new InvalidOperationException()).Select(scene => scene.Name),
            .. Enum.GetValues<Room>().Select(room => $"Room.{room}"),
        ];
        Assert.Empty(everywhere.Except(monkey.Visited));
    }
}
