using Silk.NET.OpenGL;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// The canvas that draws with OpenGL. A live frame, from <see cref="BeginFrame"/> to <see cref="EndFrame"/>, leaves
/// out what is still being made; a <see cref="Photograph"/> waits for everything.
/// </summary>
public sealed class GlCanvas : ICanvas
{
    private const int FramesPerSecond = 60;

    /// <summary>From the engine's depth range, 0 to 1, to OpenGL's, -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Mesh Speck = new([default], [0, 0, 0]);

    private readonly Gpu _gpu;
    private readonly Workshop _workshop;
    private readonly FlatPainter _flats;
    private readonly PatternStore _patterns;
    private readonly PartPainter _parts;
    private readonly StillLayer _stills;
    private readonly Surface _backstage;
    private Surface _surface;
    private View _view;
    private int _frames;
    private bool _hasDrawnModels;

    /// <param name="report">Told of each picture, model or shader that cannot be made.</param>
    public GlCanvas(GL gl, Action<Exception> report)
    {
        _gpu = new Gpu(gl);
        _workshop = new Workshop(report);
        _flats = new FlatPainter(_gpu, _workshop);
        _patterns = new PatternStore(_gpu, _workshop);
        _parts = new PartPainter(_gpu, _patterns, _workshop);
        _stills = new StillLayer(_parts);
        _backstage = new Surface(gl, 1, 1);
        _surface = new Surface(gl, 1, 1);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public int DrawCalls => _gpu.DrawCalls;

    public int Triangles => _gpu.Triangles;

    /// <summary>Whether this frame has everything that was drawn on it.</summary>
    public bool IsComplete => !_workshop.HasSkipped;

    /// <summary>
    /// Whether a mesh lets go of its arrays once it is on the card. The window's canvas does, being the only one in its
    /// process; the shared one off screen does not, for tests and contact sheets read meshes that it has drawn.
    /// </summary>
    internal bool LetsGoOfMeshArrays
    {
        get => _parts.LetsGoOfArrays;
        set => _parts.LetsGoOfArrays = value;
    }

    public Task Prepare(Sprite sprite) => _flats.Prepare(sprite);

    public Task Prepare(Material material) =>
        Task.WhenAll(_patterns.Prepare(material.Texture), _patterns.Prepare(material.SecondTexture));

    /// <summary>
    /// Draws a speck of a material aside, between two frames. That uploads its textures and has the driver compile its
    /// shader, which would otherwise stall the frame that first shows it.
    /// </summary>
    public void Rehearse(Material material)
    {
        _backstage.Begin();
        _backstage.PrepareForModels();
        _parts.Draw(default, new PartDraw(Speck, material, Matrix4x4.Identity, Matrix4x4.Identity, Colour.White));
    }

    /// <summary>Sets the size of live frames.</summary>
    /// <returns>Whether it changed, which loses the kept picture.</returns>
    public bool Resize(int width, int height)
    {
        if (_surface.Whole == new PixelBox(0, 0, width, height))
        {
            return false;
        }

        _surface.Dispose();
        _stills.Forget();
        Use(new Surface(_gpu.Gl, width, height));
        return true;
    }

    public void BeginFrame()
    {
        if (++_frames % FramesPerSecond == 0)
        {
            if (_flats.Age() | _patterns.Age() | _parts.Age())
            {
                NativeHeap.GiveBack();
            }
        }

        _gpu.ResetTally();
        _hasDrawnModels = false;
        _workshop.HasSkipped = false;
        _surface.Begin();
    }

    /// <param name="keep">False throws this frame away, so that the one before is still presented.</param>
    public void EndFrame(bool keep = true)
    {
        Flush();
        _surface.End(keep);
    }

    /// <summary>Copies the kept picture into an area of the window, and fills the rest with bars.</summary>
    public void Present(PixelBox area) => _surface.Present(area);

    /// <summary>The kept picture.</summary>
    internal Bitmap Read() => _surface.Read();

    /// <summary>Draws one whole frame aside, between two live ones.</summary>
    /// <param name="naturalScale">Real pixels per sprite pixel, if not those of the interface camera.</param>
    public Bitmap Photograph(int width, int height, Action<ICanvas> draw, float? naturalScale = null)
    {
        Surface live = _surface;
        using var aside = new Surface(_gpu.Gl, width, height);
        try
        {
            Use(aside, naturalScale);
            _workshop.IsPatient = true;
            BeginFrame();
            draw(this);
        }
        finally
        {
            EndFrame();
            _workshop.IsPatient = false;
            Use(live);
        }

        return aside.Read();
    }

    public void BeginView(in View view)
    {
        Flush();
        _view = view with { ViewProjection = view.ViewProjection * ToGlDepth };
        PixelBox viewport = _surface.Whole.Part(view.Viewport);
        _flats.BeginView(_view.ViewProjection, viewport);
        _surface.BeginView(viewport, view.Background);
    }

    public void Clip(Rect? area)
    {
        Flush();
        _surface.Clip(area);
    }

    public Part[]? PartsOf(Model model) => _workshop.PartsOf(model);

    public void Draw(in SpriteDraw sprite) => Flats().Draw(sprite);

    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint) => Flats().Draw(text, world, tint);

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint) =>
        Flats().Draw(bitmap, area, world, tint);

    public void Draw(in PartDraw part)
    {
        // Only the models that open a live frame have nothing behind them that may have changed.
        if (part.Material.Blend == Blend.Opaque && !_hasDrawnModels && _surface.IsBlank && !_workshop.IsPatient)
        {
            _stills.Add(part);
            return;
        }

        Flush();
        _surface.PrepareForModels();
        _parts.Draw(_view, part);
    }

    private void Flush()
    {
        FlushStills();
        _flats.Flush();
    }

    private void FlushStills()
    {
        if (_stills.HasParts)
        {
            _hasDrawnModels = true;
            _stills.Draw(_view, _surface);
        }
    }

    private FlatPainter Flats()
    {
        FlushStills();
        _surface.PaintBackground();
        return _flats;
    }

    private void Use(Surface surface, float? naturalScale = null)
    {
        _surface = surface;
        _patterns.Suit(surface.Whole.Height);
        _flats.Suit(naturalScale is { } scale ? new Resolution(scale) : Resolution.ForScreen(surface.Whole.Height));
    }
}
