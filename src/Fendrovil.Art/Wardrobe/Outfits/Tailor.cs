using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Wardrobe.Forms;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Fits trimmings to the fox's rest pose, and gives them the weights that keep them in place.</summary>
internal static class Tailor
{
    public static SkinWeights WeightsNear(Vector3 point) =>
        FoxBody.Weights(point - Sdf.Normal(FoxBody.Shape, point) * FoxBody.Shape(point));

    /// <summary>
    /// Sews something hard, which was modelled at the origin facing the viewer, flat against the front.
    /// </summary>
    public static Mesh Sew(Mesh trimming, float x, float y, float lift = 0)
    {
        Vector3 place = OnFront(x, y);
        Vector3 normal = Sdf.Normal(FoxBody.Shape, place);
        SkinWeights weights = WeightsNear(place);
        return trimming.Transformed(Matrix4x4.CreateWorld(place + normal * lift, normal, Vector3.UnitY))
            .Map(vertex => vertex with { Weights = weights });
    }

    public static Mesh SewPair(Mesh trimming, float x, float y) => Mesh.Join(Sew(trimming, x, y), Sew(trimming, -x, y));

    /// <summary>One copy at each height, down the front.</summary>
    public static Mesh SewRow(Mesh trimming, float x, params float[] heights) =>
        Mesh.Join(heights.Select(y => Sew(trimming, x, y)));

    /// <summary>A cord that lies on the front of the cloth, along a line through the given points.</summary>
    public static Mesh Piping(float radius, params (float X, float Y)[] line) => Cord(
        t =>
        {
            Vector2 point = Spline.At(line, t);
            return OnFront(point.X, point.Y);
        },
        Vector3.UnitZ,
        _ => radius,
        line.Length * 3).Clinging();

    /// <summary>A band round the trunk.</summary>
    public static Mesh Belt(float y, float width, float lift = 0) => Surface(24, 4, (u, v) =>
    {
        Vector3 outward = Round(u, 1, 0);
        Vector3 cloth = Meet(FoxBody.Trunk, Round(u, 0.6f, y + (v - 0.5f) * width), -outward);
        return cloth + outward * (lift + 0.03f * MathF.Sqrt(MathF.Max(0, 1.01f - MathF.Abs(2 * v - 1))) - 0.012f);
    }).Clinging();

    /// <summary>Puts a level ring round the neck.</summary>
    public static Mesh Collar(Mesh ring) =>
        ring.Scaled(new(1.06f, 1, 1.08f)).Set(0, 1.205f, -0.005f, pitch: -10).On(Bone.Chest);

    /// <summary>Puts a level ring round each arm, as far out as x.</summary>
    public static Mesh Cuffs(Mesh ring, float x) => ring.Set(x, Joints.Paw.Y, 0, roll: -90).Paired().Clinging();

    /// <summary>Puts a level ring round each leg.</summary>
    public static Mesh Anklets(Mesh ring, float y) => ring.Set(0.207f, y, -0.005f).Paired().Clinging();

    public static Mesh Band(float radius, float thickness) =>
        Cord(t => Round(t, radius, 0), Vector3.UnitY, _ => thickness, 14, sides: 5);

    extension(Mesh mesh)
    {
        /// <summary>Bends as the fur beneath it does.</summary>
        public Mesh Clinging() => mesh.Map(vertex => vertex with { Weights = WeightsNear(vertex.Position) });

        public Mesh On(Bone bone) => mesh.Map(vertex => vertex with { Weights = Weighting.Of(bone) });
    }

    /// <summary>The point of the cloth that is seen from the front at x and y.</summary>
    private static Vector3 OnFront(float x, float y) => Meet(FoxBody.Shape, new(x, y, -0.6f), Vector3.UnitZ);

    /// <summary>Walks along a ray until it meets the cloth that covers a shape.</summary>
    private static Vector3 Meet(Field shape, Vector3 point, Vector3 direction)
    {
        for (int step = 0; step < 16; step++)
        {
            point += direction * (shape(point) - Garment.Thickness);
        }

        return point;
    }
}
