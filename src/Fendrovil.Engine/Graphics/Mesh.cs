namespace Fendrovil.Engine;

/// <summary>
/// An immutable triangle mesh. Front faces wind clockwise, as the world is left-handed. Once it is on the graphics
/// card, the renderer may let go of its arrays: from then on it still tells its counts and its corners, and nothing
/// may be made from it any more.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private const int WorthSharingOut = 2000;

    private Arrays? _arrays = new(vertices, indices);
    private Vector3[]? _corners;

    public Vertex[] Vertices => ArraysOrThrow.Vertices;

    public int[] Indices => ArraysOrThrow.Indices;

    /// <summary>How many corners the triangles have between them, which is what drawing needs.</summary>
    public int IndexCount { get; } = indices.Length;

    public int TriangleCount => IndexCount / 3;

    /// <summary>Whether it still has its arrays, from which other meshes can be made.</summary>
    public bool HasArrays => Volatile.Read(ref _arrays) is not null;

    /// <summary>The position of each vertex that its triangles use: all that frames it.</summary>
    public Vector3[] Corners =>
        Volatile.Read(ref _arrays) is { } arrays ? CornersOf(arrays) : Volatile.Read(ref _corners)!;

    private Arrays ArraysOrThrow => Volatile.Read(ref _arrays)
        ?? throw new InvalidOperationException("The mesh is on the graphics card, and its arrays have been let go.");

    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Mesh mesh in meshes)
        {
            int first = vertices.Count;
            (Vertex[] meshVertices, int[] meshIndices) = mesh.ArraysOrThrow;
            indices.AddRange(meshIndices.Select(index => first + index));
            vertices.AddRange(meshVertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public Mesh Map(Func<Vertex, Vertex> change)
    {
        (Vertex[] vertices, int[] indices) = ArraysOrThrow;
        if (vertices.Length < WorthSharingOut)
        {
            return new Mesh(Array.ConvertAll(vertices, change.Invoke), indices);
        }

        var changed = new Vertex[vertices.Length];
        Parallel.For(0, changed.Length, i => changed[i] = change(vertices[i]));
        return new Mesh(changed, indices);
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
        (Vertex[] vertices, int[] indices) = ArraysOrThrow;
        bool[] isIn = Array.ConvertAll(vertices, isInRegion.Invoke);
        (List<int> touching, List<int> clear) = ([], []);
        for (int i = 0; i < indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = indices.AsSpan(i, 3);
            (isIn[corners[0]] || isIn[corners[1]] || isIn[corners[2]] ? touching : clear).AddRange(corners);
        }

        return (new Mesh(vertices, [.. touching]), new Mesh(vertices, [.. clear]));
    }

    /// <summary>
    /// Keeps only the counts and the corners, for a mesh whose arrays are on the graphics card. Another thread that is
    /// reading it at the time still sees the whole of one or the other.
    /// </summary>
    public void LetGoOfArrays()
    {
        if (Volatile.Read(ref _arrays) is { } arrays)
        {
            Volatile.Write(ref _corners, CornersOf(arrays));
            Volatile.Write(ref _arrays, null);
        }
    }

    private static Vector3[] CornersOf(Arrays arrays)
    {
        var isCorner = new bool[arrays.Vertices.Length];
        int count = 0;
        foreach (int index in arrays.Indices)
        {
            count += isCorner[index] ? 0 : 1;
            isCorner[index] = true;
        }

        var corners = new Vector3[count];
        for (int i = 0, next = 0; next < count; i++)
        {
            if (isCorner[i])
            {
                corners[next++] = arrays.Vertices[i].Position;
            }
        }

        return corners;
    }

    private Mesh Rewound()
    {
        (Vertex[] vertices, int[] indices) = ArraysOrThrow;
        return new Mesh(vertices, [.. Enumerable.Reverse(indices)]);
    }

    private sealed record Arrays(Vertex[] Vertices, int[] Indices);
}
