namespace Velmo.Bake;

/// <summary>Chooses between soft and hard edges.</summary>
internal static class MeshNormals
{
    /// <summary>Gives every vertex the mean direction of the triangles that share it.</summary>
    public static MeshBuilder Smoothed(this MeshBuilder mesh)
    {
        var sums = new Vector3[mesh.Vertices.Count];
        void AddCorner(int corner, int next, int previous)
        {
            // Weighing by the corner's angle keeps the result independent of how quads were split.
            Vector3 at = mesh.Vertices[corner].Position;
            Vector3 u = mesh.Vertices[next].Position - at, v = mesh.Vertices[previous].Position - at;
            Vector3 facing = Vector3.Cross(u, v);
            sums[corner] += facing.UnitOr(default) * MathF.Atan2(facing.Length(), Vector3.Dot(u, v));
        }

        foreach ((int a, int b, int c) in mesh.Triangles)
        {
            AddCorner(a, b, c);
            AddCorner(b, c, a);
            AddCorner(c, a, b);
        }
        return MeshBuilder.From(
            [.. mesh.Vertices.Select((vertex, i) => vertex with { Normal = sums[i].UnitOr(Vector3.UnitY) })],
            mesh.Triangles);
    }

    /// <summary>Shades every triangle flat, as for ice or a cut stone.</summary>
    public static MeshBuilder Faceted(this MeshBuilder mesh)
    {
        var faceted = new MeshBuilder();
        foreach ((int A, int B, int C) triangle in mesh.Triangles)
        {
            Vector3 normal = mesh.Facing(triangle).UnitOr(Vector3.UnitY);
            int Copy(int index) => faceted.AddVertex(mesh.Vertices[index] with { Normal = normal });
            faceted.AddTriangle(Copy(triangle.A), Copy(triangle.B), Copy(triangle.C));
        }
        return faceted;
    }

    /// <summary>
    /// Merges vertices that share a place, closing seams and poles, and drops triangles left without area.
    /// </summary>
    public static MeshBuilder Welded(this MeshBuilder mesh)
    {
        const float TOLERANCE = 2e-5f;
        var firstAt = new Dictionary<Vector3, int>();
        int First(int index)
        {
            Vector3 place = Vector3.Round(mesh.Vertices[index].Position / TOLERANCE) + Vector3.Zero;
            return firstAt.TryAdd(place, index) ? index : firstAt[place];
        }

        return MeshBuilder.From(mesh.Vertices, mesh.Triangles
            .Select(t => (A: First(t.A), B: First(t.B), C: First(t.C)))
            .Where(t => t.A != t.B && t.B != t.C && t.C != t.A));
    }
}
