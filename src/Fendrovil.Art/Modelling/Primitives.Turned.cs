namespace Fendrovil.Art.Modelling;

// Shapes that could be turned on a lathe.
public static partial class Primitives
{
    /// <summary>A profile that bends by more than about 50 degrees keeps a crisp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. List them from the bottom up the outside, and on
    /// down the inside if it is hollow; a radius of 0 closes an end.
    /// </summary>
    public static Mesh Lathe(int sides, params (float Radius, float Height)[] profile)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Height))];
        Vector2[] faces = [.. points.Zip(points.Skip(1), Outward)];
        return Mesh.Join(faces.Select((face, band) => Grid(sides, 1, (u, v) =>
        {
            Vector2 point = points[band + (int)v];
            Vector2 neighbour = faces[Math.Clamp(band + (v == 0 ? -1 : 1), 0, faces.Length - 1)];
            Vector2 normal = Smoothed(face, neighbour);
            Vector3 around = Direction(u, 0);
            return new Vertex(
                around * point.X + Vector3.UnitY * point.Y, around * normal.X + Vector3.UnitY * normal.Y);
        }))).WithoutSlivers();
    }

    /// <summary>An upright drum with softened edges, standing on <paramref name="foot"/>.</summary>
    public static Mesh Cylinder(Vector3 foot, float radius, float height, int sides = 16)
    {
        float edge = MathF.Min(radius, height) * 0.16f;
        return Lathe(
            sides,
            (0, 0),
            (radius, 0),
            (radius, height - edge),
            (radius - edge, height),
            (0, height)).Moved(foot);
    }

    /// <summary>An upright cone standing on <paramref name="foot"/>, cut off where it is as wide as the tip.</summary>
    public static Mesh Cone(Vector3 foot, float radius, float height, float tipRadius = 0, int sides = 14) =>
        (tipRadius > 0
            ? Lathe(sides, (0, 0), (radius, 0), (tipRadius, height), (0, height))
            : Lathe(sides, (0, 0), (radius, 0), (0, height))).Moved(foot);

    /// <summary>A flat circle that faces the viewer.</summary>
    public static Mesh Disc(Vector3 centre, float radius, int sides = 24) =>
        Grid(sides, 1, (u, v) => new Vertex(centre + Curves.Circle(u) * v * radius, -Vector3.UnitZ)).WithoutSlivers();

    /// <summary>The normal on the right of someone walking from one point to the other.</summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Smoothed(Vector2 face, Vector2 neighbour) =>
        Vector2.Dot(face, neighbour) > CreaseCosine ? Vector2.Normalize(face + neighbour) : face;

    /// <summary>Drops the triangles that have no area because two of their corners meet on an axis.</summary>
    private static Mesh WithoutSlivers(this Mesh mesh) => new(mesh.Vertices,
    [
        .. mesh.Indices.Chunk(3)
            .Where(corners => corners.DistinctBy(corner => mesh.Vertices[corner].Position).Count() == 3)
            .SelectMany(corners => corners),
    ]);
}
