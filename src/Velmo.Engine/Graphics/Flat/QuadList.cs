using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <param name="Color">Packed, with premultiplied alpha.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Quads that follow one another and share a texture.</summary>
public readonly record struct QuadRun(Texture Texture, int FirstVertex, int VertexCount);

/// <summary>The sprites, lines and particles of one frame in drawing order, two triangles to a quad.</summary>
public sealed class QuadList
{
    private const int VerticesPerQuad = 6;

    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    /// <summary>Adds what a camera sees of the running renderers, in their sorting order.</summary>
    public void AddRunning(Camera camera)
    {
        // An insertion sort keeps equal orders as they are, and has next to nothing to do from the second frame on.
        List<FlatRenderer> flats = RenderScene.Flats;
        for (int i = 1; i < flats.Count; i++)
        {
            for (int k = i; k > 0 && flats[k - 1].SortingOrder > flats[k].SortingOrder; k--)
                (flats[k - 1], flats[k]) = (flats[k], flats[k - 1]);
        }
        foreach (FlatRenderer flat in flats)
            flat.Build(this, camera);
    }

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Add(Texture texture, Rect uv, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        if (color.A <= 0)
            return;
        if (_runs.Count > 0 && _runs[^1].Texture == texture)
            _runs[^1] = _runs[^1] with { VertexCount = _runs[^1].VertexCount + VerticesPerQuad };
        else
            _runs.Add(new QuadRun(texture, _vertices.Count, VerticesPerQuad));

        uint packed = (color * new Color(color.A, color.A, color.A, 1)).Packed;
        var lowerLeft = new QuadVertex(center - right - up, uv.Min, packed);
        var upperLeft = new QuadVertex(center - right + up, new Vector2(uv.X, uv.Max.Y), packed);
        var upperRight = new QuadVertex(center + right + up, uv.Max, packed);
        var lowerRight = new QuadVertex(center + right - up, new Vector2(uv.Max.X, uv.Y), packed);
        _vertices.AddRange(lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
    }
}
