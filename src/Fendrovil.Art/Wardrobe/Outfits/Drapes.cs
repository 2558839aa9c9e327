using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Wardrobe.Forms;

namespace Fendrovil.Art.Wardrobe;

/// <summary>What hangs from the shoulders or stands out behind them. All of it stays behind the arms.</summary>
internal static class Drapes
{
    public static Mesh Cape(int outside, int lining) => OnBack(Surface(24, 6, CapeAt).Satin(outside).Lined(lining));

    /// <summary>A border down both sides of the cape and along its hem.</summary>
    public static Mesh CapeBorder(float radius) => OnBack(Mesh.Join(
        Cord(t => CapeAt(t, 0), Vector3.UnitY, _ => radius, 24, sides: 5),
        Cord(t => CapeAt(0, t), Vector3.UnitZ, _ => radius, 6, sides: 5).Paired()));

    /// <summary>The left wing is modelled flat, growing out of the origin.</summary>
    public static Mesh Wings(params IEnumerable<Mesh> left) =>
        Mesh.Join(left).Set(0.1f, 0.98f, 0.25f).Paired().On(Bone.Chest);

    /// <summary>One blade of a wing, raised from the level by an angle.</summary>
    public static Mesh Blade(float length, float degrees, int root, int tip, float z = 0) =>
        Puff(Outline.Drop.Stretched(0.72f, 1), length / 2, 0.02f).Set(0, length / 2, 0, roll: 180)
            .Dipped(length * 0.35f, root, length, tip)
            .Set(0, 0, z, roll: degrees - 90);

    private static Vector3 CapeAt(float u, float v)
    {
        float fold = MathF.Cos(u * 5 * MathF.Tau) * (1 - v);
        float gathered = v * (0.45f + 0.55f * v);
        Vector3 round = Round(float.Lerp(0.27f, 0.73f, u), 1 + 0.06f * fold, 0);
        return new Vector3(
            round.X * float.Lerp(0.66f, 0.2f, gathered),
            float.Lerp(0.3f, 1.24f, v) + 0.025f * fold,
            0.11f + round.Z * float.Lerp(0.42f, 0.13f, gathered));
    }

    private static Mesh OnBack(Mesh mesh) => mesh.Map(vertex => vertex with
    {
        Weights = Weighting.Of(Bone.Hips).Blend(Bone.Chest, Curves.Ramp(0.5f, 0.98f, vertex.Position.Y)),
    });
}
