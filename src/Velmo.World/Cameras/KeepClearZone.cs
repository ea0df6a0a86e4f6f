namespace Velmo;

/// <summary>The ground between a close-up and its seal. Other seals do not enter it, and move out of it.</summary>
public sealed class KeepClearZone : Component
{
    /// <summary>No less for a baby, whose neighbours loom the larger.</summary>
    public const float RADIUS = 0.5f;

    private const float START = 0.8f;
    private const float HEIGHT = 0.35f;

    private Collider? _fence;

    /// <summary>The ends of the zone's axis.</summary>
    public static (Vector3 Near, Vector3 Far) Ends(CloseUp shot)
    {
        Vector3 At(float distance) =>
            shot.Subject.Position + (shot.Bearing * distance + Vector3.UnitY * HEIGHT) * shot.Size;
        return (At(START), At(shot.Framing.Distance - RADIUS));
    }

    public void Close(CloseUp shot)
    {
        Open();
        (Vector3 near, Vector3 far) = Ends(shot);
        (Node.Position, Node.Rotation) = ((near + far) / 2, Rotations.Look(shot.Bearing));
        _fence = Node.Add(new Collider(new ColliderShape(Vector3.UnitZ * Vector3.Distance(near, far) / 2, RADIUS)));
    }

    public void Open()
    {
        _fence?.Enabled = false;
        _fence?.DestroyComponent();
        _fence = null;
    }
}
