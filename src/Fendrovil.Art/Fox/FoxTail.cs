/*
 * Builds the tail as a distance field of root, brush and tip, then meshes, marks, weights and
 * thins it as the body does. FoxModel joins the result to the body's mesh.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Curves;
using static Fendrovil.Art.Modelling.Sdf;

namespace Fendrovil.Art.Fox;

/// <summary>The tail is its own mesh, rooted inside the rump, so it swings without dragging fur along.</summary>
public static class FoxTail
{
    private static readonly Vector3 BrushCentre = new(0, 0.9f, 0.84f);

    public static Mesh Build()
    {
        Mesh fine = Mesher.Build(Shape, new(-0.34f, 0.34f, 0.06f), new(0.34f, 1.5f, 1.2f), cellSize: 0.018f)
            .Map(vertex => vertex with { Markings = Markings(vertex.Position), Weights = Weights(vertex.Position) });
        // The field knows nothing of the body, so the shade comes from Z alone: dark at the rump,
        // fully open by 0.55.
        return Simplifier.Reduce(fine, triangleBudget: 2_600)
            .Map(vertex => vertex with { Openness = Ramp(0, 0.55f, vertex.Position.Z) });
    }

    private static float Shape(Vector3 point)
    {
        float root = Limb(point, Joints.TailBase, 0.07f, new(0, 0.65f, 0.66f), 0.18f);
        float brush = Ellipsoid(point, BrushCentre, new(0.235f, 0.32f, 0.25f));
        float tip = Tuft(point, new(0, 1.02f, 0.86f), new(0, 1.26f, 0.86f), new(0, 1.39f, 1.0f), 0.18f);
        return Union(Union(root, brush, 0.14f), tip, 0.07f);
    }

    private static Vector3 Markings(Vector3 point)
    {
        // The cream tip's edge waves between Y 1.015 and 1.085. The 7 must stay a whole number, or
        // the wave would not meet itself where the angle jumps from pi to -pi.
        float around = MathF.Atan2(point.Z - BrushCentre.Z, point.X);
        return new Vector3(1.05f + 0.035f * MathF.Sin(around * 7) - point.Y, 1, 1);
    }

    private static SkinWeights Weights(Vector3 point) => Weighting.Of(Bone.TailBase)
        .Blend(Bone.TailTip, Ramp(0.25f, 0.8f, Vector3.Distance(point, Joints.TailBase)));
}
