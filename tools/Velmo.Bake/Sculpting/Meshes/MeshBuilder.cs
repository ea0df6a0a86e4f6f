namespace Velmo.Bake;

/// <summary>
/// A triangle mesh under construction. The <c>Add</c> operations change it; all others return a changed copy, so one
/// piece can be placed many times. A triangle (a, b, c) faces along the cross product of b − a and c − a, which is
/// clockwise seen from outside.
/// </summary>
internal sealed class MeshBuilder
{
    public List<MeshVertex> Vertices { get; private init; } = [];

    public List<(int A, int B, int C)> Triangles { get; private init; } = [];

    public static MeshBuilder Join(params IEnumerable<MeshBuilder> pieces) =>
        pieces.Aggregate(new MeshBuilder(), (whole, piece) => whole.Add(piece));

    /// <summary>A mesh of the given triangles, without the vertices that none of them uses.</summary>
    public static MeshBuilder From(IReadOnlyList<MeshVertex> vertices, IEnumerable<(int A, int B, int C)> triangles)
    {
        var mesh = new MeshBuilder();
        int?[] kept = new int?[vertices.Count];
        int Keep(int index) => kept[index] ??= mesh.AddVertex(vertices[index]);
        foreach ((int a, int b, int c) in triangles)
            mesh.AddTriangle(Keep(a), Keep(b), Keep(c));
        return mesh;
    }

    public int AddVertex(MeshVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal = default) =>
        AddVertex(new MeshVertex(position, normal, Color.White));

    public void AddTriangle(int a, int b, int c) => Triangles.Add((a, b, c));

    /// <summary>Splits the quad along its shorter diagonal.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        float Span(int from, int to) => Vector3.DistanceSquared(Vertices[from].Position, Vertices[to].Position);
        if (Span(a, c) > Span(b, d) * 1.001f)
            (a, b, c, d) = (b, c, d, a);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public MeshBuilder Add(MeshBuilder piece)
    {
        int first = Vertices.Count;
        Vertices.AddRange(piece.Vertices);
        Triangles.AddRange([.. piece.Triangles.Select(t => (t.A + first, t.B + first, t.C + first))]);
        return this;
    }

    /// <summary>The direction in which a triangle faces, as long as twice its area.</summary>
    public Vector3 Facing((int A, int B, int C) triangle)
    {
        Vector3 corner = Vertices[triangle.A].Position;
        return Vector3.Cross(Vertices[triangle.B].Position - corner, Vertices[triangle.C].Position - corner);
    }

    public Vector3 Centre((int A, int B, int C) triangle) =>
        (Vertices[triangle.A].Position + Vertices[triangle.B].Position + Vertices[triangle.C].Position) / 3;

    public MeshBuilder Mapped(Func<MeshVertex, MeshVertex> change) =>
        new() { Vertices = [.. Vertices.Select(change)], Triangles = [.. Triangles] };

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    public MeshBuilder Painted(Func<MeshVertex, Color> paint) =>
        Mapped(vertex => vertex with { Color = paint(vertex) });

    public MeshBuilder Bound(Func<Vector3, JointWeights> weigh) =>
        Mapped(vertex => vertex with { Weights = weigh(vertex.Position) });

    /// <summary>Drops the triangles whose centres fail the test, such as those under the ground.</summary>
    public MeshBuilder Trimmed(Func<Vector3, bool> keep) => From(Vertices, Triangles.Where(t => keep(Centre(t))));
}
