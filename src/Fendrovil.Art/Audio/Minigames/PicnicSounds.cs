/*
 * Provides the sound of a placed piece, three owl calls for the difficulty levels and a looping
 * stroll. The owl calls share one helper, which derives both the length and the pitches from the
 * number of hoots. Compose builds the stroll from a verse and a chorus copied from it.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>Three in a Row: wooden pieces, the owl's hoots, and an easy stroll to think to.</summary>
public static class PicnicSounds
{
    public static Sound Place { get; } = Synth.Effect("Place", 0.35f, t => t
        .Bubble(0, 480, 0.6f).Knock(0.1f, 620).Knock(0.17f, 760, 0.35f), loudness: 0.75f);

    public static Sound Easy { get; } = Hoots("HootEasy", 1);

    public static Sound Medium { get; } = Hoots("HootMedium", 2);

    /// <summary>
    /// Three hoots start at 0, 0.2 and 0.4 s with opening pitches of 370, 430 and 490. The length
    /// is 0.3 + 0.2 × 3 = 0.9 s, which leaves 0.31 s after the last hoot, the same tail as for one
    /// or two.
    /// </summary>
    public static Sound Hard { get; } = Hoots("HootHard", 3);

    public static Sound Music { get; } = Compose().AsLoop(0.6f);

    /// <summary>Each hoot is a little higher than the last.</summary>
    private static Sound Hoots(string name, int count) => Synth.Effect(name, 0.3f + 0.2f * count, t => t
        .Repeat(0, 0.2f, count, (at, i) => t.Glide(at, 0.19f, [370 + 60 * i, 440 + 60 * i, 390 + 60 * i], Swell)),
        0.25f,
        0.7f);

    private static Tune Compose()
    {
        var verse = new Section(
            "F | Dm | Gm7 | C7 | F | Bb | C7 | F",
            """
            A4 C5 F5 . E5 F5 A5 . | F5 . D5 . A4 - . . | Bb4 D5 G5 . F5 G5 Bb5 . | G5 . E5 . C5 - . .
            A4 C5 F5 . G5 A5 C6 . | D6 . Bb5 . F5 - G5 A5 | G5 . E5 C5 D5 . E5 . | F5 - - . . . . .
            """)
        {
            Lead = Marimba,
            Rhythm = "k....... ..w...w. z.z.z.z.",
        };
        // The chorus closes on C7, which pulls back to the F that opens the verse when the tune
        // loops.
        Section chorus = verse with
        {
            Chords = "Bb | F | Gm7 | F | Bb | Am Dm | G7 | C7",
            Melody = """
                D5 - F5 - Bb5 - A5 G5 | A5 - F5 - C5 - . . | Bb4 - D5 - G5 - F5 E5 | F5 - C5 - A4 - . .
                D5 - F5 - Bb5 - C6 D6 | C6 - A5 - F5 - D5 . | B4 D5 G5 . F5 . D5 . | E5 - G5 - C5 . Bb4 .
                """,
            Lead = Flute,
            Harmony = Harp,
            Strum = "1358",
            Backing = Pad,
        };
        return new Tune("Thinking Cap", 104, verse, chorus) { Swing = 0.14f };
    }
}
