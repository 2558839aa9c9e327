using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>The rasters that sprites are kept as between their trips to the graphics card.</summary>
public sealed class SpriteStoreTests
{
    private const int Margin = 3;

    private static readonly Resolution Natural = new(1);

    private static readonly Sprite Badge = new("test badge", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#F5524F"/><stop offset="1" stop-color="#45B4F5"/>
          </linearGradient></defs>
          <circle cx="15" cy="15" r="12" fill="url(#g)"/><path d="M28 4L38 26H22Z" fill="#6FCB3C" opacity="0.6"/>
        </svg>
        """);

    [Fact]
    public async Task ASpriteIsKeptPackedAndCopiesOutPixelForPixel()
    {
        var store = new SpriteStore(new Workshop(fault => throw fault), _ => { });
        await store.Prepare(Badge, Natural);
        Raster kept = store.Get(Badge, Natural, drawnScale: Vector2.One)!;
        Raster painted = Raster.FromSvg(Badge, kept.Width, kept.Height);

        int stride = kept.Width + Margin;
        uint[] copy = new uint[kept.Height * stride];
        kept.CopyTo(copy, stride);

        Assert.True(kept.IsPacked);
        Assert.Contains(painted.Pixels, pixel => pixel is not 0);
        Assert.All(Enumerable.Range(0, kept.Height), y => Assert.Equal(
            painted.Pixels.AsSpan(y * kept.Width, kept.Width).ToArray(),
            copy.AsSpan(y * stride, kept.Width).ToArray()));
    }

    /// <summary>A sky that spans the screen but is a band across it would otherwise be painted as a huge square.</summary>
    [Fact]
    public async Task ASpriteStretchedOneWayIsPaintedFinerOnlyThatWay()
    {
        var store = new SpriteStore(new Workshop(fault => throw fault), _ => { });
        await store.Prepare(Badge, Natural);
        Raster? standIn = store.Get(Badge, Natural, drawnScale: new Vector2(8, 1));
        await store.Prepare(Badge, Natural);
        Raster stretched = store.Get(Badge, Natural, drawnScale: new Vector2(8, 1))!;

        Assert.Equal((40, 30), (standIn!.Width, standIn.Height));
        Assert.Equal((320, 30), (stretched.Width, stretched.Height));
    }
}
