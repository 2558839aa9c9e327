namespace Fendrovil.Art.Modelling;

/// <summary>Closed flat outlines, for <see cref="Primitives.Extrude"/> and <see cref="Primitives.Cutout"/>.</summary>
public static class Outlines
{
    /// <summary>An outline through the given corners.</summary>
    public static Vector2[] Polygon(params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Vector2(corner.X, corner.Y))];

    /// <summary>Samples a closed curve, which is called with turns from 0 to 1.</summary>
    public static Vector2[] Trace(int corners, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, corners).Select(corner => curve((float)corner / corners))];

    /// <summary>Cuts every corner off, which doubles the number of corners with each pass.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, int passes = 2, float cut = 0.25f) => passes == 0
        ? outline
        : Rounded(
            [
                .. outline.SelectMany((point, i) => new[] { cut, 1 - cut }.Select(amount =>
                    Vector2.Lerp(point, outline[(i + 1) % outline.Length], amount))),
            ],
            passes - 1);

    public static Vector2[] Oval(float radiusX, float radiusY, int corners = 20) =>
        Trace(corners, turns => Curves.Circle(turns).AsVector2() * new Vector2(radiusX, radiusY));

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.52f) =>
    [
        .. Trace(points * 2, turns => Curves.Circle(turns + 0.25f).AsVector2() * radius)
            .Select((point, corner) => corner % 2 == 0 ? point : point * waist),
    ];

    public static Vector2[] Heart(float radius) => Trace(24, turns =>
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(sin * 0.8f, cos * 0.78f + MathF.Abs(sin) * 0.5f - 0.1f) * radius * 1.15f;
    });

    /// <summary>A doorway standing on the origin: straight sides under a half circle.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Enumerable.Range(0, 11).Select(step =>
            Curves.Circle(step / 20f).AsVector2() * width / 2 + new Vector2(0, height - width / 2)),
    ];
}
