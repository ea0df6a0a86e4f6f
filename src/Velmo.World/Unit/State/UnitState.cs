using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>One thing that a seal does. The object is reused, so it resets what it needs when it starts.</summary>
public abstract class UnitState(UnitView owner)
{
    private const float REACH = 0.35f;

    public UnitView Unit => owner;

    public static bool IsReached(Vector3 target, Vector3 current) =>
        IsReached(Vector3.DistanceSquared(target, current));

    public static bool IsReached(float squaredDistance) => squaredDistance <= REACH * REACH;

    public virtual void OnAnimatorMove(ClipPlayer animator) =>
        Unit.SetTransform(animator.RootPosition, animator.RootRotation);

    public abstract void OnStateStarted();

    public abstract void OnStateUpdated(float deltaTime);

    public abstract void OnStateFinished();

    /// <summary>A clip has reached its end.</summary>
    public abstract void OnAnimationPlayed(AnimationType type);

    public virtual void OnAnimationEvent(AnimationType type, string eventName) { }

    public virtual bool CanTap() => true;

    public virtual void OnPetting(Vector3 handPosition) { }
}
