/*
 * Reduces a mesh towards a triangle count by greedy edge collapse. The constructor gives each
 * vertex its list of triangles and a quadric summed from their planes. Remove then keeps one live
 * candidate per vertex in a priority queue, takes the cheapest, checks it again and lets Collapse
 * rewire the triangles and requeue the neighbourhood. Positions and normals stay as they were;
 * only the triangles, their lists, the quadrics and the versions change.
 */
namespace Velmo.Bake;

/// <summary>
/// Makes a coarser mesh by collapsing the cheapest edge into one of its ends, again and again. The vertices that remain
/// are unchanged, and open borders (hard edges and crisp colour borders among them) are kept whole.
/// </summary>
internal sealed class MeshSimplifier
{
    // Charges long edges a little even where the surface is flat, which keeps triangles well shaped for shading.
    private const double EVENNESS = 0.0004;
    private const double COLOUR_COST = 0.05;
    /// <summary>
    /// A cosine: a moved triangle may lean at most about 72 degrees from its corners' normals.
    /// </summary>
    private const float LEAST_ALIGNMENT = 0.3f;

    private readonly MeshBuilder _mesh;
    private readonly Vector3[] _positions;
    /// <summary>
    /// Removed triangles become null instead of leaving the array, because the lists in
    /// _trianglesAt hold indices into it.
    /// </summary>
    private readonly (int A, int B, int C)?[] _triangles;
    private readonly List<int>[] _trianglesAt;
    private readonly Quadric[] _quadrics;
    private readonly float[] _importance;
    /// <summary>
    /// Raising a vertex's version makes its older queue entries stale, since the queue has no
    /// removal by vertex here.
    /// </summary>
    private readonly int[] _versions;
    private readonly PriorityQueue<(int From, int To, int Version), double> _queue = new();

    private MeshSimplifier(MeshBuilder mesh, Func<Vector3, float>? importance)
    {
        _mesh = mesh;
        _positions = [.. mesh.Vertices.Select(vertex => vertex.Position)];
        _triangles = [.. mesh.Triangles.Select(triangle => ((int, int, int)?)triangle)];
        _trianglesAt = [.. _positions.Select(_ => new List<int>(8))];
        _importance = [.. _positions.Select(position => importance?.Invoke(position) ?? 1)];
        _quadrics = new Quadric[_positions.Length];
        _versions = new int[_positions.Length];
        foreach ((int index, (int A, int B, int C) triangle) in mesh.Triangles.Index())
        {
            Vector3 facing = mesh.Facing(triangle);
            var plane = Quadric.OfPlane(_positions[triangle.A], facing.UnitOr(default), facing.Length() / 2);
            foreach (int corner in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
            {
                _trianglesAt[corner].Add(index);
                _quadrics[corner] += plane;
            }
        }
    }

    /// <summary>
    /// Needs normals on the vertices: with zero normals every collapse is refused. The result can
    /// keep more triangles than asked when no legal collapse is left, or one fewer when the surplus
    /// is odd.
    /// </summary>
    public static MeshBuilder Simplify(MeshBuilder mesh, int triangles, Func<Vector3, float>? importance)
    {
        var simplifier = new MeshSimplifier(mesh, importance);
        simplifier.Remove(mesh.Triangles.Count - triangles);
        return MeshBuilder.From(mesh.Vertices, simplifier._triangles.OfType<(int, int, int)>());
    }

    private void Remove(int surplus)
    {
        for (int vertex = 0; vertex < _positions.Length; vertex++)
            QueueCheapestCollapse(vertex);
        while (surplus > 0 && _queue.TryDequeue(out (int From, int To, int Version) collapse, out _))
        {
            if (collapse.Version != _versions[collapse.From])
                continue;
            // A collapse two edges away can change the ring of the target without raising this
            // vertex's version, so legality is tested again.
            if (!CanCollapse(collapse.From, collapse.To))
            {
                QueueCheapestCollapse(collapse.From);
                continue;
            }
            Collapse(collapse.From, collapse.To);
            // CanCollapse demands two shared neighbours, so each collapse removes exactly the two
            // triangles on the edge.
            surplus -= 2;
        }
    }

    private void Collapse(int from, int to)
    {
        foreach (int triangle in _trianglesAt[from])
        {
            (int next, int previous) = Others(triangle, from);
            if (next == to || previous == to)
            {
                _triangles[triangle] = null;
                _trianglesAt[next].Remove(triangle);
                _trianglesAt[previous].Remove(triangle);
            }
            else
            {
                // Putting the target in the place of the lost corner keeps the winding.
                _triangles[triangle] = (to, next, previous);
                _trianglesAt[to].Add(triangle);
            }
        }
        _trianglesAt[from].Clear();
        _versions[from]++;
        _quadrics[to] += _quadrics[from];
        QueueCheapestCollapse(to);
        // Runs after the quadrics are merged, so that the neighbours are priced against the new
        // sum.
        foreach (int triangle in _trianglesAt[to])
            QueueCheapestCollapse(Others(triangle, to).Next);
    }

    private void QueueCheapestCollapse(int from)
    {
        _versions[from]++;
        if (IsOnBorder(from))
            return;
        (int To, double Cost) best = (-1, double.MaxValue);
        foreach (int triangle in _trianglesAt[from])
        {
            int to = Others(triangle, from).Next;
            double cost = Cost(from, to);
            if (cost < best.Cost && CanCollapse(from, to))
                best = (to, cost);
        }
        if (best.To >= 0)
            _queue.Enqueue((from, best.To, _versions[from]), best.Cost);
    }

    /// <summary>
    /// Only the importance of the vertex that disappears counts. A squared colour difference of 1
    /// weighs 0.05, or 125 times the evenness charge.
    /// </summary>
    private double Cost(int from, int to)
    {
        Quadric merged = _quadrics[from] + _quadrics[to];
        Color a = _mesh.Vertices[from].Color, b = _mesh.Vertices[to].Color;
        float contrast = new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared();
        double spread = merged.Area * Vector3.DistanceSquared(_positions[from], _positions[to]);
        return _importance[from] * (merged.ErrorAt(_positions[to]) + spread * (EVENNESS + COLOUR_COST * contrast));
    }

    private bool CanCollapse(int from, int to)
    {
        int shared = 0;
        foreach (int triangle in _trianglesAt[from])
        {
            (int next, int previous) = Others(triangle, from);
            if (AreJoined(next, to))
                shared++;
            if (next == to || previous == to)
                continue;
            Vector3 after = Vector3.Cross(_positions[next] - _positions[to], _positions[previous] - _positions[to]);
            Vector3 expected =
                _mesh.Vertices[to].Normal + _mesh.Vertices[next].Normal + _mesh.Vertices[previous].Normal;
            // The comparison includes equality so that a triangle left without area, where both
            // sides are 0, is refused too.
            if (Vector3.Dot(after, expected) <= LEAST_ALIGNMENT * after.Length() * expected.Length())
                return false;
        }
        // Any further common neighbour would pinch the surface; the smallest closed piece is a tetrahedron.
        return shared == 2 && _trianglesAt[from].Count + _trianglesAt[to].Count > 6;
    }

    private bool AreJoined(int vertex, int other)
    {
        foreach (int triangle in _trianglesAt[vertex])
        {
            (int next, int previous) = Others(triangle, vertex);
            if (next == other || previous == other)
                return true;
        }
        return false;
    }

    private bool IsOnBorder(int vertex)
    {
        // Around an inner vertex every neighbour comes up once as the next corner and once as the previous one.
        long balance = 0;
        foreach (int triangle in _trianglesAt[vertex])
        {
            (int next, int previous) = Others(triangle, vertex);
            // With neighbours 4, 5, 6 in a closed ring both sums of squares are 77 and cancel; an
            // open fan from 4 to 6 leaves 16 - 36 = -20. The long keeps squares of large indices
            // from overflowing.
            balance += (long)next * next - (long)previous * previous;
        }
        return balance != 0;
    }

    /// <summary>
    /// Returns the other two corners in winding order. The triangle must be live and contain the
    /// corner, as any unmatched corner is taken for the third.
    /// </summary>
    private (int Next, int Previous) Others(int triangle, int corner)
    {
        (int a, int b, int c) = _triangles[triangle].GetValueOrDefault();
        return corner == a ? (b, c) : corner == b ? (c, a) : (a, b);
    }
}
