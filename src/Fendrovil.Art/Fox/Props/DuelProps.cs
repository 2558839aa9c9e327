/*
 * Models the rock, paper and scissors that appear over the right paw. The meshes are placed with
 * their lower ends near the origin, and HeldUp ties them to Bone.HeldUp. FoxRig keeps that bone
 * upright over the paw and scales it by the pose's Prop, so a prop grows out of the paw.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Fox;

/// <summary>A paw has no fingers to make signs with, so he throws the things themselves.</summary>
internal static class DuelProps
{
    public static Model Rock { get; } = HeldUp("rock", () =>
    {
        // Cuts an ellipsoid with 16 planes 0.215 from its centre, less than its smallest radius of
        // 0.25, so they can bite into it and leave flat facets. Steps of 0.382 turn spread them
        // around.
        static float Boulder(Vector3 point) => Enumerable.Range(0, 16).Aggregate(
            Sdf.Ellipsoid(point, Vector3.Zero, new(0.31f, 0.26f, 0.25f)),
            (shape, facet) => Sdf.Intersect(
                shape, Vector3.Dot(point, Direction(facet * 0.382f, (facet - 7.5f) / 19)) - 0.215f, 0.02f));

        Mesh stone = Simplifier.Reduce(Mesher.Build(Boulder, new(-0.36f), new(0.36f), cellSize: 0.02f), 900);
        // Normals pointing up (Y = 1) get the light paint and those pointing down (Y = -1) the
        // dark.
        return stone.Map(vertex => vertex with
        {
            Paint = Vector4.Lerp(Paint.Satin(0x66749A), Paint.Satin(0xB4C4E0), 0.5f + 0.5f * vertex.Normal.Y),
        }).Moved(new(0, 0.2f, 0));
    });

    /// <summary>
    /// The written lines lie at y = 0.11, 0.2, 0.29 and 0.38, below the fold at 0.46.
    /// </summary>
    public static Model Paper { get; } = HeldUp("paper", () => Mesh.Join(
        Extrude(Outlines.Polygon((-0.23f, 0), (0.23f, 0), (0.23f, 0.46f), (0.1f, 0.6f), (-0.23f, 0.6f)), 0.02f)
            .Matt(0xFFFFFF),
        Cutout(Outlines.Polygon((0.23f, 0.46f), (0.1f, 0.6f), (0.1f, 0.46f))).Moved(new(0, 0, -0.014f))
            .Matt(0xB4C4E0),
        Mesh.Join(Enumerable.Range(1, 4).Select(line => Panel(new(0, 0.02f + 0.09f * line, -0.014f), 0.34f, 0.018f)))
            .Matt(0x45B4F5)));

    public static Model Scissors { get; } = HeldUp("scissors", () =>
    {
        Vector2[] blade = Outlines.Polygon((-0.04f, -0.14f), (0.02f, -0.14f), (0.075f, 0.12f), (-0.03f, 0.5f));
        Mesh half = Mesh.Join(
            Extrude(blade.Rounded(), 0.03f).Glossy(0x8FA3CC),
            Ring(new(-0.02f, -0.21f, 0), 0.08f, 0.032f).Glossy(0xF5524F));
        // Each half turns about the origin before it is paired, so the two cross there, 48 degrees
        // apart, under the ball.
        return Mesh.Join(
            half.Turned(new(Roll: -24)).Paired(),
            Ball(new(0, 0, -0.015f), 0.032f).Glossy(0xFFCE3A)).Moved(new(0, 0.27f, 0));
    });

    /// <summary>
    /// Scale and turn come before the translation, so the offset from the paw is not itself scaled
    /// by 1.2.
    /// </summary>
    private static Model HeldUp(string name, Func<Mesh> shape) => new($"fox/{name}", () =>
    [
        Props.On(Bone.HeldUp, shape()) with
        {
            Motion = Motions.Sway(degrees: 6, period: 0.9f),
            Placement = Matrix4x4.CreateScale(1.2f)
                * Matrix4x4.CreateRotationZ(0.15f)
                * Matrix4x4.CreateTranslation(-0.03f, 0.05f, -0.15f),
        },
    ]);
}
