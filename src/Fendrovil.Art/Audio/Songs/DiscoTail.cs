/*
 * Composes a disco tune and returns it to the caller without keeping any state. The verse sets the
 * synth bass and its octave jumps, which the intro, breakdown and chorus inherit by copying. The
 * sections are then lined up as 2, 8, 8, 4, 8 and 1 bars.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>Four-on-the-floor disco in D minor, with a bass that jumps octaves.</summary>
internal static class DiscoTail
{
    public static Tune Compose()
    {
        var verse = new Section(
            "Dm7 | Dm7 | Gm7 | Am7 | Dm7 | Dm7 | Gm7 | A7",
            """
            D5 . D5 F5 . A5 - G5 | F5 D5 - C5 D5 - . . | D5 . D5 G5 . Bb5 - A5 | G5 E5 - C5 E5 - . .
            D5 . D5 F5 . A5 - C6 | A5 F5 - G5 A5 - . . | Bb5 - A5 G5 - F5 D5 F5 | E5 - . E5 G5 A5 C#6 -
            """)
        {
            Lead = Chip,
            Harmony = Piano,
            Strum = "..x..x....x.x...",
            Bass = SynthBass,
            BassLine = "18181858",
            Rhythm = "kkkk .c.c hohohoho",
            Fill = "kkkk ....s..s..s.ssss",
        };
        // Harmony moves from piano to plucked strings, and the strum becomes sixteen digits a bar
        // in place of four scattered hits.
        Section chorus = verse with
        {
            Chords = "Bb | C | Am7 | Dm | Bb | C | Gm7 A7 | Dm",
            Melody = """
                D6 - - Bb5 - - F5 G5 | C6 - - G5 - - E5 G5 | C6 - A5 C6 - A5 G5 E5 | F5 - A5 - D5 - . .
                D6 - - Bb5 - - F5 Bb5 | C6 - - D6 - - E6 C6 | D6 - Bb5 G5 A5 - G5 E5 | D5 - - - - - . .
                """,
            Lead = Brass,
            Backing = Pad,
            Strum = "1358535813585358",
            Harmony = Pluck,
            Rhythm = "kkkk .s.s .c.c hohohoho",
        };
        Section intro = verse with { Chords = "Dm7 | Am7", Melody = "", Rhythm = "kkkk .o.o.o.o" };
        // Thins the verse out: four melody steps a bar instead of eight, and a single strum. Piano
        // and bass stay.
        Section breakdown = verse with
        {
            Chords = "Dm7 | Gm7 | Bb | A7",
            Lead = Vibes,
            Strum = "x",
            Rhythm = "kkkk ..b.bb.t",
            Melody = "A5 F5 D5 F5 | Bb5 G5 D5 G5 | Bb5 F5 D5 F5 | E5 G5 A5 C#6",
        };
        Section ending = chorus with
        {
            Chords = "Dm",
            Melody = "D6 - - .",
            Strum = "x",
            BassLine = "1-..",
            Fill = "k y",
        };
        // The bell belongs to the second chorus alone; ending was copied from the plain chorus and
        // does not have it.
        return new Tune("Disco Tail", 126, intro, verse, chorus, breakdown, chorus with { Descant = Bell }, ending);
    }
}
