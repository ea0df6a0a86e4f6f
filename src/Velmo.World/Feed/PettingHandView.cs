namespace Velmo;

/// <summary>
/// The hand that strokes a seal. Its origin touches the fur, its back faces +z and its fingers point towards +y.
/// </summary>
/// <param name="animator">Has the state <see cref="STICK_STATE"/>.</param>
public sealed class PettingHandView(StateAnimator animator) : Component, IUpdate
{
    public const string STICK_STATE = "indicate";

    public static readonly int KEY_STICK = AnimationUtility.NameToFullPathHash(STICK_STATE, StateAnimator.BaseLayer);

    private Routine? _animationRoutine;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <summary>The share of the remaining turn that is done in each frame.</summary>
    public float SlerpSpeed { get; init; } = 0.25f;

    public bool IsPlaying => _animationRoutine is { IsRunning: true };

    public void UpdateTransform(Vector3 position, Vector3 normal) =>
        (Node.Position, _targetRotation) = (position, Rotations.Look(normal));

    public void UpdateTransform(Vector3 position) => Node.Position = position;

    /// <summary>For a hand that has just appeared, which should not be seen turning from its last pose.</summary>
    public void FinishTurn() => Node.Rotation = _targetRotation;

    public void PlayStick(Action? onCompleted)
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(PlayAnimator.Then(animator, KEY_STICK, () => onCompleted?.Invoke()));
    }

    public void OnUpdate(float deltaTime) =>
        Node.Rotation = Quaternion.Slerp(Node.Rotation, _targetRotation, SlerpSpeed);

    protected override void OnEnable() => _targetRotation = Node.Rotation;
}
