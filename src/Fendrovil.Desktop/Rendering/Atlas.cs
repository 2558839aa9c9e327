using System.Runtime.InteropServices;
using Fendrovil.Desktop.Pictures;
using Silk.NET.OpenGL;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Puts sprites and labels on the graphics card: on the shelves of one page, so that they share draw calls, unless
/// they are huge. A full page is wiped and refills with whatever is still being drawn, which is all the eviction and
/// compaction it needs.
/// </summary>
internal sealed class Atlas(Gpu gpu, QuadBatch batch)
{
    private const int SmallestPage = 2048;
    private const int PageInSpritePixels = 1700;
    private const int ShelfStep = 16;
    private const int HugeLifetimeSeconds = 10;

    /// <summary>A copy of each picture's edge surrounds it, so that filtering never reaches a neighbour.</summary>
    private const int Rim = 1;

    private readonly int _largestPage = gpu.Gl.GetInteger(GetPName.MaxTextureSize);
    private readonly AgingCache<Raster, uint> _huge = new(HugeLifetimeSeconds, gpu.Gl.DeleteTexture);
    private readonly Dictionary<Raster, Patch> _shelved = [];

    /// <summary>What is left of each shelf.</summary>
    private readonly List<PixelBox> _shelves = [];
    private uint _page;
    private int _side;

    /// <summary>Sizes the page to hold several screenfuls.</summary>
    public void Suit(Resolution resolution)
    {
        uint wanted = BitOperations.RoundUpToPowerOf2((uint)(resolution.Natural * PageInSpritePixels));
        int side = Math.Min(Math.Max((int)wanted, SmallestPage), _largestPage);
        if (side > _side)
        {
            Wipe();
            gpu.Gl.DeleteTexture(_page);
            (_page, _side) = (gpu.NewTexture(side, side, []), side);
        }
    }

    public Patch PatchOf(Raster raster)
    {
        if (_shelved.TryGetValue(raster, out Patch patch))
        {
            return patch;
        }

        // A tall one would have a shelf of its own, mostly empty: a few such, and a frame would fill the page twice.
        if (raster.Width <= _side / 2 && raster.Height <= _side / 4 && raster.Area <= _side * _side / 16)
        {
            return _shelved[raster] = Shelve(raster);
        }

        return Patch.Whole(_huge.TryGet(raster, out uint texture) ? texture : _huge.Add(raster, Upload(raster)));
    }

    public bool Age() => _huge.Age();

    /// <summary>Lets the raster go. Its place on the page is taken again when the page is wiped.</summary>
    public void Forget(Raster raster) => _shelved.Remove(raster);

    private Patch Shelve(Raster raster)
    {
        PixelBox spot = FindRoom(raster.Width + 2 * Rim, raster.Height + 2 * Rim);
        using var rimmed = new ScratchPixels(spot.Width * spot.Height);
        raster.CopyTo(rimmed.Pixels[((Rim * spot.Width) + Rim)..], spot.Width);
        for (int y = 0; y < spot.Height; y++)
        {
            Span<uint> row = rimmed.Pixels.Slice(y * spot.Width, spot.Width);
            int inside = Math.Clamp(y, Rim, raster.Height + Rim - 1);
            if (inside != y)
            {
                rimmed.Pixels.Slice(inside * spot.Width, spot.Width).CopyTo(row);
            }

            (row[0], row[^1]) = (row[Rim], row[^(Rim + 1)]);
        }

        gpu.Paint(_page, spot, rimmed.Bytes);
        var bottomLeft = new Vector2(spot.X + Rim, spot.Top - Rim);
        return new Patch(_page, bottomLeft / _side, new Vector2(raster.Width, -raster.Height) / _side);
    }

    private uint Upload(Raster raster)
    {
        using var pixels = new ScratchPixels(raster.Area);
        raster.CopyTo(pixels.Pixels, raster.Width);
        return gpu.NewTexture(raster.Width, raster.Height, pixels.Bytes);
    }

    private PixelBox FindRoom(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref PixelBox shelf in CollectionsMarshal.AsSpan(_shelves))
        {
            if (shelf.Width >= width && shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2)
            {
                shelf = shelf with { X = shelf.X + width, Width = shelf.Width - width };
                return new PixelBox(shelf.X - width, shelf.Y, width, height);
            }
        }

        if (_shelves.Count > 0 && _shelves[^1].Top + shelfHeight > _side)
        {
            Wipe();
        }

        int y = _shelves.Count > 0 ? _shelves[^1].Top : 0;
        _shelves.Add(new PixelBox(width, y, _side - width, shelfHeight));
        return new PixelBox(0, y, width, height);
    }

    private void Wipe()
    {
        batch.Flush();
        _shelves.Clear();
        _shelved.Clear();
    }
}
