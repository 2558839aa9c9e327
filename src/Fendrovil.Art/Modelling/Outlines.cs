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

    /// <summary>A rectangle about the origin, with round corners smaller than half of either side.</summary>
    public static Vector2[] Card(float width, float height, float corner) =>
    [
        .. Enumerable.Range(0, 16).Select(step =>
        {
            (int quarter, int part) = Math.DivRem(step, 4);
            Vector2 side = Curves.Circle((quarter + 0.5f) / 4).AsVector2();
            Vector2 centre = Vector2.CopySign(new Vector2(width / 2 - corner, height / 2 - corner), side);
            return centre + Curves.Circle((quarter + part / 3f) / 4).AsVector2() * corner;
        }),
    ];

    /// <summary>
    /// An oval with a wavy edge: a flower, a cloud, a frill. The lobes stand out by a fraction of it.
    /// </summary>
    public static Vector2[] Scalloped(float radiusX, float radiusY, int lobes, float depth) => Trace(lobes * 5, turns =>
        Curves.Circle(turns + 0.25f).AsVector2() * new Vector2(radiusX, radiusY)
        * (1 - depth + depth * MathF.Abs(MathF.Sin(turns * lobes * MathF.PI))));

    /// <summary>A new moon, open to the right.</summary>
    public static Vector2[] Crescent(float radius) =>
    [
        .. Trace(16, t => Curves.Circle(0.14f + 0.72f * t).AsVector2() * radius),
        .. Trace(12, t => (Curves.Circle(0.78f - 0.56f * t).AsVector2() * 0.785f + new Vector2(0.49f, 0)) * radius),
    ];

    /// <summary>A shape that is the same on both sides, from the corners of its right half in order.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] half) =>
        Polygon([.. half, .. Enumerable.Reverse(half).Where(corner => corner.X > 0).Select(c => (-c.X, c.Y))]);
}
