/*
 * Holds the game's effects, a looping fuse and a looping tune, each rendered once into a static
 * property. Effects place their voices by start time on one track, often overlapping a spoken
 * syllable with a few notes. Compose writes a verse in G minor and copies it for the chorus and
 * for the closing section, changing what differs.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.Synth;

namespace Fendrovil.Art.Audio;

/// <summary>The monkeys' jungle: the bamboo cannon, their chatter, and a romp for marimba and bongos.</summary>
public static class JungleSounds
{
    public static Sound Music { get; } = Compose().AsLoop();

    public static Sound Toss { get; } = Effect(nameof(Toss), 0.3f, t => t
        .Knock(0, 240, 0.7f).Bubble(0, 280).Whoosh(0.03f, 0.22f, 0.5f), loudness: 0.75f);

    public static Sound Catch { get; } = Effect(nameof(Catch), 0.55f, t => t
        .Play(0, Marimba, "G5 D6", 0.06f).Giggle(0.1f, "u", 2, 2, 8), loudness: 0.85f);

    /// <summary>
    /// The voice runs from 0.1 to 0.7 s and overlaps the first marimba note at 0.6 s. The four
    /// steps of 0.17 s end at 1.28 s, and the plus sign puts G4 and G3 on the same step.
    /// </summary>
    public static Sound Whimper { get; } = Effect(nameof(Whimper), 1.7f, t => t
        .Thud(0).Say(0.1f, "uau", 0.6f, [6, 3, -4], 0.7f).Play(0.6f, Marimba, "D5 Bb4 A4 G4+G3", 0.17f));

    public static Sound Shrink { get; } = Effect(nameof(Shrink), 0.7f, t => t
        .Play(0, MusicBox, "G5 Bb5 D6 G6", 0.06f).Squeak(0.3f, 1500, 0.6f), loudness: 0.85f);

    public static Sound Grow { get; } = Effect(nameof(Grow), 0.8f, t => t
        .Boing(0, 196).Giggle(0.2f, "a", 3, 0, 5), loudness: 0.85f);

    public static Sound BombToss { get; } = Effect(nameof(BombToss), 0.6f, t => t
        .Thud(0).Knock(0, 150).Glide(0.05f, 0.45f, [1500, 1200, 700], Falling, 0.3f));

    /// <summary>
    /// Four knocks 0.25 s apart and a scatter over one second both fill the loop exactly, so the
    /// ticking stays even across the seam. An odd count would put two equal pitches side by side
    /// there.
    /// </summary>
    public static Sound Fuse { get; } = Loop(nameof(Fuse), 1, t => t
        .Wash(5200, 0.12f).Repeat(0, 0.25f, 4, (at, i) => t.Knock(at, i % 2 == 0 ? 880 : 660, 0.6f))
        .Scatter(0, 1, 16, at => t.Hiss(at, 0.03f, [3800], Struck, 0.3f)), loudness: 0.55f);

    private static Tune Compose()
    {
        // Eight chord bars face eight melody bars of eight steps, and the two must stay in line.
        // In bar seven G5 Eb5 Bb4 belong to Eb, and A4 C5 F#5 to D7.
        var verse = new Section(
            "Gm | C | Gm | D7 | Gm | C | Eb D7 | Gm",
            """
            G4 . Bb4 D5 . D5 Bb4 D5 | E5 . C5 G4 . C5 E5 . | G5 . F5 D5 . Bb4 C5 D5 | A4 . . F#4 A4 C5 . .
            G4 . Bb4 D5 . D5 F5 G5 | E5 . G5 E5 . C5 D5 E5 | G5 Eb5 Bb4 . A4 C5 F#5 . | G5 . D5 G4 . . . .
            """)
        {
            Strum = ".x.x.xx.",
            BassLine = "1--5--1-",
            Rhythm = "k..k..k. .bb.t.bt zzzzzzzz",
            Fill = "k..k.... b.bbt.t.bbbbtttt",
        };
        // Strum, BassLine, Rhythm and Fill come over from the verse, so editing them there changes
        // the chorus as well.
        Section chorus = verse with
        {
            Chords = "Bb | F | Eb | Bb | Bb | F | Eb | D7",
            Melody = """
                F5 - . D5 F5 . Bb5 . | A5 - . F5 C5 . F5 . | G5 G5 . Eb5 G5 . Bb5 G5 | F5 - - D5 . . C5 D5
                F5 - . D5 F5 . Bb5 . | C6 - . A5 F5 . A5 . | Bb5 G5 . Eb5 G5 . Bb5 . | A5 . F#5 . D5 . A4 .
                """,
            Lead = Flute,
            Descant = Marimba,
        };
        return new Tune("Monkey Business", 120, verse, chorus, verse with { Lead = SteelDrum });
    }
}
