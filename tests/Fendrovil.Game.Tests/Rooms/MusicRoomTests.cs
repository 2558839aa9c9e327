/*
 * Checks which of the five songs plays in the music room, which sources are kept and how the pet's
 * dance follows. The constructor starts each test inside the room with one song already playing,
 * and the tests then tap the player's buttons. Playing and Held turn the state of the song sources
 * into indexes, so that the expected songs can be worked out by counting round the list.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class MusicRoomTests : IDisposable
{
    private readonly GameDriver _game = new();

    public MusicRoomTests() => _game.LaunchInto(DnevnaSoba.MusicButton);

    /// <summary>
    /// An array rather than one index, so that two songs sounding at once would fail the
    /// comparison.
    /// </summary>
    private int[] Playing => [.. _game.Get<SlushanjeMuzikeSoba>().pesmeAudio.Index()
        .Where(song => song.Item.IsPlaying).Select(song => song.Index)];

    /// <summary>The songs whose sources are shown, which are made and kept.</summary>
    private int[] Held => [.. _game.Get<SlushanjeMuzikeSoba>().pesmeAudio.Index()
        .Where(song => song.Item.Object.IsShown).Select(song => song.Index)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSongsGoRoundBothWaysAndEachBringsAnotherDance()
    {
        int song = Assert.Single(Playing);
        // Five steps each way pass the end of the list in both directions, whichever song comes
        // first.
        foreach (int step in (int[])[1, 1, 1, 1, 1, -1, -1, -1, -1, -1])
        {
            AnimationRow dance = _game.PetRow;
            _game.Tap(step > 0 ? "NextDugme" : "PreviousDugme");
            // Adding 5 keeps the sum from going negative: one step back from song 0 gives 4 % 5 =
            // 4.
            song = (song + step + 5) % 5;
            Assert.Equal([song], Playing);
            // The playing song and its two neighbours are kept. For song 0 these are 4, 0 and 1,
            // sorted to 0, 1, 4 because Held runs in index order.
            Assert.Equal([.. new[] { song + 4, song, song + 1 }.Select(near => near % 5).Order()], Held);
            Assert.Equal(Song.All[song].Title, _game.Get<MusicDeck>().trenutnaPesmaText.Text);
            Assert.InRange(_game.PetRow, AnimationRow.FirstDance, AnimationRow.ThirdDance);
            Assert.NotEqual(dance, _game.PetRow);
        }

        int coins = _game.Settings.GetInt(Keys.Coins);
        // Letting the song run out must start the next one and play the reward sound, yet pay no
        // coins.
        _game.Wait(Song.All[song].Sound.Seconds + 0.1f);
        Assert.Equal([(song + 1) % 5], Playing);
        Assert.True(_game.HasHeard(Sfx.Reward));
        Assert.Equal(coins, _game.Settings.GetInt(Keys.Coins));
    }

    [Fact]
    public void AStoppedSongIsNotFollowedByTheNext()
    {
        int song = Assert.Single(Playing);
        _game.Tap("StopDugme");
        // Lasts longer than the whole song, so a countdown to the next one that survived the stop
        // would show.
        _game.Wait(Song.All[song].Sound.Seconds + 1);
        Assert.Empty(Playing);
        Assert.Equal(AnimationRow.Waiting, _game.PetRow);
        _game.Tap("PlayDugme");
        Assert.Equal([song], Playing);
    }

    [Fact]
    public void ThePlaylistChoosesASongOrStopsTheOneThatIsPlaying()
    {
        // Two further on than the playing song, so the first choice is a real change. The same
        // entry then stops it, and a third choice starts it again.
        int song = (Assert.Single(Playing) + 2) % 5;
        foreach (int[] expected in (int[][])[[song], [], [song]])
        {
            _game.Enter("PlaylistDugme");
            _game.Enter($"PesmaDugme{song}");
            Assert.Equal(expected, Playing);
            Assert.Null(_game.FindPointOn("PesmaDugme0"));
        }

        foreach (string dismissal in (string[])["back", "tap 0.5,0.7"])
        {
            _game.Run($"tap PlaylistDugme\nwait 0.4\n{dismissal}\nwait 0.4");
            Assert.NotNull(_game.FindPointOn("StopDugme"));
        }
    }

    [Fact]
    public void LeavingEndsTheMusicButMutingLasts()
    {
        _game.Tap("MuteDugme");
        _game.Back();
        Assert.Empty(Playing);
        // Leaving ends the song but keeps both the stored setting and the silence, and puts the
        // pet's animation speed at 1.
        Assert.Equal((2, 0f), (_game.Settings.GetInt(Keys.Music), _game.Stage.Mixer.ListenerVolume));
        Assert.Equal(1, _game.Get<PetBody>().Animator.Speed);

        _game.Enter(DnevnaSoba.MusicButton);
        Assert.True(_game.IsShown("soundOfIco"));
        _game.Tap("MuteDugme");
        Assert.Equal(1, _game.Stage.Mixer.ListenerVolume);
    }
}
