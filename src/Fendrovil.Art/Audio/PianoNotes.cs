namespace Fendrovil.Art.Audio;

/// <summary>The piano's keys, black and white, over three octaves from the C below middle C.</summary>
public static class PianoNotes
{
    public const int Lowest = 48;
    public const int MiddleC = 60;
    public const int Highest = 84;

    private const float Seconds = 2.2f;

    private static readonly Sound[] Keys =
    [
        .. Enumerable.Range(Lowest, Highest - Lowest + 1).Select(note => Synth.Effect(
            $"Piano {note}", Seconds, track => track.Note(0, Instruments.Piano, note, Seconds), 0.12f, 0.9f)),
    ];

    /// <param name="note">In semitones, from <see cref="Lowest"/> to <see cref="Highest"/>.</param>
    public static Sound Get(int note) => Keys[note - Lowest];
}
