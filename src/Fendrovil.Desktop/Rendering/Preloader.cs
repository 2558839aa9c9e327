namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// A canvas that draws nothing, but has what it is given made ahead of need. What a loading bar waits for gets every
/// core. The rest trickles in afterwards, so that it neither holds up a frame nor swells the heap.
/// </summary>
internal sealed class Preloader(GlCanvas canvas) : IPreloader
{
    private readonly Errands _urgent = new(canvas, Math.Max(Environment.ProcessorCount * 5, 2 * Errands.ModelCost));
    private readonly Errands _later = new(canvas, Errands.ModelCost);

    public bool IsUrgent { get; set; }

    public int Pending => _urgent.Count;

    public bool IsIdle => _urgent.Count + _later.Count == 0;

    private Errands Errands => IsUrgent ? _urgent : _later;

    /// <summary>To be called between frames.</summary>
    public void Advance()
    {
        bool isScreenWhole = canvas.IsComplete;
        _urgent.Advance();
        if (isScreenWhole && _urgent.Count == 0)
        {
            _later.Advance();
        }
    }

    public void Prepare(Sound sound) => Errands.Add(sound);

    public Part[]? PartsOf(Model model)
    {
        Errands.Add(model);
        return model.IsReady ? model.Value : null;
    }

    public void Draw(in SpriteDraw sprite) => Errands.Add(sprite.Sprite);

    public void Draw(in PartDraw part) => Errands.Add(part.Material);

    // Labels and bitmaps are made in the frame that first shows them.
    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint)
    {
    }

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint)
    {
    }

    public void BeginView(in View view)
    {
    }

    public void Clip(Rect? area)
    {
    }
}
