namespace Velmo.Bake;

/// <summary>
/// Where the seals and the player can go: a rectangle with its corners cut off, so that nobody gets wedged in one.
/// </summary>
internal sealed record Pen(float HalfWidth, float Back, float Front, float Chamfer)
{
    private const float WALL_THICKNESS = 2;
    private const float WALL_HEIGHT = 4;
    private const float GROUND_THICKNESS = 1;

    /// <summary>How far a point lies beyond the nearest side; negative inside.</summary>
    public float Beyond(Vector3 point)
    {
        float side = MathF.Abs(point.X) - HalfWidth, end = MathF.Max(point.Z - Front, Back - point.Z);
        return MathF.Max(MathF.Max(side, end), (side + end + Chamfer) / MathF.Sqrt(2));
    }

    /// <summary>The eight corners, clockwise from the right end of the front, moved outwards by a margin.</summary>
    public Vector3[] Corners(float margin = 0)
    {
        float x = HalfWidth + margin, front = Front + margin, back = Back - margin;
        float cut = Chamfer + margin * (2 - MathF.Sqrt(2));
        return
        [
            new(x - cut, 0, front), new(x, 0, front - cut), new(x, 0, back + cut), new(x - cut, 0, back),
            new(cut - x, 0, back), new(-x, 0, back + cut), new(-x, 0, front - cut), new(cut - x, 0, front),
        ];
    }

    /// <summary>Points about a step apart, clockwise from one corner to another.</summary>
    public Vector3[] Along(int firstCorner, int lastCorner, float margin, float step)
    {
        Vector3[] corners = Corners(margin);
        List<Vector3> points = [corners[firstCorner % corners.Length]];
        for (int corner = firstCorner + 1; corner <= lastCorner; corner++)
        {
            Vector3 from = points[^1], to = corners[corner % corners.Length];
            int steps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / step));
            points.AddRange(Curves.Sample(steps, t => Vector3.Lerp(from, to, t)).Skip(1));
        }
        return [.. points];
    }

    /// <summary>The ground stops at the walls, because a seal takes any ground for a place it can walk to.</summary>
    public IEnumerable<Marker> Colliders()
    {
        var middle = new Vector3(0, -GROUND_THICKNESS / 2, (Front + Back) / 2);
        yield return new("ground", middle, 0, new(2 * HalfWidth, GROUND_THICKNESS, Front - Back - 2 * Chamfer));
        yield return new("ground", middle, 0, new(2 * (HalfWidth - Chamfer), GROUND_THICKNESS, Front - Back));

        Vector3[] corners = Corners();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 side = corners[(i + 1) % corners.Length] - corners[i], centre = corners[i] + side / 2;
            Vector3 outwards = Vector3.Normalize(Vector3.Cross(side, Vector3.UnitY));
            float yaw = outwards.Bearing(), length = side.Length();
            yield return new("limit", centre + outwards * WALL_THICKNESS / 2 + Vector3.UnitY, yaw,
                new(length + WALL_THICKNESS, WALL_HEIGHT, WALL_THICKNESS));
            if (i % 2 == 0)
                yield return new("ground", (centre - outwards * length / 2) with { Y = middle.Y }, yaw,
                    new(length, GROUND_THICKNESS, length));
        }
    }
}
