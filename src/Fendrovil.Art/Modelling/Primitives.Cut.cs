namespace Fendrovil.Art.Modelling;

// Shapes that could be cut out of a board.
public static partial class Primitives
{
    /// <summary>
    /// An outline in the xy plane, given a thickness about z = 0 and a soft front edge. It may be concave and run
    /// either way round, but must not cross itself. See <see cref="Outlines"/>.
    /// </summary>
    public static Mesh Extrude(Vector2[] outline, float depth, float bevel = 0.006f)
    {
        Vector2[] rim = Anticlockwise(outline);
        int count = rim.Length;
        Vector2[] faces = [.. rim.Select((point, i) => Outward(point, rim[(i + 1) % count]))];
        Vector2[] inset =
            [.. rim.Select((point, i) => point - Mitre(faces[(i + count - 1) % count], faces[i]) * bevel)];
        int[] front = Triangulate(rim);

        IEnumerable<Mesh> sides = faces.Select((face, edge) => Grid(1, 2, (u, v) =>
        {
            int corner = (edge + (int)u) % count;
            var normal = new Vector3(Smoothed(face, faces[(edge + (u == 0 ? count - 1 : 1)) % count]), 0);
            return v == 0
                ? new Vertex(new Vector3(inset[corner], -depth / 2), -Vector3.UnitZ)
                : new Vertex(new Vector3(rim[corner], v < 1 ? bevel - depth / 2 : depth / 2), normal);
        }));
        return Mesh.Join(
            Facing(inset, front, -depth / 2), Mesh.Join(sides), Facing(rim, front, depth / 2).InsideOut());
    }

    /// <summary>An outline filled flat at z = 0, facing the viewer: the cheapest way to mark a surface.</summary>
    public static Mesh Cutout(Vector2[] outline)
    {
        Vector2[] rim = Anticlockwise(outline);
        return Facing(rim, Triangulate(rim), 0);
    }

    /// <summary>A plump star that faces the viewer.</summary>
    public static Mesh Star(Vector3 centre, float radius, int points = 5) =>
        Extrude(Outlines.Star(radius, points), radius * 0.5f, radius * 0.16f).Moved(centre);

    /// <summary>A box with crisp edges, for small or far things: a twentieth of the cost of a rounded one.</summary>
    public static Mesh Box(Vector3 centre, Vector3 size)
    {
        Mesh face = Panel(new Vector3(0, 0, -0.5f), 1, 1);
        Angles[] turns = [new(), new(Yaw: 90), new(Yaw: 180), new(Yaw: 270), new(Pitch: 90), new(Pitch: -90)];
        return Mesh.Join(turns.Select(face.Turned)).Scaled(size).Moved(centre);
    }

    private static Mesh Facing(Vector2[] rim, int[] triangles, float z) =>
        new([.. rim.Select(point => new Vertex(new Vector3(point, z), -Vector3.UnitZ))], triangles);

    /// <summary>Where two edges meet when each moves out by one, kept short at sharp tips.</summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after) =>
        (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);

    private static Vector2[] Anticlockwise(Vector2[] outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return area > 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Clips one ear after another off an anticlockwise outline. The triangles wind clockwise.</summary>
    private static int[] Triangulate(Vector2[] rim)
    {
        List<int> left = [.. Enumerable.Range(0, rim.Length)];
        List<int> triangles = [];
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            (int before, int tip, int after) = Around(ear);
            triangles.AddRange(after, tip, before);
            left.RemoveAt(ear);
        }

        return [.. triangles];

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Around(i);
            return Turn(rim[a], rim[b], rim[c]) > 0 && !left.Any(other => other != a && other != b && other != c
                && Turn(rim[a], rim[b], rim[other]) >= 0
                && Turn(rim[b], rim[c], rim[other]) >= 0
                && Turn(rim[c], rim[a], rim[other]) >= 0);
        }
    }

    /// <summary>Positive when the way from a through b to c bends left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
