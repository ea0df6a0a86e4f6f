namespace Velmo;

/// <summary>Feels for free water around a swimmer.</summary>
/// <param name="forwardSensors">In order of preference. The first looks straight ahead.</param>
/// <param name="ignoreObjects">The swimmer's own parts.</param>
public sealed class SeaUnitSensor(SeaUnitSensor.ForwardSensorInfo[] forwardSensors, params Node[] ignoreObjects)
    : Component
{
    private const int BUFFER_SIZE = 16;

    private readonly ForwardSensorInfo[] _forwardSensors = forwardSensors;
    private readonly RayHit[] _hitBuffer = new RayHit[BUFFER_SIZE];
    private readonly Collider[] _colliderBuffer = new Collider[BUFFER_SIZE];
    private HashSet<Node> _ignoreHash = [];
    private float _scale = 1;

    public static int ValidationTargetLayerMask => LayerMask.Unit | LayerMask.Ground | LayerMask.Obstacle;

    public void Initialize(float scale) => (_scale, _ignoreHash) = (scale, [.. ignoreObjects]);

    public bool CheckForwardMovement() => CheckForwardMovement(
        _forwardSensors[0], Node.Position, Node.Forward, Node.Right, Node.Up, ValidationTargetLayerMask, out _);

    /// <summary>Whether both the way to a sensor's ball and the ball itself are free.</summary>
    public bool CheckForwardMovement(
        ForwardSensorInfo sensor, Vector3 origin, Vector3 forward, Vector3 right, Vector3 up, int layerMask,
        out Vector3 resultDirection)
    {
        resultDirection = Vector3.Zero;
        Vector3 offset = right * sensor.LocalOffset.X + up * sensor.LocalOffset.Y + forward * sensor.LocalOffset.Z;
        Vector3 direction = offset.Normalized();

        int hits = Physics.Raycast(new Ray(origin, direction), _scale * sensor.LocalDistance, layerMask, _hitBuffer);
        foreach (RayHit hit in _hitBuffer.AsSpan(0, hits))
        {
            if (!_ignoreHash.Contains(hit.Node))
                return false;
        }

        int overlaps = Physics.Overlap(origin + offset, _scale * sensor.Radius, layerMask, _colliderBuffer);
        foreach (Collider collider in _colliderBuffer.AsSpan(0, overlaps))
        {
            if (!_ignoreHash.Contains(collider.Node))
                return false;
        }

        resultDirection = direction;
        return true;
    }

    public FreeDirections FindValidDirections() => new(this);

    /// <summary>A ball that must be free.</summary>
    /// <param name="LocalOffset">Metres to the right, up and ahead.</param>
    public sealed record ForwardSensorInfo(Vector3 LocalOffset, float Radius = 1)
    {
        public float LocalDistance => LocalOffset.Length();
    }

    /// <summary>Checks each sensor only when it is asked for. An iterator would do the same, but allocate.</summary>
    public struct FreeDirections(SeaUnitSensor owner)
    {
        private int _next;
        private Vector3 _origin, _forward, _right, _up, _current;

        public readonly Vector3 Current => _current;

        public readonly FreeDirections GetEnumerator() => this;

        public bool MoveNext()
        {
            (Node node, int mask) = (owner.Node, ValidationTargetLayerMask);
            if (_next == 0)
                (_origin, _forward, _right, _up) = (node.Position, node.Forward, node.Right, node.Up);

            while (_next < owner._forwardSensors.Length)
            {
                ForwardSensorInfo sensor = owner._forwardSensors[_next++];
                if (owner.CheckForwardMovement(sensor, _origin, _forward, _right, _up, mask, out _current))
                    return true;
            }
            return false;
        }
    }
}
