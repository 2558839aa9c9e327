/*
 * Checks the synthesised sounds by measuring their samples: loudness, clicks, pitch, timing, and
 * the memory and work that making them takes. A sound is made when its Value is read, so the tests
 * on cost set up everything else first. Pitch is judged by Strength, which tells how much of one
 * frequency the samples hold; a test tries several candidates on the same samples and expects the
 * right one to win.
 */
using Fendrovil.Art.Audio;

namespace Fendrovil.Game.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Only looping sounds are checked at their seam, the others at their ends. Two piano notes,
    /// the lowest and the highest, speak for the keyboard.
    /// </summary>
    private static readonly (Sound Sound, bool Loops)[] Everything =
    [
        .. Enum.GetValues<Sfx>().Select(sfx => (SoundTable.Get(sfx), SoundTable.Loops(sfx))),
        .. Song.All.Select(song => (song.Sound, false)),
        .. typeof(GameSounds).GetProperties().Select(property => ((Sound)property.GetValue(null)!, false)),
        .. typeof(SnakeSounds).GetProperties().Select(property => (Sound)property.GetValue(null)!)
            .Select(sound => (sound, sound == SnakeSounds.Stroll || sound == SnakeSounds.Waltz)),
        (PianoNotes.Get(PianoNotes.Lowest), false),
        (PianoNotes.Get(PianoNotes.Highest), false),
    ];

    [Fact]
    public void TheTableIsFullAndOnlyWhatACallerStopsIsLooped()
    {
        // The values must run from 0 to 87 without a gap.
        Assert.Equal(Enumerable.Range(0, 88), Enum.GetValues<Sfx>().Select(sfx => (int)sfx));
        Assert.Equal([2, 20, 33, 35, 48, 61, 84], Enumerable.Range(0, 88).Where(n => SoundTable.Loops((Sfx)n)));
    }

    [Fact]
    public void EverySoundIsOfEvenLoudnessAndNeitherClipsNorClicks() => Assert.All(Everything, entry =>
    {
        float[] samples = entry.Sound.Value.ToArray();
        const int Window = Sound.SampleRate / 10;
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
        // Takes the root mean square of each tenth of a second and keeps the loudest. A short last
        // piece is still divided by the full window and so only counts as quieter.
        Assert.InRange(samples.Chunk(Window).Max(part => MathF.Sqrt(part.Sum(s => s * s) / Window)), 0.05f, 0.33f);
        if (entry.Loops)
        {
            // A click is a bend in the wave that is sharper than any other nearby.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            // Bend i is the second difference of samples i to i + 2. The end of the sound meets
            // its start between 199 and 200, so just bends 198 and 199 span the join.
            float[] bends = [.. seam.Skip(2).Select((s, i) => Math.Abs(s - 2 * seam[i + 1] + seam[i]))];
            // The small constant leaves room for rounding where the wave is nearly flat.
            Assert.InRange(bends[198..200].Max(), 0, bends[..198].Concat(bends[200..]).Max() * 1.2f + 0.0002f);
        }
        else
        {
            // A sound played once must begin and end close to silence, or the jump is heard.
            Assert.InRange(samples[..3].Concat(samples[^20..]).Max(Math.Abs), 0, 0.005f);
        }
    });

    [Fact]
    public void EveryPianoKeyIsWithinThreeCentsOfItsNote()
    {
        for (int note = PianoNotes.Lowest; note <= PianoNotes.Highest; note++)
        {
            float[] samples = PianoNotes.Get(note).Value.ToArray();
            // Note 60 is middle C and twelve notes make an octave, so note 69 comes out at 440.
            double hertz = 261.626 * Math.Pow(2, (note - 60) / 12.0);
            // The nearest rivals are 6 cents off, so 0 wins only if the pitch is less than about 3
            // cents away. The outer ones catch a wrong octave or semitone.
            int[] cents = [-1200, -100, -20, -6, 0, 6, 20, 100, 1200];
            Assert.Equal(0, cents.MaxBy(off => Strength(samples, hertz * Math.Pow(2, off / 1200.0))));
        }
    }

    [Fact]
    public void ATunePutsItsNotesWhereTheyAreWritten()
    {
        // A dash holds the note and a dot is a rest. Each bar is shared out evenly, so four marks
        // last a beat each and the two in the second bar last two beats each.
        var bare = new Section("C | C", "A4 - . C5 | - E5")
        {
            Lead = Instruments.Chip,
            Strum = "",
            BassLine = "",
            Rhythm = "",
        };
        // Without room there is no echo to fill the rest. At 120 beats a minute a beat is half a
        // second, the chunk taken below.
        Waveform loop = new Tune("test", 120, bare) { Room = 0 }.AsLoop().Value;
        float[][] beats = [.. loop.ToArray().Chunk(Sound.SampleRate / 2)];
        int[] pitches = [440, 523, 659];

        Assert.Equal(
            [440, 440, 0, 523, 523, 523, 659, 659],
            beats.Select(beat => beat.Max() < 0.01f ? 0 : pitches.MaxBy(hertz => Strength(beat, hertz))));
        // One bar of melody under two bars of chords is refused, but only once the sound is made.
        Assert.Throws<FormatException>(() => new Tune("short", 120, bare with { Melody = "A4" }).AsLoop().Value);
    }

    [Fact]
    public void MakingAMinuteOfMusicTakesLittleMoreThanTheMinute()
    {
        // Thirty bars of four beats at 120 a minute last 60 seconds.
        var held = new Section(string.Join(" | ", Enumerable.Repeat("C", 30)))
        {
            Strum = "x...",
            BassLine = "",
            Rhythm = "",
        };
        Sound song = new Tune("minute", 120, held).AsSong();
        // Read after the tune is set up, so that only the making is counted, and only on this
        // thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Waveform made = song.Value;

        // The finished song is 16 bits a sample; its working buffer and its room are kept out of the heap.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3 * made.Length);
    }

    [Fact]
    public void ANotePlayedAgainIsMadeOnceUnlessManyOthersWereMadeSince()
    {
        // Each note is three seconds, so ten others are more than the track keeps.
        List<float> made = [];
        Instrument counted = (hertz, seconds) =>
        {
            made.Add(hertz);
            return Signal.Tone(seconds, [hertz], [0, 1, 0]);
        };
        float[] others = [.. Enumerable.Range(62, 10).Select(note => (float)note)];
        // The second 60 follows at once and is reused. After ten other pitches the third has been
        // dropped and is made anew, so 60 appears twice in the list.
        _ = Synth.Effect("repeats", 40, track =>
        {
            track.Note(0, counted, 60, 3).Note(3, counted, 60, 3);
            Array.ForEach(others, note => track.Note(6, counted, note, 3));
            track.Note(9, counted, 60, 3);
        }).Value;

        Assert.Equal([Notes.Hertz(60), .. others.Select(Notes.Hertz), Notes.Hertz(60)], made);
    }

    [Fact]
    public void ThereAreFiveSongsOfHalfAMinuteOrMore() => Assert.Equal(5, Song.All.Count(s => s.Sound.Seconds >= 30));

    private static double Strength(float[] samples, double hertz)
    {
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Sound.SampleRate);
        // Turning the sum by one sample's phase at each step gives the size of the Fourier sum at
        // this frequency without storing any angles. It grows with the number of samples, so
        // compare results for the same array only.
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
