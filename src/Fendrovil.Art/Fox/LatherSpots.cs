using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Fox;

/// <summary>The places on the front of the rest pose where foam can cling. None is on his eyes or his muzzle.</summary>
public static class LatherSpots
{
    private const float GoldenTurn = 0.382f;

    public static IReadOnlyList<(Bone Bone, Vector3 RestPoint)> All { get; } =
    [
        .. Spiral(90, new(0.64f, 0.58f)).Where(IsClearOfFace)
            .Select(point => (Bone.Head, OnFront(FoxHead.Skull, point) + Joints.HeadCentre)),
        .. Spiral(26, new(0.33f, 0.24f)).Select(point => point + new Vector2(0, 0.92f))
            .Select(point => (point.Y > Joints.Chest.Y ? Bone.Chest : Bone.Hips, OnFront(FoxBody.Trunk, point))),
        (Bone.LeftUpperArm, Joints.Elbow),
        (Bone.RightUpperArm, Joints.Opposite(Joints.Elbow)),
    ];

    private static IEnumerable<Vector2> Spiral(int count, Vector2 radii) => Enumerable.Range(0, count)
        .Select(i => Curves.Circle(i * GoldenTurn).AsVector2() * radii * MathF.Sqrt((i + 0.5f) / count));

    private static bool IsClearOfFace(Vector2 point) =>
        ((point - new Vector2(0, -0.12f)) / new Vector2(0.52f, 0.4f)).Length() > 1;

    /// <summary>Where a line of sight first meets a shape, or passes it.</summary>
    private static Vector3 OnFront(Field shape, Vector2 point)
    {
        var spot = new Vector3(point, -0.7f);
        while (spot.Z < 0 && shape(spot) > 0)
        {
            spot.Z += 0.02f;
        }

        return spot;
    }
}
