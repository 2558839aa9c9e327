namespace Fendrovil.Art.Modelling;

/// <summary>A signed distance field: negative inside a shape, positive outside it.</summary>
public delegate float Field(Vector3 point);

/// <summary>Distance-field shapes and the soft ways of joining them.</summary>
public static class Sdf
{
    private const float TuftTipRadius = 0.022f;

    public static float Sphere(Vector3 point, Vector3 centre, float radius) =>
        Vector3.Distance(point, centre) - radius;

    public static float Ellipsoid(Vector3 point, Vector3 centre, Vector3 radii)
    {
        Vector3 scaled = (point - centre) / radii;
        float length = scaled.Length();
        float slope = (scaled / radii).Length();
        return slope < 1e-6f ? -radii.X : length * (length - 1) / slope;
    }

    /// <summary>Two spheres and the cone that joins them.</summary>
    public static float Limb(Vector3 point, Vector3 start, float startRadius, Vector3 end, float endRadius)
    {
        Vector3 axis = end - start;
        Vector3 offset = point - start;
        float length = axis.Length();
        float taper = Math.Clamp((endRadius - startRadius) / length, -0.99f, 0.99f);
        float along = Vector3.Dot(offset, axis) / length;
        float across = MathF.Sqrt(MathF.Max(0, offset.LengthSquared() - along * along));
        float nearest = Math.Clamp((along + across * taper / MathF.Sqrt(1 - taper * taper)) / length, 0, 1);
        return (offset - axis * nearest).Length() - float.Lerp(startRadius, endRadius, nearest);
    }

    /// <summary>A lock of fur that curves towards <paramref name="bend"/> and narrows to a soft point.</summary>
    public static float Tuft(Vector3 point, Vector3 root, Vector3 bend, Vector3 tip, float radius)
    {
        Vector3 lower = Curves.Bezier(root, bend, tip, 0.25f);
        Vector3 middle = Curves.Bezier(root, bend, tip, 0.5f);
        Vector3 upper = Curves.Bezier(root, bend, tip, 0.75f);
        float distance = Limb(point, root, radius, lower, radius * 0.9f);
        distance = MathF.Min(distance, Limb(point, lower, radius * 0.9f, middle, radius * 0.72f));
        distance = MathF.Min(distance, Limb(point, middle, radius * 0.72f, upper, radius * 0.48f));
        return MathF.Min(distance, Limb(point, upper, radius * 0.48f, tip, TuftTipRadius));
    }

    public static float Union(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0) / softness;
        return MathF.Min(a, b) - overlap * overlap * softness / 4;
    }

    public static float Intersect(float a, float b, float softness) => -Union(-a, -b, softness);

    public static float Subtract(float shape, float hole, float softness) => Intersect(shape, -hole, softness);

    /// <summary>Folds space so that a shape modelled at +x appears on both sides.</summary>
    public static Vector3 Mirror(Vector3 point) => point with { X = MathF.Abs(point.X) };

    public static Vector3 Normal(Field field, Vector3 point)
    {
        const float Step = 0.004f;
        ReadOnlySpan<Vector3> tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        Vector3 gradient = Vector3.Zero;
        foreach (Vector3 corner in tetrahedron)
        {
            gradient += corner * field(point + corner * Step);
        }

        return Vector3.Normalize(gradient);
    }

    /// <summary>How much of the room's light reaches a surface point: 0 deep in a crease, 1 in the open.</summary>
    public static float Openness(Field field, Vector3 point, Vector3 normal)
    {
        float blocked = 0;
        for (int step = 1; step <= 4; step++)
        {
            float reach = 0.045f * step;
            blocked += MathF.Max(0, reach - field(point + normal * reach)) / reach / (step + 1);
        }

        return Math.Clamp(1 - blocked * 0.9f, 0, 1);
    }
}
