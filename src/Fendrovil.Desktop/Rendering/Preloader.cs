namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// A canvas that draws nothing, but has what it is given made ahead of need. It starts only a few things at a time,
/// so that whatever a frame needs at once does not queue behind the whole house.
/// </summary>
internal sealed class Preloader(GlCanvas canvas) : ICanvas
{
    // Rough shares of the workers' time.
    private const int SpriteCost = 1;
    private const int TextureCost = 2;
    private const int ModelCost = 8;

    private static readonly int Budget = Math.Max(Environment.ProcessorCount * 5, 2 * ModelCost);

    private readonly HashSet<object> _wanted = [];
    private readonly Queue<object> _waiting = [];
    private readonly List<(object Thing, Task Job, int Cost)> _running = [];
    private int _spent;

    public int Pending => _wanted.Count;

    /// <summary>To be called every frame.</summary>
    public void Advance()
    {
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            (object thing, Task job, int cost) = _running[i];
            if (job.IsCompleted)
            {
                _running.RemoveAt(i);
                _wanted.Remove(thing);
                _spent -= cost;
                WantPatternsOf(thing is Model { IsReady: true } model ? model.Value : []);
            }
        }

        while (_spent < Budget && _waiting.TryDequeue(out object? next))
        {
            (Task job, int cost) = next switch
            {
                Model model => (model.Prepare(), ModelCost),
                Texture texture => (canvas.Prepare(texture), TextureCost),
                _ => (canvas.Prepare((Sprite)next), SpriteCost),
            };
            cost = job.IsCompleted ? 0 : cost;
            _running.Add((next, job, cost));
            _spent += cost;
        }
    }

    public Part[]? PartsOf(Model model)
    {
        Want(model);
        return model.IsReady ? model.Value : null;
    }

    public void Draw(in SpriteDraw sprite) => Want(sprite.Sprite);

    public void Draw(in PartDraw part) => WantPatternsOf(part.Material);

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

    private void WantPatternsOf(Part[] parts)
    {
        foreach (Part part in parts)
        {
            WantPatternsOf(part.Material);
        }
    }

    private void WantPatternsOf(Material material)
    {
        Want(material.Texture);
        Want(material.SecondTexture);
    }

    private void Want(object? thing)
    {
        if (thing is not null && _wanted.Add(thing))
        {
            _waiting.Enqueue(thing);
        }
    }
}
