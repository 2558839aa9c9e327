using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>The repeating, mipmapped textures of meshes.</summary>
internal sealed class PatternStore(Gpu gpu, Workshop workshop)
{
    private const int LifetimeSeconds = 600;

    private readonly AgingCache<Texture, Entry> _entries =
        new(LifetimeSeconds, entry => gpu.Gl.DeleteTexture(entry.Handle));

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

    // Upside down, because texture coordinates start at the picture's bottom left.
    private static Task<Raster> Paint(Texture texture) =>
        Task.Run(() => Raster.FromSvg(texture, texture.Width, texture.Height, isUpsideDown: true));

    private static bool IsLetGo(Texture texture, Entry entry) => entry.Job is null && !texture.IsReady;

    private Entry EntryOf(Texture texture) =>
        _entries.TryGet(texture, out Entry? entry) ? entry : _entries.Add(texture, new Entry { Job = Paint(texture) });

    private sealed class Entry
    {
        public Task<Raster>? Job;
        public uint Handle;
    }
}
