namespace Velmo;

/// <summary>
/// The player as a walker in the first person: the pad walks, a drag looks about, a tap picks something.
/// </summary>
/// <param name="eye">The camera's mount, a child of the walker.</param>
/// <param name="lookTarget">What the camera aims at, a child of the eye.</param>
public sealed class PlayerController(CharacterMover movement, Node eye, Node lookTarget)
    : Component, IUpdate, IScreenInput
{
    /// <summary>What stops the walker. Standing, it steps over seals, so that they can never pen it in.</summary>
    public static readonly int BLOCKING_MASK = LayerMask.Obstacle | LayerMask.WorldLimit | LayerMask.Gimmick;

    private const float DEAD_ZONE = 0.001f;
    private const float CROUCH_DURATION = 0.5f;

    private Vector2 _pad;
    private float _movedDistance;
    private Routine? _crouchRoutine;
    private bool _isCrouched;

    /// <summary>Metres a second at full deflection.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Degrees for each centimetre of drag.</summary>
    public float HorizontalRotationSpeed { get; init; } = 9;

    /// <summary>The look target's rise for each centimetre of drag.</summary>
    public float VerticalRotationSpeed { get; init; } = 5;

    public Posture Standing { get; init; } = new(1.5f, -0.5f, -0.25f, 0.25f);

    public Posture Crouched { get; init; } = new(0.5f, -0.5f, 0, 0.25f);

    public void UpdatedVirtualPad(Vector2 input) =>
        _pad = MathF.Abs(input.X) < DEAD_ZONE && MathF.Abs(input.Y) < DEAD_ZONE ? Vector2.Zero : input;

    /// <summary>
    /// The pad is read against the present heading, so the walker goes where it looks as the view turns.
    /// </summary>
    public void OnUpdate(float deltaTime) =>
        movement.Move((movement.Node.Forward * _pad.Y + movement.Node.Right * _pad.X).Flat() * Speed, deltaTime);

    public void ChangeCrouch(bool crouch)
    {
        _crouchRoutine?.Stop();
        movement.ObstacleMask = crouch ? BLOCKING_MASK | LayerMask.Unit : BLOCKING_MASK;

        Posture posture = crouch ? Crouched : Standing;
        (float eyeFrom, float lookFrom) = (eye.LocalPosition.Y, lookTarget.LocalPosition.Y);
        _crouchRoutine = this.Tween(CROUCH_DURATION, Show, () => _isCrouched = crouch);

        void Show(float t)
        {
            float eased = Easing.Quadratic.InOut(t);
            SetHeight(eye, float.Lerp(eyeFrom, posture.EyeY, eased));
            SetHeight(lookTarget, float.Lerp(lookFrom, posture.DefaultLookY, eased));
        }
    }

    public void SetLookTargetY(float y)
    {
        Posture posture = _isCrouched ? Crouched : Standing;
        SetHeight(lookTarget, Math.Clamp(y, posture.MinLookY, posture.MaxLookY));
    }

    public void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The way up to the drag threshold counts too: that alone is further than a tap may move.</summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        _movedDistance = Vector2.Distance(pointer.PressPosition, pointer.Position - pointer.Delta);

    public void OnDrag(PointerEvent pointer)
    {
        _movedDistance += pointer.Delta.Length();
        if (!Gesture.CanLookAbout || _crouchRoutine is { IsRunning: true })
            return;

        Vector2 step = InputUtility.CalcPixelToCentimeter(pointer.Delta, DeviceOptimizer.ResolutionScale);
        if (MathF.Abs(step.X) > MathF.Abs(step.Y))
            movement.Node.Rotation *= Rotations.Yaw(step.X * HorizontalRotationSpeed);
        else
            SetLookTargetY(lookTarget.LocalPosition.Y + step.Y * VerticalRotationSpeed);
    }

    public void OnEndDrag(PointerEvent pointer) => _movedDistance += pointer.Delta.Length();

    public void OnPointerUp(PointerEvent pointer)
    {
        RaycastIfNeeded(pointer);
        _movedDistance = 0;
    }

    protected override void OnWake()
    {
        SetHeight(eye, Standing.EyeY);
        SetLookTargetY(Standing.DefaultLookY);
    }

    private static void SetHeight(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    private void RaycastIfNeeded(PointerEvent pointer)
    {
        float moved = MathF.Max(_movedDistance, Vector2.Distance(pointer.PressPosition, pointer.Position));
        if (Gesture.IsTap(moved))
            WorldTap.Send(pointer.Position);
    }
}
