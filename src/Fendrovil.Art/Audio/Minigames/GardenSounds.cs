/*
 * Renders the effects and the dance once, as static properties that callers share. An effect is a
 * fixed length of track onto which voices are chained, with Repeat calling back for the ones that
 * recur. The dance is a verse and a chorus copied from it, joined in Compose and looped.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The moonlit garden: squeaky toys, a colander, crunched carrots, and a rattling minor-key dance.</summary>
public static class GardenSounds
{
    public static Sound Boop { get; } = Synth.Effect("Boop", 0.28f, t => t
        .Thud(0, 0.5f).Bubble(0, 440).Squeak(0.03f, 780, 0.6f), loudness: 0.75f);

    /// <summary>Short, so that it is over before the second tap.</summary>
    public static Sound Clang { get; } = Synth.Effect("Clang", 0.2f, t => t
        .Knock(0, 330).Clink(0, 740, 0.8f).Clink(0.01f, 1130, 0.5f), loudness: 0.85f);

    /// <summary>
    /// Repeat passes the start times 0.05, 0.16 and 0.27 s, and the lambda adds a hiss to the same
    /// captured track. At 0.07 s long, each leaves a 0.04 s gap, which keeps the three bites apart.
    /// </summary>
    public static Sound Crunch { get; } = Synth.Effect("Crunch", 0.6f, t => t
        .Thud(0).Repeat(0.05f, 0.11f, 3, (at, _) => t.Hiss(at, 0.07f, [2600, 1500], Envelopes.Struck))
        .Play(0.05f, Clarinet, "F4 C#4 -", 0.13f, 0.6f));

    public static Sound Woken { get; } = Synth.Effect("Woken", 0.75f, t => t
        .Boing(0, 260, 0.6f).Repeat(0, 0.05f, 6, (at, i) => t.Clink(at, 1760 + 200 * (i % 2), 0.3f))
        .Say(0.15f, "uaao", 0.45f, [5, 14, 6]));

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        // Where a bar names two chords, the melody changes with them at the middle: in bar seven
        // G5 and Bb4 open over Gm, and C#5 and E5 close over A7.
        var verse = new Section(
            "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm",
            """
            D5 . A4 . D5 E5 F5 . | E5 D5 C#5 D5 A4 . . . | G4 . Bb4 . D5 . G5 F5 | E5 . C#5 . A4 . . .
            D5 . A4 . D5 F5 A5 . | Bb5 A5 G5 F5 D5 . F5 . | G5 . Bb4 D5 C#5 . E5 . | D5 . A4 . D4 . . .
            """)
        {
            Lead = Marimba,
            Harmony = Pluck,
            Strum = ".x.x.x.x",
            BassLine = "1.5.1.5.",
            Rhythm = "k.k. .w.w hhhhhhhh",
        };
        Section chorus = verse with
        {
            Chords = "F | C | Gm | Dm | Bb | F | E7 | A7",
            Melody = """
                A4 - C5 - F5 - E5 F5 | G5 - E5 - C5 - . . | Bb4 - D5 - G5 - F#5 G5 | A5 - F5 - D5 - . .
                F5 . F5 G5 F5 . D5 . | C5 . C5 D5 C5 . A4 . | G#4 B4 D5 E5 G#5 - E5 - | A5 . G5 . E5 . C#5 .
                """,
            Lead = Clarinet,
            Descant = MusicBox,
            Rhythm = "k.k. .s.s hhhhhhhh",
        };
        // The chorus ends on A7, which leads back to the verse's opening Dm when the loop wraps
        // round.
        return new Tune("Rag Doll Rattle", 132, verse, chorus) { Swing = 0.1f, Room = 0.3f };
    }
}
