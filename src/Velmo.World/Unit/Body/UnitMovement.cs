namespace Velmo;

/// <summary>Moves and turns a seal among the things in its way, and lets it fall onto the ground.</summary>
public sealed class UnitMovement(CharacterMover movement) : Component, IFixedUpdate
{
    /// <summary>What stops a seal. The walker and the space before a close-up are on the default layer.</summary>
    public static readonly int BLOCKING_MASK =
        LayerMask.Obstacle | LayerMask.WorldLimit | LayerMask.Unit | LayerMask.Gimmick | LayerMask.Default;

    private const float GRAVITY = -9.8f;
    private const float PROBE_HEIGHT = 10;
    private const float PROBE_LENGTH = 100;

    // A sunflower's spiral, which tries the ground evenly out to four metres.
    private const int SPIRAL_STEPS = 256;
    private const float SPIRAL_DEGREES = 137.5f;
    private const float SPIRAL_SPACING = 0.25f;

    private float _accumulatedGravity;

    public float MoveSpeed { get; init; } = 1;

    /// <summary>Per second.</summary>
    public float RotationSpeedDegree { get; init; } = 60;

    public Vector3 FootOffset { get; init; }

    public float FootRadius { get; init; } = 0.1f;

    /// <summary>How far the seal reaches from its origin, whichever way it turns and however it lies.</summary>
    public float Reach { get; init; } = 1;

    /// <param name="delta">Within the seal's own frame.</param>
    public void Rotate(Quaternion delta) => Node.Rotation *= delta;

    public void MoveTo(Vector3 velocity, float deltaTime) => movement.Move(velocity, deltaTime);

    /// <summary>Eases a resting seal out of whatever has come to overlap it, such as a neighbour's tail.</summary>
    public void MakeRoom(float deltaTime) => movement.Move(Vector3.Zero, deltaTime);

    /// <summary>
    /// Puts a seal that overlaps something, stands in the walker's way or would be cut by the side of the walker's
    /// picture on the nearest ground where it fits and is seen whole, if there is any; else where it is out of sight,
    /// or else just out of the way.
    /// </summary>
    public void JumpToFreeGround()
    {
        Vector3 start = Node.Position;
        if (TryJump(start, WalkerClearance.IsInView) || TryJump(start, WalkerClearance.IsClearOfTheSides)
            || TryJump(start, (_, _) => true))
            return;
        Node.Position = start;
    }

    public void RotateToward(Vector3 direction, float deltaTime) =>
        movement.TurnTowards(direction, RotationSpeedDegree * deltaTime);

    public void RotateTowardWithNoAngleLimit(Vector3 direction) => movement.TurnTowards(direction, 360);

    public void SetRotation(Quaternion rotation) => Node.Rotation = rotation;

    public void OnFixedUpdate(float step) => ApplyGravityIfNeeded(step);

    private bool TryJump(Vector3 start, Func<Vector3, float, bool> isSeen)
    {
        for (int i = 0; i < SPIRAL_STEPS; i++)
        {
            Vector3 outwards = Rotations.Yaw(i * SPIRAL_DEGREES).Rotate(Vector3.UnitZ);
            Node.Position = start + outwards * SPIRAL_SPACING * MathF.Sqrt(i);
            if (isSeen(Node.Position, Reach) && WalkerClearance.IsOpen(Node.Position) && movement.IsClear
                && FindGround(Node.Position, out _))
                return true;
        }
        return false;
    }

    private static bool FindGround(Vector3 foot, out RayHit ground) => Physics.Raycast(
        new Ray(foot + Vector3.UnitY * PROBE_HEIGHT, -Vector3.UnitY), PROBE_LENGTH, LayerMask.Ground, out ground);

    private void ApplyGravityIfNeeded(float step)
    {
        Vector3 foot = Node.Position + FootOffset;
        if (Physics.Touches(foot, FootRadius, LayerMask.Ground))
        {
            _accumulatedGravity = 0;
            return;
        }

        if (!FindGround(foot, out RayHit ground))
            return;
        if (ground.Point.Y > foot.Y)
        {
            _accumulatedGravity = 0;
            return;
        }

        _accumulatedGravity += GRAVITY * step;
        movement.Move(Vector3.UnitY * _accumulatedGravity, step);
    }
}
