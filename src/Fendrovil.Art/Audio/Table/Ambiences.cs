/*
 * Builds a table entry for each wall from a recipe that mixes clips onto a Track at times given in
 * seconds. The recipes go through Ambience, which gives them a common length and loudness and
 * leaves the room to each. Track calls add to what is there, so their order in a chain does not
 * decide when things sound. Chance values do depend on it: Scatter, Between and Hiss draw from the
 * track's one seeded generator, so a call put in early changes the values drawn after it.
 */
using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;
using static Fendrovil.Art.Audio.SoundEntry;

namespace Fendrovil.Art.Audio;

/// <summary>A few seconds of the place that each living-room wall shows.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Sets the length of the entries and of the noise beds that span them. Times inside the
    /// recipes are plain numbers, so a new value stretches the beds but leaves notes and effects
    /// where they were.
    /// </summary>
    private const float Seconds = 5;
    private const float Loudness = 0.5f;

    /// <summary>
    /// Read by fraction of the clip and not by seconds, so it fits a bed of whatever length. The
    /// zeros at the ends let a bed swell out of silence and sink back into it.
    /// </summary>
    private static readonly float[] Scene = [0, 0.9f, 1, 1, 1, 0.7f, 0];

    /// <summary>
    /// Layers stay together only because their numbers agree. In the candy land recipe four music
    /// box steps of 0.24 s make one marimba step of 0.96 s, and in the savannah four marimba steps
    /// of 0.225 s make the 0.9 s between toms. Change such numbers together.
    /// </summary>
    public static SoundEntry[] All { get; } =
    [
        Ambience(Sfx.AmbienceHome, 0.15f, t => t
            .Repeat(0, 0.5f, 9, (at, i) => t.Knock(at, i % 2 == 0 ? 1100 : 880, 0.18f))
            .Scatter(0, 4, 26, at => t.Hiss(at, 0.02f, [t.Between(1500, 4000)], Struck, t.Between(0.05f, 0.25f)))
            .Play(0.5f, MusicBox, "E5 G5 C6 - A5 G5", 0.5f, 0.5f)),
        Ambience(Sfx.AmbienceWaterfalls, 0.2f, t => t
            .Hiss(0, Seconds, [600], Scene, 0.6f, 0.5f).Hiss(0, Seconds, [2800], Scene, 0.35f, 0.5f)
            .Bubbles(0.4f, 3.8f, 50, 900, 0.2f).Birdsong(1.4f, 2300, 2, 0.25f).Birdsong(3, 2000, 3, 0.2f)),
        Ambience(Sfx.AmbienceMeadow, 0.25f, t => t
            .Hiss(0, Seconds, [700, 1200, 800], Scene, 0.14f)
            .Scatter(0.2f, 3.8f, 6, at => t
                .Birdsong(at, t.Between(2100, 3300), (int)t.Between(2, 6), t.Between(0.2f, 0.5f)))
            .Add(1.6f, Signal.Tone(2, [200, 235, 215, 185], Swell, [0.4f, 0.4f, 0.3f, 0.2f, 0.15f], 0.02f), 0.16f)),
        Ambience(Sfx.AmbienceSea, 0.6f, t => t
            .Hiss(0, Seconds, [200, 340, 220], Scene, 0.4f).Bubbles(0.3f, 1, 9, 420, 0.5f).Bubbles(3, 1, 8, 520, 0.4f)
            .Glide(1.2f, 2, [290, 440, 470, 330], Swell, 0.3f)),
        Ambience(Sfx.AmbienceMountains, 0.5f, t => t
            .Hiss(0, Seconds, [420, 760, 540, 900, 480], Scene, 0.5f, 7).Hiss(0, Seconds, [900, 1500, 800], Scene, 0.2f)
            .Play(1, Bell, "B6 . F#6 E6 . B5", 0.35f, 0.16f)),
        Ambience(Sfx.AmbienceCandyLand, 0.3f, t => t
            .Play(0.1f, MusicBox, "C6 G5 E6 C6 D6 A5 F6 D6 E6 G6 D6 B5 C6", 0.24f, 0.5f)
            .Play(0.1f, Marimba, "C4 D4 G4 C4", 0.96f, 0.4f)
            .Bubbles(0.3f, 3.8f, 12, 700, 0.3f).Boing(3.3f, 330, 0.25f)),
        Ambience(Sfx.AmbienceCity, 0.45f, t => t
            .Hiss(0, Seconds, [220], Scene, 0.25f).Hiss(0.2f, 2.2f, [500, 900, 380], Swell, 0.4f)
            .Hiss(2.4f, 2.2f, [450, 750, 340], Swell, 0.3f).Play(1.5f, Brass, "F4+A4 . F4+A4 -", 0.1f, 0.18f)
            .Play(2.4f, Vibes, "D5 F5 A5 C6+E5 - - -", 0.22f, 0.25f)),
        Ambience(Sfx.AmbienceSpace, 0.7f, t => t
            .Play(0, Pad, "D3+A3+E4", 4, 0.4f).Play(0.8f, Vibes, "A5 E6 . G#6 . . B5 F#6", 0.3f, 0.3f)
            .Add(2, Signal.Tone(1.8f, [1900, 1200, 500], Swell, vibrato: 0.05f), 0.14f)),
        Ambience(Sfx.AmbienceSavannah, 0.25f, t => t
            .Repeat(0.2f, 0.7f, 6, (at, _) => t.Add(at, Signal.Tone(0.35f, [4300], Swell).Throb(30), 0.08f))
            .Hiss(0, Seconds, [600, 900], Scene, 0.1f)
            .Repeat(0.3f, 0.9f, 4, (at, _) => t.Add(at, Drums.Tom(), 0.6f).Add(at + 0.45f, Drums.Bongo(), 0.6f))
            .Play(0.3f, Marimba, "G4 . A4 C5 . D5 C5 . E5 D5 . A4 C5", 0.225f, 0.4f)),
        Ambience(Sfx.AmbienceCastle, 0.55f, t => t
            .Play(0, Harp, "F3 C4 F4 A4 C5 F5 A5 C6", 0.09f, 0.35f)
            .Play(0.9f, Brass, "C5+A4 - F5+A4 G5+C5 A5+F5 - G5+C5 - F5+A4 - - -", 0.17f, 0.3f)
            .Sparkle(2.7f, 1.2f, 0.6f)),
    ];

    private static SoundEntry Ambience(Sfx sfx, float room, Action<Track> recipe) =>
        Once(sfx, Seconds, recipe, room, Loudness);
}
