using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Text;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Draws sprites, labels and bitmaps, each rasterised as finely as it appears on the screen.</summary>
internal sealed class FlatPainter
{
    private const int LabelLifetimeSeconds = 20;

    private readonly QuadBatch _batch;
    private readonly Atlas _atlas;
    private readonly SpriteStore _sprites;
    private readonly BitmapStore _bitmaps;
    private readonly AgingCache<(TextBlock Text, float Scale), Lettering> _labels = new(LabelLifetimeSeconds);
    private Resolution _resolution;
    private Matrix4x4 _viewProjection;
    private Vector2 _halfViewport;

    public FlatPainter(Gpu gpu, Workshop workshop)
    {
        _batch = new QuadBatch(gpu);
        _atlas = new Atlas(gpu, _batch);
        _sprites = new SpriteStore(workshop, _atlas.Forget);
        _bitmaps = new BitmapStore(gpu);
    }

    public void Suit(Resolution resolution)
    {
        _resolution = resolution;
        _atlas.Suit(resolution);
    }

    public Task Prepare(Sprite sprite) => _sprites.Prepare(sprite, _resolution);

    public void BeginView(in Matrix4x4 viewProjection, PixelBox viewport) =>
        (_viewProjection, _halfViewport) = (viewProjection, viewport.Size / 2);

    public void Draw(in SpriteDraw sprite)
    {
        // Along an axis with borders only the middle stretches, and that has no detail to keep sharp.
        Vector4 borders = sprite.Sprite.Borders;
        Vector2 stretch = sprite.Area.Size / sprite.Sprite.Bounds.Size;
        stretch = new Vector2(borders.X + borders.Z > 0 ? 1 : stretch.X, borders.Y + borders.W > 0 ? 1 : stretch.Y);

        Matrix4x4 toClip = sprite.World * _viewProjection;
        float scale = DrawnScale(toClip, sprite.Area.Centre);
        if (scale > 0 && sprite.Tint.A > 0 && _sprites.Get(sprite.Sprite, _resolution, scale * stretch) is { } raster)
        {
            new Stamp(_batch, _atlas.PatchOf(raster), toClip, sprite.Tint, sprite.Glows).Lay(sprite);
        }
    }

    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint)
    {
        Matrix4x4 toClip = world * _viewProjection;
        float scale = DrawnScale(toClip, Vector2.Zero);
        if (!(scale > 0 && tint.A > 0 && text.Style.Size * text.Scale > 0))
        {
            return;
        }

        // Lettering is quick enough to do on the spot, so a label whose text changes never misses a frame.
        float step = _resolution.StepFor(MathF.Max(scale, _resolution.Natural / 2));
        if (!_labels.TryGet((text, step), out Lettering? label))
        {
            label = _labels.Add((text, step), Lettering.Paint(text, step));
        }

        if (MathF.Abs(scale - step) < 0.005f)
        {
            SnapToPixels(ref toClip);
        }

        new Stamp(_batch, _atlas.PatchOf(label.Raster), toClip, tint).Stretch(label.Area);
    }

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint) =>
        new Stamp(_batch, _bitmaps.PatchOf(bitmap), world * _viewProjection, tint).Stretch(area);

    public void Flush() => _batch.Flush();

    /// <returns>Whether anything was taken off the graphics card.</returns>
    public bool Age()
    {
        _sprites.Age();
        _labels.Age();
        return _atlas.Age() | _bitmaps.Age();
    }

    /// <summary>Letters that are drawn pixel for pixel are only crisp if they sit on the grid.</summary>
    private void SnapToPixels(ref Matrix4x4 toClip)
    {
        Vector2 pixel = new Vector2(toClip.M41, toClip.M42) / toClip.M44 * _halfViewport + _halfViewport;
        Vector2 nudge = (Vector2.Round(pixel) - pixel) / _halfViewport * toClip.M44;
        toClip.M41 += nudge.X;
        toClip.M42 += nudge.Y;
    }

    /// <summary>
    /// Real pixels per sprite pixel at a point of the picture, along the axis that is drawn larger; not above 0 if
    /// nothing would show. A picture squashed and stretched as it bounces is painted at one scale for both axes.
    /// </summary>
    private float DrawnScale(in Matrix4x4 toClip, Vector2 point)
    {
        Vector2 pixels = _halfViewport / (MathF.Abs(Vector4.Transform(point, toClip).W) * Sprite.PixelsPerUnit);
        return MathF.Max(
            (new Vector2(toClip.M11, toClip.M12) * pixels).Length(),
            (new Vector2(toClip.M21, toClip.M22) * pixels).Length());
    }
}
