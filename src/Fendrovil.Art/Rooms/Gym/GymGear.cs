/*
 * Models loose sports equipment, each piece as a single mesh that the caller places, turns or
 * scales. The balls are centred on the origin and have to be lifted by their radius to rest on a
 * floor, while the kettlebell and bottle already stand on it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Gym;

/// <summary>Sports things, for the gym and for the living room's exercise corner.</summary>
internal static class GymGear
{
    /// <summary>Centred on the origin, lying along x.</summary>
    public static Mesh Dumbbell(int colour) => Mesh.Join(
        Bar(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.013f).Glossy(0xEEF4FC),
        Lathe(12, (0, 0.04f), (0.05f, 0.04f), (0.056f, 0.06f), (0.05f, 0.08f), (0.035f, 0.082f), (0.035f, 0.1f),
            (0, 0.104f))
            .Rolled(90).Paired().Glossy(colour));

    public static Mesh Kettlebell(int colour) => Mesh.Join(
        Ball(new(0, 0.065f, 0), 0.07f).Glossy(colour),
        Hoop(new(0, 0.14f, 0), 0.045f, 0.012f, -0.12f, 0.74f).Satin(0x4E4C6B));

    public static Mesh Bottle(int colour) => Mesh.Join(
        Lathe(10, (0.032f, 0), (0.032f, 0.11f), (0.02f, 0.13f), (0, 0.13f)).Glossy(colour),
        Cone(new(0, 0.128f, 0), 0.021f, 0.035f, 0.009f, 8).Satin(0xFFFFFF));

    /// <summary>
    /// Each segment is its own grid, so colours change sharply at the seams. Odd segments 1, 3 and
    /// 5 take bright colours 0, 1 and 2.
    /// </summary>
    public static Mesh BeachBall(float radius) => Many(6, segment => Grid(3, 8, (u, v) =>
    {
        Vector3 direction = Direction((segment + u) / 6, v - 0.5f);
        return new Vertex(direction * radius, direction);
    }).Glossy(segment % 2 == 0 ? 0xFFFFFF : Bright(segment / 2))).Turned(new(Pitch: -50, Roll: 20));

    /// <summary>
    /// The seams reach 0.99 + 0.05 = 1.04 of the radius, so they stand out from the ball.
    /// </summary>
    public static Mesh Basketball(float radius) => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(radius), sides: 16).Satin(0xFF8A2E),
        Many(3, i => Hoop(Vector3.Zero, radius * 0.99f, radius * 0.05f).Turned(new(Yaw: 50 + i * 40))).Matt(0x6B3E22),
        Hoop(Vector3.Zero, radius * 0.99f, radius * 0.05f).LaidDown().Matt(0x6B3E22));
}
