namespace Fendrovil.Engine;

/// <summary>Draws a photo or a camera's picture, centred on its object.</summary>
public sealed class BitmapRenderer : Renderer
{
    public Bitmap? Bitmap { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect Extent => Object.ToWorld(Rect.Around(Vector2.Zero, Size));

    protected internal override void Draw(ICanvas canvas, Colour tint)
    {
        if (Bitmap is not null)
        {
            canvas.Draw(Bitmap, Rect.Around(Vector2.Zero, Size), Object.World, tint);
        }
    }
}
