using System.IO.Compression;
using System.Runtime.InteropServices;
using Fendrovil.Desktop.Rendering;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Fendrovil.Desktop.Pictures;

/// <summary>
/// Premultiplied RGBA pixels, top row first, painted on any thread. A raster that mostly waits, to be copied to the
/// graphics card now and then, can be packed: flat colours and clear margins shrink it to a fraction.
/// </summary>
internal sealed class Raster
{
    private readonly uint[]? _pixels;
    private readonly byte[]? _packed;

    public unsafe Raster(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height) = (width, height);
        _pixels = new uint[width * height];
        fixed (uint* pixels = _pixels)
        {
            Paint(pixels, width, height, paint);
        }
    }

    private Raster(int width, int height, byte[] packed) => (Width, Height, _packed) = (width, height, packed);

    public int Width { get; }

    public int Height { get; }

    public int Area => Width * Height;

    public bool IsPacked => _packed is not null;

    /// <summary>Those of a raster that is not packed.</summary>
    public uint[] Pixels => _pixels ?? throw new InvalidOperationException("A packed raster's pixels are copied out.");

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>
    /// Paints a raster that is packed straight away. Its pixels are painted outside the collected heap and handed back
    /// at once, where an array would stay until the collector's next full sweep: a scene that opens with a few large
    /// pictures would otherwise hold each of them twice for a while.
    /// </summary>
    public static unsafe Raster Packed(int width, int height, Action<SKCanvas> paint)
    {
        using var scratch = new ScratchPixels(width * height, isClear: true);
        fixed (uint* pixels = scratch.Pixels)
        {
            Paint(pixels, width, height, paint);
        }

        return new Raster(width, height, Pack(scratch.Bytes));
    }

    /// <summary>Writes the rows, each <paramref name="stride"/> pixels after the one before.</summary>
    public void CopyTo(Span<uint> destination, int stride)
    {
        if (_pixels is not null)
        {
            for (int y = 0; y < Height; y++)
            {
                _pixels.AsSpan(y * Width, Width).CopyTo(destination[(y * stride)..]);
            }

            return;
        }

        using var unpacker = new DeflateStream(new MemoryStream(_packed!), CompressionMode.Decompress);
        for (int y = 0; y < Height; y++)
        {
            unpacker.ReadExactly(MemoryMarshal.AsBytes(destination.Slice(y * stride, Width)));
        }
    }

    /// <summary>Stretches a drawing's view box over the whole raster.</summary>
    public static Raster FromSvg(Resource<string> drawing, int width, int height, bool isUpsideDown = false) =>
        FromSvg(drawing, width, height, isUpsideDown, paint => new Raster(width, height, paint));

    /// <summary>The same, <see cref="Packed"/>.</summary>
    public static Raster PackedFromSvg(Resource<string> drawing, int width, int height) =>
        FromSvg(drawing, width, height, isUpsideDown: false, paint => Packed(width, height, paint));

    private static Raster FromSvg(
        Resource<string> drawing, int width, int height, bool isUpsideDown, Func<Action<SKCanvas>, Raster> make)
    {
        SvgDocument document = Parse(drawing);
        document.Width = width;
        document.Height = height;
        document.AspectRatio = new SvgAspectRatio(SvgPreserveAspectRatio.none);

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvgDocument(document) ?? throw Unreadable(drawing, cause: null);
        return make(canvas =>
        {
            canvas.Scale(1, isUpsideDown ? -1 : 1, 0, height / 2f);
            canvas.DrawPicture(picture);
        });
    }

    private static unsafe void Paint(uint* pixels, int width, int height, Action<SKCanvas> paint)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout, (nint)pixels);
        paint(surface.Canvas);
    }

    private static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(pixels);
        }

        return packed.ToArray();
    }

    private static SvgDocument Parse(Resource<string> drawing)
    {
        try
        {
            return SvgService.FromSvg(drawing.Value) ?? throw Unreadable(drawing, cause: null);
        }
        catch (System.Xml.XmlException error)
        {
            throw Unreadable(drawing, error);
        }
    }

    private static InvalidDataException Unreadable(Resource<string> drawing, Exception? cause) =>
        new($"The picture {drawing.Name} is not valid SVG. {cause?.Message}", cause);
}
