/*
 * Makes each shared effect once, in static properties whose initialisers all run, in the order
 * written, no later than the first use of one. Three are looked up in SoundTable; the others are
 * handed to Effect under the property's own name, with a function that chains layers onto t.
 * Layers overlap: each is given its own start, so their order in the chain is not their order in
 * time. If one initialiser throws, none of the sounds can be used.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.Synth;

namespace Fendrovil.Art.Audio;

/// <summary>The effects that the minigames share.</summary>
public static class GameSounds
{
    /// <summary>
    /// This and the next two are the table's own entries, so changing Click, Swipe or SoftTick
    /// there changes them for the minigames too.
    /// </summary>
    public static Sound Tap { get; } = SoundTable.Get(Sfx.Click);

    public static Sound Whoosh { get; } = SoundTable.Get(Sfx.Swipe);

    public static Sound Tick { get; } = SoundTable.Get(Sfx.SoftTick);

    /// <summary>
    /// 2637 Hz is the pitch of E7, the last note of the bell, so the clink and the notes should be
    /// retuned together.
    /// </summary>
    public static Sound Coin { get; } = Effect(nameof(Coin), 0.55f, t => t
        .Clink(0, 2637, 0.25f).Play(0, Bell, "G6 C7 E7", 0.045f), loudness: 0.7f);

    public static Sound Point { get; } = Effect(nameof(Point), 0.4f, t => t
        .Play(0, Marimba, "G5 C6", 0.06f), loudness: 0.75f);

    public static Sound Jump { get; } = Effect(nameof(Jump), 0.25f, t => t
        .Glide(0, 0.2f, [300, 480, 820], Falling).Whoosh(0, 0.15f, 0.25f), loudness: 0.7f);

    public static Sound Bounce { get; } = Effect(nameof(Bounce), 0.25f, t => t
        .Glide(0, 0.2f, [330, 220, 380, 520], Struck).Knock(0, 440, 0.3f), loudness: 0.75f);

    public static Sound Spring { get; } = Effect(nameof(Spring), 0.6f, t => t
        .Boing(0, 220).Glide(0.05f, 0.45f, [400, 800, 1500], Swell, 0.3f));

    public static Sound Land { get; } = Effect(nameof(Land), 0.28f, t => t.Thud(0), loudness: 0.65f);

    public static Sound Hit { get; } = Effect(nameof(Hit), 0.35f, t => t
        .Thud(0).Knock(0, 520, 0.9f).Hiss(0, 0.12f, [2400, 900], Struck, 0.8f));

    public static Sound Hurt { get; } = Effect(nameof(Hurt), 0.55f, t => t
        .Thud(0).Say(0.05f, "aou", 0.32f, [9, 8, 1]));

    public static Sound Pop { get; } = Effect(nameof(Pop), 0.18f, t => t
        .Bubble(0, 620).Hiss(0, 0.03f, [2200], Struck, 0.7f), loudness: 0.75f);

    /// <summary>
    /// The lambda adds a knock and a hiss at each repeat, both weaker as i grows: 0.8 at i = 0 and
    /// 0.2 at i = 5. From i = 7 the strength would be negative, so a higher count needs a smaller
    /// step than 0.12.
    /// </summary>
    public static Sound Crack { get; } = Effect(nameof(Crack), 0.45f, t => t
        .Thud(0, 0.5f).Repeat(0, 0.04f, 6, (at, i) => t
            .Knock(at, t.Between(500, 1300), 0.8f - 0.12f * i).Hiss(at, 0.04f, [2600], Struck, 0.8f - 0.12f * i)));

    public static Sound Poof { get; } = Effect(nameof(Poof), 0.7f, t => t
        .Thud(0).Hiss(0, 0.6f, [1500, 600, 300, 200], Struck, 1.6f, 0.7f), 0.2f);

    public static Sound Splash { get; } = Effect(nameof(Splash), 0.8f, t => t
        .Bubble(0, 220).Hiss(0.02f, 0.55f, [1200, 2800, 2000], Struck, 1.2f, 0.7f).Bubbles(0.12f, 0.45f, 8, 900, 0.3f));

    public static Sound Shoot { get; } = Effect(nameof(Shoot), 0.3f, t => t
        .Knock(0, 300, 0.7f).Glide(0, 0.22f, [1200, 620, 400, 320], Struck).Whoosh(0, 0.22f, 0.4f), loudness: 0.75f);

    public static Sound Munch { get; } = Effect(nameof(Munch), 0.35f, t => t
        .Hiss(0, 0.06f, [2200], Struck).Say(0.02f, "naom", 0.22f, [5, 6, 2]), loudness: 0.8f);

    public static Sound Fall { get; } = Effect(nameof(Fall), 1, t => t
        .Glide(0, 0.9f, [1400, 1100, 700, 300], Falling), loudness: 0.7f);

    public static Sound Wrong { get; } = Effect(nameof(Wrong), 0.55f, t => t
        .Play(0, Clarinet, "Eb4+A3 . C4+F#3 - -", 0.08f), loudness: 0.85f);

    public static Sound PowerUp { get; } = Effect(nameof(PowerUp), 1, t => t
        .Play(0, Chip, "C5 G5 D5 A5 E5 B5 G5 C6 - -", 0.05f).Sparkle(0.3f, 0.45f), 0.2f, 0.85f);

    /// <summary>
    /// Falls from C6 to C5 on the instrument with which PowerUp climbs from C5 to C6.
    /// </summary>
    public static Sound PowerDown { get; } = Effect(nameof(PowerDown), 0.7f, t => t
        .Play(0, Chip, "C6 G5 A5 E5 G5 D5 C5 -", 0.06f), 0.2f, 0.7f);

    /// <summary>One number of a countdown, which ends with <see cref="Go"/>.</summary>
    public static Sound Countdown { get; } = Effect(nameof(Countdown), 0.45f, t => t
        .Play(0, Marimba, "G4+G5", 0.2f), loudness: 0.85f);

    public static Sound Go { get; } = Effect(nameof(Go), 0.9f, t => t
        .Play(0, Marimba, "C5+G5+C6", 0.4f).Play(0, Flute, "C6", 0.45f), 0.2f);

    /// <summary>
    /// One bass step lasts three of the clarinet's (0.39 = 3 × 0.13), so the closing C4 and C2 meet
    /// at 0.78. Change both steps together.
    /// </summary>
    public static Sound Lose { get; } = Effect(nameof(Lose), 1.9f, t => t
        .Play(0, Clarinet, "G4 - E4 F4 - D4 C4 - - - -", 0.13f).Play(0, Bass, "C3 G2 C2 -", 0.39f, 0.6f), 0.2f);

    /// <summary>
    /// The last chord is at step 6 of 0.1, the last bass note at step 3 of 0.2, and the sparkle
    /// starts at 0.6, so all three coincide. A new tempo has to move the sparkle as well.
    /// </summary>
    public static Sound Win { get; } = Effect(nameof(Win), 1.8f, t => t
        .Play(0, Brass, "E5+C5 F5+D5 G5+E5 - B5+D5 - C6+E5 - - - -", 0.1f, 0.6f)
        .Play(0, Bass, "C3 - G2 C3 - -", 0.2f, 0.6f).Sparkle(0.6f, 0.8f), 0.25f);

    /// <summary>
    /// The final chord falls at step 9 of 0.1 and the bass's C3 at step 3 of 0.3, both at 0.9,
    /// where the cymbal and the sparkle are also placed. The voice waits until 1.5, after that
    /// chord has begun.
    /// </summary>
    public static Sound NewBest { get; } = Effect(nameof(NewBest), 2.8f, t => t
        .Play(0, Brass, "C5 E5 G5 D5 F5 A5 G5 B5 D6 C6+G5+E5 - - - - - - -", 0.1f, 0.7f)
        .Play(0, Bass, "C3 D3 G2 C3 - -", 0.3f, 0.6f).Add(0.9f, Drums.Cymbal()).Sparkle(0.9f, 1.3f)
        .Say(1.5f, "ieei", 0.55f, [7, 14, 12]), 0.3f, 1.1f);
}
