/*
 * Splits a run of triangles into a binary tree of boxes, so that only the pieces in view need
 * drawing. Build sorts the index array in place, which makes each node one contiguous range of it,
 * so the indices may go to the driver only after building. Gather walks down from a root and
 * appends the leaves that the frustum touches.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>
/// A run of neighbouring triangles, halved again and again so that a big mesh can be culled in pieces.
/// </summary>
internal sealed record Cluster(Bounds Bounds, int FirstIndex, int IndexCount, Cluster? Low, Cluster? High)
{
    private const int MostTriangles = 300;

    /// <summary>Reorders the triangles of one part within the indices.</summary>
    public static Cluster Build(Vector3[] positions, int[] indices, int firstIndex, int indexCount)
    {
        Span<int> run = indices.AsSpan(firstIndex, indexCount);
        Bounds bounds = Bounds.Empty;
        foreach (int index in run)
            bounds = bounds.Including(positions[index]);
        // Up to 900 indices stay one leaf; an empty run ends here too.
        if (indexCount <= MostTriangles * 3)
            return new Cluster(bounds, firstIndex, indexCount, null, null);

        // Dividing before multiplying keeps triangles whole: 903 indices split into 450 and 453.
        int lowCount = indexCount / 6 * 3;
        // Has to precede the children, which each take one half of the sorted run.
        SortAlongLongestSide(positions, MemoryMarshal.Cast<int, Triangle>(run));
        return new Cluster(
            bounds, firstIndex, indexCount,
            Build(positions, indices, firstIndex, lowCount),
            Build(positions, indices, firstIndex + lowCount, indexCount - lowCount));
    }

    /// <summary>Adds the smallest clusters in view, the nearer ones first.</summary>
    public void Gather(in Frustum frustum, Vector3 eye, List<Cluster> visible)
    {
        if (!frustum.Touches(Bounds))
            return;
        if (Low is null || High is null)
        {
            visible.Add(this);
            return;
        }
        bool isLowNearer = Low.SquaredDistanceTo(eye) <= High.SquaredDistanceTo(eye);
        (isLowNearer ? Low : High).Gather(frustum, eye, visible);
        (isLowNearer ? High : Low).Gather(frustum, eye, visible);
    }

    private static void SortAlongLongestSide(Vector3[] positions, Span<Triangle> triangles)
    {
        Bounds corners = Bounds.Empty;
        foreach (Triangle triangle in triangles)
            corners = corners.Including(positions[triangle.A]);
        Vector3 size = corners.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;

        // The rented array may be longer than asked for, so the sort takes only a slice.
        float[] keys = ArrayPool<float>.Shared.Rent(triangles.Length);
        // The corners' sum is three times the centre and sorts the same.
        for (int i = 0; i < triangles.Length; i++)
            keys[i] = (positions[triangles[i].A] + positions[triangles[i].B] + positions[triangles[i].C])[axis];
        keys.AsSpan(0, triangles.Length).Sort(triangles);
        ArrayPool<float>.Shared.Return(keys);
    }

    /// <summary>
    /// Zero inside the box, so a cluster around the eye is never the farther one.
    /// </summary>
    private float SquaredDistanceTo(Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, Bounds.Min, Bounds.Max));

    private readonly record struct Triangle(int A, int B, int C);
}
