namespace Fendrovil.Desktop.Rendering;

/// <summary>An area of whole pixels, from the bottom left.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part of this box that is given in fractions of it.</summary>
    public PixelBox Part(Rect fractions)
    {
        Vector2 min = Vector2.Round(fractions.Min * Size);
        Vector2 size = Vector2.Round(fractions.Max * Size) - min;
        return new PixelBox(X + (int)min.X, Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    public PixelBox Within(PixelBox other)
    {
        (int x, int y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new PixelBox(
            x, y, Math.Max(0, Math.Min(Right, other.Right) - x), Math.Max(0, Math.Min(Top, other.Top) - y));
    }

    /// <summary>The largest box of the given proportions that fits in the middle of this one.</summary>
    public PixelBox Fit(Vector2 proportions)
    {
        Vector2 scales = Size / proportions;
        Vector2 size = Vector2.Max(Vector2.Round(proportions * MathF.Min(scales.X, scales.Y)), Vector2.One);
        return new PixelBox(X + (Width - (int)size.X) / 2, Y + (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }
}
