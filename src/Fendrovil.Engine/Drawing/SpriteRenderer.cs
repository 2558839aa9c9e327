namespace Fendrovil.Engine;

/// <summary>Draws a sprite in its object's xy plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the picture to this size, centred on the object, with its borders kept as they are.</summary>
    public Vector2? Size { get; set; }

    /// <inheritdoc cref="SpriteDraw.Fill"/>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <inheritdoc cref="SpriteDraw.Glows"/>
    public bool Glows { get; set; }

    public override Rect Extent => Object.ToWorld(Area);

    private Rect Area => Size is { } size ? Rect.Around(Vector2.Zero, size) : Sprite?.Bounds ?? default;

    protected internal override void Draw(ICanvas canvas, Colour tint)
    {
        if (Sprite is not null)
        {
            canvas.Draw(new SpriteDraw(Sprite, Area, Object.World, tint)
            {
                Fill = Fill,
                FillDirection = FillDirection,
                Glows = Glows,
            });
        }
    }

    /// <summary>A hidden screen's backdrop is not worth its memory: it is quickly painted when it is shown.</summary>
    protected internal override void Preload(ICanvas preloader)
    {
        if (Object.IsActive || !Scene.IsPlaying || Sprite is { IsBackdrop: false })
        {
            base.Preload(preloader);
        }
    }
}
