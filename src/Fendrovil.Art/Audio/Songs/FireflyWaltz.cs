/*
 * Composes a tune in three-beat bars from one base section and variations of it. Each variation is
 * a with-copy, so it keeps whatever it does not set. The sections sound in the order they are
 * passed to Tune, and the bell descant belongs to the second chorus alone.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>A music-box waltz that opens out into flute, harp and strings.</summary>
internal static class FireflyWaltz
{
    public static Tune Compose()
    {
        var verse = new Section(
            "G | Bm | C | G | Am | Em | A7 | D7",
            """
            B5 - - A5 G5 - | F#5 - D5 - F#5 - | E5 - - G5 C6 - | B5 - - - D5 -
            C6 - - B5 A5 - | G5 - E5 - G5 - | A5 - - G5 E5 G5 | F#5 - A5 - D5 -
            """)
        { Lead = MusicBox, Harmony = Piano, Strum = ".xx", BassLine = "1-.", Rhythm = ".zz" };
        // Strum spells a broken chord: Chord.Pick puts 1, 3, 5, 8, 5, 3 on C at 0, 4, 7, 12, 7 and
        // 4 semitones above the root. D7 is written twice in its bar to fill two of the three
        // beats.
        Section chorus = verse with
        {
            Chords = "C | D | Bm | Em | C | G | Am D7 D7 | G",
            Melody = """
                E5 G5 C6 | D6 - - C6 A5 - | D5 F#5 B5 | B5 - - A5 G5 -
                E5 G5 E6 | D6 - - B5 G5 - | C6 B5 A5 - F#5 - | G5 - -
                """,
            Lead = Flute,
            Harmony = Harp,
            Strum = "135853",
            Backing = Pad,
            BassLine = "1-5",
            Rhythm = "k.. .hh zzzzzz",
        };
        Section intro = verse with { Chords = "G | D7", Melody = "" };
        Section ending = chorus with
        {
            Chords = "G",
            Melody = "G5 B5 D6 G6 - -",
            Lead = MusicBox,
            Strum = "x",
            BassLine = "1",
            Rhythm = "",
        };
        Section secondVerse = verse with { Backing = Pad };
        return new Tune("Firefly Waltz", 138, intro, verse, chorus, secondVerse, chorus with { Descant = Bell }, ending)
        {
            BeatsPerBar = 3,
            Room = 0.35f,
        };
    }
}
