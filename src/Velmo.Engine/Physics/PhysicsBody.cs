namespace Velmo.Engine;

/// <summary>
/// Lets the simulation move its node: by its velocity, without gravity, bumping into other bodies and the scenery.
/// Turning is left to the game, which sets the node's rotation.
/// </summary>
public sealed class PhysicsBody : Component
{
    private Pose _previous;
    private Pose _current;
    private Pose? _shown;

    public required Collider Shape { get; init; }

    /// <summary>The layers of the standing colliders that stop this body.</summary>
    public required int SceneryMask { get; init; }

    /// <summary>How quickly a body that is left alone slows down, per second.</summary>
    public float Drag { get; init; }

    public Vector3 Velocity { get; set; }

    private Pose NodePose
    {
        get => new(Node.LocalPosition, Node.LocalRotation);
        set => Node.SetLocalPose(value.Position, value.Rotation, Node.LocalScale);
    }

    protected override void OnEnable() => Dynamics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Dynamics.Bodies.Remove(this);
        Dynamics.Forget(Shape);
    }

    /// <summary>Puts the node back on the simulated pose, unless the game has moved it since it was shown.</summary>
    internal void BeginStep()
    {
        if (_shown == NodePose)
            NodePose = _current;
        _shown = null;
        _previous = NodePose;
    }

    internal void EndStep(Vector3 moved, Vector3 velocity)
    {
        Node.Position += moved;
        Velocity = velocity * (1 - Maths.Damping(Drag, Time.FixedStep));
        _shown = _current = NodePose;
    }

    /// <summary>Frames and steps do not line up, so a frame shows the pose between the last two steps.</summary>
    internal void ShowBetweenSteps(float fraction)
    {
        if (_shown != NodePose)
            return;
        _shown = NodePose = new Pose(
            Vector3.Lerp(_previous.Position, _current.Position, fraction),
            Quaternion.Slerp(_previous.Rotation, _current.Rotation, fraction));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
