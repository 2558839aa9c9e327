/*
 * Makes one-shot effects, two seamless engine-like loops and a looping tune, all created once by
 * static initialisers. The loops fill their length exactly with evenly spaced or scattered hits,
 * so a change to the length must be matched in the hits. Compose builds the tune from one verse,
 * which the later sections copy and alter.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.Synth;

namespace Fendrovil.Art.Audio;

/// <summary>The sounds of the climb into the sky, and its skipping tune for flute and harp.</summary>
public static class JumpSounds
{
    public static Sound Music { get; } = Compose().AsLoop();

    public static Sound Hop { get; } = Effect(nameof(Hop), 0.24f, t => t
        .Thud(0, 0.35f).Glide(0, 0.2f, [260, 392, 587, 660], Falling), loudness: 0.55f);

    public static Sound Trampoline { get; } = Effect(nameof(Trampoline), 0.9f, t => t
        .Boing(0, 147).Whoosh(0.1f, 0.5f, 0.4f).Say(0.2f, "uii", 0.5f, [4, 11, 14]));

    public static Sound Stomp { get; } = Effect(nameof(Stomp), 0.6f, t => t
        .Squeak(0, 900).Bubble(0.06f, 330).Play(0.12f, Marimba, "D5 G5 B5", 0.06f), loudness: 0.85f);

    /// <summary>
    /// Sixteen knocks 0.05 s apart fill the 0.8 s exactly. The count is even, so the loop ends on
    /// 370 and restarts on 294, and the alternation survives the seam.
    /// </summary>
    public static Sound Propeller { get; } = Loop(nameof(Propeller), 0.8f, t => t
        .Wash(1400, 0.15f).Repeat(0, 0.05f, 16, (at, i) => t.Knock(at, i % 2 == 0 ? 294 : 370, 0.5f)), loudness: 0.5f);

    /// <summary>
    /// The scatter spans the same 1.5 s as the loop; a shorter span would leave a stretch without
    /// crackle on every pass.
    /// </summary>
    public static Sound Rocket { get; } = Loop(nameof(Rocket), 1.5f, t => t
        .Wash(320).Wash(1100, 0.35f)
        .Scatter(0, 1.5f, 24, at => t.Hiss(at, 0.04f, [2600], Struck, 0.4f)), loudness: 0.6f);

    private static Tune Compose()
    {
        // Lead is not set here, so the verse plays with the default of Section. The chorus and the
        // last section name their own.
        var verse = new Section(
            "G | C | G | D7 | G | C | Am D7 | G",
            """
            G4 B4 D5 . G5 . D5 . | E5 . G5 E5 C5 . . . | B4 D5 G5 . B5 . G5 . | A5 . F#5 E5 D5 . . .
            G4 B4 D5 . G5 . A5 B5 | C6 . G5 . E5 . G5 . | A5 G5 E5 . F#5 . A5 . | G5 - - . . . D5 .
            """)
        {
            Harmony = Harp,
            Strum = "1358.5.8",
            BassLine = "1.5.",
            Rhythm = "k.k. .w.w zzzzzzzz",
            Fill = "k.k. .w.w.bbb",
        };
        Section chorus = verse with
        {
            Chords = "C | D | Bm | Em | C | G | Am D7 | G",
            Melody = """
                E5 - G5 - C6 - B5 A5 | A5 - - F#5 D5 - . . | D5 - F#5 - B5 - A5 G5 | G5 - - E5 B4 - . .
                C5 E5 G5 C6 - - B5 C6 | D6 - B5 - G5 - . G5 | C6 B5 A5 G5 F#5 G5 A5 F#5 | G5 - - - . . . .
                """,
            Lead = Flute,
            Backing = Pad,
            Rhythm = "k.k. .s.s zzzzzzzz",
        };
        // The last section copies the verse, not the chorus, so it has the harp but neither the
        // flute nor the pad.
        return new Tune("Up and Away", 128, verse, chorus, verse with { Lead = Pluck, Descant = MusicBox })
        {
            Swing = 0.15f,
        };
    }
}
