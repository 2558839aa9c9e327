namespace Fendrovil.Art.Audio;

/// <summary>One of the music room's songs. It starts on a beat, so a dance can keep time by the tempo alone.</summary>
public sealed class Song
{
    private Song(Tune tune) => (Title, Tempo, Sound) = (tune.Title, tune.Tempo, tune.AsSong());

    /// <summary>The five songs, in the playlist's order.</summary>
    public static IReadOnlyList<Song> All { get; } =
    [
        new(SunnyPaws.Compose()),
        new(DiscoTail.Compose()),
        new(CoconutHop.Compose()),
        new(SneakySocks.Compose()),
        new(FireflyWaltz.Compose()),
    ];

    /// <summary>In English.</summary>
    public string Title { get; }

    /// <summary>In beats a minute.</summary>
    public float Tempo { get; }

    public Sound Sound { get; }
}
