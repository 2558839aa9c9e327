/*
 * Composes a calypso of 35 bars and returns it as a tune, leaving looping or rendering to the
 * caller. One verse holds the full arrangement, and the chorus, intro and second verse are copies
 * of it with changes. The ending is copied from the chorus.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>A calypso for steel drum and bongos.</summary>
internal static class CoconutHop
{
    public static Tune Compose()
    {
        var verse = new Section(
            "F | Bb | C7 | F | F | Bb | C7 | F",
            """
            A4 C5 . F5 . F5 E5 F5 | D5 . . Bb4 . D5 F5 D5 | C5 E5 . G5 . G5 F5 E5 | F5 . . C5 . A4 . .
            A4 C5 . F5 . F5 G5 A5 | Bb5 . . F5 . D5 F5 G5 | E5 G5 . E5 . C5 D5 E5 | F5 . F5 F5 . . . .
            """)
        {
            Lead = SteelDrum,
            Strum = ".x.x.xx.",
            BassLine = "1--3--5-",
            Rhythm = "k..k..k. zzzzzzzzzzzzzzzz ..b..bt.",
            Fill = "k... b.bbt.t.bbbbtttt",
        };
        Section chorus = verse with
        {
            Chords = "Bb | F | C7 | F | Bb | F | Gm C7 | F",
            Melody = """
                Bb5 . . Bb5 . . A5 G5 | A5 . . A5 . . G5 F5 | G5 G5 . E5 . G5 Bb5 G5 | A5 . C6 A5 . F5 G5 A5
                Bb5 . . Bb5 . . C6 D6 | C6 . . A5 . . F5 A5 | G5 Bb5 . G5 E5 C5 . E5 | F5 . A5 F5 . . . .
                """,
            Descant = Marimba,
            Rhythm = "kkkk ...s..s. zzzzzzzzzzzzzzzz w..w..w...w.w... .b..bt.b",
        };
        // Melody is replaced along with Chords, because the copy would otherwise lay the verse's
        // eight bars of tune over two bars of chords.
        Section intro = verse with { Chords = "F | C7", Melody = "" };
        // Melody, strum, bass and drums all strike on steps 1 and 4 of this single bar, so the
        // band stops together.
        Section ending = chorus with
        {
            Chords = "F",
            Melody = "F5 . C5 F5 . . . .",
            Strum = "x..x----",
            BassLine = "1..1----",
            Fill = "k..k.... ...y....",
        };
        Section secondVerse = verse with { Lead = Flute };
        return new Tune("Coconut Hop", 132, intro, verse, chorus, secondVerse, chorus with { Backing = Pad }, ending);
    }
}
