/*
 * Composes a lightly swung tune from a verse that leaves Lead and Harmony at Section's own
 * defaults. The chorus, intro and ending are with-copies of the verse, so its strum and fill reach
 * the chorus and, through that, the sung chorus.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>Strummed ukulele pop with hand claps. The cub sings the last chorus.</summary>
internal static class SunnyPaws
{
    public static Tune Compose()
    {
        // The last bar climbs C5, E5, G5 to lead into the A5 that opens the chorus, so the two
        // melodies need to be edited together.
        var verse = new Section(
            "C | Am | F | G | C | Am | Dm G | C",
            """
            E5 - G5 E5 - C5 D5 E5 | C5 - A4 - - . A4 C5 | F5 - A5 F5 - C5 D5 E5 | D5 - - - . . G4 G4
            E5 - G5 E5 - C5 D5 E5 | A5 - E5 - - . E5 G5 | F5 E5 D5 F5 D5 - B4 D5 | C5 - - . . C5 E5 G5
            """)
        { Strum = "x-xx-xxx", BassLine = "1--15-5.", Rhythm = "k.k. .w.w zzzzzzzz", Fill = "k.k. ....cccc" };
        Section chorus = verse with
        {
            Chords = "F | G | Em | Am | F | G | C G | C",
            Melody = """
                A5 - A5 - C6 A5 - G5 | G5 - D5 - - . D5 F5 | G5 - G5 - B5 G5 - E5 | E5 - C5 - - . C5 E5
                A5 - A5 - C6 A5 - F5 | G5 - B5 - D6 - B5 G5 | C6 - G5 E5 G5 F5 - D5 | C5 - - - - - . .
                """,
            Lead = Flute,
            Descant = Bell,
            BassLine = "1-.15-85",
            Rhythm = "k..kk... .c.c hhhhhhho",
        };
        Section intro = verse with { Chords = "C | F G", Melody = "", Rhythm = "zzzzzzzz" };
        Section ending = verse with
        {
            Chords = "C",
            Melody = "C5 E5 G5 C6 - - - -",
            Descant = Bell,
            Strum = "x",
            BassLine = "1",
            Fill = "k y",
        };
        // Sing matches the Instrument delegate, so the voice can take the lead as a flute does. It
        // turns each pitch into semitones above its resting note, 70: A5, number 81, becomes 11.
        Section sungChorus = chorus with { Lead = PetVoice.Sing, Backing = Pad };
        return new Tune("Sunny Paws", 120, intro, verse, chorus, sungChorus, ending)
        {
            Swing = 0.06f,
        };
    }
}
