/*
 * Keeps a texture for each bitmap and repaints it only when the bitmap's version has moved on; a
 * texture goes at the sixth call of Age since its last use.
 */
namespace Fendrovil.Desktop.Rendering;

/// <summary>The textures of photos and of the camera's picture, refreshed whenever their pixels change.</summary>
internal sealed class BitmapStore(Gpu gpu)
{
    private const int LifetimeSeconds = 5;

    private readonly AgingCache<Bitmap, Entry> _entries =
        new(LifetimeSeconds, entry => gpu.Gl.DeleteTexture(entry.Handle));

    public Patch PatchOf(Bitmap bitmap)
    {
        if (!_entries.TryGet(bitmap, out Entry? entry))
        {
            entry = _entries.Add(bitmap, new Entry(gpu.NewTexture(bitmap.Width, bitmap.Height, [])));
        }

        if (entry.Version != bitmap.Version)
        {
            entry.Version = bitmap.Version;
            gpu.Paint(entry.Handle, new PixelBox(0, 0, bitmap.Width, bitmap.Height), bitmap.Pixels);
            gpu.MakeMipmaps();
        }

        return Patch.Whole(entry.Handle);
    }

    public bool Age() => _entries.Age();

    private sealed record Entry(uint Handle)
    {
        /// <summary>
        /// Null until the first paint, so a new entry is filled even if its bitmap's version is 0.
        /// </summary>
        public int? Version { get; set; }
    }
}
