/*
 * Builds flies, stars, sparkles, spray and stink as swarms of moving copies. Swarm gives copy i of
 * n the share i / n and a Motion that works out its matrix from that share and the time; Burst is
 * a Swarm with an outward flight. The flies ride the Head bone, so their coordinates are those of
 * the rest pose. The others ride Halo, which starts at the head's centre, stays upright and is
 * scaled by the pose's Prop, so at 0 they all but vanish.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Fox;

/// <summary>The cartoon signs that hang in the air about him.</summary>
public static class Effects
{
    private const int FlyCount = 4;

    /// <summary>These keep near his head wherever it goes, and need no clip to show them.</summary>
    public static Model Flies { get; } = new("fox/flies", () => Swarm(FlyCount, Fly(), Bone.Head, (share, seconds) =>
    {
        // Speeds differ, from 0.32 turns a second at share 0 to 0.47 at share 0.75, so the flies
        // do not keep an even spacing.
        float turns = seconds * (0.32f + 0.2f * share) + share;
        Vector3 round = Direction(turns, 0) * (0.95f + 0.08f * Motions.Wave(seconds, 0.5f, share));
        float height = 0.9f + 1.1f * share + 0.2f * Motions.Wave(seconds, 1.3f, share * 2);
        return Matrix4x4.CreateScale(1, 1 + 0.15f * Motions.Wave(seconds, 0.07f), 1)
            * Matrix4x4.CreateRotationZ(0.4f * Motions.Wave(turns, 1))
            * Matrix4x4.CreateTranslation(round with { Y = height });
    }));

    /// <summary>
    /// A star spins about its own centre first and is then carried round a tilted ring above the
    /// head.
    /// </summary>
    internal static Model Stars { get; } = new("fox/stars", () => Swarm(
        5,
        Star(Vector3.Zero, 0.12f).Glossy(0xFFD93A),
        Bone.Halo,
        (share, seconds) => Matrix4x4.CreateRotationZ(seconds * 5) * Matrix4x4.CreateTranslation(
            Vector3.Transform(Direction(seconds * 0.9f + share, 0) * 0.8f, new Angles(-3, 0, 8).ToMatrix())
            + new Vector3(0, 0.72f, 0))));

    internal static Model Sparkles { get; } = new("fox/sparkles", () => Burst(
        9,
        Extrude(Outlines.Star(0.2f, points: 4, waist: 0.34f), 0.03f).Glossy(0xFFD93A),
        period: 1,
        fall: 0));

    internal static Model Spray { get; } = new("fox/spray", () => Burst(
        14,
        Mesh.Join(Ball(Vector3.Zero, 0.06f), Cone(new(0, 0.025f, 0), 0.054f, 0.12f)).Glossy(0x6CC8FA),
        period: 0.45f,
        fall: 0.3f));

    internal static Model Stink { get; } = new("fox/stink", () => Swarm(
        4,
        Tube(t => new Vector3(0.05f * MathF.Sin(t * 10), 0.42f * t, 0), Vector3.UnitZ, 0.024f, 20)
            .Matt(0x8FC43C),
        Bone.Halo,
        (share, seconds) =>
        {
            float life = (seconds / 1.3f + share) % 1;
            // Copies 0 to 3 give share * 4 = 0, 1, 2, 3, so the sides alternate -1, 1, -1, 1. That
            // 4 is the swarm's count and must change with it.
            float side = (share * 4 % 2 < 0.5f ? -1 : 1) * (0.85f + 0.25f * share);
            return Swelling(life) * Matrix4x4.CreateTranslation(side, life * 0.9f - 1.1f, -0.3f);
        }));

    /// <param name="motion">Places a copy, given its share of the way through the swarm and the time.</param>
    private static Part[] Swarm(int count, Mesh mesh, Bone bone, Func<float, float, Matrix4x4> motion) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
            Props.On(bone, mesh) with { Motion = seconds => motion((float)index / count, seconds) }),
    ];

    private static Part[] Burst(int count, Mesh mesh, float period, float fall) =>
        Swarm(count, mesh, Bone.Halo, (share, seconds) =>
        {
            // Neighbouring copies are 4.6 / count of a life apart, about 0.51 for 9 copies, so
            // they do not burst out together.
            float life = (seconds / period + share * 4.6f) % 1;
            // The distance out grows from 0.78 to 1.28 over a life, and the drop grows with the
            // square of life.
            Vector3 place = Curves.Circle(share) * (0.78f + 0.5f * life)
                - new Vector3(0, 0.15f + fall * life * life, 0.3f);
            return Swelling(life) * Matrix4x4.CreateRotationZ((share + 0.25f) * MathF.Tau)
                * Matrix4x4.CreateTranslation(place);
        });

    /// <summary>
    /// Goes from 0.01 up to 1.01 at mid-life and back, which hides the jump when a life starts
    /// again. The 0.01 keeps the size above zero, where normals would be lost.
    /// </summary>
    private static Matrix4x4 Swelling(float life) => Matrix4x4.CreateScale(0.01f + MathF.Sin(life * MathF.PI));

    private static Mesh Fly() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.05f, 0.045f, 0.06f), sides: 12).Glossy(0x3B3550),
        Ellipsoid(new(0.06f, 0, 0), new(0.055f, 0.028f, 0.01f), sides: 12).Turned(new(Roll: 42)).Paired()
            .Glossy(0xDDF3FF),
        Ball(new(0.022f, 0.012f, -0.048f), 0.02f).Paired().Matt(0xFFFFFF),
        Ball(new(0.02f, 0.012f, -0.063f), 0.009f).Paired().Matt(0x33201B));
}
