namespace Fendrovil.Art.Modelling;

// Shapes that follow an outline or a surface.
public static partial class Primitives
{
    /// <summary>A round cord along a closed outline: a frame, a rim or a hem.</summary>
    public static Mesh Piping(Vector2[] outline, float radius) => Grid(6, outline.Length, (u, v) =>
    {
        int count = outline.Length;
        int corner = (int)MathF.Round(v * count) % count;
        Vector2 point = outline[corner];
        Vector2 before = Outward(outline[(corner + count - 1) % count], point);
        Vector2 mitre = Mitre(before, Outward(point, outline[(corner + 1) % count]));
        Vector3 circle = Curves.Circle(u);
        var offset = new Vector3(mitre * circle.X, circle.Y);
        return new Vertex(new Vector3(point, 0) + offset * radius, Vector3.Normalize(offset));
    });

    /// <summary>A ring that lies flat, like the hoop of a barrel.</summary>
    public static Mesh Band(Vector3 centre, float radius, float thickness) =>
        Piping(Outlines.Oval(radius, radius), thickness).Turned(new Angles(Pitch: 90)).Moved(centre);

    /// <summary>
    /// A sheet whose normals are found from its shape, on the side that <paramref name="front"/> points to.
    /// </summary>
    public static Mesh Sheet(int columns, int rows, Vector3 front, Func<float, float, Vector3> surface)
    {
        float side = MathF.Sign(Vector3.Dot(NormalAt(0.5f, 0.5f), front));
        return Grid(columns, rows, (u, v) => new Vertex(surface(u, v), NormalAt(u, v) * side) { Uv = new(u, v) });

        Vector3 NormalAt(float u, float v) => Vector3.Normalize(Vector3.Cross(
            surface(u + 0.002f, v) - surface(u - 0.002f, v), surface(u, v + 0.002f) - surface(u, v - 0.002f)));
    }
}
