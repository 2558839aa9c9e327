using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Wardrobe.Forms;

namespace Fendrovil.Art.Wardrobe;

/// <summary>A skirt that flares from the waist and rides up on the thighs when they rise.</summary>
internal sealed record Skirt(float HemY, float HemRadius, int Pleats = 8, float PleatDepth = 0.03f)
{
    private const float WaistY = 0.72f;
    private const float WaistRadius = 0.385f;

    /// <summary>Following the thighs fully would fold the front of the skirt into his belly when he sits.</summary>
    private const float ThighShare = 0.3f;

    /// <summary>How far the hem rises between pleats, which makes petals or points of them.</summary>
    public float Scallop { get; init; }

    /// <summary>The share of the way round that is left open at the front, as on a coat.</summary>
    public float Gap { get; init; }

    public Mesh Cloth()
    {
        Mesh outside = Surface(Math.Max(32, Pleats * 4), 4, At);
        return Hung(Mesh.Join(outside, outside.InsideOut().Map(vertex => vertex with { Openness = 0.2f })));
    }

    public Mesh Hem(float radius) =>
        Hung(Cord(t => At(t, 0), Vector3.UnitY, _ => radius, Math.Max(32, Pleats * 4), sides: 4));

    private static Mesh Hung(Mesh mesh) => mesh.Map(vertex =>
    {
        Vector3 point = vertex.Position;
        float thighs = ThighShare * Curves.Ramp(0.6f, 0.33f, point.Y) * Curves.Ramp(0.4f, -0.1f, point.Z);
        float left = thighs * Curves.Ramp(-0.25f, 0.25f, point.X);
        return vertex with
        {
            Weights = Weighting.Of(Bone.Hips)
                .Blend(Bone.Chest, Curves.Ramp(0.62f, 0.98f, point.Y))
                .Blend(Bone.RightUpperLeg, (thighs - left) / (1 - left))
                .Blend(Bone.LeftUpperLeg, left),
        };
    });

    private Vector3 At(float u, float v)
    {
        float turns = float.Lerp(Gap / 2, 1 - Gap / 2, u);
        float pleat = MathF.Cos(u * Pleats * MathF.Tau);
        float radius = float.Lerp(HemRadius, WaistRadius, v * (0.55f + 0.45f * v)) + PleatDepth * pleat * (1 - v);
        Vector3 point = Round(turns, radius, float.Lerp(HemY + Scallop * (1 - pleat) / 2, WaistY, v));
        return point with { Z = point.Z * 0.93f - 0.02f };
    }
}
