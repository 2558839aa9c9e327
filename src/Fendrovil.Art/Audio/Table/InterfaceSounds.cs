/*
 * Builds the table entries for taps, shop and reward sounds, along with a looping or playable
 * piece of music written as a Section. The effects are recipes that place clips on a Track by time
 * in seconds, whereas the music is notation in bars, which a Tune turns into times from its tempo.
 * Short effects start at or near time 0, so they answer a tap without delay.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>Buttons, purchases, rewards and levels. Whatever has a pitch is in C major, so they can overlap.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Hits that must coincide are worked out by hand from the note step. In LevelUp the final
    /// chord is step 9 of 0.13 s, so kick and cymbal sit at 1.17; the snare roll starts on step 6,
    /// at 0.78, and its 6 strokes of half a step lead right up to it. In the music, a line end
    /// closes a bar just as "|" does, so the melody has 8 bars to match the chords; any other count
    /// but none throws a FormatException when the tune is performed.
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Once(Sfx.Click, 0.14f, t => t.Bubble(0, 520).Knock(0, 1047, 0.35f), loudness: 0.65f),
        Once(Sfx.SoftTick, 0.09f, t => t.Knock(0, 1319), loudness: 0.4f),
        Once(Sfx.Swipe, 0.35f, t => t.Whoosh(0, 0.3f), loudness: 0.55f),
        Once(Sfx.BubblePopsUp, 0.5f, t => t
            .Bubble(0, 330, 0.6f).Bubble(0.1f, 440, 0.8f).Bubble(0.21f, 587), loudness: 0.7f),
        Once(Sfx.Locked, 0.5f, t => t
            .Clink(0, 1300, 0.2f).Knock(0, 300).Play(0, Marimba, "E4 C4", 0.13f), loudness: 0.8f),
        Once(Sfx.PutOn, 0.7f, t => t
            .Whoosh(0, 0.18f, 0.8f).Bubble(0.12f, 392, 0.7f).Play(0.16f, Marimba, "G5 C6", 0.07f)),
        Once(Sfx.Shutter, 0.3f, t => t
            .Hiss(0, 0.04f, [3200], Struck).Knock(0, 1500, 0.5f)
            .Hiss(0.03f, 0.07f, [1800, 2600], Swell, 0.2f, 3)
            .Hiss(0.1f, 0.07f, [2200], Struck).Knock(0.1f, 850, 0.7f), loudness: 0.6f),
        Once(Sfx.Buy, 1.1f, t => t
            .Knock(0, 420, 0.7f).Scatter(0.02f, 0.2f, 5, at => t.Clink(at, t.Between(2000, 3000), 0.3f))
            .Play(0.14f, Bell, "G5+C6 E6+C7", 0.1f, 0.7f)),
        Once(Sfx.Reward, 1.3f, t => t
            .Play(0, Marimba, "C5 E5 G5 C6", 0.07f)
            .Play(0.21f, Bell, "C6 E6+G6", 0.09f, 0.6f).Sparkle(0.35f, 0.6f), 0.25f),
        Once(Sfx.Styling, 1.7f, t => t
            .Play(0, Harp, "C5 D5 E5 G5 A5 C6", 0.045f, 0.5f).Sparkle(0.3f, 0.7f)
            .Say(0.35f, "uu", 0.25f, [2, 7]).Say(0.65f, "na", 0.15f, [5]).Say(0.84f, "naa", 0.45f, [9, 10, 6]), 0.2f),
        Once(Sfx.LevelUp, 3.2f, t => t
            .Play(0, Brass, "G4 C5 E5 G5 - E5 F5 A5 B5 C6 - - - - - - -", 0.13f)
            .Play(0, Brass, "E4 G4 C5 E5 - C5 A4 F5 D5 E5+G4 - - - - - - -", 0.13f, 0.5f)
            .Play(0, Bass, "C3 - - C3 - - F2 - G2 C3 - - - - - - -", 0.13f, 0.7f)
            .Repeat(0.78f, 0.065f, 6, (at, i) => t.Add(at, Drums.Snare(), 0.2f + 0.06f * i))
            .Add(1.17f, Drums.Kick(), 0.7f).Add(1.17f, Drums.Cymbal()).Sparkle(1.3f, 1.2f), 0.3f, 1.15f),
        Once(Sfx.Growing, 2.6f, t => t
            .Play(0, Harp, "C4 E4 G4 C5 D4 F4 A4 D5 E4 G4 C5 E5 G4 B4 D5 G5", 0.07f, 0.5f)
            .Glide(0, 1.25f, [260, 330, 520, 1040], Rising, 0.3f).Bubble(1.12f, 520)
            .Play(1.15f, Bell, "C6+E6+G6", 0.5f, 0.5f).Sparkle(1.2f, 0.9f), 0.3f),
        Music(Sfx.LevelInfoMusic, 116, new Section(
            "C | F | Dm G | C | Am | F | Dm G | C",
            """
            E5 . G5 C6 - G5 E5 G5 | A5 - C6 A5 - F5 - . | F5 A5 D6 A5 B5 - G5 F5 | E5 - G5 - C5 - . .
            E5 . A5 C6 - A5 E5 A5 | C6 - D6 C6 - A5 - . | F5 A5 D6 C6 B5 G5 A5 B5 | C6 - - - . . G4 C5
            """) { Descant = Bell, Strum = "..x..xx.", Rhythm = "k.c. zzzzzzzz" }),
    ];
}
