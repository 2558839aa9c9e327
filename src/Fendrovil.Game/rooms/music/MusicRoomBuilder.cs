/*
 * Lays out the dance floor's model and a panel of flat controls, then hands them to
 * SlushanjeMuzikeSoba, which plays the songs, and to MusicDeck, which shows the current one. Build
 * calls AddDeck, which puts deck, list and handle under one player object and joins them with the
 * animator from Slide. A song's index ties the parts together: sources, rows, button names,
 * pictures and titles all follow the order of Song.All. Deck and list are both measured from
 * Bottom, so they stand on the same edge.
 */
using Fendrovil.Art.Rooms.Music;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the music room: the dance floor, and the player that stands at the bottom of the screen.</summary>
public static class MusicRoomBuilder
{
    private const float Width = 5.5f;
    private const float Bottom = -5;
    private const float DeckHeight = 2.05f;
    private const float ListHeight = 3.62f;
    private const float RowPitch = 0.68f;
    private const float ButtonY = -4.43f;
    private const float SlideSeconds = 0.22f;

    private static readonly TextStyle RowStyle = new(26, Colour.White) { Align = TextAlign.Left, Wraps = false };

    public static void Build(House house)
    {
        ModelRenderer stage = house.AddSet(Room.Music, "9SlusanjeMuzike3d").Add(new ModelRenderer(DiscoStage.Set));
        SceneObject panel = house.AddPanel(Room.Music, "9SlusanjeMuzike2d");
        panel.AddWayOut(ActivityRoom.BackButton);
        panel.AddPhotoButton();
        panel.AddCoinCounter();
        panel.AddCoinReward().Repeats = true;
        Button mute = panel.AddLeftEdge().AddRoundButton(
            "MuteDugme", DialogLayout.Picture("speaker"), Ramp.Cream, HudBuilder.ColumnInset, ActivityLayout.TopY);
        mute.Face.Child("Icon").Scale = 0.28f;
        // Each source has a hidden child object of its own, because SlushanjeMuzikeSoba.HoldNear
        // shows and hides the songs one by one through these objects.
        AudioSource[] songs =
        [
            .. Song.All.Index().Select(song =>
                panel.AddChild($"Pesma{song.Index}", shown: false).Add(new AudioSource(song.Item.Sound))),
        ];
        panel.Add(new SlushanjeMuzikeSoba
        {
            pesmeAudio = songs,
            Deck = AddDeck(panel.AddChild("Player")),
            DiscoStage = stage,
            soundOfIco = mute.Face.AddSprite(Picture("muted"), scale: 0.85f, name: "soundOfIco"),
        });
    }

    private static MusicDeck AddDeck(SceneObject player)
    {
        SceneObject deck = AddCase(player, "Deck", DeckHeight);
        deck.AddStretched(Picture("display"), 0.5f, -3.48f, 4.1f, 0.7f);
        SceneObject record = deck.AddSprite(Picture("record"), -1.85f, -3.62f, 1.3f);
        // SlushanjeMuzikeSoba.ActionOf matches the buttons' names as text and gives null for one
        // it does not know, so a name must change in both places.
        deck.AddRoundButton("PreviousDugme", Icons.Skip, Ramp.Gold, -0.58f, ButtonY + 0.04f, 1.15f)
            .Face.Child("Icon").Roll = 180;
        deck.AddRoundButton("NextDugme", Icons.Skip, Ramp.Gold, 1.78f, ButtonY + 0.04f, 1.15f);

        SceneObject list = AddCase(player, "Playlist", ListHeight);
        list.Y = -ListHeight;
        SceneObject handle = player.AddChild("Handle");
        handle.AddRoundButton("PlaylistDugme", Icons.Playlist, Ramp.Teal, 2.22f, Bottom + DeckHeight + 0.36f, 1.15f);
        // Play and stop share one spot, since MusicDeck.Show leaves just one of them shown. The
        // cover hangs under the record because MusicDeck turns the cover's parent.
        return player.Add(new MusicDeck
        {
            trenutnaPesmaText = deck.AddLabel(new TextStyle(30, Ramp.Gold.Light), 0.7f, -3.47f, 3.3f, 0.55f),
            Cover = record.AddSprite(Picture("song-0"), scale: 0.85f).Get<SpriteRenderer>(),
            playDugme = deck.AddRoundButton("PlayDugme", Icons.Play, Ramp.Green, 0.6f, ButtonY + 0.04f, 1.4f).Object,
            stopDugme = deck.AddRoundButton("StopDugme", Icons.Stop, Ramp.Violet, 0.6f, ButtonY + 0.04f, 1.4f).Object,
            imenaPesama = [.. Enumerable.Range(0, Song.All.Count).Select(song => AddRow(list, song))],
            playlistAnim = player.Add(Slide(deck, list, handle)),
        });
    }

    private static SceneObject AddCase(SceneObject player, string name, float height)
    {
        SceneObject holder = player.AddChild(name);
        holder.AddStretched(Picture("deck"), 0, Bottom + height / 2, Width, height);
        return holder;
    }

    private static PlaylistRow AddRow(SceneObject list, int song)
    {
        const float RowWidth = 5;
        const float TitleLeft = -1.55f;
        const float TitleWidth = 3.4f;
        // Song 0 lies at -5 + 3.62 - 0.52 = -1.9 and song 4 at -4.62, where its lower edge, -4.96,
        // just clears Bottom. A sixth row would need a taller list.
        float y = Bottom + ListHeight - 0.52f - song * RowPitch;
        SceneObject face = list.AddButton($"{SlushanjeMuzikeSoba.SongButton}{song}", 0, y, RowWidth, RowPitch).Face;
        Sprite cover = Picture($"song-{song}");
        face.AddCard(0, 0, RowWidth, RowPitch);
        face.AddSprite(cover, -2.05f, 0.05f, 0.72f);
        // The label hangs under a "Title" object of its own because MusicDeck.Show shifts the
        // label's parent to make room for the icon; the rest of the row must stay put.
        Label title = face.AddChild("Title").AddLabel(RowStyle, TitleLeft + TitleWidth / 2, 0.05f, TitleWidth, 0.5f);

        SceneObject levels = face.AddChild("ikonicaPlay", TitleLeft + 0.13f, -0.1f);
        foreach (int bar in (int[])[-1, 0, 1])
        {
            // The bars run at rates of 1.7, 2.2 and 2.7, so they drift out of step instead of
            // bouncing as one.
            levels.AddSprite(Picture("level-bar"), bar * 0.1f).Moves((it, time) =>
                it.LocalScale = new Vector3(1, 0.75f + 0.35f * Maths.Wave(time * (2.2f + 0.5f * bar)), 1));
        }

        return new PlaylistRow(cover, title.Says(UiText.FirstSong + song), levels);
    }

    /// <summary>
    /// The raised clip is a fixed pose that ignores its time, so the fade of SlideSeconds makes the
    /// movement. The deck sinks by 3.62, more than its own height, while the list rises from -3.62
    /// to 0. The handle climbs 3.62 - 2.05 = 1.57, which keeps it 0.36 above whichever case is up.
    /// </summary>
    private static Animator Slide(SceneObject deck, SceneObject list, SceneObject handle)
    {
        const string Lowered = "lowered";
        const string Raised = MusicDeck.PlaylistRaised;
        return new Animator(deck, list, handle)
            .With(new AnimationClip(Lowered, 1))
            .With(new AnimationClip(Raised, 1, _ =>
                (deck.Y, list.Y, handle.Y) = (-ListHeight, 0, ListHeight - DeckHeight)))
            .When(static a => a.GetBool(Raised), to: Raised, fade: SlideSeconds)
            .When(static a => !a.GetBool(Raised), to: Lowered, fade: SlideSeconds);
    }

    private static Sprite Picture(string name) => Sprite.Load($"music/{name}");
}
