namespace Velmo;

/// <summary>
/// The ground between a close-up and its seal, which other seals do not enter and move out of, and the strips along
/// the sides of its picture, where they do not choose to rest, so that no neighbour's flipper reaches into the frame.
/// </summary>
public sealed class KeepClearZone : SingletonComponent<KeepClearZone>
{
    /// <summary>No less for a baby, whose neighbours loom the larger.</summary>
    public const float RADIUS = 0.5f;

    private const float START = 0.8f;
    private const float HEIGHT = 0.35f;

    // From just before the lens to a little past the seal, where a neighbour beside it would lie, and as wide as a
    // seal's reach. A seal already there is not pushed, since the push may as well be inwards, into the line of sight.
    private const float SIDE_START = 0.5f;
    private const float SIDE_BEYOND = 0.9f;
    private const float SIDE_RADIUS = 0.75f;

    private readonly List<(Vector3 Near, Vector3 Far, float Radius)> _sides = [];
    private Collider? _fence;

    /// <summary>Each strip's axis and radius: the line of sight, then the picture's two sides.</summary>
    public static IEnumerable<(Vector3 Near, Vector3 Far, float Radius)> Strips(CloseUp shot, float aspect)
    {
        Vector3 Lift(Vector3 point) => point + Vector3.UnitY * HEIGHT * shot.Size;
        Vector3 At(float distance) => Lift(shot.Subject.Position + shot.Bearing * distance * shot.Size);
        yield return (At(START), At(shot.Framing.Distance - RADIUS), RADIUS);

        Vector3 lens = shot.Viewpoint with { Y = shot.Subject.Position.Y };
        float reach = (shot.Framing.Distance + SIDE_BEYOND) * shot.Size;
        foreach (Vector3 side in shot.Sides(aspect))
        {
            float length = reach / MathF.Max(Vector3.Dot(side, -shot.Bearing), 0.5f);
            Vector3 near = Lift(lens + side * SIDE_START * shot.Size);
            yield return (near, Lift(lens + side * length), SIDE_RADIUS * shot.Size);
        }
    }

    /// <summary>Whether a seal may choose to rest there.</summary>
    public static bool IsOpen(Vector3 point) => Instance is not { } zone || !zone.Covers(point);

    public void Close(CloseUp shot, float aspect)
    {
        Open();
        _sides.AddRange(Strips(shot, aspect));
        (Vector3 near, Vector3 far, float radius) = _sides[0];
        _sides.RemoveAt(0);
        (Node.Position, Node.Rotation) = ((near + far) / 2, Rotations.Look(shot.Bearing));
        _fence = Node.Add(new Collider(new ColliderShape(Vector3.UnitZ * Vector3.Distance(near, far) / 2, radius)));

        // A neighbour resting at the side of the picture gets up and goes elsewhere.
        foreach (UnitView seal in GameService.UnitManager.Units)
        {
            bool resting = seal.CurrentState is UnitStateIdle or UnitStateNap;
            if (resting && seal.Node != shot.Subject && !IsOpen(seal.Position))
                seal.ChangeIdleState();
        }
    }

    public void Open()
    {
        _fence?.Enabled = false;
        _fence?.DestroyComponent();
        _fence = null;
        _sides.Clear();
    }

    private bool Covers(Vector3 point)
    {
        foreach ((Vector3 near, Vector3 far, float radius) in _sides)
        {
            Vector3 axis = (far - near).Flat();
            float along = Math.Clamp(Vector3.Dot((point - near).Flat(), axis) / axis.LengthSquared(), 0, 1);
            if (Vector3.Distance(point.Flat(), (near + axis * along).Flat()) < radius)
                return true;
        }

        return false;
    }
}
