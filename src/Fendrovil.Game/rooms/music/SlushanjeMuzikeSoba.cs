using System.Globalization;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The music room: a player of five songs, with a change of dance for each.</summary>
public sealed class SlushanjeMuzikeSoba : ActivityRoom
{
    /// <summary>Followed by the song's number.</summary>
    public const string SongButton = "PesmaDugme";

    private const int Dances = 3;

    /// <summary>The beats a minute that the dances and the stage's lights keep at their own speed.</summary>
    private const float DanceTempo = 120;

    private int pustenaPesma = -1;
    private bool pesmaJePustena;
    private int brojAnim;

    public required AudioSource[] pesmeAudio { get; init; }

    public required MusicDeck Deck { get; init; }

    public required ModelRenderer DiscoStage { get; init; }

    public required SceneObject soundOfIco { get; init; }

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj("SlusanjeMuzikeEkran");
        kojiZvuk.ZaustaviSveZvuke();
        base.OnShow();
        Stage.ApplySoundSwitch();
        ShowSoundSwitch();
        PustiPesmu(Dice.Range(0, pesmeAudio.Length));
    }

    protected override void OnHide()
    {
        (pustenaPesma, pesmaJePustena) = (-1, false);
        Deck.playlistaPrikazana = false;
        body.Animator.Speed = 1;
    }

    protected override void OnFrame()
    {
        DiscoStage.Seconds += pesmaJePustena ? body.Animator.Delta : 0;
        base.OnFrame();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Deck.playlistaPrikazana &= imeObjekta != "";
        base.KlikNa2DObjekat(imeObjekta);
    }

    protected override Action? ActionOf(string button) => button switch
    {
        BackButton => kontrolaProtoka.UpaliSobuDnevnu,
        "PlaylistDugme" => TogglePlaylist,
        "PreviousDugme" => () => Skip(-1),
        "NextDugme" => () => Skip(1),
        "StopDugme" => StopirajPesmu,
        "PlayDugme" => () => PustiPesmu(pustenaPesma),
        "MuteDugme" => ToggleSound,
        _ when button.StartsWith(SongButton, StringComparison.Ordinal) =>
            () => Choose(int.Parse(button[SongButton.Length..], CultureInfo.InvariantCulture)),
        _ => null,
    };

    protected override void Close()
    {
        if (Deck.playlistaPrikazana)
        {
            TogglePlaylist();
        }
        else
        {
            kontrolaProtoka.UpaliSobuDnevnu();
        }
    }

    /// <summary>Plays a song from its start, or stops it if it is the one that is playing.</summary>
    private void PustiPesmu(int song)
    {
        bool wasPlaying = pesmaJePustena && song == pustenaPesma;
        if (pesmaJePustena)
        {
            StopirajPesmu();
        }

        if (!wasPlaying)
        {
            (pustenaPesma, pesmaJePustena) = (song, true);
            HoldNear(song);
            pesmeAudio[song].Play();
            PustioPesmu(song);
            StartRoutine(PustiSledecuPesmu(Song.All[song].Sound.Seconds));
        }
    }

    private void PustioPesmu(int song)
    {
        brojAnim = (brojAnim + Dice.Range(1, Dances)) % Dances;
        body.Cue = AnimationRow.FirstDance + brojAnim;
        body.Animator.Speed = Song.All[song].Tempo / DanceTempo;
        DiscoStage.Seconds = 0;
        Deck.Show(song, isPlaying: true);
    }

    private void StopirajPesmu()
    {
        animacije.PKMIdle();
        body.Animator.Speed = 1;
        pesmaJePustena = false;
        pesmeAudio[pustenaPesma].Stop();
        StopRoutine(nameof(PustiSledecuPesmu));
        Deck.Show(pustenaPesma, isPlaying: false);
    }

    private Routine PustiSledecuPesmu(float vremeTrajanja)
    {
        yield return Wait.Seconds(vremeTrajanja);
        Skip(1);
    }

    /// <summary>
    /// Shows the sources of the songs that one press can start: this one, and those before and after it. A song is
    /// made only while its source is shown, so the other two are let go a while later; one of them that is chosen
    /// from the playlist is made as it is chosen, and starts a moment late.
    /// </summary>
    private void HoldNear(int song)
    {
        // This one first, so that it is the first to be made.
        foreach (int step in (int[])[0, 1, -1])
        {
            pesmeAudio[Maths.Wrap(song + step, pesmeAudio.Length)].Object.Show();
        }

        foreach ((int index, AudioSource source) in pesmeAudio.Index())
        {
            int away = Math.Abs(index - song);
            source.Object.IsShown &= Math.Min(away, pesmeAudio.Length - away) <= 1;
        }
    }

    private void Skip(int songs) => PustiPesmu(Maths.Wrap(pustenaPesma + songs, pesmeAudio.Length));

    private void Choose(int song)
    {
        PustiPesmu(song);
        Deck.playlistaPrikazana = false;
    }

    private void TogglePlaylist() => Deck.playlistaPrikazana ^= true;

    private void ToggleSound()
    {
        Stage.ToggleSound();
        ShowSoundSwitch();
    }

    private void ShowSoundSwitch() => soundOfIco.IsShown = !Settings.IsOn(Keys.Music);
}
