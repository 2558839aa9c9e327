/*
 * Holds the sounds of exercise, the walk to the piano and the hand game, as rows built one time
 * when the class is initialised. Short effects are recipes that place voices, instruments and
 * noises on a Track by start time. The workout music is instead a Section of chords, melody and
 * patterns, which SoundEntry.Music turns into a looping Tune.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>The gym, the way to the piano, and rock-paper-scissors.</summary>
internal static class PlaySounds
{
    /// <summary>
    /// Several rows depend on times that agree. In WorkoutWon the last brass chord is the seventh
    /// step of 0.11 s, so the cymbal sits at 6 × 0.11 = 0.66 s; a new step length must move it too.
    /// Juggle takes its pitch from i % 3, giving glides of 440 to 880, 550 to 1100 and 660 to 1320,
    /// twice over six throws. In WorkoutMusic the chords and the melody both have eight bars, with
    /// eight melody steps to a bar, matching the eight characters of Strum and BassLine; keep these
    /// counts in step when editing.
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Once(Sfx.Lift, 1.6f, t => t
            .Clink(0, 620, 0.4f).Say(0.05f, "hmnn", 0.6f, [-4, -1, 3], quiver: 0.6f).Say(0.72f, "haa", 0.25f, [7, 5])
            .Clink(0.75f, 740, 0.3f).Hiss(1.05f, 0.4f, [1900, 1200], Falling, 0.25f)),
        Once(Sfx.Juggle, 1.7f, t => t.Repeat(0, 0.26f, 6, (at, i) => t
            .Glide(at, 0.22f, [440 + i % 3 * 110, 880 + i % 3 * 220], Swell, 0.5f)
            .Knock(at + 0.2f, 392, 0.7f)), loudness: 0.7f),
        Once(Sfx.WeightsClink, 0.7f, t => t.Thud(0, 0.5f).Clink(0, 690).Clink(0.11f, 840, 0.6f), loudness: 0.75f),
        Once(Sfx.WorkoutWon, 2.3f, t => t
            .Play(0, Brass, "C5+E4 C5+E4 F5+A4 - A5+C5 - G5+E5+C5 - - - -", 0.11f, 0.6f).Add(0.66f, Drums.Cymbal())
            .Say(0.95f, "ia", 0.2f, [4, 7]).Say(1.2f, "huuu", 0.55f, [9, 14, 11]).Sparkle(0.7f, 0.9f), 0.25f),
        Once(Sfx.WorkoutFailed, 2, t => t
            .Play(0, Clarinet, "A4 G4 F4 E4 - -", 0.2f, 0.8f).Thud(0.6f, 0.6f).Say(1.1f, "huuh", 0.6f, [0, -2, -6])),
        Once(Sfx.GymClosed, 1.5f, t => t
            .Giggle(0, "hah", 3, 0, -2, 0.24f).Say(0.8f, "hiuu", 0.55f, [6, 2, -4]), loudness: 0.85f),
        Music(Sfx.WorkoutMusic, 138, new Section(
            "Am | Am | F | G | Am | C | F G | Am E",
            """
            A4 . A4 C5 - E5 D5 C5 | E5 - . E5 G5 E5 D5 C5 | A4 . A4 C5 - F5 E5 C5 | D5 - B4 - G4 - B4 D5
            E5 . E5 A5 - G5 E5 D5 | E5 - G5 E5 - C5 D5 E5 | F5 - A5 F5 G5 - D5 B4 | C5 - A4 - B4 - G#4 -
            """)
        {
            Lead = Brass, Harmony = Piano, Strum = ".x.x.x.x", Bass = SynthBass, BassLine = "18181818",
            Rhythm = "kkkk .c.c .o.o.o.o", Fill = "kkkk ....s.s.s.ssssss",
        }),
        Once(Sfx.WalksToPiano, 2.8f, t => t
            .Repeat(0, 0.3f, 9, (at, i) => t.Knock(at, i % 2 == 0 ? 392 : 330, 0.3f))
            .Play(0, PetVoice.Sing, "C5 - E5 G5 - E5 F5 - D5 G5 - - . . C6 -", 0.15f), loudness: 0.8f),
        Once(Sfx.ThrowsHand, 1.7f, t => t
            .Repeat(0, 0.4f, 2, (at, i) => t.Whoosh(at, 0.16f, 0.4f)
                .Say(at + 0.05f, "hoo", 0.2f, [2 + 2 * i, 3 + 2 * i]))
            .Whoosh(0.8f, 0.2f, 0.6f).Say(0.88f, "haa", 0.35f, [7, 10, 8]).Add(0.92f, Drums.Tom(), 0.7f)),
        Once(Sfx.RoundWon, 1.6f, t => t
            .Play(0, Marimba, "C5 E5 G5 C6", 0.07f, 0.6f)
            .Say(0.2f, "ieei", 0.4f, [5, 12, 10]).Giggle(0.7f, "hee", 5, 10, 5)),
        Once(Sfx.RoundDrawn, 1.2f, t => t
            .Play(0, Marimba, "G4 G4", 0.16f, 0.6f).Say(0.35f, "mmm", 0.55f, [1, -1, 0, 4])),
        Once(Sfx.RoundLost, 1.6f, t => t
            .Play(0, Marimba, "G4 E4 C4", 0.14f, 0.6f).Say(0.4f, "aaouu", 0.9f, [4, 5, 0, -4], quiver: 0.5f)),
    ];
}
