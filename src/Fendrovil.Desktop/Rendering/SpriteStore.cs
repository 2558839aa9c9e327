using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Each sprite's rasters, at the scales it is drawn at. While one is painted another stands in. They are kept packed,
/// for the atlas copies them to the card only when it first shows them and when its page is wiped. A sprite stretched
/// more one way than the other, such as a sky that spans the screen, is painted at a scale of its own along each axis;
/// one that is the same all along x, such as that sky, is painted a few pixels wide.
/// </summary>
/// <param name="forget">Told of each raster that is no longer kept.</param>
internal sealed class SpriteStore(Workshop workshop, Action<Raster> forget)
{
    private const int LifetimeSeconds = 600;
    private const int BackdropLifetimeSeconds = 10;
    private const int MostScales = 8;

    /// <summary>Scales this close are one, whatever rounding made of them.</summary>
    private const float SameScale = 1.001f;

    /// <summary>A backdrop many screens long is soft rather than enormous.</summary>
    private const float LongestSide = 4096;
    private const float MostPixels = 6_000_000;

    /// <summary>How many pixels across hold a picture that is the same all along x.</summary>
    private const float EvenPixels = 8;

    private readonly AgingCache<Sprite, Entry> _entries = new(LifetimeSeconds, entry => Forget(entry, forget));
    private readonly AgingCache<Sprite, Entry> _backdrops = new(BackdropLifetimeSeconds, entry => Forget(entry, forget));

    public Task Prepare(Sprite sprite, Resolution resolution)
    {
        Entry entry = EntryOf(sprite);
        if (entry is { Job: null, Rasters.Count: 0, IsBroken: false })
        {
            Start(entry, sprite, new Vector2(resolution.Natural));
        }

        return entry.Job ?? Task.CompletedTask;
    }

    /// <param name="drawnScale">Real pixels per sprite pixel along each of its axes.</param>
    /// <returns>Null until some raster of the sprite is ready.</returns>
    public Raster? Get(Sprite sprite, Resolution resolution, Vector2 drawnScale)
    {
        sprite.Keep();
        Entry entry = EntryOf(sprite);
        Vector2 wanted = Finest(sprite, new(resolution.StepFor(drawnScale.X), resolution.StepFor(drawnScale.Y)));
        Collect(entry);
        (float mismatch, Raster? raster) = Nearest(entry, wanted);
        if (mismatch > SameScale && entry is { Job: null, IsBroken: false })
        {
            // What is first seen small is usually popping in, and would be blurred all the way up.
            bool mayGrow = raster is null && !workshop.IsPatient;
            Start(entry, sprite, mayGrow ? Vector2.Max(wanted, new Vector2(resolution.Natural)) : wanted);
            Collect(entry);
            (_, raster) = Nearest(entry, wanted);
        }

        workshop.HasSkipped |= raster is null && !entry.IsBroken;
        return raster;
    }

    /// <summary>A sprite that the game has let go is not kept as pixels either.</summary>
    public void Age()
    {
        _entries.Age(IsLetGo);
        _backdrops.Age(IsLetGo);
    }

    private static bool IsLetGo(Sprite sprite, Entry entry) => entry.Job is null && !sprite.IsReady;

    private static void Forget(Entry entry, Action<Raster> forget)
    {
        foreach ((_, Raster raster) in entry.Rasters)
        {
            forget(raster);
        }
    }

    /// <summary>The scale, or less where it would make a side or the whole raster too large.</summary>
    private static Vector2 Finest(Sprite sprite, Vector2 scale)
    {
        Vector2 size = sprite.Bounds.Size * Sprite.PixelsPerUnit;
        if (sprite.IsEvenAcross)
        {
            scale.X = EvenPixels / size.X;
        }

        scale = Vector2.Min(scale, new Vector2(LongestSide) / size);
        return scale * MathF.Min(1, MathF.Sqrt(MostPixels / (size.X * scale.X * size.Y * scale.Y)));
    }

    private static void Start(Entry entry, Sprite sprite, Vector2 scale)
    {
        entry.Job = Painters.Run(() =>
        {
            entry.JobScale = Finest(sprite, scale);
            Vector2 size = Vector2.Round(sprite.Bounds.Size * Sprite.PixelsPerUnit * entry.JobScale);
            return Raster.PackedFromSvg(sprite, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        });
    }

    /// <returns>The raster nearest in scale, and how many times too coarse or too fine it is along its worse axis.</returns>
    private static (float Mismatch, Raster? Raster) Nearest(Entry entry, Vector2 wanted)
    {
        (float Mismatch, Raster? Raster) best = (float.PositiveInfinity, null);
        foreach ((Vector2 scale, Raster raster) in entry.Rasters)
        {
            Vector2 ratio = Vector2.Max(scale / wanted, wanted / scale);
            float mismatch = MathF.Max(ratio.X, ratio.Y);
            if (mismatch < best.Mismatch)
            {
                best = (mismatch, raster);
            }
        }

        return best;
    }

    private void Collect(Entry entry)
    {
        Task? job = entry.Job;
        if (workshop.Collect(ref entry.Job) is { } raster)
        {
            entry.Rasters.Enqueue((entry.JobScale, raster));
            if (entry.Rasters.Count > MostScales)
            {
                forget(entry.Rasters.Dequeue().Raster);
            }
        }

        entry.IsBroken |= job is { IsFaulted: true };
    }

    private Entry EntryOf(Sprite sprite)
    {
        AgingCache<Sprite, Entry> cache = sprite.IsBackdrop ? _backdrops : _entries;
        return cache.TryGet(sprite, out Entry? entry) ? entry : cache.Add(sprite, new());
    }

    private sealed class Entry
    {
        public readonly Queue<(Vector2 Scale, Raster Raster)> Rasters = [];
        public Task<Raster>? Job;
        public Vector2 JobScale;
        public bool IsBroken;
    }
}
