using SkiaSharp;

namespace Fendrovil.Desktop.Pictures;

/// <summary>Turns bitmaps into the contents of PNG files, and back.</summary>
public static unsafe class Png
{
    /// <summary>Quick rather than small: the player is waiting for the photo.</summary>
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static byte[] Encode(Bitmap bitmap)
    {
        fixed (byte* pixels = bitmap.Pixels)
        {
            using var pixmap = new SKPixmap(LayoutOf(bitmap, SKAlphaType.Opaque), (nint)pixels);
            using SKData data = pixmap.Encode(Options) ?? throw new IOException("The picture could not be encoded.");
            return data.ToArray();
        }
    }

    /// <returns>Null if the data is not a whole picture.</returns>
    public static Bitmap? Decode(byte[] file)
    {
        using var stream = new SKMemoryStream(file);
        using var codec = SKCodec.Create(stream);
        if (codec is null)
        {
            return null;
        }

        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(LayoutOf(bitmap, SKAlphaType.Premul), bitmap.Pixels) == SKCodecResult.Success
            ? bitmap
            : null;
    }

    private static SKImageInfo LayoutOf(Bitmap bitmap, SKAlphaType alpha) =>
        new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, alpha);
}
