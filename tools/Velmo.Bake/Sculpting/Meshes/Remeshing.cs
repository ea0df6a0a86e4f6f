namespace Velmo.Bake;

/// <summary>Changes how a surface is divided into triangles, keeping its form.</summary>
internal static class Remeshing
{
    /// <summary>A coarser version with about the given number of triangles, or as few as open borders allow.</summary>
    /// <param name="mesh">The fine mesh.</param>
    /// <param name="triangles">The budget.</param>
    /// <param name="importance">Where it is 64 times higher, edges stay about a third to a half as long.</param>
    public static MeshBuilder Simplified(
        this MeshBuilder mesh, int triangles, Func<Vector3, float>? importance = null) =>
        MeshSimplifier.Simplify(mesh, triangles, importance);

    /// <summary>
    /// Evens out the triangles of a closed mesh by sliding its vertices over the shape that it came from.
    /// </summary>
    public static MeshBuilder Relaxed(this MeshBuilder mesh, Shape shape, int rounds = 3)
    {
        mesh = mesh.Mapped(vertex => vertex);
        for (int round = 0; round < rounds; round++)
        {
            FlipThinTriangles(mesh);
            SlideTowardsNeighbours(mesh, shape);
        }
        return mesh;
    }

    private static void SlideTowardsNeighbours(MeshBuilder mesh, Shape shape)
    {
        var sums = new Vector4[mesh.Vertices.Count];
        foreach ((int A, int B, int C) triangle in mesh.Triangles)
        {
            foreach ((int from, int to, _) in Edges(triangle))
            {
                // Neighbours across a bend pull harder, so that ridges and rims keep their vertices.
                float bend = Vector3.Distance(mesh.Vertices[from].Normal, mesh.Vertices[to].Normal);
                sums[from] += new Vector4(mesh.Vertices[to].Position, 1) * (0.2f + bend);
            }
        }
        for (int i = 0; i < sums.Length; i++)
        {
            MeshVertex vertex = mesh.Vertices[i];
            Vector3 pull = sums[i].AsVector3() / sums[i].W - vertex.Position;
            pull -= vertex.Normal * Vector3.Dot(pull, vertex.Normal);
            Vector3 position = shape.Project(vertex.Position + pull / 2);
            mesh.Vertices[i] = vertex with { Position = position, Normal = shape.Normal(position) };
        }
    }

    private static void FlipThinTriangles(MeshBuilder mesh)
    {
        var sides = new Dictionary<(int, int), (int Triangle, int Apex)>();
        foreach ((int index, (int A, int B, int C) triangle) in mesh.Triangles.Index())
            foreach ((int from, int to, int apex) in Edges(triangle))
                sides[(from, to)] = (index, apex);

        bool[] isFlipped = new bool[mesh.Triangles.Count];
        var added = new HashSet<(int, int)>();
        foreach (((int a, int b), (int left, int c)) in sides)
        {
            if (!sides.TryGetValue((b, a), out (int Triangle, int Apex) other))
                continue;
            (int right, int d) = other;
            if (isFlipped[left] || isFlipped[right] || sides.ContainsKey((c, d)) || !IsBetterFlipped(mesh, a, b, c, d))
                continue;
            if (!added.Add((Math.Min(c, d), Math.Max(c, d))))
                continue;
            (mesh.Triangles[left], mesh.Triangles[right]) = ((a, d, c), (b, c, d));
            isFlipped[left] = isFlipped[right] = true;
        }
    }

    private static bool IsBetterFlipped(MeshBuilder mesh, int a, int b, int c, int d)
    {
        float Cotangent(int apex)
        {
            Vector3 at = mesh.Vertices[apex].Position;
            Vector3 u = mesh.Vertices[a].Position - at, v = mesh.Vertices[b].Position - at;
            return Vector3.Dot(u, v) / Vector3.Cross(u, v).Length();
        }

        float Flatness((int, int, int) first, (int, int, int) second) =>
            Vector3.Dot(mesh.Facing(first).UnitOr(default), mesh.Facing(second).UnitOr(default));

        return Cotangent(c) + Cotangent(d) < 0
            && Flatness((a, d, c), (b, c, d)) > Flatness((a, b, c), (b, a, d)) - 0.05f;
    }

    private static (int From, int To, int Apex)[] Edges((int A, int B, int C) t) =>
        [(t.A, t.B, t.C), (t.B, t.C, t.A), (t.C, t.A, t.B)];
}
