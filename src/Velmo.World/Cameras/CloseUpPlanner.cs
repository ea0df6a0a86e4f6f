namespace Velmo;

/// <summary>Walks round a seal in search of the clearest view that is still close to the one wanted.</summary>
public static class CloseUpPlanner
{
    private const int ANGLE_STEP = 6;
    private const int SAMPLES = 6;
    private const float LENS_CLEARANCE = 0.2f;

    // In degrees of detour. Another seal can be made to move over; scenery cannot.
    private const float SEAL_COST = 80;
    private const float SIDE_SEAL_COST = 8;
    private const float SCENERY_COST = 500;
    private const float BURIED_COST = 100_000;

    /// <param name="facing">Where the seal's nose points, or is going to.</param>
    public static CloseUp Plan(Node seal, Framing framing, Vector3 facing, float aspect)
    {
        Quaternion heading = Rotations.Look(facing.Flat());
        return (
            from detour in Enumerable.Range(-180 / ANGLE_STEP, 360 / ANGLE_STEP).Select(step => step * ANGLE_STEP)
            from angle in framing.Angles
            let shot = new CloseUp(seal, framing, (heading * Rotations.Yaw(angle + detour)).Rotate(Vector3.UnitZ))
            select (Shot: shot, Cost: Math.Abs(detour) * framing.DetourCost + Obstruction(shot, aspect)))
            .MinBy(option => option.Cost).Shot;
    }

    private static float Obstruction(CloseUp shot, float aspect)
    {
        int scenery = LayerMask.Obstacle | LayerMask.Gimmick;
        Vector3 head = shot.Subject.Position + Vector3.UnitY * shot.Framing.LookHeight * shot.Size;
        var sight = new Ray(head, (shot.Viewpoint - head).Normalized());
        if (Physics.Raycast(sight, Vector3.Distance(head, shot.Viewpoint), scenery | LayerMask.WorldLimit, out _)
            || Physics.Touches(shot.Viewpoint, LENS_CLEARANCE, scenery | LayerMask.WorldLimit))
            return BURIED_COST;

        float cost = 0;
        var found = new Collider[8];
        foreach ((int strip, (Vector3 near, Vector3 far, float radius)) in KeepClearZone.Strips(shot, aspect).Index())
        {
            // A neighbour at the side of the picture moves over more easily, and spoils it less, than one in the way.
            float sealCost = strip == 0 ? SEAL_COST : SIDE_SEAL_COST;
            for (int i = 0; i < SAMPLES; i++)
            {
                Vector3 center = Vector3.Lerp(near, far, i / (SAMPLES - 1f));
                int count = Physics.Overlap(center, radius, scenery | LayerMask.Unit, found);
                cost += found.Take(count)
                    .Where(other => other.Node != shot.Subject)
                    .Sum(other => other.Node.Layer == Layer.Unit ? sealCost : SCENERY_COST);
            }
        }

        return cost;
    }
}
