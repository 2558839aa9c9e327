/*
 * Shrinks a mesh in rounds, each folding vertices into a neighbour by rewriting _indices;
 * _vertices is only read, so the survivors keep their exact data. Reduce drives the rounds:
 * MergeCheapest links corners, scores the used vertices, merges some of the cheapest and drops the
 * triangles that collapsed. ToMesh then packs what is left. The corner lists describe the indices
 * as they stood when a round began, so each round must rebuild them first.
 */
namespace Fendrovil.Art.Modelling;

/// <summary>
/// Thins a finely meshed shape to a triangle budget by merging vertices into their neighbours.
/// Tips, marking edges and joints keep their detail; a coarse grid would blunt all three.
/// </summary>
public sealed class Simplifier
{
    private const float CurvatureCost = 90;
    private const float MarkingCost = 5;
    private const float JointCost = 10;

    private readonly Vertex[] _vertices;
    private readonly List<int> _indices;

    // The corners that use each vertex, as linked lists of positions in _indices.
    private readonly int[] _firstCorner;
    private readonly int[] _nextCorner;

    private Simplifier(Mesh mesh)
    {
        _vertices = mesh.Vertices;
        _indices = [.. mesh.Indices];
        _firstCorner = new int[_vertices.Length];
        _nextCorner = new int[_indices.Count];
    }

    /// <summary>
    /// The result can stay above the budget, because the rounds also end when one removes nothing,
    /// as when no sound merge is left.
    /// </summary>
    public static Mesh Reduce(Mesh mesh, int triangleBudget)
    {
        var simplifier = new Simplifier(mesh);
        int before;
        do
        {
            before = simplifier._indices.Count;
            // A merge inside a surface removes two triangles, so the limit is half the excess,
            // rounded up: 1000 triangles against a budget of 801 allow 100 merges. Within budget
            // it is zero or less, and Take yields nothing.
            simplifier.MergeCheapest(limit: (before / 3 - triangleBudget + 1) / 2);
        }
        while (simplifier._indices.Count < before && simplifier._indices.Count > triangleBudget * 3);

        return simplifier.ToMesh();
    }

    private void MergeCheapest(int limit)
    {
        LinkCorners();
        int[] sources = [.. Enumerable.Range(0, _vertices.Length).Where(vertex => _firstCorner[vertex] >= 0)];
        int[] targets = new int[_vertices.Length];
        float[] costs = new float[sources.Length];
        // Scoring only reads the shared mesh and each pass writes its own two slots, so the order
        // of passes does not matter.
        Parallel.For(0, sources.Length, i => (targets[sources[i]], costs[i]) = BestMerge(sources[i]));
        // Sorts sources along with costs; targets is indexed by vertex and stays valid. Vertices
        // without a sound merge cost float.MaxValue and go last.
        Array.Sort(costs, sources);

        // A merge changes the triangles around it, so its neighbours wait for the next round.
        bool[] mustWait = new bool[_vertices.Length];
        IEnumerable<int> cheapest = sources.Take(sources.Length / 2);
        foreach (int source in cheapest.Where(vertex => targets[vertex] >= 0 && !mustWait[vertex]).Take(limit))
        {
            for (int corner = _firstCorner[source]; corner >= 0; corner = _nextCorner[corner])
            {
                // The marked neighbours include the target, which must stay in use while corners
                // are moved onto it.
                mustWait[Neighbour(corner, 1)] = true;
                _indices[corner] = targets[source];
            }
        }

        RemoveFlattenedTriangles();
    }

    private (int Target, float Cost) BestMerge(int source)
    {
        (int Target, float Cost) best = (-1, float.MaxValue);
        // With consistent winding, taking the next corner of each triangle visits every neighbour
        // of an enclosed vertex once.
        for (int corner = _firstCorner[source]; corner >= 0; corner = _nextCorner[corner])
        {
            int target = Neighbour(corner, 1);
            float cost = Cost(_vertices[source], _vertices[target]);
            if (cost < best.Cost && KeepsSoundTriangles(source, target))
            {
                best = (target, cost);
            }
        }

        return best;
    }

    private static float Cost(in Vertex source, in Vertex target)
    {
        float length = Vector3.Distance(source.Position, target.Position);
        bool isOnMarkingEdge = Vector3.LessThanAny(Vector3.Abs(source.Markings), new Vector3(0.012f));
        // Normals at right angles alone raise this from 1 to 91, so flat areas are thinned long
        // before bends.
        float importance = 1
            + CurvatureCost * (1 - Vector3.Dot(source.Normal, target.Normal))
            + JointCost * Vector4.Distance(source.Weights.Amounts, target.Weights.Amounts)
            + (isOnMarkingEdge ? MarkingCost : 0);
        return length * length * importance;
    }

    /// <summary>False if the merge would fold a triangle over or squeeze it into a sliver.</summary>
    private bool KeepsSoundTriangles(int source, int target)
    {
        ref Vertex a = ref _vertices[target];
        for (int corner = _firstCorner[source]; corner >= 0; corner = _nextCorner[corner])
        {
            (int second, int third) = (Neighbour(corner, 1), Neighbour(corner, 2));
            if (second == target || third == target)
            {
                continue;
            }

            Vector3 ab = _vertices[second].Position - a.Position;
            Vector3 ac = _vertices[third].Position - a.Position;
            Vector3 outward = Vector3.Normalize(a.Normal + _vertices[second].Normal + _vertices[third].Normal);
            Vector3 area = Vector3.Cross(ab, ac);
            // The first bound limits the tilt from the averaged normals to about 37 degrees. The
            // second rejects slivers: perpendicular sides of 1 and 10 pass (10 against 8.08), but
            // 1 and 13 fail (13 against 13.6).
            float smallest = MathF.Max(0.8f * area.Length(), 0.08f * (ab.LengthSquared() + ac.LengthSquared()));
            if (Vector3.Dot(area, outward) < smallest)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Each corner is put at the head of its vertex's list, and -1 ends a list or marks an unused
    /// vertex. Indices 0 1 2 2 1 3 give vertex 1 the corners 4, then 1.
    /// </summary>
    private void LinkCorners()
    {
        Array.Fill(_firstCorner, -1);
        for (int corner = 0; corner < _indices.Count; corner++)
        {
            _nextCorner[corner] = _firstCorner[_indices[corner]];
            _firstCorner[_indices[corner]] = corner;
        }
    }

    private void RemoveFlattenedTriangles()
    {
        int kept = 0;
        for (int i = 0; i < _indices.Count; i += 3)
        {
            (int a, int b, int c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            if (a != b && b != c && c != a)
            {
                (_indices[kept], _indices[kept + 1], _indices[kept + 2]) = (a, b, c);
                // Never overtakes i, so the triangles can be packed in place.
                kept += 3;
            }
        }

        _indices.RemoveRange(kept, _indices.Count - kept);
    }

    /// <summary>
    /// Wraps within the triangle: one step from corner 7 is 8, and one step from 8 is 6.
    /// </summary>
    private int Neighbour(int corner, int steps) => _indices[corner - corner % 3 + (corner + steps) % 3];

    /// <summary>
    /// Leaves out vertices that no triangle uses and numbers the rest by first use.
    /// </summary>
    private Mesh ToMesh()
    {
        int[] used = [.. _indices.Distinct()];
        Dictionary<int, int> renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh([.. used.Select(old => _vertices[old])], [.. _indices.Select(old => renumbered[old])]);
    }
}
