/*
 * In each fixed step the seal turns towards a destination in the path's box, then swims along its
 * nose if the sensor finds the way ahead free, or idles if not. The speed comes from the clip's
 * root motion, which the callback set on waking records. A destination is replaced when it is
 * reached or its time runs out, and a block shortens that time. Until Initialize has supplied the
 * path, the steps do nothing.
 */
namespace Velmo;

/// <summary>A seal in the ocean. It swims from point to point, and waits while its way is blocked.</summary>
public sealed class SeaUnit(ClipPlayer clipPlayer, PhysicsBody rigidbody) : Component, IFixedUpdate
{
    public const float WATER_Y = 0;

    public static readonly int ANIMATION_KEY_WALK_SPEED = UnitAnimation.ANIMATION_KEY_WALK_SPEED;

    private const float RETARGET_SECONDS = 10;
    private const float BLOCKED_SECONDS = 2;
    private const float LEAST_REACH = 0.1f;
    private const float EYE_SECONDS = 1.5f;

    private static readonly Vector3 SurfacePush = new(0, -9.8f, 0);

    private SeaUnitPath? _unitPath;
    private Vector3 _destinationPos;
    private float _remainSecToReTarget;
    /// <summary>
    /// True from the first blocked step until the way clears or a new destination is chosen. It
    /// makes UpdateDestinationPos ask the sensor before trying a random point.
    /// </summary>
    private bool _needDirectionValidation;
    /// <summary>
    /// Metres a second, despite the name: 0.01 metres of root motion in a frame of 0.02 seconds
    /// gives 0.5.
    /// </summary>
    private float _animatorMoveLength;

    /// <summary>From nose to tail, in metres.</summary>
    public float ApproximateLength { get; init; } = 1;

    /// <summary>A factor on the speed of the swim clip.</summary>
    public float MoveSpeed { get; init; } = 1;

    /// <summary>The share of the turn that is left to make which it makes in a second.</summary>
    public float RotationDamping { get; init; } = 1;

    public required ClipTransition ClipIdle { private get; init; }

    public required SeaUnitSensor Sensor { get; init; }

    public required UnitEye Eye { private get; init; }

    public Vector3 Destination => _destinationPos;

    public void Initialize(SeaUnitPath unitPath)
    {
        _unitPath = unitPath;
        _needDirectionValidation = false;
        Sensor.Initialize(Node.LocalScale.X);
        Node.Position = unitPath.SampleNextTargetPoint();
        if (LotteryUtil.Draw(50))
            Eye.OpenEye(EYE_SECONDS);
        else
            Eye.CloseEye(EYE_SECONDS);
        PlaySwim();
        UpdateDestinationPos(unitPath);
    }

    public void PlaySwim() => clipPlayer.PlayLocomotion();

    public void PlayIdle() => PlayAnimation(ClipIdle, 0);

    public void PlayAnimation(ClipTransition clip, float normalizedTime) =>
        clipPlayer.Play(clip).NormalizedTime = normalizedTime;

    public void SetWalkAnimationSpeed(float speed) =>
        clipPlayer.SetParameter(ANIMATION_KEY_WALK_SPEED, Maths.Clamp01(speed));

    public void OnFixedUpdate(float step)
    {
        if (_unitPath is null)
            return;
        UpdateMovement(_unitPath, step);
        // Must follow UpdateMovement, which assigns the velocity and would wipe out the push.
        ApplyGravityIfNeeded();
    }

    protected override void OnWake() =>
        clipPlayer.OnRootMotion = () => _animatorMoveLength = clipPlayer.DeltaPosition.Length() / Time.Delta;

    private void UpdateMovement(SeaUnitPath path, float step)
    {
        // A seal 1 metre long arrives within 0.5 metres; the least reach keeps a tiny one from
        // circling its goal.
        if (Vector3.Distance(Node.Position, _destinationPos) < MathF.Max(ApproximateLength / 2, LEAST_REACH))
        {
            UpdateDestinationPos(path);
            return;
        }

        if (_remainSecToReTarget > 0 && (_remainSecToReTarget -= step) <= 0)
            UpdateDestinationPos(path);

        Quaternion heading = Rotations.Look(_destinationPos - Node.Position);
        // At a damping of 0.85 and a step of 0.02 seconds, 0.017 of the remaining angle is turned,
        // so 90 degrees shrink by about 1.5.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, heading, Maths.Clamp01(RotationDamping * step));

        if (Sensor.CheckForwardMovement())
        {
            _needDirectionValidation = false;
            PlaySwim();
            // Follows the nose rather than the line to the destination, so the path curves while
            // the seal is still turning.
            rigidbody.Velocity = Node.Forward * _animatorMoveLength * MoveSpeed;
            return;
        }

        PlayIdle();
        // Only the first blocked step sets the timer. Setting it in each step would keep it from
        // running out, and the seal would never look for a way round.
        if (!_needDirectionValidation)
            (_needDirectionValidation, _remainSecToReTarget) = (true, BLOCKED_SECONDS);
    }

    private void ApplyGravityIfNeeded()
    {
        if (Node.Position.Y + ApproximateLength / 2 > WATER_Y)
            rigidbody.Velocity += SurfacePush;
    }

    private void UpdateDestinationPos(SeaUnitPath path)
    {
        if (!_needDirectionValidation || !TryFindValidDestinationPos(path))
            _destinationPos = path.SampleNextTargetPoint(Node.Position, 2 * ApproximateLength);
        (_needDirectionValidation, _remainSecToReTarget) = (false, RETARGET_SECONDS);
    }

    /// <summary>
    /// Writes straight into the destination, even when a try fails and yields the current position;
    /// the caller then replaces it with a random point.
    /// </summary>
    private bool TryFindValidDestinationPos(SeaUnitPath path)
    {
        foreach (Vector3 direction in Sensor.FindValidDirections())
        {
            if (path.TrySamplePoint(Node.Position, direction, ApproximateLength, out _destinationPos))
                return true;
        }
        return false;
    }
}
