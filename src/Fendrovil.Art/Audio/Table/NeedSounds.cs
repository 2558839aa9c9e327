/*
 * Holds the recipes for the noises of a pet in need: illness, the toilet, boredom, tiredness,
 * hunger and dirt. Once and Looped, from SoundEntry, turn a recipe into a row, and the array is
 * built one time, when the class is initialised. A recipe is a lambda that chains calls on a
 * Track, with start times in seconds from the beginning of the sound, so layers can overlap.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>How the pet says that something is the matter.</summary>
internal static class NeedSounds
{
    /// <summary>
    /// A bare number after the recipe is loudness in Looped but room in Once, so the Once rows must
    /// name their loudness. In NeedsToilet the 16 knocks, 0.2 s apart, fill the 3.2 s loop exactly,
    /// and their even count keeps 330 and 294 alternating across the seam; change length, step and
    /// count together. In ForkAndKnife i lifts the voice by two per bite: [2, 4, 1], [4, 6, 3], [6,
    /// 8, 5].
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Once(Sfx.SickMoan, 2.1f, t => t
            .Say(0, "moooum", 1, [-1, 1, -3, -6], 0.8f, quiver: 0.7f)
            .Hiss(1.15f, 0.12f, [2200, 3400], Swell, 0.3f).Giggle(1.4f, "heh", 2, -1, -3, 0.2f), loudness: 0.85f),
        Looped(Sfx.NeedsToilet, 3.2f, t => t
            .Repeat(0.05f, 0.24f, 4, (at, i) => t.Say(at, "uu", 0.16f, [3 + i % 2 * 2, 6 + i % 2 * 2]))
            .Say(1.3f, "mmnn", 0.7f, [3, 6, 4, 7], quiver: 0.8f)
            .Repeat(0, 0.2f, 16, (at, i) => t.Knock(at, i % 2 == 0 ? 330 : 294, 0.14f)), 0.65f),
        Once(Sfx.ToiletUrgent, 1.5f, t => t
            .Giggle(0, "oi", 4, 6, 10, 0.17f).Say(0.75f, "uuu", 0.55f, [8, 12], quiver: 1)),
        Once(Sfx.Bored, 1.7f, t => t
            .Say(0, "hoo", 0.4f, [1, 2, 0]).Say(0.5f, "hummm", 0.7f, [-2, -3, -6])
            .Hiss(1, 0.5f, [1500, 900], Swell, 0.15f),
            loudness: 0.8f),
        Once(Sfx.Yawn, 1.9f, t => t
            .Say(0, "haaaaouh", 1.25f, [-1, 6, 8, 3, -4]).Say(1.35f, "mnam", 0.25f, [-3, -5], 0.6f), loudness: 0.85f),
        Once(Sfx.Drowsy, 2, t => t
            .Say(0, "mmmmh", 1.05f, [0, -2, -5, -9]).Say(1.25f, "ha", 0.14f, [3, 9])
            .Say(1.5f, "mm", 0.3f, [-1, -4], 0.7f),
            loudness: 0.8f),
        Once(Sfx.TummyRumbles, 1.9f, t => t
            .Add(0, Signal.Tone(1, [110, 170, 120, 190, 95], Swell, [0.6f, 0.6f, 0.4f, 0.2f]).Throb(17, 0.8f))
            .Bubbles(0.2f, 0.8f, 7, 240, 0.4f).Say(1.1f, "ou", 0.18f, [5, 6]).Say(1.34f, "oou", 0.36f, [1, -1])),
        Once(Sfx.BegsForFood, 1.5f, t => t
            .Say(0, "niam", 0.26f, [3, 5, 2]).Say(0.32f, "niam", 0.26f, [3, 5, 2]).Say(0.7f, "mmm", 0.55f, [2, 3, 9])),
        Once(Sfx.ForkAndKnife, 1.8f, t => t.Repeat(0, 0.42f, 3, (at, i) => t
            .Clink(at, 2100, 0.35f).Clink(at + 0.03f, 2650, 0.3f).Knock(at, 240, 0.5f)
            .Say(at + 0.08f, "naam", 0.28f, [2 + 2 * i, 4 + 2 * i, 1 + 2 * i]))),
        Once(Sfx.Dirty, 1.9f, t => t
            .Add(0, Signal.Tone(1.7f, [230, 270, 215, 285, 240], Swell, [0.3f, 0.4f, 0.35f, 0.3f, 0.2f], 0.03f), 0.2f)
            .Repeat(0.1f, 0.2f, 2, (at, _) => t.Hiss(at, 0.13f, [2200, 3600], Rising, 0.4f, 2))
            .Say(0.65f, "iiiuu", 0.8f, [7, 8, 2, -3])),
        Once(Sfx.DirtyTeeth, 1.5f, t => t
            .Hiss(0, 0.4f, [1700, 1300], Falling, 0.45f).Say(0.55f, "neeah", 0.6f, [3, 2, -5], quiver: 0.9f)),
    ];
}
