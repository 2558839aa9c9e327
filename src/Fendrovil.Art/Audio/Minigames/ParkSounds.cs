/*
 * Creates two board effects and a looping ska tune in static initialisers. The effects set knocks
 * against a gliding pitch on one track. Compose lets the verse define the groove, and the sections
 * copied from it swap the melody or the instruments over the same strum, bass and rhythm.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The skaters' park: the clack of a board, and a ska tune with the chords on the off-beat.</summary>
public static class ParkSounds
{
    public static Sound Ollie { get; } = Synth.Effect("Ollie", 0.35f, t => t
        .Knock(0, 620).Whoosh(0.02f, 0.25f, 0.4f).Glide(0.02f, 0.2f, [330, 520, 700], Falling, 0.4f));

    /// <summary>
    /// The knocks drop from 540 to 440 while the gaps between them shrink from 0.27 to 0.18 s, like
    /// a board tumbling to rest under the falling glide.
    /// </summary>
    public static Sound Wipeout { get; } = Synth.Effect("Wipeout", 1.1f, t => t
        .Thud(0).Knock(0.05f, 540).Knock(0.32f, 480).Knock(0.5f, 440)
        .Glide(0.08f, 0.85f, [500, 1050, 820, 240], Falling, 0.45f));

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        // The bass sounds on steps 1, 3, 5 and 7 and the strum on 2, 4, 6 and 8. Shifting either
        // pattern by one step would lose the off-beat.
        var verse = new Section(
            "G | Em | C | D | G | Em | C D | G",
            """
            D5 . G5 . B5 A5 G5 . | E5 . G5 . B5 - . . | C5 E5 G5 E5 A5 . G5 . | F#5 . D5 . A5 - . .
            D5 . G5 . B5 A5 G5 B5 | E5 . G5 . B5 - A5 G5 | E5 G5 C6 . A5 F#5 D5 . | G5 . G5 . G5 - . .
            """)
        {
            Lead = Clarinet,
            Strum = ".x.x.x.x",
            BassLine = "1.5.8.5.",
            Rhythm = "k...k... ..c...c. .h.h.h.h",
        };
        Section chorus = verse with
        {
            Chords = "C | G | Am | D | C | G Em | Am D | G",
            Melody = """
                G5 - E5 G5 - C6 - . | B5 - G5 B5 - D5 - . | C5 E5 A5 . G5 E5 C5 . | D5 E5 F#5 G5 A5 . . .
                G5 - E5 G5 - C6 - . | B5 . D6 . B5 . G5 . | A5 . E5 . F#5 . A5 . | G5 - - . . . B4 C5
                """,
            Lead = Flute,
            Descant = Bell,
        };
        return new Tune("Kerbside Hop", 148, verse, chorus, verse with { Lead = Marimba });
    }
}
