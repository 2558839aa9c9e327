/*
 * Loads nine minigame scenes in turn and checks that each one's text reader fills its labels from
 * the stored language. Every scene is tested twice: with English set before loading, and with Thai
 * set while it is open, when PromeniJezik has to be called to refresh the labels.
 */
using Fendrovil.Game.Minigames;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class MinigameTextsTests
{
    [Fact]
    public void EveryGamesReaderPutsItsLabelsIntoTheStoredLanguage()
    {
        const string Thai = "Tajlandski";
        using var game = new GameDriver();
        game.LaunchToHouse();
        foreach (string scene in (string[])[
            "2.Smash", "3.Flappy", "4.IksOks", "5.Spikes", "6.Snake", "7.WatchOut", "8.Jump", "9.ZuvikMajmuni",
            "10.TapTheColor"])
        {
            game.Settings.SetString("jezik", Languages.English);
            game.Load(scene);
            MinigameTexts reader = game.Stage.Scene.Single<MinigameTexts>();
            AssertReads(reader, Languages.English);

            game.Settings.SetString("jezik", Thai);
            reader.PromeniJezik();
            AssertReads(reader, Thai);
        }
    }

    private static void AssertReads(MinigameTexts reader, string language)
    {
        TextEntry[] entries = Texts.Read(TextSet.MiniIgrice, language);
        // Assert.All passes on an empty list, so a reader without labels would otherwise go
        // unnoticed.
        Assert.NotEmpty(reader.Tekstovi);
        Assert.All(reader.Tekstovi, text => Assert.Equal(entries[text.Number].Text, text.Label.Text));
    }
}
