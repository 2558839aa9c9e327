using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Fox;

/// <summary>A soft oval stands in for his shadow, which suits any pose and needs no shadow map.</summary>
public static class FoxShadow
{
    private const float Radius = 0.78f;

    /// <summary>Just above a rug, in model units.</summary>
    private const float Lift = 0.012f;

    /// <summary>Of radius 1, with a darker heart where he touches the ground.</summary>
    public static Model Model { get; } = new("fox/shadow", () =>
    [
        new Part(
            Mesh.Join(Shade.OnFloor(default, Vector2.One, 0.45f), Shade.OnFloor(default, new(0.62f, 0.5f), 0.6f)),
            Materials.Shadow),
    ]);

    /// <summary>It spreads from under his hips to under his head, and shrinks as he jumps.</summary>
    public static (Vector3 Centre, Vector3 Size) Beneath(Puppet puppet)
    {
        Vector3 hips = puppet.Rig.Locate(Bone.Hips, Joints.Hips);
        Vector3 head = puppet.Rig.Locate(Bone.Head, Joints.HeadCentre);
        float jump = MathF.Max(0, hips.Y - puppet.Ground.Y - Joints.Hips.Y);
        Vector3 size = (new Vector3(Radius) + Vector3.Abs(head - hips) * 0.7f) / (1 + 0.8f * jump);
        return (Vector3.Lerp(hips, head, 0.35f) with { Y = puppet.Ground.Y + Lift }, size with { Y = 1 });
    }
}
