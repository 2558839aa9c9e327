/*
 * Builds the table entries for the care routines, as one-shots through Once and as repeating
 * sounds through Looped. A recipe gets an empty Track and lays voice, noise and notes on it at
 * times in seconds, and since each call hands back the same track, the calls chain. Callbacks
 * given to Repeat and Scatter get a time and not a track, so they use the outer t and must add the
 * time they are given to any offset of their own. The syllables, noises and notes of a one-shot
 * follow each other only through their start times, so lengthening one means moving those after it
 * by hand.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>Eating, washing, brushing, the toilet and bed.</summary>
internal static class CareSounds
{
    /// <summary>
    /// In a loop the step times the count has to fill the length, or the seam is heard as a gap or
    /// a stumble. Soap has 6 strokes 0.4 s apart in 2.4 s; the last runs from 2.0 to 2.46, and its
    /// final 0.06 s comes round under the first. The even count also keeps the two stroke
    /// directions alternating across the seam. Snoring leaves its pause on purpose: the breath out
    /// ends at 2.9 s, and the next breath in starts 0.2 s into the following round, 0.9 s later.
    /// There With comes before Throb so that noise and tone flutter as one.
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Once(Sfx.MouthOpen, 0.8f, t => t.Say(0, "maaaa", 0.65f, [0, 3, 4, 5])),
        Once(Sfx.Refuses, 0.7f, t => t.Say(0, "mm", 0.17f, [3, 4]).Say(0.25f, "mm", 0.3f, [0, -1, -4])),
        Once(Sfx.Chewing, 1.4f, t => t.Repeat(0, 0.27f, 4, (at, i) => t
            .Scatter(at, 0.08f, 4, crumb => t.Hiss(crumb, 0.035f, [t.Between(1400, 3200)], Struck, 0.9f - 0.18f * i))
            .Say(at + 0.04f, "naom", 0.2f, [1 + i % 2 * 2, -2], 0.7f))),
        Once(Sfx.MealSparkle, 1, t => t.Play(0, Bell, "G5 C6 E6", 0.06f, 0.5f).Sparkle(0.15f, 0.5f), 0.25f, 0.7f),
        Once(Sfx.PotionGulp, 1.9f, t => t
            .Repeat(0, 0.26f, 3, (at, i) => t.Glide(at, 0.16f, [380, 190, 300 + 60 * i, 520], Swell)
                .Bubble(at + 0.1f, 300, 0.5f))
            .Say(0.85f, "aaah", 0.5f, [5, 3, -1], 0.9f).Sparkle(0.9f, 0.7f), 0.2f),
        Once(Sfx.Curtain, 0.9f, t => t
            .Hiss(0, 0.85f, [1200, 2200, 1500], Swell, 0.8f)
            .Scatter(0, 0.65f, 11, at => t.Clink(at, t.Between(1900, 2700), t.Between(0.08f, 0.2f))), loudness: 0.5f),
        Looped(Sfx.Soap, 2.4f, t => t
            .Repeat(0, 0.4f, 6, (at, i) => t.Hiss(at, 0.46f, i % 2 == 0 ? [900, 1900] : [1900, 900], Swell, 0.5f, 2))
            .Bubbles(0, 2.4f, 22, 800, 0.5f).Squeak(0.55f, 1100, 0.2f).Squeak(1.75f, 1250, 0.2f), 0.6f),
        Looped(Sfx.Shower, 3, t => t.Wash(3800, 0.5f, 0.6f).Wash(900, 0.3f, 0.6f).Bubbles(0, 3, 90, 1500, 0.2f), 0.45f),
        Once(Sfx.Mug, 1.5f, t => t
            .Clink(0, 1568, 0.7f).Play(0.12f, Bell, "G6 E6 A6 G6 C7", 0.12f, 0.5f)
            .Repeat(0.12f, 0.12f, 6, (at, _) => t.Add(at, Drums.Shaker())), 0.2f, 0.8f),
        Once(Sfx.ShakesDry, 1.4f, t => t
            .Add(0, Signal.Noise(0.95f, [1200, 2200, 1400], Swell).Throb(11), 0.9f)
            .Say(0.05f, "uouououou", 0.85f, [2, 4, 1], 0.7f, quiver: 1.8f).Bubbles(0.3f, 0.85f, 10, 1400, 0.3f)),
        Once(Sfx.BrushPickedUp, 0.8f, t => t.Knock(0, 900, 0.6f).Say(0.1f, "iii", 0.5f, [4, 6, 7])),
        Once(Sfx.Brushing, 0.66f, t => t
            .Repeat(0, 0.15f, 4, (at, i) => t.Hiss(at, 0.16f, i % 2 == 0 ? [2400, 3800] : [3200, 2000], Swell, 1, 1.8f))
            .Bubbles(0.05f, 0.5f, 4, 1300, 0.15f), loudness: 0.5f),
        Once(Sfx.TeethClean, 1.5f, t => t
            .Squeak(0, 1200, 0.4f).Squeak(0.14f, 1400, 0.4f).Play(0.32f, Bell, "G6+C7", 0.3f, 0.5f)
            .Say(0.5f, "ieei", 0.5f, [4, 10, 9]).Sparkle(0.4f, 0.6f), 0.2f),
        Once(Sfx.BrushNag, 0.9f, t => t
            .Say(0, "ea", 0.16f, [1, 3]).Say(0.22f, "ea", 0.16f, [1, 3]).Say(0.45f, "aa", 0.3f, [1, 8])),
        Once(Sfx.Pee, 2.8f, t => t
            .Hiss(0.2f, 2.4f, [2600], Swell, 0.1f).Bubbles(0.2f, 2.2f, 46, 1200, 0.3f)
            .Play(0.3f, Flute, "C6 - E6 D6 - G5 A5 C6 -", 0.2f, 0.5f), loudness: 0.65f),
        Once(Sfx.Poo, 2.2f, t => t
            .Say(0, "mnn", 0.4f, [-3, 0], quiver: 0.6f).Say(0.55f, "mnnn", 0.7f, [-2, 2, 5], quiver: 0.8f)
            .Glide(1.3f, 0.25f, [1400, 600], Swell, 0.3f).Bubble(1.58f, 230).Bubbles(1.66f, 0.2f, 3, 700, 0.35f)),
        Once(Sfx.PokedOnToilet, 0.8f, t => t.Squeak(0, 900, 0.5f).Say(0.08f, "heei", 0.42f, [6, 11, 3])),
        Once(Sfx.Relief, 2.4f, t => t
            .Say(0, "haaaah", 0.9f, [6, 4, 0, -3])
            .Hiss(0.6f, 1.6f, [1800, 1100, 700, 400], Swell, 0.7f).Bubbles(1.2f, 0.9f, 9, 320, 0.4f)),
        Once(Sfx.LiesDown, 2.6f, t => t
            .Say(0, "haaaoum", 1.1f, [0, 6, 3, -3, -5]).Hiss(1, 0.6f, [1500, 700], Swell, 0.25f)
            .Play(1.1f, MusicBox, "G5 E5 C5", 0.3f, 0.5f), 0.2f, 0.8f),
        Looped(Sfx.Snoring, 3.6f, t => t
            .Add(0.2f, Signal.Noise(1.2f, [380, 620], Swell, 2.5f)
                .With(Signal.Tone(1.2f, [150, 190], Swell), 0.25f).Throb(26))
            .Hiss(1.7f, 1.2f, [1700, 1100], Swell, 0.14f).Glide(1.7f, 1.1f, [1250, 1150, 780], Swell, 0.12f), 0.4f),
        Once(Sfx.Stirs, 1.5f, t => t
            .Hiss(0, 0.5f, [900, 1600], Swell, 0.2f).Say(0.2f, "mnam", 0.25f, [-3, -4])
            .Say(0.5f, "mnam", 0.25f, [-4, -5])
            .Say(0.82f, "mmh", 0.5f, [-3, -7], 0.8f), loudness: 0.65f),
        Once(Sfx.WakesRested, 2, t => t
            .Play(0, Harp, "C5 E5 G5 C6", 0.09f, 0.4f).Say(0.15f, "mmaaa", 0.8f, [-2, 2, 8, 6])
            .Say(1.1f, "hai", 0.35f, [5, 11]).Birdsong(1.3f, 2600, 3, 0.15f), 0.2f),
        Once(Sfx.WakesTired, 1.8f, t => t
            .Say(0, "mmn", 0.45f, [-5, -1], quiver: 0.5f)
            .Say(0.6f, "uaaoh", 0.95f, [0, 1, -4, -8], quiver: 0.5f), loudness: 0.85f),
    ];
}
