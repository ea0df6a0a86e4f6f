/*
 * Alternates between begging and biting until the state is left. Once the wait has run out,
 * updates try StartEating, which bites only if food is active and within the mouth's reach. The
 * end of the Eat clip deletes the food, reports it and draws a new wait. The IK target is the feed
 * root, with the weight faded out during a bite and back in afterwards.
 */
using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>Begs with its eyes on the fish, snaps it up when it comes within reach, and eats it.</summary>
public sealed class UnitStateFeed(UnitView owner) : UnitState(owner)
{
    private const float MIN_EAT_INTERVAL = 0.5f;
    private const float MAX_EAT_INTERVAL = 1;
    private const float LOOK_AWAY_SECONDS = 2;

    private bool _eating;
    private float _eatInterval;

    public override void OnAnimatorMove(ClipPlayer animator) { }

    public override void OnStateStarted()
    {
        (_eating, _eatInterval) = (false, MIN_EAT_INTERVAL);
        Unit.Animation.PlayAnimation(AnimationType.EatIdle);
        GameService.FeedManager.ResetFeedRootPosition();
        Unit.Ik.SetTarget(GameService.FeedManager.FeedRoot);
        Unit.Ik.EnableCcdIK(1);
    }

    public override void OnStateUpdated(float deltaTime)
    {
        if (_eating)
            return;
        // Clamping makes the comparison with zero exact. A failed try leaves the wait at zero, so
        // the next update tries again at once.
        _eatInterval = MathF.Max(_eatInterval - deltaTime, 0);
        if (_eatInterval == 0)
            StartEating();
    }

    public override void OnStateFinished()
    {
        // The state may end in the middle of a bite, when the Eat clip's end has not yet removed
        // the food.
        Unit.Mouth.RemoveFeedIfNeeded();
        Unit.Ik.SetTarget(null);
        Unit.Ik.ChangeCcdIKWeight(0, LOOK_AWAY_SECONDS);
        Unit.Ik.DisableCcdIK();
    }

    public override void OnAnimationPlayed(AnimationType type)
    {
        if (type != AnimationType.Eat)
            return;
        (_eating, _eatInterval) = (false, Rng.Range(MIN_EAT_INTERVAL, MAX_EAT_INTERVAL));
        // The gaze returns over the same time as the new wait.
        Unit.Ik.ChangeCcdIKWeight(1, _eatInterval);
        Unit.Mouth.RemoveFeedIfNeeded();
        Unit.Animation.PlayAnimation(AnimationType.EatIdle);
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_FEED_EATEN);
        GameService.EventDispatcher.SendFeedEatenEvent(Unit);
    }

    /// <returns>Whether a bite started.</returns>
    public bool StartEating()
    {
        FeedManager feeds = GameService.FeedManager;
        if (!feeds.ExistActiveFood())
            return false;
        Unit.Ik.SetTarget(feeds.FeedRoot);
        // This only tests reach; the food found is not passed on to the feed manager.
        if (Unit.Mouth.CheckCollision() is null)
            return false;

        feeds.AssignFeedToUnit(Unit);
        _eating = true;
        Unit.Animation.PlayAnimation(AnimationType.Eat);
        Unit.Ik.ChangeCcdIKWeight(0, LOOK_AWAY_SECONDS);
        return true;
    }
}
