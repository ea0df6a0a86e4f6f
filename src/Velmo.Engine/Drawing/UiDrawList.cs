using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <param name="Position">Screen pixels, y up.</param>
/// <param name="Color">A <see cref="Engine.Color.Packed"/> colour.</param>
public readonly record struct UiDrawVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles that share a texture and a clipping rectangle.</summary>
public readonly record struct UiDrawBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>
/// One frame of the interface as triangles, back to front. It is reused, so filling it allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UiDrawBatch> _batches = [];

    public ReadOnlySpan<UiDrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UiDrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <param name="indices">Three for each triangle, counted within <paramref name="vertices"/>.</param>
    public void Add(Texture texture, Rect clip, ReadOnlySpan<UiDrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            _batches[^1] = last with { IndexCount = last.IndexCount + indices.Length };
        else
            _batches.Add(new UiDrawBatch(texture, clip, _indices.Count, indices.Length));

        foreach (int index in indices)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(vertices);
    }
}
