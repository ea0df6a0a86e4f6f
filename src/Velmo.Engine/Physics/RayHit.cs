namespace Velmo.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
