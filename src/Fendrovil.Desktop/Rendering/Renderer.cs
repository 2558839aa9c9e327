using Fendrovil.Desktop.Text;
using Silk.NET.OpenGL;
using Texture = Fendrovil.Engine.Texture;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Draws frames with OpenGL: <see cref="BeginFrame"/>, the canvas's calls, then <see cref="EndFrame"/>.</summary>
public sealed class Renderer : ICanvas
{
    private const int FramesPerSecond = 60;
    private const int LabelLifetimeSeconds = 20;

    /// <summary>From the engine's depth range, 0 to 1, to OpenGL's, -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Gpu _gpu;
    private readonly Workshop _workshop;
    private readonly QuadBatch _batch;
    private readonly Atlas _atlas;
    private readonly SpriteStore _sprites;
    private readonly BitmapStore _bitmaps;
    private readonly PatternStore _patterns;
    private readonly PartPainter _parts;
    private readonly AgingCache<(TextBlock Text, float Scale), Lettering> _labels = new(LabelLifetimeSeconds);
    private Surface _surface;
    private Resolution _resolution;
    private View _view;
    private PixelBox _viewport;
    private int _frames;

    /// <param name="isPatient">Waits for whatever is still being painted, instead of leaving it out of the frame.</param>
    public Renderer(GL gl, int width, int height, bool isPatient)
    {
        _gpu = new Gpu(gl);
        _workshop = new Workshop(isPatient);
        _batch = new QuadBatch(_gpu);
        _atlas = new Atlas(_gpu, _batch);
        _sprites = new SpriteStore(_workshop);
        _bitmaps = new BitmapStore(_gpu);
        _patterns = new PatternStore(_gpu, _workshop);
        _parts = new PartPainter(_gpu, _patterns);
        _surface = NewSurface(width, height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public int DrawCalls => _gpu.DrawCalls;

    public int Triangles => _gpu.Triangles;

    /// <summary>Whether this frame has everything that was drawn on it.</summary>
    public bool IsComplete => !_workshop.HasSkipped;

    /// <summary>
    /// The real pixels per sprite pixel at which most things appear, and are sharpest. Resizing sets it to the
    /// interface camera's.
    /// </summary>
    public float NaturalScale
    {
        get => _resolution.Natural;
        set => _resolution = new Resolution(value);
    }

    public Task Prepare(Sprite sprite) => _sprites.Prepare(sprite, _resolution);

    public Task Prepare(Texture texture) => _patterns.Prepare(texture);

    /// <returns>Whether the size changed, which loses the kept picture.</returns>
    public bool Resize(int width, int height)
    {
        if (_surface.Whole == new PixelBox(0, 0, width, height))
        {
            return false;
        }

        _surface.Dispose();
        _surface = NewSurface(width, height);
        return true;
    }

    public void BeginFrame()
    {
        _batch.Flush();
        if (++_frames % FramesPerSecond == 0)
        {
            _atlas.Age();
            _sprites.Age();
            _bitmaps.Age();
            _patterns.Age();
            _parts.Age();
            _labels.Age();
        }

        _gpu.ResetTally();
        _workshop.HasSkipped = false;
        _surface.Begin();
    }

    /// <param name="keep">False throws this frame away, so that the one before is still read and presented.</param>
    public void EndFrame(bool keep = true)
    {
        _batch.Flush();
        _surface.EndView();
        if (keep)
        {
            _surface.Keep();
        }
    }

    public Bitmap Read() => _surface.Kept.Read();

    /// <summary>Copies the picture into an area of the window, and fills the rest with bars.</summary>
    public void Present(PixelBox area, Colour bars)
    {
        GL gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(bars.R, bars.G, bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _surface.Kept.CopyTo(0, _surface.Whole, area);
    }

    public void BeginView(in View view)
    {
        _batch.Flush();
        _view = view with { ViewProjection = view.ViewProjection * ToGlDepth };
        _viewport = _surface.Whole.Part(view.Viewport);
        _surface.BeginView(_viewport, view.Background);
    }

    public void Clip(Rect? area)
    {
        _batch.Flush();
        _surface.Clip(area);
    }

    public void Draw(in SpriteDraw sprite)
    {
        // Along an axis with borders only the middle stretches, and that has no detail to keep sharp.
        Vector4 borders = sprite.Sprite.Borders;
        Vector2 stretch = sprite.Area.Size / sprite.Sprite.Bounds.Size;
        stretch = new Vector2(borders.X + borders.Z > 0 ? 1 : stretch.X, borders.Y + borders.W > 0 ? 1 : stretch.Y);

        Matrix4x4 toClip = sprite.World * _view.ViewProjection;
        float scale = DrawnScale(toClip, sprite.Area, stretch);
        if (scale > 0 && sprite.Tint.A > 0 && _sprites.Get(sprite.Sprite, _resolution, scale) is { } raster)
        {
            StampOf(_atlas.PatchOf(raster), toClip, sprite.Tint, sprite.Glows).Lay(sprite);
        }
    }

    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint)
    {
        Matrix4x4 toClip = world * _view.ViewProjection;
        float scale = DrawnScale(toClip, default, Vector2.One);
        if (!(scale > 0 && tint.A > 0))
        {
            return;
        }

        // Lettering is quick enough to do on the spot, so a label whose text changes never misses a frame.
        float step = _resolution.StepFor(MathF.Max(scale, _resolution.Natural / 2));
        if (!_labels.TryGet((text, step), out Lettering? label))
        {
            label = _labels.Add((text, step), Lettering.Paint(text, step));
        }

        if (MathF.Abs(scale - step) < 0.001f)
        {
            SnapToPixels(ref toClip);
        }

        StampOf(_atlas.PatchOf(label.Raster), toClip, tint).Stretch(label.Area);
    }

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint) =>
        StampOf(_bitmaps.PatchOf(bitmap), world * _view.ViewProjection, tint).Stretch(area);

    public void Draw(in PartDraw part)
    {
        _batch.Flush();
        _surface.PrepareForModels();
        _parts.Draw(_view, part);
    }

    private Surface NewSurface(int width, int height)
    {
        _resolution = Resolution.ForScreen(height);
        _atlas.Suit(height);
        return new Surface(_gpu.Gl, width, height);
    }

    private Stamp StampOf(Patch patch, in Matrix4x4 toClip, Colour tint, bool glows = false)
    {
        _surface.PrepareForSprites();
        return new Stamp(_batch, patch, toClip, tint, glows);
    }

    /// <summary>Letters that are drawn pixel for pixel are only crisp if they sit on the grid.</summary>
    private void SnapToPixels(ref Matrix4x4 toClip)
    {
        Vector2 half = _viewport.Size / 2;
        Vector2 pixel = new Vector2(toClip.M41, toClip.M42) / toClip.M44 * half + half;
        Vector2 nudge = (Vector2.Round(pixel) - pixel) / half * toClip.M44;
        toClip.M41 += nudge.X;
        toClip.M42 += nudge.Y;
    }

    /// <summary>Real pixels per sprite pixel at the middle of an area; not above 0 if nothing would show.</summary>
    private float DrawnScale(in Matrix4x4 toClip, Rect area, Vector2 stretch)
    {
        float distance = MathF.Abs(Vector4.Transform(area.Centre, toClip).W);
        Vector2 half = _viewport.Size / (2 * distance * Sprite.PixelsPerUnit);
        return MathF.Max(
            (new Vector2(toClip.M11, toClip.M12) * half).Length() * stretch.X,
            (new Vector2(toClip.M21, toClip.M22) * half).Length() * stretch.Y);
    }
}
