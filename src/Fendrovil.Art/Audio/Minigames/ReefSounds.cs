/*
 * Creates underwater effects and a slow looping bossa, kept as shared static instances. The
 * effects scatter bubbles around a few pitched notes. Compose writes the verse with its full
 * backing, and the chorus inherits the harp, bass and pad while changing the lead, the strum and
 * the drums.
 */
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The fish's reef: bubbles, soft knocks, and a slow bossa for vibraphone and harp.</summary>
public static class ReefSounds
{
    public static Sound Swim { get; } = Synth.Effect("Swim", 0.25f, t => t
        .Bubble(0, 360).Bubble(0.06f, 560, 0.5f), loudness: 0.6f);

    public static Sound Bump { get; } = Synth.Effect("Bump", 0.5f, t => t
        .Thud(0, 0.6f).Play(0, SteelDrum, "G4 D5", 0.06f).Bubbles(0.05f, 0.2f, 3, 900, 0.25f), 0.25f, 0.75f);

    public static Sound Prick { get; } = Synth.Effect("Prick", 1.3f, t => t
        .Squeak(0, 900).Bubbles(0.08f, 0.8f, 12, 600, 0.5f).Play(0.25f, Vibes, "D5 B4 G4 Eb4 D4 -", 0.13f, 0.7f), 0.3f);

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        // Strum hits on steps 1, 4 and 7, a 3+3+2 grouping that the last rhythm group repeats. The
        // two should be changed together to keep the bossa lilt.
        var verse = new Section(
            "Gmaj7 | Em7 | Am7 | D7 | Gmaj7 | Em7 | Am7 D7 | G",
            """
            B4 . D5 F#5 - - E5 D5 | E5 - . B4 - - G4 B4 | C5 . E5 G5 - - F#5 E5 | F#5 - . D5 - - . .
            B4 . D5 F#5 - - G5 A5 | B5 - . G5 - - E5 G5 | A5 . E5 C5 D5 . F#5 A5 | G5 - - - . . . .
            """)
        {
            Lead = Vibes,
            Harmony = Harp,
            Strum = "x..x..x.",
            BassLine = "1--55--1",
            Backing = Pad,
            Rhythm = "k..kk..k zzzzzzzz w..w..w.",
        };
        // The strum turns from three hits into a digit on each of the eight steps, so the harp
        // moves steadily under the steel drum.
        Section chorus = verse with
        {
            Chords = "C | D | Bm7 | Em | Am7 | Bm7 | C | D7",
            Melody = """
                E5 G5 . E5 G5 . A5 G5 | F#5 A5 . F#5 D5 - - . | D5 F#5 . D5 F#5 . A5 F#5 | G5 - E5 - B4 - . .
                C5 E5 . A5 - G5 E5 . | D5 F#5 . B5 - A5 F#5 . | E5 G5 C6 - B5 - G5 E5 | A5 - F#5 - D5 . C5 .
                """,
            Lead = SteelDrum,
            Strum = "13583585",
            Rhythm = "k..kk..k zzzzzzzz ..b..bt.",
        };
        return new Tune("Bubble Bossa", 116, verse, chorus) { Room = 0.35f };
    }
}
