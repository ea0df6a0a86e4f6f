namespace Velmo;

/// <summary>The box in which the swimmers choose their destinations.</summary>
public sealed class SeaUnitPath : Component
{
    private const int DISTANT_TRIES = 30;
    private const int NEARBY_TRIES = 10;

    private Vector3 _halfSize;
    private Vector3 _center;

    /// <summary>From the node's position. The box is neither turned nor scaled with the node.</summary>
    public Vector3 MinPos { get; init; } = new(-10);

    public Vector3 MaxPos { get; init; } = new(10);

    public static bool IsInside(Vector3 point, Vector3 min, Vector3 max) => new Bounds(min, max).Contains(point);

    public Vector3 SampleNextTargetPoint() => _center + MathUtility.RandomVector3(_halfSize);

    /// <summary>In a box too small for the distance, any point.</summary>
    public Vector3 SampleNextTargetPoint(Vector3 currentPos, float requiredHorizontalMinDistance)
    {
        for (int i = 0; i < DISTANT_TRIES; i++)
        {
            Vector3 point = SampleNextTargetPoint();
            if (MathUtility.CalcDistanceXZ(point, currentPos) > requiredHorizontalMinDistance)
                return point;
        }
        return SampleNextTargetPoint();
    }

    /// <summary>A point of the box about a stride away in a direction; failing that, the current position.</summary>
    public bool TrySamplePoint(Vector3 currentPos, Vector3 desiredDirection, float stride, out Vector3 result)
    {
        Vector3 desired = currentPos + desiredDirection * stride;
        for (int i = 0; i < NEARBY_TRIES; i++)
        {
            result = desired + MathUtility.RandomVector3(Vector3.One);
            if (Contains(result))
                return true;
        }

        bool isInside = Contains(desired);
        result = isInside ? desired : currentPos;
        return isInside;
    }

    protected override void OnWake()
    {
        _halfSize = (MaxPos - MinPos) / 2;
        _center = Node.Position + MinPos + _halfSize;
    }

    private bool Contains(Vector3 point) => IsInside(point, _center - _halfSize, _center + _halfSize);
}
