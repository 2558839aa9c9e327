namespace Fendrovil.Game.Rooms;

/// <summary>One line of the playlist.</summary>
/// <param name="Title">Its parent moves aside to make room for the icon.</param>
public sealed record PlaylistRow(Sprite Cover, Label Title, SceneObject ikonicaPlay);

/// <summary>
/// The face of the music player: its record, title and buttons, and the playlist that slides up in their place, so
/// that the dancer stays in view.
/// </summary>
public sealed class MusicDeck : Component
{
    public const string PlaylistRaised = "playlistPodignut";

    private const float PlayingIndent = 0.362f;
    private const float RecordDegreesPerSecond = -100;

    private static readonly Colour crnaBoja = Ramp.Cocoa.Base;
    private static readonly Colour zlatnaBoja = 0xD9770B;

    public required Label trenutnaPesmaText { get; init; }

    /// <summary>The song's picture in the middle of the record, which turns with it.</summary>
    public required SpriteRenderer Cover { get; init; }

    public required SceneObject playDugme { get; init; }

    public required SceneObject stopDugme { get; init; }

    public required Animator playlistAnim { get; init; }

    public required PlaylistRow[] imenaPesama { get; init; }

    public bool playlistaPrikazana
    {
        get => playlistAnim.GetBool(PlaylistRaised);
        set => playlistAnim.SetBool(PlaylistRaised, value);
    }

    public void Show(int song, bool isPlaying)
    {
        (stopDugme.IsShown, playDugme.IsShown) = (isPlaying, !isPlaying);
        trenutnaPesmaText.Text = this.Text(UiText.FirstSong + song);
        Cover.Sprite = imenaPesama[song].Cover;
        for (int i = 0; i < imenaPesama.Length; i++)
        {
            (_, Label title, SceneObject icon) = imenaPesama[i];
            icon.IsShown = isPlaying && i == song;
            title.Tint = i == song ? zlatnaBoja : crnaBoja;
            title.Object.Parent!.X = icon.IsShown ? PlayingIndent : 0;
        }
    }

    protected override void OnFrame() =>
        Cover.Object.Parent!.Roll += stopDugme.IsShown ? RecordDegreesPerSecond * Time.Delta : 0;
}
