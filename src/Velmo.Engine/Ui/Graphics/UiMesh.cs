using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>A corner of a graphic, in its node's local space.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles of one graphic while it is being drawn.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The side of a screen pixel in the mesh's units.</summary>
    public float PixelSize { get; internal set; } = 1;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(Vector2 position, Vector2 uv, Color color) => _vertices.Add(new(position, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Four corners: bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        int first = _vertices.Count;
        AddVertex(rect.Min, uv.Min, color);
        AddVertex(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color);
        AddVertex(rect.Max, uv.Max, color);
        AddVertex(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
