namespace Fendrovil.Art.Audio;

/// <summary>A piece of music: sections played one after another, as a loop or through to an end.</summary>
/// <param name="tempo">In beats a minute.</param>
public sealed class Tune(string title, float tempo, params Section[] sections)
{
    private const int LowestBassNote = 38;
    private const int LowestChordNote = 55;
    private const float RingOutSeconds = 1.2f;

    // The balance of the band.
    private const float DescantLevel = 0.25f;
    private const float HarmonyLevel = 0.42f;
    private const float BackingLevel = 0.16f;
    private const float BassLevel = 0.62f;
    private const float DrumLevel = 0.72f;

    /// <summary>The gap between the strings of a strummed chord, in seconds.</summary>
    private const float StrumDelay = 0.007f;

    public string Title => title;

    public float Tempo => tempo;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the second half of each beat comes, in beats: 0 is straight, 0.16 a full shuffle.</summary>
    public float Swing { get; init; }

    public float Room { get; init; } = 0.2f;

    private float Seconds => TimeOf(sections.Sum(section => section.Bars));

    /// <summary>Music to play behind a game, soft enough for the effects to be heard over it.</summary>
    public Sound AsLoop(float loudness = 0.7f) => Synth.Loop(title, Seconds, Perform, Room, loudness);

    /// <summary>Music that ends, with time for its last chord to ring.</summary>
    public Sound AsSong() => Synth.Effect(title, Seconds + RingOutSeconds, Perform, Room, 1.15f);

    private void Perform(Track track)
    {
        Dictionary<char, float[]> drums = [];
        int firstBar = 0;
        foreach (Section section in sections)
        {
            PlayMelody(track, section, firstBar);
            PlayChords(track, section, firstBar);
            for (int bar = 0; bar < section.Bars; bar++)
            {
                string rhythm = bar == section.Bars - 1 ? section.Fill ?? section.Rhythm : section.Rhythm;
                foreach (Step hit in Step.Words(rhythm).SelectMany(Step.ReadPattern))
                {
                    char letter = hit.Symbol[0];
                    float[] drum = drums[letter] = drums.GetValueOrDefault(letter) ?? Drums.Of(letter)();
                    track.Add(TimeOf(firstBar + bar + hit.Start), drum, DrumLevel * Touch(track, hit));
                }
            }

            firstBar += section.Bars;
        }
    }

    private void PlayMelody(Track track, Section section, int firstBar)
    {
        int bars = Step.Bars(section.Melody).Length;
        if (bars != 0 && bars != section.Bars)
        {
            throw new FormatException($"'{title}' has {bars} bars of melody over {section.Bars} of chords.");
        }

        foreach (Step step in Step.ReadBars(section.Melody))
        {
            int note = Notes.Number(step.Symbol);
            Strike(track, section.Lead, [note], firstBar, step, 1);
            Strike(track, section.Descant, [note + 12], firstBar, step, DescantLevel);
        }
    }

    private void PlayChords(Track track, Section section, int firstBar)
    {
        List<Step> chords = Step.ReadBars(section.Chords);
        foreach (Step chord in chords)
        {
            int[] notes = Chord.Parse(chord.Symbol).Pick("x", LowestChordNote);
            Strike(track, section.Backing, notes, firstBar, chord, BackingLevel * MathF.Sqrt(notes.Length));
        }

        Accompany(section.Harmony, section.Strum, LowestChordNote, HarmonyLevel);
        Accompany(section.Bass, section.BassLine, LowestBassNote, BassLevel);

        void Accompany(Instrument instrument, string pattern, int lowest, float level)
        {
            for (int bar = 0; bar < section.Bars; bar++)
            {
                foreach (Step step in Step.ReadPattern(pattern))
                {
                    if (chords.FindLast(chord => chord.Start <= bar + step.Start + 0.001f).Symbol is { } symbol)
                    {
                        int[] notes = Chord.Parse(symbol).Pick(step.Symbol, lowest);
                        Strike(track, instrument, notes, firstBar + bar, step, level);
                    }
                }
            }
        }
    }

    private void Strike(Track track, Instrument? instrument, int[] notes, int bar, Step step, float level)
    {
        if (instrument is null)
        {
            return;
        }

        float start = TimeOf(bar + step.Start);
        float seconds = TimeOf(bar + step.Start + step.Length) - start;
        level *= Touch(track, step) / MathF.Sqrt(notes.Length);
        track.Repeat(start, StrumDelay, notes.Length, (at, i) => track.Note(at, instrument, notes[i], seconds, level));
    }

    /// <summary>A player leans on the beats and never hits two notes quite alike.</summary>
    private float Touch(Track track, Step step) =>
        track.Between(0.9f, 1) * ((step.Start * BeatsPerBar + 0.01f) % 1 < 0.02f ? 1 : 0.85f);

    private float TimeOf(float bars)
    {
        float beats = bars * BeatsPerBar;
        return (beats + Swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * 60 / tempo;
    }
}
