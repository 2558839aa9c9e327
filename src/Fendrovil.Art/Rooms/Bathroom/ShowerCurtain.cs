using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>
/// The curtain in front of the toilet. It is modelled shut, hanging down and to the left from its origin: put it at
/// <see cref="RailEnd"/> and scale it in x, from <see cref="OpenScale"/> to 1.
/// </summary>
public static class ShowerCurtain
{
    public const float OpenScale = 0.35f;

    private const int Folds = 6;
    private const float Span = 0.3f * 7.5f;
    private const float Hang = 0.025f;

    public static Vector3 RailEnd { get; } = new(0.74f, -0.06f, 0.8f);

    public static Vector3 Size { get; } = new(0.7f, 0.62f, 0.08f);

    public static Model Model { get; } = new("shower curtain", () => Hung(portholeHeight: 0));

    /// <summary>The same with a porthole, which frames his face. The rest is his own business.</summary>
    public static Model WithPorthole { get; } = new("shower curtain with porthole", () =>
    [
        Solid(Piping(Outlines.Oval(Porthole.Width / 2, Porthole.Height / 2, 32), 0.02f)
            .Moved(new Vector3(Porthole.Centre, -0.015f)).Satin(0xFFFFFF)).Moving(default, Breeze),
        .. Hung(Porthole.Height),
    ]);

    private static Rect Porthole => Rect.Around(new(-0.29f, -0.3f), new(0.4f, 0.36f));

    internal static Mesh Rail()
    {
        Vector3 left = RailEnd - new Vector3(Size.X + 0.03f, 0, 0);
        Vector3 right = RailEnd + new Vector3(0.03f, 0, 0);
        return Mesh.Join(
            Bar(left, right, 0.011f),
            Bar(right, right with { Y = BathroomSet.GroundY }, 0.011f),
            Cylinder(right with { Y = BathroomSet.GroundY }, 0.04f, 0.02f),
            Bar(left, left with { Z = WallZ }, 0.011f),
            Ball(left with { Z = WallZ }, 0.035f),
            Ball(left, 0.02f),
            Ball(right, 0.02f)).Glossy(Brass);
    }

    private static Part[] Hung(float portholeHeight) =>
    [
        Solid(Spread(Folds + 1, 0, -Size.X, (x, _) =>
            Ellipsoid(new(x, -0.01f, 0), new(0.016f, 0.028f, 0.022f), 8)).Glossy(0xFFFFFF)),
        Decorated.Cloth(
            Mesh.Join(Cloth(isAbove: true, portholeHeight), Cloth(isAbove: false, portholeHeight)),
            BathroomSet.Slots.Curtain,
            "Kupatilo/PaterniZavesa",
            tiling: 8).Moving(default, Breeze),
    ];

    /// <summary>Swings the hem and leaves the rings where they are.</summary>
    private static Matrix4x4 Breeze(float seconds) =>
        Matrix4x4.Identity with { M21 = 0.015f * Motions.Wave(seconds, 4) };

    /// <summary>The cloth above the porthole, or below it. The two meet level with its middle.</summary>
    private static Mesh Cloth(bool isAbove, float portholeHeight) => Grid(Folds * 8, 2, (u, v) =>
    {
        (float slope, float fold) = MathF.SinCos(u * MathF.Tau * Folds);
        float x = -u * Size.X;
        float across = (x - Porthole.Centre.X) / Porthole.Width * 2;
        float gap = MathF.Sqrt(MathF.Max(0, 1 - across * across)) * portholeHeight / 2;
        float y = isAbove
            ? float.Lerp(-Hang + 0.006f * fold, Porthole.Centre.Y + gap, v)
            : float.Lerp(Porthole.Centre.Y - gap, -Size.Y + 0.008f * fold, v);
        var position = new Vector3(x, y, -fold * float.Lerp(0.006f, Size.Z / 2, y * y / Size.Y / Size.Y));
        return new Vertex(position, Vector3.Normalize(new(-slope * 0.8f, 0.2f, -1)))
        {
            Uv = position.AsVector2() / Span,
            Openness = 0.8f + 0.2f * fold,
        };
    });
}
