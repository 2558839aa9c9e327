/*
 * Supplies a buzz, a bonk and a looping country dance, created once and shared by callers. The
 * effects mix ready-made voices with a tone shaped by hand. Compose makes a verse, a chorus copied
 * from it and the verse again on marimba, and the result loops.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The bee's meadow: his buzz, and a country dance for clarinet and ukulele.</summary>
public static class MeadowSounds
{
    /// <summary>
    /// Throb is applied to the tone before Add puts it on the track, so the whoosh that follows is
    /// not throbbed. The tone lasts 0.18 s and fits within the 0.22 s.
    /// </summary>
    public static Sound Buzz { get; } = Synth.Effect("Buzz", 0.22f, t => t
        .Add(0, Signal.Tone(0.18f, [200, 290, 330], Falling, [1, 0.7f, 0.5f, 0.35f, 0.2f]).Throb(42, 0.6f))
        .Whoosh(0, 0.14f, 0.3f), loudness: 0.55f);

    public static Sound Bonk { get; } = Synth.Effect("Bonk", 1.2f, t => t
        .Thud(0).Knock(0, 380).Glide(0.12f, 0.7f, [900, 760, 520, 260], Falling, 0.4f)
        .Birdsong(0.6f, 2600, 3, 0.25f));

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        var verse = new Section(
            "C | F | C | G7 | C | F | G7 | C",
            """
            E5 G5 E5 C5 G4 . C5 D5 | F5 A5 F5 C5 A4 . C5 D5 | E5 . G5 . E5 D5 C5 E5 | D5 - G4 . B4 C5 D5 .
            E5 G5 E5 C5 G4 . C5 E5 | F5 G5 A5 F5 C6 - A5 . | G5 F5 D5 B4 G4 A4 B4 D5 | C5 . E5 . C5 . . .
            """)
        {
            Lead = Clarinet,
            Rhythm = "k...k... ..w...w. zzzzzzzz",
            Fill = "k...k... ..w.w.ww",
        };
        // G4 and C5 at the end of the last bar are a pickup into the E5 that opens the next verse.
        Section chorus = verse with
        {
            Chords = "F | C | Dm | G7 | F | C Am | Dm G7 | C",
            Melody = """
                A5 - - G5 A5 . C6 . | G5 - - F5 E5 . G5 . | F5 E5 D5 E5 F5 . A5 . | G5 F#5 G5 A5 B5 . G5 .
                A5 - - G5 A5 . C6 . | G5 . E5 . A5 . E5 . | F5 A5 F5 D5 B4 D5 G5 B4 | C5 - - . . . G4 C5
                """,
            Lead = Flute,
            Descant = MusicBox,
            Rhythm = "k...k... ..c...c. zzzzzzzz",
        };
        return new Tune("Clover Caper", 126, verse, chorus, verse with { Lead = Marimba }) { Swing = 0.1f };
    }
}
