/*
 * Chooses a walking destination from a fixed list of offsets around a seal. TryFindPoint goes
 * round the list once from a random entry and returns the first point that is clear of the walker
 * and the keep-clear zone and passes the checks its flags ask for. The buffers are reused between
 * calls, so only the counted front part of each is current.
 */
namespace Velmo;

/// <summary>Finds a free point for a short walk.</summary>
public sealed class UnitSensor(IReadOnlyList<UnitSensor.SensorPoint> points) : Component
{
    private const float PROBE_HEIGHT = 5;

    private readonly RayHit[] _raycastBuffer = new RayHit[8];
    private readonly Collider[] _overlapBuffer = new Collider[2];

    /// <summary>What a point must pass.</summary>
    [Flags]
    public enum ValidationFlag
    {
        CheckGround = 1,
        CheckSight = 2,
    }

    public float SensorHeight { get; init; } = 0.5f;

    public bool TryFindPoint(out Vector3 result, UnitView self)
    {
        int start = Rng.Range(0, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            // The modulo wraps the search: with 5 points and a start of 3 the order is 3, 4, 0, 1,
            // 2.
            SensorPoint point = points[(start + i) % points.Count];
            Vector3 way = self.Right * point.Offset.X + self.Forward * point.Offset.Y;
            result = self.Position + way;
            if (!WalkerClearance.IsOpen(result) || !KeepClearZone.IsOpen(result))
                continue;
            if ((point.Flag & ValidationFlag.CheckGround) != 0 && !HasGround(result))
                continue;
            // The radius matters only with CheckSight; without that flag neither the way nor the
            // room is tested.
            if ((point.Flag & ValidationFlag.CheckSight) == 0 || (IsInSight(way, self) && HasRoom(result, point, self)))
                return true;
        }

        result = default;
        return false;
    }

    /// <summary>
    /// The ray starts 5 above the point and runs for 10, so ground up to 5 above or below it
    /// counts.
    /// </summary>
    private static bool HasGround(Vector3 point) => Physics.Raycast(
        new Ray(point + Vector3.UnitY * PROBE_HEIGHT, -Vector3.UnitY), 2 * PROBE_HEIGHT, LayerMask.Ground, out _);

    private bool IsInSight(Vector3 way, UnitView self)
    {
        var sight = new Ray(self.Position + Vector3.UnitY * SensorHeight, way.Normalized());
        int count = Physics.Raycast(sight, way.Length(), UnitMovement.BLOCKING_MASK, _raycastBuffer);
        foreach (RayHit hit in _raycastBuffer.AsSpan(0, count))
        {
            // The ray starts at the seal's own position, so a hit on its own node must not block
            // the view.
            if (hit.Node != self.Node)
                return false;
        }

        return true;
    }

    private bool HasRoom(Vector3 place, SensorPoint point, UnitView self)
    {
        Vector3 center = place + Vector3.UnitY * SensorHeight;
        int count = Physics.Overlap(center, point.Radius, UnitMovement.BLOCKING_MASK, _overlapBuffer);
        // Two slots are enough to decide: one hit may be the seal itself, while two count as
        // occupied without being looked at.
        return count == 0 || (count == 1 && _overlapBuffer[0].Node == self.Node);
    }

    /// <summary>A place to try.</summary>
    /// <param name="Offset">Metres along the seal's right and forward.</param>
    /// <param name="Radius">The room needed there: a point right by a rock is in sight, but out of reach.</param>
    public readonly record struct SensorPoint(Vector2 Offset, float Radius, ValidationFlag Flag);
}
