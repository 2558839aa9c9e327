using System.Runtime.InteropServices;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Fendrovil.Desktop.Pictures;

/// <summary>Premultiplied RGBA pixels, top row first, painted on any thread.</summary>
internal sealed class Raster
{
    public unsafe Raster(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height) = (width, height);
        Pixels = new uint[width * height];
        fixed (uint* pixels = Pixels)
        {
            var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, (nint)pixels);
            paint(surface.Canvas);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels { get; }

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>Stretches a drawing's view box over the whole raster.</summary>
    public static Raster FromSvg(Resource<string> drawing, int width, int height, bool isUpsideDown = false)
    {
        SvgDocument document = Parse(drawing);
        document.Width = width;
        document.Height = height;
        document.AspectRatio = new SvgAspectRatio(SvgPreserveAspectRatio.none);

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvgDocument(document) ?? throw Unreadable(drawing, cause: null);
        return new Raster(width, height, canvas =>
        {
            canvas.Scale(1, isUpsideDown ? -1 : 1, 0, height / 2f);
            canvas.DrawPicture(picture);
        });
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
