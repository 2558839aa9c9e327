/*
 * Builds its sounds in static initialisers, so one instance of each is made and then handed out
 * again. Leap and Bump layer voices on a single track at offsets in seconds. Compose writes a
 * verse, derives the other sections from it with copies, and the finished tune is turned into a
 * loop for Music.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.Synth;

namespace Fendrovil.Art.Audio;

/// <summary>The foxes' autumn path: a leap, a bump, and a galop for plucked strings and brass.</summary>
public static class AutumnSounds
{
    public static Sound Music { get; } = Compose().AsLoop();

    public static Sound Leap { get; } = Effect(nameof(Leap), 0.5f, t => t
        .Glide(0, 0.3f, [294, 494, 740, 880], Falling, 0.6f).Whoosh(0.05f, 0.35f, 0.4f)
        .Say(0, "a", 0.14f, [3, 9], 0.7f), loudness: 0.75f);

    /// <summary>
    /// The voices overlap until about 0.43 s. Four plucked notes then follow from 0.55 s in steps
    /// of 0.14 s, so the last starts at 0.97 s and has time to fade within the 1.5 s.
    /// </summary>
    public static Sound Bump { get; } = Effect(nameof(Bump), 1.5f, t => t
        .Thud(0).Boing(0.02f, 131, 0.6f).Say(0.08f, "au", 0.35f, [11, 8, 2])
        .Play(0.55f, Pluck, "A4 F#4 E4 D4", 0.14f));

    private static Tune Compose()
    {
        var verse = new Section(
            "D | D | A7 | D | D | G | A7 | D",
            """
            A4 D5 D5 . F#5 D5 D5 . | A5 . F#5 . D5 E5 F#5 . | G5 E5 E5 . C#5 E5 E5 . | F#5 . D5 . A4 . . .
            A4 D5 D5 . F#5 D5 F#5 A5 | B5 . G5 . D5 G5 B5 . | A5 G5 E5 C#5 A4 B4 C#5 E5 | D5 . F#5 . D5 . . .
            """)
        {
            Lead = Pluck,
            Descant = Marimba,
            Harmony = Piano,
            Strum = ".x.x.x.x",
            BassLine = "1.5.1.5.",
            Rhythm = "k.k. .ww..ww..ww..ww.",
            Fill = "k.k. .s.s.sss",
        };
        // The copy keeps Harmony, Strum, BassLine and Fill from the verse. Descant has to be set
        // to null, or the verse's marimba would carry on under the brass.
        Section chorus = verse with
        {
            Chords = "G | D | Em | A7 | G | D Bm | Em A7 | D",
            Melody = """
                B4 - D5 - G5 - . G5 | F#5 - D5 - A4 - . . | G4 B4 E5 G5 F#5 E5 D5 E5 | C#5 - E5 - A5 - . .
                B5 - G5 - D5 - G5 B5 | A5 - F#5 . D5 - F#5 . | G5 E5 B4 . C#5 E5 A5 . | D5 - - . . . . .
                """,
            Lead = Brass,
            Descant = null,
            Rhythm = "k.k. .s.s hhhhhhhh",
        };
        return new Tune("Leaf Chase", 140, verse, chorus, verse with { Lead = Clarinet });
    }
}
