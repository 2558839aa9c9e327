using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Each sprite's rasters, at the scales it is drawn at. While one is painted another stands in. They are kept packed,
/// for the atlas copies them to the card only when it first shows them and when its page is wiped.
/// </summary>
/// <param name="forget">Told of each raster that is no longer kept.</param>
internal sealed class SpriteStore(Workshop workshop, Action<Raster> forget)
{
    private const int LifetimeSeconds = 600;
    private const int BackdropLifetimeSeconds = 10;
    private const int MostScales = 8;

    /// <summary>A backdrop many screens long is soft rather than enormous.</summary>
    private const float LongestSide = 4096;
    private const float MostPixels = 6_000_000;

    private readonly AgingCache<Sprite, Entry> _entries = new(LifetimeSeconds, entry => Forget(entry, forget));
    private readonly AgingCache<Sprite, Entry> _backdrops = new(BackdropLifetimeSeconds, entry => Forget(entry, forget));

    public Task Prepare(Sprite sprite, Resolution resolution)
    {
        Entry entry = EntryOf(sprite);
        if (entry is { Job: null, Rasters.Count: 0, IsBroken: false })
        {
            Start(entry, sprite, resolution.Natural);
        }

        return entry.Job ?? Task.CompletedTask;
    }

    /// <returns>Null until some raster of the sprite is ready.</returns>
    public Raster? Get(Sprite sprite, Resolution resolution, float drawnScale)
    {
        sprite.Keep();
        Entry entry = EntryOf(sprite);
        float wanted = MathF.Min(resolution.StepFor(drawnScale), FinestScale(sprite));
        Collect(entry);
        (float scale, Raster? raster) = Nearest(entry, wanted);
        if (scale != wanted && entry is { Job: null, IsBroken: false })
        {
            // What is first seen small is usually popping in, and would be blurred all the way up.
            bool mayGrow = raster is null && !workshop.IsPatient;
            Start(entry, sprite, mayGrow ? MathF.Max(wanted, resolution.Natural) : wanted);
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

    private static float FinestScale(Sprite sprite)
    {
        Vector2 size = sprite.Bounds.Size * Sprite.PixelsPerUnit;
        return MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
    }

    private static void Start(Entry entry, Sprite sprite, float scale)
    {
        entry.Job = Task.Run(() =>
        {
            entry.JobScale = MathF.Min(scale, FinestScale(sprite));
            Vector2 size = Vector2.Round(sprite.Bounds.Size * Sprite.PixelsPerUnit * entry.JobScale);
            return Raster.FromSvg(sprite, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1)).Pack();
        });
    }

    private static (float Scale, Raster? Raster) Nearest(Entry entry, float wanted)
    {
        (float Scale, Raster? Raster) best = (float.PositiveInfinity, null);
        foreach ((float scale, Raster raster) in entry.Rasters)
        {
            if (Mismatch(scale) < Mismatch(best.Scale))
            {
                best = (scale, raster);
            }
        }

        return best;

        float Mismatch(float scale) => MathF.Max(scale / wanted, wanted / scale);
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
        public readonly Queue<(float Scale, Raster Raster)> Rasters = [];
        public Task<Raster>? Job;
        public float JobScale;
        public bool IsBroken;
    }
}
