namespace Fendrovil.Art.Modelling;

/// <summary>
/// Meshes for hard things. These are crisper and far cheaper than the same shapes as distance fields.
/// </summary>
public static partial class Primitives
{
    /// <summary>A sheet of quads; <paramref name="surface"/> is called with coordinates from 0 to 1.</summary>
    public static Mesh Grid(int columns, int rows, Func<float, float, Vertex> surface)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                vertices.Add(surface((float)column / columns, (float)row / rows));
                if (row > 0 && column > 0)
                {
                    int last = vertices.Count - 1;
                    int below = last - columns - 1;
                    AddFacingOutward(last, last - 1, below - 1);
                    AddFacingOutward(last, below - 1, below);
                }
            }
        }

        return new Mesh([.. vertices], [.. indices]);

        void AddFacingOutward(int a, int b, int c)
        {
            Vector3 corner = vertices[a].Position;
            Vector3 facing = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            bool isOutward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            indices.AddRange(a, isOutward ? b : c, isOutward ? c : b);
        }
    }

    /// <summary>A rectangle that faces the viewer.</summary>
    public static Mesh Panel(Vector3 centre, float width, float height) => Grid(1, 1, (u, v) =>
        new Vertex(centre + new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ));

    public static Mesh Ellipsoid(Vector3 centre, Vector3 radii, int sides = 20) => Grid(sides, sides / 2, (u, v) =>
    {
        Vector3 direction = Direction(u, v - 0.5f);
        return new Vertex(centre + direction * radii, Vector3.Normalize(direction / radii));
    });

    public static Mesh Ball(Vector3 centre, float radius) => Ellipsoid(centre, new Vector3(radius), sides: 12);

    /// <summary>A sphere whose eight octants have been pulled apart to the corners of a box.</summary>
    public static Mesh RoundedBox(Vector3 centre, Vector3 size, float radius)
    {
        const int Steps = 3;
        const int Columns = 4 * (Steps + 1);
        const int Rows = 2 * (Steps + 1) + 1;
        Vector3 core = size / 2 - new Vector3(radius);

        return Grid(Columns, Rows, (u, v) =>
        {
            int row = (int)MathF.Round(v * Rows);
            (int quarter, int step) = Math.DivRem((int)MathF.Round(u * Columns), Steps + 1);
            (int half, int rise) = Math.DivRem(Math.Clamp(row - 1, 0, Rows - 2), Steps + 1);
            Vector3 normal = Direction((quarter + (float)step / Steps) / 4, (half - 1 + (float)rise / Steps) / 2);
            Vector3 corner = Vector3.CopySign(core, Direction((quarter + 0.5f) / 4, half / 2f - 0.25f));

            // The first and last rows close the flat bottom and top.
            bool isLid = row is 0 or Rows;
            return new Vertex(centre + (isLid ? corner * Vector3.UnitY : corner) + normal * radius, normal);
        });
    }

    /// <summary>An open tube along a path that never points straight along <paramref name="side"/>.</summary>
    public static Mesh Tube(Func<float, Vector3> path, Vector3 side, float radius, int segments) =>
        Grid(10, segments, (u, v) =>
        {
            Vector3 tangent = Vector3.Normalize(path(v + 0.001f) - path(v - 0.001f));
            Vector3 across = Vector3.Normalize(Vector3.Cross(tangent, side));
            Vector3 circle = Curves.Circle(u);
            Vector3 normal = across * circle.X + Vector3.Cross(tangent, across) * circle.Y;
            return new Vertex(path(v) + normal * radius, normal);
        });

    /// <summary>A ring that faces the viewer.</summary>
    public static Mesh Ring(Vector3 centre, float radius, float thickness) =>
        Tube(t => centre + Curves.Circle(t) * radius, Vector3.UnitZ, thickness, 48);

    /// <summary>A bar with rounded ends, curving towards <paramref name="bend"/> if one is given.</summary>
    public static Mesh Rod(Vector3 start, Vector3 end, float radius, Vector3? bend = null) =>
        Mesh.Join(Bar(start, end, radius, bend), Ball(start, radius), Ball(end, radius));

    /// <summary>A unit vector from its turns around y and its half-turns above the horizon.</summary>
    public static Vector3 Direction(float around, float elevation)
    {
        (float height, float reach) = MathF.SinCos(elevation * MathF.PI);
        Vector3 circle = Curves.Circle(around);
        return new Vector3(circle.X * reach, height, circle.Y * reach);
    }
}
