namespace Velmo.Bake;

/// <summary>Adds edges where a function of position is zero, so that colours can change along a clean line.</summary>
internal static class MeshCutting
{
    /// <summary>
    /// Paints where <paramref name="field"/> is negative, with a crisp border: stripes, bands, patches.
    /// </summary>
    public static MeshBuilder Stencilled(this MeshBuilder mesh, Func<Vector3, float> field, Color color)
    {
        MeshBuilder cut = mesh.Cut(field);
        return cut.Trimmed(centre => field(centre) >= 0).Add(cut.Trimmed(centre => field(centre) < 0).Painted(color));
    }

    /// <summary>
    /// Splits every edge whose ends differ in sign, where <paramref name="within"/> allows it. The new vertices come
    /// after the old ones.
    /// </summary>
    public static MeshBuilder Cut(this MeshBuilder mesh, Func<Vector3, float> field, Func<Vector3, bool>? within = null)
    {
        var cut = new MeshBuilder();
        cut.Vertices.AddRange(mesh.Vertices);
        float[] values = [.. mesh.Vertices.Select(vertex => field(vertex.Position))];
        var splits = new Dictionary<(int, int), int?>();

        int? Split(int a, int b)
        {
            if (Math.Max(a, b) >= values.Length || values[a] * values[b] >= 0)
                return null;
            (int below, int above) = values[a] < 0 ? (a, b) : (b, a);
            if (splits.TryGetValue((below, above), out int? known))
                return known;
            MeshVertex crossing = Crossing(mesh.Vertices[below], mesh.Vertices[above], field);
            return splits[(below, above)] = within?.Invoke(crossing.Position) == false ? null : cut.AddVertex(crossing);
        }

        void AddPieces(int a, int b, int c)
        {
            for (int edge = 0; edge < 3; edge++, (a, b, c) = (b, c, a))
            {
                if (Split(a, b) is not int middle)
                    continue;
                AddPieces(a, middle, c);
                AddPieces(middle, b, c);
                return;
            }
            cut.AddTriangle(a, b, c);
        }

        foreach ((int a, int b, int c) in mesh.Triangles)
            AddPieces(a, b, c);
        return cut;
    }

    private static MeshVertex Crossing(MeshVertex below, MeshVertex above, Func<Vector3, float> field)
    {
        float t = 0.5f;
        for (float step = 0.25f; step > 1e-4f; step /= 2)
            t += field(Vector3.Lerp(below.Position, above.Position, t)) < 0 ? step : -step;
        return MeshVertex.Lerp(below, above, t);
    }
}
