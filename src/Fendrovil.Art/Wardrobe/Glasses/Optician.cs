using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// What all glasses share. One side is modelled flat, about the middle of the left eye with +x towards the ear.
/// Openings are as wide as the eyes and lenses are never opaque, so that no expression is lost behind them.
/// </summary>
internal static class Optician
{
    public const float Opening = 0.168f;

    /// <summary>Curves what was modelled for one eye round the face, and adds its twin.</summary>
    public static Mesh OnBothEyes(params IEnumerable<Mesh> meshes) => Mesh.Join(meshes)
        .Bent(point => new(0, 0, 0.55f * point.X * MathF.Max(0, point.X) + 0.3f * point.Y * MathF.Max(0, point.Y)))
        .Set(0.24f, -0.02f, -0.52f, yaw: -15)
        .Paired();

    /// <summary>A rim of even width.</summary>
    public static Mesh Rim(Outline outline, float width) =>
        Frame(outline, outer => outer - Vector2.Normalize(outer) * width, 0.022f);

    /// <summary>Any outer shape with a round opening for the eye.</summary>
    public static Mesh Surround(Outline outline, float opening = Opening) =>
        Frame(outline, outer => Vector2.Normalize(outer) * opening, 0.018f);

    public static Outline Circle(float radius) => Outline.Disc.Stretched(radius, radius);

    public static Mesh Bridge(float y = 0.01f, float radius = 0.017f) =>
        Wire(new(-0.075f, y, -0.563f), new(0, y + 0.04f, -0.58f), new(0.075f, y, -0.563f), radius);

    public static Mesh Arms() =>
        Wire(new(0.42f, 0.03f, -0.445f), new(0.59f, 0.05f, -0.3f), new(0.54f, 0.09f, -0.02f), 0.016f).Paired();

    /// <summary>An elastic band round the back of the head.</summary>
    public static Mesh Strap() => Cord(
        t => Round(0.13f + t * 0.74f, 1, 0) * new Vector3(0.56f, 1, 0.5f)
            - Vector3.UnitZ * (0.04f + 0.07f * MathF.Pow(2 * t - 1, 8)),
        Vector3.UnitY,
        _ => 0.018f,
        24).Scaled(new(1, 2.2f, 1)).Set(0, 0.04f, 0);

    /// <summary>Glass that is deepest in colour at the top, with two streaks of reflected light.</summary>
    public static Part Lenses(Outline outline, int rgb, float opacity)
    {
        Mesh pane = Surface(outline.Sides, 3, (u, v) => new Vector3(outline.At(u) * 0.95f * (1 - v), 0)).Tinted(rgb, 0)
            .Map(vertex => vertex with { Openness = opacity * (1 + 2.2f * vertex.Position.Y) });
        Mesh streak = Badge(Outline.Leaf.Stretched(0.25f, 1), 0.08f).Tinted(White, 0.55f);
        return Clear(OnBothEyes(
            pane,
            streak.Set(0.075f, 0.06f, -0.004f, roll: 35),
            streak.Scaled(new(0.55f)).Set(0.105f, 0.075f, -0.004f, roll: 35)));
    }
}
