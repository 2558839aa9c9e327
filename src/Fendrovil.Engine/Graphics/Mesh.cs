namespace Fendrovil.Engine;

/// <summary>An immutable triangle mesh. Front faces wind clockwise, as the world is left-handed.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private const int WorthSharingOut = 2000;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;

    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Mesh mesh in meshes)
        {
            int first = vertices.Count;
            indices.AddRange(mesh.Indices.Select(index => first + index));
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public Mesh Map(Func<Vertex, Vertex> change)
    {
        if (Vertices.Length < WorthSharingOut)
        {
            return new Mesh(Array.ConvertAll(Vertices, change.Invoke), Indices);
        }

        var changed = new Vertex[Vertices.Length];
        Parallel.For(0, changed.Length, i => changed[i] = change(Vertices[i]));
        return new Mesh(changed, Indices);
    }

    public Mesh Painted(Vector4 paint) => Map(vertex => vertex with { Paint = paint });

    public Mesh Transformed(Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out Matrix4x4 inverse);
        Matrix4x4 normalTransform = Matrix4x4.Transpose(inverse);
        return Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, transform),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalTransform)),
        });
    }

    public Mesh Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Mesh Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Mesh Turned(Angles angles) => Transformed(angles.ToMatrix());

    /// <summary>Takes texture coordinates from each position's dot products with two axes.</summary>
    public Mesh Projected(Vector3 u, Vector3 v) => Map(vertex =>
        vertex with { Uv = new Vector2(Vector3.Dot(vertex.Position, u), Vector3.Dot(vertex.Position, v)) });

    /// <summary>Lays a texture once over an area of the xy plane.</summary>
    public Mesh Projected(Rect area) => Map(vertex =>
        vertex with { Uv = (vertex.Position.AsVector2() - area.Min) / area.Size });

    /// <summary>This mesh together with its reflection in x.</summary>
    public Mesh Paired() => Join(this, Transformed(Matrix4x4.CreateScale(-1, 1, 1)).Rewound());

    public Mesh InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Drops the triangles whose corners are all hidden.</summary>
    public Mesh Without(Func<Vertex, bool> isHidden) => Split(vertex => !isHidden(vertex)).Touching;

    /// <summary>Parts the triangles that have a corner in some region from those that have none.</summary>
    public (Mesh Touching, Mesh Clear) Split(Func<Vertex, bool> isInRegion)
    {
        bool[] isIn = Array.ConvertAll(Vertices, isInRegion.Invoke);
        (List<int> touching, List<int> clear) = ([], []);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = Indices.AsSpan(i, 3);
            (isIn[corners[0]] || isIn[corners[1]] || isIn[corners[2]] ? touching : clear).AddRange(corners);
        }

        return (new Mesh(Vertices, [.. touching]), new Mesh(Vertices, [.. clear]));
    }

    private Mesh Rewound() => new(Vertices, [.. Enumerable.Reverse(Indices)]);
}
