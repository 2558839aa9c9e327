/*
 * Checks that a minigame's music stands still during a pause, goes on after it and stops at the
 * end screen. The voice is fetched once, so all the checks concern the same playback.
 */
using Fendrovil.Game.Minigames;

namespace Fendrovil.Game.Tests;

public sealed class BackgroundMusicTests
{
    [Fact]
    public void AMinigamesMusicWaitsOutThePauseAndEndsWithTheGame()
    {
        using GameDriver game = new GameDriver().LaunchToHouse().Load("5.Spikes");
        Voice music = game.Stage.Find(KontrolaPozadinskogZvuka.MusicName)!.Get<AudioSource>().Voice;
        game.Run($"tap 0.5,0.5\ntap {GameHud.PauseButton}");
        float pausedAt = music.Time;
        game.Wait(2);
        Assert.Equal(pausedAt, music.Time);

        game.Tap(PauseScript.Resume);
        Assert.True(music.IsPlaying);
        game.Until(KontrolaPozadinskogZvuka.EndScreenName);
        Assert.False(music.IsPlaying);
    }
}
