/*
 * Builds a swung tune from a verse and a chorus, both with eight melody steps to the bar. The
 * chorus is a with-copy of the verse and still takes Harmony and Fill from it, so editing those in
 * the verse changes both. The intro and second verse copy the verse, while the ending and last
 * chorus copy the chorus.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>Tiptoeing swing: a clarinet over a walking bass, until the brass bursts in.</summary>
internal static class SneakySocks
{
    public static Tune Compose()
    {
        var verse = new Section(
            "Gm | Gm | Cm | Gm | Eb7 | D7 | Gm | D7",
            """
            G4 . Bb4 . D5 C#5 D5 . | G5 . D5 Bb4 - G4 . . | C5 . Eb5 . G5 F#5 G5 . | D5 - . Bb4 - . G4 Bb4
            Db5 - Bb4 Db5 - Eb5 . . | D5 - A4 C5 - A4 F#4 A4 | G4 . Bb4 D5 - Bb4 G4 . | . . D5 D5 . C5 D5 .
            """)
        {
            Lead = Clarinet,
            Harmony = Piano,
            Strum = "x..x....",
            BassLine = "1353",
            Rhythm = "h.hhh.hh .w.w",
            Fill = "k... ..ss.sts",
        };
        // Bb6 is a chord here, not a note: Chord.Parse reads B flat and then the kind "6", a triad
        // with an added sixth. Bb5 in the melody is a pitch, number 82.
        Section chorus = verse with
        {
            Chords = "Bb6 | G7 | Cm7 | F7 | Bb6 | Eb7 | Cm D7 | Gm",
            Melody = """
                F5 - D5 F5 - G5 - . | G5 - F5 D5 - B4 - . | Eb5 - C5 Eb5 - G5 - . | A5 - G5 F5 - Eb5 C5 .
                F5 - D5 F5 - Bb5 - . | Bb5 - G5 Eb5 - Db5 - . | C5 Eb5 G5 Eb5 D5 F#5 A5 F#5 | G5 - - - . . . .
                """,
            Lead = Brass,
            Strum = "x-.x..x.",
            BassLine = "1358",
            Rhythm = "k.k. .s.s o.hho.hh",
        };
        Section intro = verse with { Chords = "Gm | D7", Melody = "", Strum = "." };
        // The brass lead, the piano and the chorus's rhythm carry over, since they are not set
        // here.
        Section ending = chorus with { Chords = "Gm", Melody = "G5 - - .", Strum = "x", BassLine = "1", Fill = "k y" };
        Section secondVerse = verse with { Lead = Vibes };
        Section lastChorus = chorus with { Descant = Vibes };
        return new Tune("Sneaky Socks", 144, intro, verse, chorus, secondVerse, lastChorus, ending)
        {
            Swing = 0.16f,
        };
    }
}
