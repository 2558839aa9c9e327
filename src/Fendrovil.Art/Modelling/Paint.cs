namespace Fendrovil.Art.Modelling;

/// <summary>Turns 0xRRGGBB colours into <see cref="Vertex.Paint"/> values.</summary>
public static class Paint
{
    public static Vector4 Matt(int rgb) => new(Unpack(rgb), 0);

    public static Vector4 Satin(int rgb) => new(Unpack(rgb), 0.2f);

    public static Vector4 Glossy(int rgb) => new(Unpack(rgb), 0.65f);

    public static Mesh Matt(this Mesh mesh, int rgb) => mesh.Painted(Matt(rgb));

    public static Mesh Satin(this Mesh mesh, int rgb) => mesh.Painted(Satin(rgb));

    public static Mesh Glossy(this Mesh mesh, int rgb) => mesh.Painted(Glossy(rgb));

    /// <summary>Fades from one matt colour at the mesh's lowest point to another at its highest.</summary>
    public static Mesh Graded(this Mesh mesh, int bottom, int top)
    {
        float lowest = mesh.Vertices.Min(vertex => vertex.Position.Y);
        float height = mesh.Vertices.Max(vertex => vertex.Position.Y) - lowest;
        return mesh.Map(vertex =>
            vertex with { Paint = Vector4.Lerp(Matt(bottom), Matt(top), (vertex.Position.Y - lowest) / height) });
    }

    private static Vector3 Unpack(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255;
}
