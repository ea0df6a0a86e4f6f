namespace Velmo.Bake;

/// <summary>Measures and divides the wide, roughly level meshes of land and sea.</summary>
internal static class Surveying
{
    /// <summary>A level disc of rings that widen outwards, so that its cells look alike from the middle.</summary>
    public static MeshBuilder Web(float innerRadius, float outerRadius, int spokes, int rings) =>
        Primitives.Sheet(spokes, rings, (u, v) =>
            Joinery.Around(u, v == 1 ? 0 : outerRadius * MathF.Pow(innerRadius / outerRadius, v)));

    /// <summary>Halves the edges that the test picks, again and again, without opening cracks.</summary>
    public static MeshBuilder Divided(this MeshBuilder mesh, Func<Vector3, Vector3, bool> isTooCoarse)
    {
        // Halving a short edge beside a long one that stays whole makes new long edges, without end.
        const int GENERATIONS = 7;
        var generations = new Dictionary<int, int>();
        var divided = new MeshBuilder();
        List<MeshVertex> vertices = divided.Vertices;
        vertices.AddRange(mesh.Vertices);
        var middles = new Dictionary<(int, int), int?>();

        int? Middle(int a, int b)
        {
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryGetValue((a, b), out int? known))
                return known;
            int generation = 1 + Math.Max(generations.GetValueOrDefault(a), generations.GetValueOrDefault(b));
            if (generation > GENERATIONS || !isTooCoarse(vertices[a].Position, vertices[b].Position))
                return middles[(a, b)] = null;
            generations[vertices.Count] = generation;
            return middles[(a, b)] = divided.AddVertex(MeshVertex.Lerp(vertices[a], vertices[b], 0.5f));
        }

        void AddPieces(int a, int b, int c)
        {
            (int From, int To, int Apex)[] edges = [(a, b, c), (b, c, a), (c, a, b)];
            foreach ((int from, int to, int apex) in edges.OrderByDescending(edge =>
                Vector3.DistanceSquared(vertices[edge.From].Position, vertices[edge.To].Position)))
            {
                if (Middle(from, to) is not int middle)
                    continue;
                AddPieces(from, middle, apex);
                AddPieces(middle, to, apex);
                return;
            }
            divided.AddTriangle(a, b, c);
        }

        foreach ((int a, int b, int c) in mesh.Triangles)
            AddPieces(a, b, c);
        return divided;
    }

    /// <summary>Drops the triangles that are out of sight at all three corners.</summary>
    public static MeshBuilder Without(this MeshBuilder mesh, Func<Vector3, bool> isHidden)
    {
        bool[] hidden = [.. mesh.Vertices.Select(vertex => isHidden(vertex.Position))];
        return MeshBuilder.From(mesh.Vertices, mesh.Triangles.Where(t => !(hidden[t.A] && hidden[t.B] && hidden[t.C])));
    }

    /// <summary>The height of the highest surface over a spot, or negative infinity beside the mesh.</summary>
    public static float TopAt(this MeshBuilder mesh, float x, float z)
    {
        float Area(Vector3 from, Vector3 to) => (from.Z - z) * (to.X - x) - (from.X - x) * (to.Z - z);
        float top = float.NegativeInfinity;
        foreach ((int A, int B, int C) t in mesh.Triangles)
        {
            Vector3 a = mesh.Vertices[t.A].Position, b = mesh.Vertices[t.B].Position, c = mesh.Vertices[t.C].Position;
            float u = Area(b, c), v = Area(c, a), w = Area(a, b);
            if (u >= 0 && v >= 0 && w >= 0 && u + v + w > 0)
                top = MathF.Max(top, (a.Y * u + b.Y * v + c.Y * w) / (u + v + w));
        }
        return top;
    }
}
