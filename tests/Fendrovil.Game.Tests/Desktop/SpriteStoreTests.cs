/*
 * Checks how sprites become rasters, and at what size. The store works in two steps: Get returns
 * what it has and takes note of the scale asked for, and a later Prepare paints what was found
 * wanting. So the tests of stretching call Prepare, Get, Prepare and Get again, and only the last
 * raster has the size they check. The other tests compare pixels with a raster painted straight
 * from the SVG. A fault in the workshop is thrown on, not swallowed.
 */
using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>The rasters that sprites are kept as between their trips to the graphics card.</summary>
public sealed class SpriteStoreTests
{
    /// <summary>
    /// Spare pixels at the end of each row of the copy, so that a copy that ignored the stride
    /// would land in the wrong place.
    /// </summary>
    private const int Margin = 3;

    private static readonly Resolution Natural = new(1);

    private static readonly Sprite Badge = new("test badge", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#F5524F"/><stop offset="1" stop-color="#45B4F5"/>
          </linearGradient></defs>
          <circle cx="15" cy="15" r="12" fill="url(#g)"/><path d="M28 4L38 26H22Z" fill="#6FCB3C" opacity="0.6"/>
        </svg>
        """);

    /// <summary>
    /// The gradient runs from top to bottom only, so each row has one colour. The data-even
    /// attribute marks the picture as the same along x.
    /// </summary>
    private static readonly Sprite Band = new("test band", () => """
        <svg xmlns="http://www.w3.org/2000/svg" data-even="x" viewBox="0 0 96 40">
          <linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#62C0F8"/><stop offset="1" stop-color="#D4F3FF"/>
          </linearGradient>
          <rect width="96" height="40" fill="url(#g)"/>
        </svg>
        """);

    [Fact]
    public async Task ASpriteIsKeptPackedAndCopiesOutPixelForPixel()
    {
        var store = new SpriteStore(new Workshop(fault => throw fault), _ => { });
        await store.Prepare(Badge, Natural);
        Raster kept = store.Get(Badge, Natural, drawnScale: Vector2.One)!;
        // Painted afresh at the same size, as the measure for what the store kept.
        Raster painted = Raster.FromSvg(Badge, kept.Width, kept.Height);

        int stride = kept.Width + Margin;
        uint[] copy = new uint[kept.Height * stride];
        kept.CopyTo(copy, stride);

        Assert.True(kept.IsPacked);
        // Two empty rasters would be equal too, so something must have been painted.
        Assert.Contains(painted.Pixels, pixel => pixel is not 0);
        // Compared row by row, because the copy's rows are 3 pixels longer than the raster's.
        Assert.All(Enumerable.Range(0, kept.Height), y => Assert.Equal(
            painted.Pixels.AsSpan(y * kept.Width, kept.Width).ToArray(),
            copy.AsSpan(y * stride, kept.Width).ToArray()));
    }

    /// <summary>A window onto a large picture paints only what it shows, where the whole would have been.</summary>
    [Fact]
    public void ACroppedSpriteIsThatPartOfTheWholeAndPivotsWhereItDoes()
    {
        // Edges on whole pixels, which paint the same wherever they fall.
        var blocks = new Sprite("test blocks", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
              <rect width="40" height="30" fill="#F5524F"/><rect x="14" y="9" width="12" height="13" fill="#45B4F5"/>
              <rect x="31" y="18" width="5" height="9" fill="#6FCB3C" opacity="0.6"/>
            </svg>
            """);
        // Bounds are in units of 96 pixels, with y pointing up from the picture's top left. This
        // is x from 20 to 40 and y from 15 to 30 of the drawing, its lower right quarter.
        var lowerRight = new Rect(20 / 96f, -30 / 96f, 20 / 96f, 15 / 96f);
        Sprite cropped = blocks.Cropped(lowerRight);
        Raster whole = Raster.FromSvg(blocks, 40, 30);
        Raster part = Raster.FromSvg(cropped, 20, 15);

        Assert.Equal(lowerRight, cropped.Bounds);
        // Asking for the same crop again gives the same object, so whatever is kept by sprite is
        // found again.
        Assert.Same(cropped, blocks.Cropped(lowerRight));
        // The background, the blue block and the green one blended over the background all reach
        // into the crop.
        Assert.Equal(3, part.Pixels.Distinct().Count());
        // Row y of the part is row 15 + y of the whole, from column 20 on.
        Assert.All(Enumerable.Range(0, 15), y => Assert.Equal(
            whole.Pixels.AsSpan(((15 + y) * 40) + 20, 20).ToArray(), part.Pixels.AsSpan(y * 20, 20).ToArray()));
    }

    /// <summary>A sky that spans the screen but is a band across it would otherwise be painted as a huge square.</summary>
    [Fact]
    public async Task ASpriteStretchedOneWayIsPaintedFinerOnlyThatWay()
    {
        var store = new SpriteStore(new Workshop(fault => throw fault), _ => { });
        await store.Prepare(Badge, Natural);
        // Nothing is painted at this scale yet, so the natural raster of 40 by 30 is given
        // meanwhile.
        Raster? standIn = store.Get(Badge, Natural, drawnScale: new Vector2(8, 1));
        await store.Prepare(Badge, Natural);
        Raster stretched = store.Get(Badge, Natural, drawnScale: new Vector2(8, 1))!;

        Assert.Equal((40, 30), (standIn!.Width, standIn.Height));
        // Eight times 40 is 320 across, while the height stays at 30.
        Assert.Equal((320, 30), (stretched.Width, stretched.Height));
    }

    /// <summary>A band of sky drawn across any screen, 2880 pixels wide, was a raster of that width.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public async Task ABandThatIsTheSameAllAlongIsPaintedAFewPixelsWideHoweverWideItIsDrawn(float across)
    {
        var store = new SpriteStore(new Workshop(fault => throw fault), _ => { });
        var drawnScale = new Vector2(across, 2);
        await store.Prepare(Band, Natural);
        // Only the asking matters here: it tells the store which scale to paint next.
        _ = store.Get(Band, Natural, drawnScale);
        await store.Prepare(Band, Natural);
        Raster band = store.Get(Band, Natural, drawnScale)!;
        uint[] pixels = new uint[band.Width * band.Height];
        band.CopyTo(pixels, band.Width);

        // The height follows the scale, 40 * 2 = 80. The width is 8 at either scale, where 96 * 30
        // would have been 2880.
        Assert.Equal((8, 80), (band.Width, band.Height));
        Assert.All(pixels.Chunk(band.Width), row => Assert.All(row, pixel => Assert.Equal(row[0], pixel)));
        // The first and last rows differ, so the gradient is there and the even rows are not just
        // a blank raster.
        Assert.NotEqual(pixels[0], pixels[^1]);
    }
}
