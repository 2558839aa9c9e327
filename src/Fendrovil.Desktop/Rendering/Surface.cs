using Silk.NET.OpenGL;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Where a picture is drawn. Only models need multisampling and depth, and both are slow without a graphics card, so
/// a view moves to the multisampled frame at its first model and is resolved back when it ends.
/// </summary>
internal sealed class Surface(GL gl, int width, int height) : IDisposable
{
    private const uint Samples = 4;

    private Frame? _smooth;
    private Frame? _still;
    private Frame _plain = new(gl, width, height);
    private Frame _kept = new(gl, width, height);
    private PixelBox _viewport;
    private PixelBox _scissor;
    private bool _isSmooth;

    /// <summary>A background not yet painted, because it is not yet known which frame the view will use.</summary>
    private Colour? _background;

    public PixelBox Whole { get; } = new(0, 0, width, height);

    /// <summary>The view has a background of its own, and nothing has been drawn on it yet.</summary>
    public bool IsBlank => _background is not null;

    public void Begin() => BeginView(Whole, Frame.Bars);

    public void BeginView(PixelBox viewport, Colour? background)
    {
        // A view in which nothing was drawn hands on its background, so that no frame is copied for its sake.
        background ??= viewport == _viewport ? _background : null;
        if (background is null || viewport != Whole || _isSmooth)
        {
            EndView();
        }

        (_viewport, _scissor, _background) = (viewport, viewport, background);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Enter(_plain);
    }

    public void Clip(Rect? area)
    {
        _scissor = area is { } fractions ? Whole.Part(fractions).Within(_viewport) : _viewport;
        Scissor(_scissor);
    }

    public void PaintBackground()
    {
        if (_background is { } colour)
        {
            _background = null;
            gl.ClearColor(colour.R, colour.G, colour.B, 1);
            Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    public void PrepareForModels()
    {
        if (_isSmooth)
        {
            return;
        }

        _isSmooth = true;
        _smooth ??= new Frame(gl, width, height, Samples);
        if (_background is null)
        {
            _plain.CopyTo(_smooth.Handle, _viewport, _viewport);
        }

        Enter(_smooth);
        PaintBackground();
        gl.DepthMask(true);
        Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Takes a copy of the view as it stands, depth included.</summary>
    public void KeepModels()
    {
        _still ??= new Frame(gl, width, height, Samples);
        _smooth!.CopyTo(_still.Handle, _viewport, _viewport, withDepth: true);
        Enter(_smooth);
    }

    /// <summary>Starts the view from that copy, in place of its background.</summary>
    public void RestoreModels()
    {
        (_isSmooth, _background) = (true, null);
        _still!.CopyTo(_smooth!.Handle, _viewport, _viewport, withDepth: true);
        Enter(_smooth);
    }

    /// <param name="keep">Makes this picture the one that is read and presented.</param>
    public void End(bool keep)
    {
        EndView();
        if (keep)
        {
            (_kept, _plain) = (_plain, _kept);
        }
    }

    public Bitmap Read() => _kept.Read();

    public void Present(PixelBox area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(Frame.Bars.R, Frame.Bars.G, Frame.Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _kept.CopyTo(0, Whole, area);
    }

    public void Dispose()
    {
        _smooth?.Dispose();
        _still?.Dispose();
        _plain.Dispose();
        _kept.Dispose();
    }

    private void EndView()
    {
        PaintBackground();
        if (_isSmooth)
        {
            _isSmooth = false;
            _smooth!.CopyTo(_plain.Handle, _viewport, _viewport);
        }
    }

    private void Enter(Frame frame)
    {
        frame.Bind();
        gl.Enable(EnableCap.ScissorTest);
        Scissor(_scissor);
    }

    private void Clear(ClearBufferMask buffers)
    {
        Scissor(_viewport);
        gl.Clear(buffers);
        Scissor(_scissor);
    }

    private void Scissor(PixelBox box) => gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
}
