namespace Fendrovil.Art.Audio;

/// <summary>
/// The notes that a track has made lately, so that one played again is not made again. A song plays hundreds of
/// different notes, twenty megabytes of them: kept all, they were most of what making a song held. An instrument makes
/// the same note the same way each time, so one that was let go and is made again sounds no different.
/// </summary>
internal sealed class NoteShelf
{
    /// <summary>In samples: enough for the notes of a few bars, which is where a tune repeats itself most.</summary>
    public const int MostSamples = 1 << 20;

    private readonly Dictionary<(Instrument, float, float), LinkedListNode<Entry>> _byKey = [];
    private readonly LinkedList<Entry> _byUse = [];
    private long _samples;

    public float[] Get(Instrument instrument, float note, float seconds)
    {
        (Instrument, float, float) key = (instrument, note, MathF.Round(seconds, 3));
        if (_byKey.TryGetValue(key, out LinkedListNode<Entry>? kept))
        {
            _byUse.Remove(kept);
            _byUse.AddFirst(kept);
            return kept.Value.Clip;
        }

        float[] clip = instrument(Notes.Hertz(note), seconds);
        _byKey[key] = _byUse.AddFirst(new Entry(key, clip));
        for (_samples += clip.Length; _samples > MostSamples && _byUse.Last is { } oldest && oldest != _byUse.First;)
        {
            _byUse.RemoveLast();
            _byKey.Remove(oldest.Value.Key);
            _samples -= oldest.Value.Clip.Length;
        }

        return clip;
    }

    private readonly record struct Entry((Instrument, float, float) Key, float[] Clip);
}
