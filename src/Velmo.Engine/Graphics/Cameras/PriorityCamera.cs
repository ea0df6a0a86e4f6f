namespace Velmo.Engine;

/// <summary>
/// A shot that a <see cref="CameraDirector"/> may pick. Without targets it is the pose of its own node.
/// </summary>
public sealed class PriorityCamera : Component
{
    public int Priority { get; set; }

    public Node? Follow { get; set; }

    /// <summary>
    /// From <see cref="Follow"/> to the camera. It turns with the target's heading, but does not tilt.
    /// </summary>
    public Vector3 Offset { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>From <see cref="LookAt"/> to the point looked at, turned in the same way.</summary>
    public Vector3 LookOffset { get; set; }

    public float FieldOfView { get; set; } = 45;

    /// <summary>The seconds that the change to this camera takes; 0 cuts.</summary>
    public float BlendTime { get; set; } = 0.8f;

    public Shot Shot
    {
        get
        {
            Vector3 position = Beside(Follow, Offset) ?? Node.Position;
            Quaternion rotation = Beside(LookAt, LookOffset) is { } aim
                ? Rotations.Look(aim - position)
                : Node.Rotation;
            return new Shot(position, rotation, FieldOfView);
        }
    }

    private static Vector3? Beside(Node? target, Vector3 offset) => target is { IsDestroyed: false }
        ? target.Position + Rotations.Look(target.Forward.Flat()).Rotate(offset)
        : null;
}
