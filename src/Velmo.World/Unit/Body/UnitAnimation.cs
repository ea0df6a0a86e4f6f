/*
 * Finds a transition by using the number of its AnimationType as an index into the clip list, and
 * plays it on the seal's player. The clip-playing methods meet in Play, which sets the fade and
 * the starting time, while walking is left to the player's locomotion. Ends reach the listener
 * once Initialize has stored it and hooked the clips.
 */
namespace Velmo;

/// <summary>Plays a home seal's clips by kind, and reports the end of each to one listener.</summary>
/// <param name="clips">This seal's own transitions, one for each <see cref="AnimationType"/> and in that order.</param>
public sealed class UnitAnimation(ClipPlayer clipPlayer, IReadOnlyList<ClipTransition> clips) : Component
{
    public static readonly int ANIMATION_KEY_WALK_SPEED =
        AnimationUtility.NameToFullPathHash("walk_speed", StateAnimator.BaseLayer);

    /// <summary>
    /// Takes indices 0 to 5, so the idles must stay together at the head of the enum.
    /// </summary>
    private readonly List<ClipTransition> _idleClips = [.. clips.Take((int)AnimationType.Idle6 + 1)];
    private EventHook? _eventHook;

    /// <summary>The names are those of the baked clips.</summary>
    public enum AnimationType
    {
        /// <summary>
        /// The order is a contract with the clip list: Eat is 8 and plays the ninth clip, so a
        /// member inserted earlier shifts all that follow.
        /// </summary>
        Idle1, Idle2, Idle3, Idle4, Idle5, Idle6,
        TurnLeft, TurnRight,
        Eat, EatIdle,
        PettingIdle, PettingReactionLeft, PettingReactionRight, PettingReactionUp,
        SleepStart, SleepIdle, SleepEnd,
        SleepBackStart, SleepBackIdle, SleepBackEnd,
        Attack,
    }

    /// <summary>The listener.</summary>
    public interface EventHook
    {
        void OnAnimationEnded(AnimationType type);

        void OnAnimationEvent(AnimationType type, string eventName);
    }

    public void Initialize(EventHook hook)
    {
        _eventHook = hook;
        RegisterAnimationEvent();
    }

    /// <summary>
    /// Assigns the handlers rather than adding them, so a second call does not report an end twice.
    /// Each handler reads the listener when the clip ends, so a later Initialize redirects it.
    /// </summary>
    public void RegisterAnimationEvent()
    {
        foreach (AnimationType type in Enum.GetValues<AnimationType>())
            clips[(int)type].OnEnded = () => _eventHook?.OnAnimationEnded(type);
    }

    /// <summary>
    /// Gives null for a type beyond the list, where PlayAnimation would throw.
    /// </summary>
    public ClipTransition? FindAnimation(AnimationType type) => clips.ElementAtOrDefault((int)type);

    /// <summary>A clip that is playing already starts again.</summary>
    public ClipState PlayAnimation(AnimationType type, float normalizedTime = 0) =>
        PlayAnimation(clips[(int)type], normalizedTime);

    public ClipState PlayAnimation(ClipTransition clip, float normalizedTime = 0) =>
        Play(clip, clip.Fade, normalizedTime);

    public ClipState PlayAnimationImmediately(AnimationType type, float normalizedTime = 0) =>
        Play(clips[(int)type], fade: 0, normalizedTime);

    public void PlayRandomIdle() => PlayAnimation(_idleClips.RandomOrDefault()!);

    public void PlayDefaultIdle() => PlayAnimation(_idleClips[0]);

    public void PlayWalk() => clipPlayer.PlayLocomotion();

    /// <summary>
    /// Scales the whole player, whereas SetWalkAnimationSpeed sets one parameter and limits it to 0
    /// to 1.
    /// </summary>
    public void UpdateAnimationSpeed(float speed) => clipPlayer.Speed = speed;

    public void ResetAnimationSpeed() => UpdateAnimationSpeed(1);

    public void SetWalkAnimationSpeed(float speed) =>
        clipPlayer.SetParameter(ANIMATION_KEY_WALK_SPEED, Maths.Clamp01(speed));

    private ClipState Play(ClipTransition clip, float fade, float normalizedTime)
    {
        ClipState state = clipPlayer.Play(clip, fade);
        // Setting the time explicitly is what sends a clip that is already playing back to its
        // start.
        state.NormalizedTime = normalizedTime;
        return state;
    }
}
