/*
 * Turns drags into two angles around the camera and sets the look target on a sphere at those
 * angles, which SeaCameraRig then turns the camera after. A press that travels little becomes a
 * ray into the scene, and the swimmer it meets is reported. Drags and tweens both go through Aim,
 * so the angles are brought into range before the node moves. Waking reads the angles from where
 * the look target already stands, so the first drag carries on from there.
 */
namespace Velmo;

/// <summary>The ocean's touch area. A drag moves the point that the camera looks at; a tap picks a swimmer.</summary>
public sealed class SeaScreenInput(Camera worldCamera, Node lookTarget) : Component, IPressHandler, IDragHandler
{
    private const float TAP_RANGE = 300;

    private readonly RayHit[] _raycastBuffer = new RayHit[16];
    private Camera _worldCamera = worldCamera;
    /// <summary>
    /// Pixels travelled, summed by length, so 30 to the right and 30 back count as 60 and not as a
    /// tap on the same spot.
    /// </summary>
    private float _movedDistance;
    private bool _enableInput = true;

    // The polar angle and the elevation, in radians.
    private Vector2 _lookTargetControlData;

    public event Action<SeaUnit> OnUnitClicked = _ => { };

    /// <summary>At the start of each drag that turns the view.</summary>
    public event Action OnLookedAbout = () => { };

    /// <summary>Radians for each pixel of a drag.</summary>
    public Vector2 CameraRotationSpeed { get; init; } = new(0.015f);

    public float MaxAngleDegree { get; init; } = 20;

    public float MinAngleDegree { get; init; } = -45;

    /// <summary>
    /// SeaCameraRig uses only the direction to the look target, so this distance does not change
    /// the view.
    /// </summary>
    private float Radius => (_worldCamera.FarClip - _worldCamera.NearClip) / 2;

    public void Initialize(Camera camera)
    {
        _worldCamera = camera;
        SphericalCoordinates sight = MathUtility.ToSpherical(lookTarget.Position - camera.Node.Position);
        _lookTargetControlData = new Vector2(sight.Polar, sight.Elevation);
    }

    /// <summary>
    /// Holds back drags and taps; rotation tweens do not ask this flag and run on.
    /// </summary>
    public void SetEnabled(bool enable) => _enableInput = enable;

    public void OnPotentialDrag(PointerEvent pointer) => _movedDistance = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _movedDistance = 0;
        if (_enableInput && Gesture.CanLookAbout)
            OnLookedAbout();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_enableInput || !Gesture.CanLookAbout)
            return;
        _movedDistance += pointer.Delta.Length();
        // Only X is negated: at 0.015 radians a pixel, a delta of (10, 4) changes the polar angle
        // by -0.15 and the elevation by 0.06.
        Aim(_lookTargetControlData + new Vector2(-pointer.Delta.X, pointer.Delta.Y) * CameraRotationSpeed, Radius);
    }

    public void OnEndDrag(PointerEvent pointer) => _movedDistance += pointer.Delta.Length();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Input.TouchCount > 1)
            return;
        if (_enableInput && Gesture.IsTap(_movedDistance))
            Tap(pointer.Position);
        _movedDistance = 0;
    }

    /// <summary>
    /// Adds or takes a single turn, which is enough while one step stays under a full turn: -0.1
    /// becomes about 6.18.
    /// </summary>
    public void ClampTargetAngle()
    {
        (float polar, float elevation) = (_lookTargetControlData.X, _lookTargetControlData.Y);
        _lookTargetControlData = new Vector2(
            polar switch { > MathF.Tau => polar - MathF.Tau, < 0 => polar + MathF.Tau, _ => polar },
            Math.Clamp(elevation, MinAngleDegree * Maths.DegreesToRadians, MaxAngleDegree * Maths.DegreesToRadians));
    }

    /// <summary>
    /// The start is captured once, so wrapping inside Aim does not disturb the blend. It follows
    /// the numbers, not the shorter way round: 6.2 to 0.1 goes back through almost a full turn,
    /// while 6.2 to 6.4 crosses the seam.
    /// </summary>
    public void StartRotateAnimation(
        float targetPolarRadian, float targetElevationRadian, float duration, Action? onCompleted)
    {
        (Vector2 start, float radius) = (_lookTargetControlData, Radius);
        var target = new Vector2(targetPolarRadian, targetElevationRadian);
        this.Tween(duration, t => Aim(Vector2.Lerp(start, target, Easing.Quadratic.InOut(t)), radius), onCompleted);
    }

    public void StartAdditiveRotateAnimation(
        float addPolarRadian, float addElevationRadian, float duration, Action? onCompleted) =>
        StartRotateAnimation(
            _lookTargetControlData.X + addPolarRadian,
            _lookTargetControlData.Y + addElevationRadian,
            duration,
            onCompleted);

    protected override void OnWake() => Initialize(_worldCamera);

    /// <summary>
    /// Keeps the clamped angles, so pushing past a limit stores no surplus and dragging back
    /// answers at once.
    /// </summary>
    private void Aim(Vector2 angles, float radius)
    {
        _lookTargetControlData = angles;
        ClampTargetAngle();
        lookTarget.Position = _worldCamera.Node.Position
            + MathUtility.ToCartesian(radius, _lookTargetControlData.X, _lookTargetControlData.Y);
    }

    private void Tap(Vector2 screenPoint)
    {
        int count = Physics.Raycast(_worldCamera.ScreenToRay(screenPoint), TAP_RANGE, LayerMask.Unit, _raycastBuffer);
        foreach (RayHit hit in _raycastBuffer.AsSpan(0, count))
        {
            if (hit.Node.Find<SeaUnit>() is not { } unit)
                continue;
            OnUnitClicked(unit);
            return;
        }
    }
}
