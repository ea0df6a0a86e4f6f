namespace Velmo.Engine;

/// <summary>
/// Questions about the colliders as they are at this very moment. Answers go into the caller's buffer, nearest first.
/// A scene holds a hundred colliders or so; scanning them costs less than keeping a tree up to date with every move.
/// </summary>
public static class Physics
{
    internal static readonly List<Collider> Colliders = [];

    static Physics() => ProcessState.OnReset(Colliders.Clear);

    /// <returns>How many hits were written. When there are more than fit, the nearest are kept.</returns>
    public static int Raycast(Ray ray, float maxDistance, int layerMask, Span<RayHit> hits)
    {
        Span<float> distances = stackalloc float[hits.Length];
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (collider.IsIn(layerMask) && !collider.IsOutOfReach(ray, maxDistance)
                && collider.Solid.Cast(ray, maxDistance, out float distance, out Vector3 normal))
            {
                Insert(new RayHit(collider, ray.At(distance), normal, distance), distance, hits, distances, ref count);
            }
        }
        return count;
    }

    /// <summary>The nearest hit alone.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        return Raycast(ray, maxDistance, layerMask, new Span<RayHit>(ref hit)) > 0;
    }

    /// <returns>How many colliders that touch the sphere were written.</returns>
    public static int Overlap(Vector3 center, float radius, int layerMask, Span<Collider> found)
    {
        Span<float> distances = stackalloc float[found.Length];
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsIn(layerMask) || collider.IsTrigger || collider.IsOutOfReach(center, radius))
                continue;
            float distance = collider.Solid.DistanceTo(center);
            if (distance <= radius)
                Insert(collider, distance, found, distances, ref count);
        }
        return count;
    }

    /// <summary>Whether anything touches the sphere.</summary>
    public static bool Touches(Vector3 center, float radius, int layerMask)
    {
        Collider first = null!;
        return Overlap(center, radius, layerMask, new Span<Collider>(ref first)) > 0;
    }

    private static void Insert<T>(T item, float distance, Span<T> items, Span<float> distances, ref int count)
    {
        int index = count;
        while (index > 0 && distances[index - 1] > distance)
            index--;
        if (index == items.Length)
            return;

        count = Math.Min(count + 1, items.Length);
        items[index..(count - 1)].CopyTo(items[(index + 1)..]);
        distances[index..(count - 1)].CopyTo(distances[(index + 1)..]);
        (items[index], distances[index]) = (item, distance);
    }
}
