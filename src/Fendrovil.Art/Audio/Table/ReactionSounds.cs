/*
 * Holds the pet's answers to being greeted, petted and poked, along with his falls and idle hums.
 * Rows are built one time, when the class is initialised, from recipes that layer calls on a Track
 * by start time. Pokes have separate rows for separate ages, and the choice between them is made
 * by whoever plays the sound, not here.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>What the pet says when he is greeted, poked or petted. The older he is, the lower he says it.</summary>
internal static class ReactionSounds
{
    /// <summary>
    /// Voices sink with age through the pitch numbers: the belly poke giggles from 13 to 8 when
    /// young and from 2 to -3 when adult. LegPokeOlder subtracts i, so its three cries step down as
    /// [7, 8, 2], [6, 7, 1], [5, 6, 0], each followed by a knock 0.2 s later. Purr joins two
    /// layers: the tone lasts until 1.5 s and the noise starts at 1.25 s, so they overlap by 0.25
    /// s. The noise runs on to 2.6 s, past the 2.4 s loop length, so altering either number changes
    /// how the seam sounds. In Listening the two trailing numbers are room, then loudness.
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Once(Sfx.Hello, 1, t => t.Say(0, "hee", 0.22f, [5, 8]).Say(0.26f, "noou", 0.5f, [4, 3, 7])),
        Once(Sfx.SpecialIdle, 1.8f, t => t.Play(0, PetVoice.Sing, "C5 D5 E5 - G5 E5 D5 - C5 -", 0.16f), loudness: 0.7f),
        Once(Sfx.Glad, 1.2f, t => t.Say(0, "mmm", 0.45f, [0, 6, 3]).Giggle(0.52f, "hii", 3, 9, 7)),
        Once(Sfx.Rejoices, 1.7f, t => t
            .Say(0, "ii", 0.16f, [5, 9]).Say(0.2f, "hiiie", 0.5f, [10, 15, 12])
            .Giggle(0.8f, "haa", 4, 10, 6).Sparkle(0.2f, 0.8f)),
        Once(Sfx.Listening, 0.4f, t => t.Say(0, "hmmm", 0.3f, [0, 0, 7]), 0.03f, 0.6f),
        Once(Sfx.Giggle, 1.3f, t => t.Giggle(0, "hii", 5, 11, 6, 0.11f).Giggle(0.66f, "hee", 4, 9, 4, 0.12f)),
        Looped(Sfx.Purr, 2.4f, t => t
            .Add(0, Signal.Tone(1.5f, [150, 160, 145], Swell, [0.5f, 0.6f, 0.3f, 0.15f, 0.08f]).Throb(24))
            .Add(1.25f, Signal.Noise(1.35f, [420, 520], Swell, 2)
                .With(Signal.Tone(1.35f, [180], Swell), 0.3f).Throb(28)), 0.5f),
        Once(Sfx.HeartBursts, 1.3f, t => t
            .Bubble(0, 392).Hiss(0, 0.08f, [2000], Struck, 0.5f).Play(0.05f, Harp, "E5 G5 C6 E6", 0.05f, 0.6f)
            .Sparkle(0.2f, 0.7f), 0.3f),
        Once(Sfx.HeadBonk, 0.9f, t => t
            .Knock(0, 480, 1.3f).Boing(0.02f, 260, 0.4f).Say(0.16f, "aou", 0.36f, [9, 8, 2])),
        Once(Sfx.FallsOver, 2, t => t
            .Knock(0, 440).Say(0.08f, "uoaoa", 0.55f, [5, 10, 6, 9, 2])
            .Glide(0.2f, 0.5f, [1500, 1100, 450], Swell, 0.35f)
            .Thud(0.7f, 1.4f).Birdsong(0.95f, 2400, 3, 0.2f).Birdsong(1.4f, 2700, 3, 0.15f)),
        Once(Sfx.GetsUp, 1.1f, t => t
            .Say(0, "mn", 0.25f, [-3, 0]).Glide(0.25f, 0.3f, [400, 600, 1200], Swell, 0.35f)
            .Say(0.5f, "hoa", 0.25f, [4, 8])),
        Once(Sfx.BellyPokeYoung, 1, t => t.Squeak(0, 850, 0.7f).Giggle(0.14f, "hii", 6, 13, 8, 0.11f)),
        Once(Sfx.BellyPokeAdult, 1.2f, t => t
            .Boing(0, 150, 0.6f).Say(0.04f, "uuh", 0.2f, [2, -3]).Giggle(0.36f, "hoo", 4, 2, -3, 0.16f)),
        Once(Sfx.ArmPokeBaby, 0.8f, t => t.Say(0, "ii", 0.13f, [10, 15]).Say(0.2f, "naua", 0.4f, [13, 10, 14])),
        Once(Sfx.ArmPokeChild, 0.8f, t => t.Say(0, "oi", 0.2f, [4, 11]).Giggle(0.3f, "hee", 3, 9, 7)),
        Once(Sfx.ArmPokeOlder, 0.8f, t => t.Add(0, Drums.Clap(), 0.6f).Say(0.08f, "heeia", 0.45f, [0, 4, 1, 5])),
        Once(Sfx.LegPokeYoung, 1, t => t
            .Say(0, "uii", 0.28f, [6, 14, 12]).Boing(0.25f, 330, 0.4f).Giggle(0.42f, "hii", 3, 12, 10)),
        Once(Sfx.LegPokeOlder, 1.2f, t => t.Repeat(0, 0.3f, 3, (at, i) => t
            .Say(at, "aou", 0.22f, [7 - i, 8 - i, 2 - i]).Knock(at + 0.2f, 260, 0.5f))),
        Once(Sfx.LegPokeOldest, 1.2f, t => t
            .Say(0, "uooa", 0.45f, [-4, 4, 0]).Thud(0.45f, 0.7f).Giggle(0.6f, "haa", 3, 0, -3, 0.15f)),
    ];
}
