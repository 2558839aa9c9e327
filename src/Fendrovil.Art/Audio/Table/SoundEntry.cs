/*
 * Pairs a sound key with its synthesised sound; the factories name the sound after the key and set
 * Loops to match the way it was built.
 */
namespace Fendrovil.Art.Audio;

/// <summary>A row of the <see cref="SoundTable"/>.</summary>
internal sealed record SoundEntry(Sfx Sfx, Sound Sound, bool Loops)
{
    public static SoundEntry Once(
        Sfx sfx, float seconds, Action<Track> recipe, float room = 0.1f, float loudness = 1) =>
        new(sfx, Synth.Effect(sfx.ToString(), seconds, recipe, room, loudness), Loops: false);

    /// <summary>
    /// Loudness must be given here, and no room is passed on.
    /// </summary>
    public static SoundEntry Looped(Sfx sfx, float seconds, Action<Track> recipe, float loudness) =>
        new(sfx, Synth.Loop(sfx.ToString(), seconds, recipe, loudness: loudness), Loops: true);

    public static SoundEntry Music(Sfx sfx, float tempo, params Section[] sections) =>
        new(sfx, new Tune(sfx.ToString(), tempo, sections).AsLoop(), Loops: true);
}
