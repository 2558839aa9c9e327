/*
 * Travels between the living room and the minigames and compares memory, textures and voices
 * before and after a hundred trips. Travel makes the trips and measures once back in the living
 * room, so that both counts are of the same scene. The first Travel visits each minigame once, so
 * what is loaded once and then kept is already in the first count.
 */
using Fendrovil.Desktop.Platform;

namespace Fendrovil.Game.Tests;

/// <summary>A scene that has been left keeps nothing.</summary>
public sealed class LeakTests
{
    private const int Trips = 100;
    /// <summary>
    /// Over 100 trips this allows 10,000 bytes a trip; a steady leak above that fails.
    /// </summary>
    private const long SlackBytes = 1_000_000;

    /// <summary>A voice is made when first heard, and what he says at home is a matter of chance.</summary>
    private const int SlackHandles = 5;

    /// <summary>
    /// What is left of Place.All once the names of rooms are taken out.
    /// </summary>
    private static readonly Place[] Games = [.. Place.All.Where(place => !Enum.TryParse(place.Name, out Room _))];

    [Fact]
    public void AHundredTripsToAMinigameLeaveMemoryTexturesAndVoicesLevel()
    {
        using GameDriver game = new GameDriver().LaunchToHouse(Place.Arrange);
        (long Bytes, int Textures, int Voices) before = Travel(game, Games.Length);
        (long Bytes, int Textures, int Voices) after = Travel(game, Trips);

        TestContext.Current.TestOutputHelper?.WriteLine($"{before} before, {after} after");
        Assert.InRange(after.Bytes, 0, before.Bytes + SlackBytes);
        Assert.InRange(after.Textures, 1, before.Textures + SlackHandles);
        Assert.InRange(after.Voices, 1, before.Voices + SlackHandles);
    }

    private static (long Bytes, int Textures, int Voices) Travel(GameDriver game, int trips)
    {
        for (int trip = 0; trip < trips; trip++)
        {
            Visit(game, Games[trip % Games.Length]);
            Visit(game, Place.All[0]);
            game.Get<KontrolaZvuka>().PustiZvuk(Art.Audio.Sfx.Click);
        }

        game.Sounds.Clear();
        int textures = OffscreenDisplay.CountTextures();
        return (GC.GetTotalMemory(forceFullCollection: true), textures, game.Stage.Mixer.VoiceCount);
    }

    private static void Visit(GameDriver game, Place place)
    {
        place.Enter(game);
        OffscreenDisplay.Use(canvas => canvas.Photograph(27, 48, game.Game.Draw));
    }
}
