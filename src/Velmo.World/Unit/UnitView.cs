/*
 * Holds the components of one seal and passes frame updates, root motion, animation ends and
 * petting on to its current state. Initialize has to come first: it sets Data, hooks the animator
 * and collects the body colliders. The named Change methods take a state from StateCache and go
 * through ChangeState, which finishes the old state before it starts the new one. While there is
 * no state, the forwarded calls do nothing and CanTap answers false.
 */
using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>A seal of the home area: the hub of its body parts, and the owner of its one current state.</summary>
/// <param name="animator">The source of the root motion.</param>
public sealed class UnitView(ClipPlayer animator) : Component, IUpdate, EventHook
{
    /// <summary>
    /// Empty until Initialize fills it, so UpdatePartsCollision has no effect before then.
    /// </summary>
    private Collider[] _bodyColliders = [];

    public required UnitAnimation Animation { get; init; }

    public required UnitMovement Movement { get; init; }

    public required UnitIK Ik { get; init; }

    public required UnitFeedTarget FeedTarget { get; init; }

    public required UnitMouth Mouth { get; init; }

    public required UnitEye Eye { get; init; }

    public required UnitSensor Sensor { get; init; }

    public required UnitAccessoryController AccessoryController { get; init; }

    /// <summary>1 for an adult. Close-ups, and the fish in them, shrink with it.</summary>
    public float Size { get; init; } = 1;

    public UnitStateCache StateCache { get; private set; } = new();

    /// <summary>The record within the player state, not a copy.</summary>
    public UserUnitData Data { get; private set; } = null!;

    public UnitState? CurrentState { get; private set; }

    public Vector3 Position => Node.Position;

    public Vector3 Forward => Node.Forward;

    public Vector3 Right => Node.Right;

    /// <summary>Starts no state; that is up to the caller.</summary>
    public void Initialize(UserUnitData data, Vector3 initialPos, Quaternion initialRotation)
    {
        Data = data;
        // A new cache, so that states built before this call are not handed out again.
        StateCache = new UnitStateCache();
        SetTransform(initialPos, initialRotation);
        Animation.Initialize(this);
        // The lambda looks up CurrentState at each call, so this one hook follows later state
        // changes.
        animator.OnRootMotion = () => CurrentState?.OnAnimatorMove(animator);
        // The layer test leaves out the movement capsule on the root and the larger tap ball on
        // the head.
        _bodyColliders =
            [.. Node.FindBelow<Collider>(includeInactive: true).Where(part => part.Node.Layer == Layer.UnitBody)];

        // An accessory missing from the master data is skipped, and the others are still put on.
        foreach (UserUnitEquipData worn in data.AllEquipments)
        {
            if (MasterData.AccessoryMaster.Find(worn.AccessoryId) is { } row)
                AccessoryController.Equip(row.Attachment, AccessoryTemplateCache.Cache.GetOrLoad(row), row.Id);
        }

        foreach (UnitTapCollider tap in Node.FindBelow<UnitTapCollider>())
            tap.Initialize(this);
        // Needs the array filled above. The body balls stay off until someone asks for them.
        UpdatePartsCollision(false);
    }

    public void OnUpdate(float deltaTime) => CurrentState?.OnStateUpdated(deltaTime);

    public void OnAnimationEnded(AnimationType type) => CurrentState?.OnAnimationPlayed(type);

    /// <summary>
    /// Events within a clip are dropped; only its end reaches the state.
    /// </summary>
    public void OnAnimationEvent(AnimationType type, string eventName) { }

    /// <summary>Passing the current state restarts it.</summary>
    public UnitState? ChangeState(UnitState? state)
    {
        // The old state is still current while it finishes, and the new one is already current
        // when it starts, so either may read CurrentState. Passing null leaves the seal without a
        // state.
        CurrentState?.OnStateFinished();
        CurrentState = state;
        state?.OnStateStarted();
        return state;
    }

    public UnitStateIdle ChangeIdleState() => Enter(StateCache.GetOrCreateIdle(this));

    public UnitStateSleep ChangeSleepState() => Enter(StateCache.GetOrCreateSleep(this));

    public UnitStateSleepBack ChangeSleepBackState() => Enter(StateCache.GetOrCreateSleepBack(this));

    /// <summary>
    /// The state is started before it gets its destination, so its OnStateStarted cannot rely on
    /// the new target. The same holds for ChangeRotateState.
    /// </summary>
    public void ChangeMoveState(UnitState? nextState, Vector3 target) =>
        Enter(StateCache.GetOrCreateMoveTo(this)).SetDestination(target, nextState);

    public void ChangeRotateState(UnitState? nextState, Vector3 target, float angleThreshold) =>
        Enter(StateCache.GetOrCreateRotateTo(this)).SetDestination(target, nextState, angleThreshold);

    /// <summary>Asking is a tap: it wakes a seal that naps.</summary>
    public bool CanTap() => CurrentState?.CanTap() ?? false;

    public void OnPetting(Vector3 handPosition) => CurrentState?.OnPetting(handPosition);

    public void UpdatePartsCollision(bool enableCollider)
    {
        foreach (Collider part in _bodyColliders)
            part.Enabled = enableCollider;
    }

    public void SetTransform(Vector3 position, Quaternion rotation) =>
        (Node.Position, Node.Rotation) = (position, rotation);

    public void SetTransform(Vector3 position) => Node.Position = position;

    public void SetTransform(Quaternion rotation) => Node.Rotation = rotation;

    /// <summary>
    /// Returns the state under its own type, which ChangeState cannot, so that callers can go on to
    /// set it up.
    /// </summary>
    private T Enter<T>(T state) where T : UnitState
    {
        ChangeState(state);
        return state;
    }
}
