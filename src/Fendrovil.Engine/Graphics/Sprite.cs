using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fendrovil.Engine;

/// <summary>
/// A flat picture, described in SVG and rasterised for the window's real size. It pivots on the SVG's origin, and
/// <see cref="PixelsPerUnit"/> of its user units make one world unit.
/// </summary>
public sealed partial class Sprite(string name, Func<string> svg) : Resource<string>(name, svg)
{
    /// <summary>A screen of 540 by 960 shows 10 units from top to bottom.</summary>
    public const float PixelsPerUnit = 96;

    /// <summary>In square units: about a quarter of the screen.</summary>
    private const float BackdropArea = 14;

    private static readonly ConcurrentDictionary<string, Sprite> Files = new();

    private readonly ConcurrentDictionary<string, Sprite> _variants = new();
    private Geometry? _geometry;

    /// <summary>A white square of one unit, to be tinted and stretched.</summary>
    public static Sprite Blank { get; } = new("blank", () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-48 -48 96 96" data-slice="8 8 8 8">
          <rect x="-48" y="-48" width="96" height="96" fill="#FFF"/>
        </svg>
        """);

    /// <summary>Where the picture lies around its pivot, in world units with y up.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>
    /// The left, top, right and bottom borders that keep their size when the picture is stretched, in world units.
    /// The SVG gives them in its own units, as a <c>data-slice</c> attribute of the root.
    /// </summary>
    public Vector4 Borders => Measure().Borders;

    /// <summary>
    /// Whether the picture is the same all along x, as a band of sky or water is: the SVG says so with a
    /// <c>data-even="x"</c> attribute of the root. However wide it is drawn, a few pixels across hold all of it.
    /// </summary>
    public bool IsEvenAcross => Measure().IsEvenAcross;

    /// <summary>So large that its pixels are worth their memory only while it is in use.</summary>
    public bool IsBackdrop => Bounds.Width * Bounds.Height > BackdropArea;

    /// <summary>The file <c>content/sprites/PATH.svg</c>. One path always gives one handle.</summary>
    public static Sprite Load(string path) => Files.GetOrAdd(path, static path =>
        new Sprite(path, () => File.ReadAllText(ContentFolder.PathOf($"sprites/{path}.svg"))));

    /// <summary>The same drawing with colours swapped, as they are written in it: "#RRGGBB" in capitals.</summary>
    public Sprite Recoloured(params (Colour From, Colour To)[] swaps)
    {
        Dictionary<string, string> table = swaps.ToDictionary(swap => swap.From.Hex, swap => swap.To.Hex);
        return _variants.GetOrAdd(string.Concat(table), key => new Sprite(
            Name + key, () => HexColour().Replace(Value, found => table.GetValueOrDefault(found.Value, found.Value))));
    }

    /// <summary>
    /// The part of the drawing that lies in an area about its pivot, in world units with y up: for a large picture of
    /// which a window shows only a little, so that only that little is painted. It pivots where the whole does.
    /// </summary>
    public Sprite Cropped(Rect area)
    {
        Rect box = Rect.Between(area.Min * PixelsPerUnit, area.Max * PixelsPerUnit);
        string viewBox = string.Create(
            CultureInfo.InvariantCulture, $"viewBox=\"{box.X} {-box.Y - box.Height} {box.Width} {box.Height}\"");
        return _variants.GetOrAdd(viewBox, key => new Sprite(
            $"{Name} {key}", () => ViewBox().Replace(Value, key, count: 1)));
    }

    [GeneratedRegex("viewBox=\"[^\"]*\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex HexColour();

    private Geometry Measure() => _geometry ??= ReadGeometry();

    private Geometry ReadGeometry()
    {
        Vector4 box = Attribute("viewBox") ?? throw new InvalidDataException($"The sprite {Name} has no viewBox.");
        return new Geometry(
            new Rect(box.X, -box.Y - box.W, box.Z, box.W),
            Attribute("data-slice") ?? default,
            Value.Contains(" data-even=\"x\"", StringComparison.Ordinal));
    }

    private Vector4? Attribute(string attribute)
    {
        int start = Value.IndexOf($" {attribute}=\"", StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += attribute.Length + 3;
        string[] numbers = Value[start..Value.IndexOf('"', start)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Vector4([.. numbers.Select(n => float.Parse(n, CultureInfo.InvariantCulture))]) / PixelsPerUnit;
    }

    private sealed record Geometry(Rect Bounds, Vector4 Borders, bool IsEvenAcross);
}
