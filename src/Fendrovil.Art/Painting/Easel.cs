using System.Text;

namespace Fendrovil.Art.Painting;

/// <summary>
/// Paints a texture as SVG, in whatever units suit it, with y up. Later shapes cover earlier ones. Numbers are
/// formatted by the invariant culture, as the whole program is built with no other.
/// </summary>
public sealed class Easel(Rect area)
{
    private readonly StringBuilder _markup = new();

    /// <summary>A texture that shows <paramref name="area"/>; the painting is done when it is first drawn.</summary>
    public static Texture Texture(
        string name, int width, int height, Rect area, Action<Easel> paint, bool isSizedToScreen = false) =>
        new(name, width, height, () =>
        {
            var easel = new Easel(area);
            paint(easel);
            return easel.ToSvg();
        })
        { IsSizedToScreen = isSizedToScreen };

    public void Fill(Colour colour) =>
        Box(area.X - area.Width, area.Y - area.Height, area.Width * 3, area.Height * 3, colour);

    public void Box(float x, float y, float width, float height, Colour colour, float corner = 0) =>
        Add($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" {Filled(colour)}/>""");

    /// <summary>A box that fades from one colour at its bottom to another at its top.</summary>
    public void Gradient(Rect box, Colour bottom, Colour top)
    {
        string id = $"fade{_markup.Length}";
        Add($"""<linearGradient id="{id}" x2="0" y2="1">{Stop(0, bottom)}{Stop(1, top)}</linearGradient>""");
        Add($"""<rect x="{box.X}" y="{box.Y}" width="{box.Width}" height="{box.Height}" fill="url(#{id})"/>""");
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Colour colour) =>
        Add($"""<ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" {Filled(colour)}/>""");

    public void Dot(float x, float y, float radius, Colour colour) => Oval(x, y, radius, radius, colour);

    public void Hoop(float x, float y, float radius, Colour colour, float width) =>
        Add($"""<circle cx="{x}" cy="{y}" r="{radius}" {Stroked(colour, width)}/>""");

    public void Star(float x, float y, float radius, Colour colour, int points = 5)
    {
        IEnumerable<string> corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(corner * MathF.PI / points);
            float reach = corner % 2 == 0 ? radius : radius / 2;
            return $"{x + sin * reach} {y + cos * reach}";
        });
        Shape($"M{string.Join('L', corners)}Z", colour);
    }

    /// <param name="path">SVG path data.</param>
    public void Shape(string path, Colour colour) => Add($"""<path d="{path}" {Filled(colour)}/>""");

    /// <param name="path">SVG path data.</param>
    public void Line(string path, Colour colour, float width) => Add($"""<path d="{path}" {Stroked(colour, width)}/>""");

    /// <summary>
    /// Paints something that was drawn about the origin somewhere else, scaled and turned anticlockwise.
    /// </summary>
    public void Stamp(float x, float y, float scale, float degrees, Action<Easel> paint)
    {
        Add($"""<g transform="translate({x} {y}) rotate({degrees}) scale({scale})">""");
        paint(this);
        Add("</g>");
    }

    /// <summary>Appends SVG as it stands.</summary>
    public void Add(string markup) => _markup.Append(markup);

    public string ToSvg() =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{area.X} {-area.Max.Y} {area.Width} {area.Height}"
          stroke-linecap="round" stroke-linejoin="round"><g transform="scale(1 -1)">{_markup}</g></svg>
        """;

    private static string Filled(Colour colour) => $"fill=\"{colour.Hex}\" fill-opacity=\"{colour.A}\"";

    private static string Stroked(Colour colour, float width) =>
        $"fill=\"none\" stroke=\"{colour.Hex}\" stroke-opacity=\"{colour.A}\" stroke-width=\"{width}\"";

    private static string Stop(int offset, Colour colour) =>
        $"""<stop offset="{offset}" stop-color="{colour.Hex}" stop-opacity="{colour.A}"/>""";
}
