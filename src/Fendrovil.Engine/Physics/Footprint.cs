/*
 * Flattens a collider to a plain value in world units and tests two such values for overlap. A
 * zero HalfSize marks a disc and a zero Radius a box, and Overlaps picks its test by that.
 */
namespace Fendrovil.Engine;

/// <summary>A collider as it lies in the xy plane of the world: a turned box, or a disc.</summary>
/// <param name="Axis">The box's own x direction.</param>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Footprint Of(Collider collider)
    {
        Matrix4x4 world = collider.Object.World;
        Vector2 centre = collider.Centre.AsVector2();
        if (collider.IsBall)
        {
            // The larger of the two scales, so a disc stays round under uneven scaling.
            float scale = MathF.Max(world.X.AsVector3().Length(), world.Y.AsVector3().Length());
            return Disc(centre, collider.Size.X / 2 * scale);
        }

        Vector2 x = world.X.AsVector2();
        Vector2 halfSize = new Vector2(x.Length(), world.Y.AsVector2().Length()) * collider.Size.AsVector2() / 2;
        // Normalising a zero vector would give NaN, so an object flattened along x falls back to
        // the world's x.
        return new Footprint(centre, x == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(x), halfSize, Radius: 0);
    }

    public static Footprint Disc(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>
    /// Two boxes are apart if a gap shows along any of their four side directions. Touching counts
    /// as overlapping.
    /// </summary>
    public bool Overlaps(in Footprint other) =>
        other.HalfSize == Vector2.Zero ? DistanceTo(other.Centre) <= Radius + other.Radius
        : HalfSize == Vector2.Zero ? other.Overlaps(this)
        : !(Parts(other, Axis) || Parts(other, Across) || Parts(other, other.Axis) || Parts(other, other.Across));

    private float DistanceTo(Vector2 point)
    {
        // In the box's own axes: with a half-size of (2, 1), a point at (5, 5) is (3, 4) outside,
        // so 5 away. Inside, both parts clamp to 0.
        var local = new Vector2(Vector2.Dot(point - Centre, Axis), Vector2.Dot(point - Centre, Across));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    /// <summary>Whether a gap shows between two boxes, seen along one direction.</summary>
    private bool Parts(in Footprint other, Vector2 direction) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction);

    private float Reach(Vector2 direction) => HalfSize.X * MathF.Abs(Vector2.Dot(Axis, direction))
        + HalfSize.Y * MathF.Abs(Vector2.Dot(Across, direction));
}
