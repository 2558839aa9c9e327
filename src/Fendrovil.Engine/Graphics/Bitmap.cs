namespace Fendrovil.Engine;

/// <summary>Opaque RGBA pixels, top row first: a photo, a screenshot or the camera's current picture.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Raised by whoever changes the pixels, so that the renderer knows to fetch them again.</summary>
    public int Version { get; set; }

    public Bitmap Cropped(int left, int top, int width, int height)
    {
        var cropped = new Bitmap(width, height);
        for (int row = 0; row < height; row++)
        {
            Pixels.AsSpan(((top + row) * Width + left) * 4, width * 4).CopyTo(cropped.Pixels.AsSpan(row * width * 4));
        }

        return cropped;
    }
}
