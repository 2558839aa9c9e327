/*
 * Renders croaks, a match chime, a time-up signal and a looping polka once each. Croak builds its
 * tones by hand from a shared array, while the other effects chain ready-made voices. Compose
 * derives the chorus from the verse, and the pair is looped.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The frogs' pond: croaks, plops, and a hurried polka.</summary>
public static class PondSounds
{
    /// <summary>
    /// Has to stay above Croak: static initialisers run from top to bottom, so one that reads this
    /// field earlier would find null.
    /// </summary>
    private static readonly float[] Throat = [0.5f, 0.8f, 1, 0.6f, 0.4f, 0.2f];

    public static Sound Croak { get; } = Synth.Effect("Croak", 0.32f, t => t
        .Add(0, Signal.Tone(0.09f, [210, 250], Swell, Throat).Throb(48, 0.8f))
        .Add(0.11f, Signal.Tone(0.13f, [270, 380], Falling, Throat).Throb(56, 0.7f))
        .Bubble(0, 520, 0.4f), loudness: 0.7f);

    public static Sound Match { get; } = Synth.Effect("Match", 0.7f, t => t
        .Play(0, Marimba, "G5 B5 D6 G6", 0.055f).Clink(0.2f, 3136, 0.25f), 0.2f, 0.8f);

    /// <summary>
    /// The seven clinks start 0.06 s apart, the last at 0.36 s, so the ringing is struck out before
    /// the hiss and the bubbles enter at 0.4 s.
    /// </summary>
    public static Sound TimeUp { get; } = Synth.Effect("TimeUp", 1.4f, t => t
        .Repeat(0, 0.06f, 7, (at, _) => t.Clink(at, 1760, 0.5f))
        .Hiss(0.4f, 0.55f, [1200, 2800, 2000], Struck, 1.1f, 0.7f).Bubbles(0.4f, 0.7f, 10, 420, 0.7f), 0.2f);

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        var verse = new Section(
            "G | G | D7 | D7 | G | C | D7 | G",
            """
            D5 . B4 D5 G5 . D5 . | B4 C5 D5 E5 D5 . B4 . | C5 . A4 C5 F#5 . C5 . | A4 B4 C5 D5 C5 . A4 .
            D5 . B4 D5 G5 . B5 . | A5 G5 E5 G5 C6 . G5 . | F#5 A5 F#5 D5 C5 D5 E5 F#5 | G5 . D5 . G4 . . .
            """)
        {
            Lead = Pluck,
            Descant = Marimba,
            Rhythm = "k...k... ..b...b. .w.w.w.w",
            Fill = "k...k... b.bbt.tt",
        };
        // Rhythm and Fill carry over from the verse. Without the null the marimba descant would
        // too.
        Section chorus = verse with
        {
            Chords = "Em | Bm | C | G | Em | Bm | Am7 | D7",
            Melody = """
                E5 E5 . G5 B5 . G5 . | F#5 F#5 . D5 B4 - . . | E5 E5 . G5 C6 . G5 . | D5 D5 . B4 G4 - . .
                E5 G5 B5 G5 E5 G5 B5 . | D5 F#5 B5 F#5 D5 F#5 B5 . | C6 B5 A5 G5 E5 . C5 . | D5 . F#5 . A5 . C5 .
                """,
            Lead = Clarinet,
            Descant = null,
        };
        return new Tune("Lily Pad Polka", 148, verse, chorus);
    }
}
