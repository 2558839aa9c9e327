using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>The repeating, mipmapped textures of meshes.</summary>
internal sealed class PatternStore(Gpu gpu, Workshop workshop)
{
    private const int LifetimeSeconds = 600;

    /// <summary>
    /// The longest side that a texture sized to the screen is painted at, as a share of the picture's height. The walls
    /// and floors that show a pattern largest, in the living room and the bathroom, show no more detail than this: on a
    /// screen 960 pixels high, patterns of 640 pixels gave the same rooms as patterns of 384 to within a few pixels,
    /// and took almost three times the memory.
    /// </summary>
    private const float MostSidePerScreenHeight = 0.4f;

    private readonly AgingCache<Texture, Entry> _entries =
        new(LifetimeSeconds, entry => gpu.Gl.DeleteTexture(entry.Handle));

    private int _pictureHeight;

    /// <summary>
    /// Paints the textures sized to the screen as finely as a picture of this height can show them. A picture taller
    /// than any before has them all painted anew; a shorter one makes do with them.
    /// </summary>
    public void Suit(int pictureHeight)
    {
        if (pictureHeight > _pictureHeight)
        {
            _pictureHeight = pictureHeight;
            _entries.Age(static (texture, _) => texture.IsSizedToScreen);
        }
    }

    public Task Prepare(Texture? texture) => (texture is null ? null : EntryOf(texture).Job) ?? Task.CompletedTask;

    /// <summary>False while the texture is being painted. No texture at all gives the handle 0.</summary>
    public bool TryGet(Texture? texture, out uint handle)
    {
        handle = 0;
        if (texture is null)
        {
            return true;
        }

        texture.Keep();
        Entry entry = EntryOf(texture);
        if (workshop.Collect(ref entry.Job) is { } raster)
        {
            entry.Handle = gpu.NewTexture(raster.Width, raster.Height, raster.Bytes, repeats: true);
            gpu.MakeMipmaps();
        }

        workshop.HasSkipped |= entry.Job is not null;
        handle = entry.Handle;
        return handle != 0;
    }

    /// <summary>A texture whose picture the game has let go is not kept on the card either.</summary>
    public bool Age() => _entries.Age(IsLetGo);

    /// <summary>A size made no larger than a picture of that height can show, and of the same shape.</summary>
    /// <param name="pictureHeight">0 before any picture, which leaves the size as it is.</param>
    internal static (int Width, int Height) PaintedSize(int width, int height, int pictureHeight)
    {
        if (pictureHeight <= 0)
        {
            return (width, height);
        }

        float mostSide = MathF.Round(pictureHeight * MostSidePerScreenHeight);
        float scale = MathF.Min(1, mostSide / Math.Max(width, height));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    // Upside down, because texture coordinates start at the picture's bottom left.
    private Task<Raster> Paint(Texture texture)
    {
        (int width, int height) = texture.IsSizedToScreen
            ? PaintedSize(texture.Width, texture.Height, _pictureHeight)
            : (texture.Width, texture.Height);
        return Painters.Run(() => Raster.FromSvg(texture, width, height, isUpsideDown: true));
    }

    private static bool IsLetGo(Texture texture, Entry entry) => entry.Job is null && !texture.IsReady;

    private Entry EntryOf(Texture texture) =>
        _entries.TryGet(texture, out Entry? entry) ? entry : _entries.Add(texture, new Entry { Job = Paint(texture) });

    private sealed class Entry
    {
        public Task<Raster>? Job;
        public uint Handle;
    }
}
