namespace Fendrovil.Art.Audio;

/// <summary>
/// Some bars of a <see cref="Tune"/> and who plays them; vary one with <c>with</c>. Bars end at "|" or a new line,
/// and what is in a bar shares it evenly. Everywhere "." rests and "-" holds.
/// </summary>
/// <param name="Chords">As in "C | Am | F G7". Kinds: m, 6, 7, m7, maj7, sus, dim.</param>
/// <param name="Melody">As in "E5 G5 C6 - | A5 . F#5 Bb4": as many bars as the chords, or none.</param>
public sealed record Section(string Chords, string Melody = "")
{
    public Instrument Lead { get; init; } = Instruments.Marimba;

    /// <summary>Plays the melody along with the lead, softly and an octave higher.</summary>
    public Instrument? Descant { get; init; }

    public Instrument Harmony { get; init; } = Instruments.Pluck;

    /// <summary>One bar, a character to the step: "x" is the chord, and 1, 3, 5, 7 and 8 are its tones.</summary>
    public string Strum { get; init; } = ".x.x";

    /// <summary>Holds each chord softly behind the rest.</summary>
    public Instrument? Backing { get; init; }

    public Instrument Bass { get; init; } = Instruments.Bass;

    /// <summary>One bar, written like <see cref="Strum"/>.</summary>
    public string BassLine { get; init; } = "1.5.";

    /// <summary>
    /// One bar for each layer, with spaces between: k kick, s snare, c clap, h hat, o open hat, z shaker, y cymbal,
    /// t tom, b bongo, w woodblock.
    /// </summary>
    public string Rhythm { get; init; } = "k.s. hhhhhhhh";

    /// <summary>Replaces the rhythm in the last bar.</summary>
    public string? Fill { get; init; }

    internal int Bars => Step.Bars(Chords).Length;
}
