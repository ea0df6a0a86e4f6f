using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// Moves its node, whose origin is at the feet, over the ground: it slides along obstacles, never climbs them, and
/// never steps out over nothing.
/// </summary>
public sealed class CharacterMover : Component
{
    private const float LongestStride = 0.1f;
    private const float StepHeight = 0.5f;
    private const float DeepestDrop = 100;
    private const float Tolerance = 0.002f;
    private const int SlideAttempts = 4;

    // A body that has turned into its neighbour eases out of it at this speed rather than jumping clear.
    private const float EscapeSpeed = 1;

    private static readonly Vector3 Down = -Vector3.UnitY;

    private readonly List<Solid> _obstacles = [];

    public required Collider Body { get; init; }

    public required int GroundMask { get; init; }

    public required int ObstacleMask { get; set; }

    /// <summary>Whether the feet follow the ground downwards too. Otherwise falling is the caller's business.</summary>
    public bool StaysOnGround { get; init; }

    /// <summary>Whether the body overlaps no obstacle where it stands.</summary>
    public bool IsClear => DeepestEscape(Body.Solid).Length() < Tolerance;

    public void Move(Vector3 velocity, float deltaTime)
    {
        Vector3 way = velocity * deltaTime;
        int strides = 1 + (int)(way.Length() / LongestStride);
        for (int i = 0; i < strides; i++)
            Stride(way / strides, EscapeSpeed * deltaTime / strides);
    }

    /// <summary>Turns on the spot; the height of the direction is ignored.</summary>
    public void TurnTowards(Vector3 direction, float maxDegrees)
    {
        if (direction.Flat().Normalized() != Vector3.Zero)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(direction.Flat()), maxDegrees);
    }

    private void Stride(Vector3 way, float longestEscape)
    {
        Vector3 move = Slide(way.Flat(), longestEscape) with { Y = way.Y };
        Vector3 start = Node.Position;
        Vector3 end = start + move;
        var probe = new Ray(end with { Y = start.Y + StepHeight }, Down);
        if (!Physics.Raycast(probe, DeepestDrop, GroundMask, out RayHit ground))
            return;
        if (StaysOnGround || end.Y < ground.Point.Y)
            end.Y = ground.Point.Y;
        Node.Position = end;
    }

    private Vector3 Slide(Vector3 way, float longestEscape)
    {
        // Nothing else moves while this body feels its way, so the obstacles are looked up once for all the tries.
        GatherObstacles();
        ReadOnlySpan<Solid> obstacles = CollectionsMarshal.AsSpan(_obstacles);
        Solid body = Body.Solid;
        Vector3 move = way;
        for (int attempt = 0; attempt < SlideAttempts; attempt++)
        {
            Vector3 escape = DeepestEscape(body with { Position = body.Position + move }, obstacles);
            if (escape.Length() < Tolerance)
                break;
            move += escape;
        }

        float longest = way.Length() + longestEscape;
        if (move.Length() > longest)
            move = move.Normalized() * longest;

        // In a corner the pushes never agree. Staying put is better than being squeezed through.
        float depth = DeepestEscape(body with { Position = body.Position + move }, obstacles).Length();
        return depth < Tolerance || depth <= DeepestEscape(body, obstacles).Length() ? move : Vector3.Zero;
    }

    private Vector3 DeepestEscape(in Solid body)
    {
        GatherObstacles();
        return DeepestEscape(body, CollectionsMarshal.AsSpan(_obstacles));
    }

    private void GatherObstacles()
    {
        _obstacles.Clear();
        foreach (Collider other in Physics.Colliders)
        {
            if (other.IsIn(ObstacleMask) && other != Body && !other.IsTrigger)
                _obstacles.Add(other.Solid);
        }
    }

    private static Vector3 DeepestEscape(in Solid body, ReadOnlySpan<Solid> obstacles)
    {
        Vector3 deepest = Vector3.Zero;
        foreach (ref readonly Solid obstacle in obstacles)
        {
            if (!body.Penetrates(obstacle, out Vector3 escape) || escape.Length() <= deepest.Length())
                continue;

            // The way out may lead over the top; a walker goes round instead.
            Vector3 sideways = escape.Flat().Normalized();
            if (sideways == Vector3.Zero)
                sideways = Rotations.Look((body.Position - obstacle.Position).Flat()).Rotate(Vector3.UnitZ);
            deepest = sideways * escape.Length();
        }
        return deepest;
    }
}
