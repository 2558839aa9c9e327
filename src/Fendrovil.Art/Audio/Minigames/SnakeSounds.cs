/*
 * Offers the snake's effects and two separate looping tunes, a stroll in four and a waltz in
 * three. Each tune has its own compose method, which writes a verse and copies it into the
 * sections that follow. The static properties call these methods once and keep the loops. Bar
 * lengths differ between the tunes, so patterns cannot be moved from one to the other unchanged.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The snake's picnic: gulps and hisses, a slinky stroll for clarinet, and a waltz for flute.</summary>
public static class SnakeSounds
{
    public static Sound Gulp { get; } = Synth.Effect("Gulp", 0.45f, t => t
        .Hiss(0, 0.05f, [2400], Struck, 0.7f).Bubble(0.03f, 300).Play(0.08f, Marimba, "A5 D6", 0.06f, 0.7f),
        loudness: 0.75f);

    public static Sound Treat { get; } = Synth.Effect("Treat", 1, t => t
        .Bubble(0, 320).Play(0.05f, MusicBox, "D5 F#5 A5 D6 F#6 A6", 0.055f).Sparkle(0.25f, 0.5f, 0.6f), 0.25f, 0.85f);

    /// <summary>
    /// The clarinet slides down by semitones from A4 to F4 and then drops to D4. Its nine steps of
    /// 0.1 s from 0.25 s end at 1.15 s, within the 1.4 s.
    /// </summary>
    public static Sound Tangle { get; } = Synth.Effect("Tangle", 1.4f, t => t
        .Boing(0, 170).Hiss(0.1f, 0.6f, [6500, 4200], Falling, 0.35f)
        .Play(0.25f, Clarinet, "A4 G#4 G4 F#4 F4 - D4 - -", 0.1f, 0.7f), 0.2f);

    /// <summary>
    /// Thirteen notes 0.075 s apart put the last, D6, at 0.9 s, just where the sparkle starts. If
    /// the notes or the step change, the sparkle's start has to move too.
    /// </summary>
    public static Sound Rewind { get; } = Synth.Effect("Rewind", 1.6f, t => t
        .Play(0, Harp, "D4 F4 A4 F4 A4 D5 A4 D5 F5 D5 F5 A5 D6", 0.075f).Sparkle(0.9f, 0.5f), 0.3f, 0.85f);

    public static Sound Stroll { get; } = ComposeStroll().AsLoop();

    public static Sound Waltz { get; } = ComposeWaltz().AsLoop();

    private static Tune ComposeStroll()
    {
        var verse = new Section(
            "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm",
            """
            D5 E5 F5 G#5 A5 - F5 . | A5 G#5 A5 F5 D5 - . . | G5 A5 Bb5 A5 G5 - D5 . | E5 F5 G5 E5 C#5 - A4 .
            D5 E5 F5 G#5 A5 - D6 . | Bb5 A5 Bb5 F5 D5 - F5 . | G5 . Bb5 G5 E5 . C#5 E5 | D5 - - . . . . .
            """)
        {
            Lead = Clarinet,
            BassLine = "1.5.8.5.",
            Rhythm = "k...k... ..b..bb. z.zzz.zz",
        };
        // BassLine stays as in the verse. The final A7 prepares the return to Dm when the loop
        // restarts.
        Section chorus = verse with
        {
            Chords = "F | C | Bb | F | Gm | Dm | Bb | A7",
            Melody = """
                A5 . C6 A5 F5 G5 A5 . | G5 . E5 G5 C5 - . . | D5 F5 Bb5 - A5 G5 F5 G5 | A5 - F5 - C5 - . .
                Bb5 . G5 Bb5 D6 - Bb5 . | A5 . F5 A5 D5 - . . | D5 F5 Bb5 A5 G5 F5 E5 D5 | C#5 - E5 - A5 . . .
                """,
            Lead = Marimba,
            Descant = MusicBox,
            Rhythm = "k...k... ..c...c. zzzzzzzz",
        };
        return new Tune("Slinky Stroll", 118, verse, chorus) { Swing = 0.15f };
    }

    private static Tune ComposeWaltz()
    {
        // A bar has six melody steps and three steps of strum, bass and drums: the bass takes the
        // first beat and the strum the other two.
        var verse = new Section(
            "D | D | G | D | Em | A7 | A7 | D",
            """
            A4 - D5 - F#5 - | A5 - - G5 F#5 - | G5 - B5 - G5 - | F#5 - - - D5 .
            E5 F#5 G5 - B4 - | C#5 D5 E5 - A4 - | G5 - F#5 - E5 - | D5 - - - . .
            """)
        {
            Lead = Flute,
            Strum = ".xx",
            BassLine = "1..",
            Rhythm = "k.. .ww",
        };
        Section chorus = verse with
        {
            Chords = "G | A | F#m | Bm | G | D | A7 | D",
            Melody = """
                B5 - G5 B5 D6 - | C#6 - A5 - E5 - | A5 - F#5 A5 C#6 - | B5 - F#5 - D5 -
                G5 A5 B5 - G5 - | F#5 G5 A5 - D5 - | E5 F#5 G5 - C#5 - | D5 - - - . .
                """,
            Lead = Vibes,
            Backing = Pad,
            Rhythm = "k.. zzzzzz",
        };
        // BeatsPerBar must agree with the three-step patterns in both sections. The last verse
        // keeps the flute and gains a music box, while the first is untouched because with makes a
        // copy.
        return new Tune("Jam Jar Waltz", 156, verse, chorus, verse with { Descant = MusicBox }) { BeatsPerBar = 3 };
    }
}
