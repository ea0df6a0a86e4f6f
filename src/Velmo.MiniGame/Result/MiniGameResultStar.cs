/*
 * Lights the first stars of the list, either in turn through a routine or at once when skipped,
 * and switches a star's image and animator together.
 */
namespace Velmo;

/// <summary>The stars of the result, which light up one after the other.</summary>
/// <param name="stars">Each with the states "Open" and "Opened".</param>
public sealed class MiniGameResultStar(IReadOnlyList<(Image Image, StateAnimator Animator)> stars) : Component
{
    private static readonly int ANIMATION_OPENED =
        AnimationUtility.NameToFullPathHash("Opened", StateAnimator.BaseLayer);

    private Routine? _animationRoutine;

    public float AnimationDelay { get; init; } = 0.5f;

    public int LitCount => stars.Count(star => star.Image.Enabled);

    /// <summary>
    /// The count is capped at the number of stars; the returned routine lets the caller wait for
    /// the last one.
    /// </summary>
    public Routine? PlayAnimation(int starCount) =>
        _animationRoutine = StartRoutine(Open(Math.Min(starCount, stars.Count)));

    public void SkipAnimation(int starCount)
    {
        // A routine left running would go on to replay "Open" on the stars set below.
        _animationRoutine?.Stop();
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Image.Enabled = stars[i].Animator.Enabled = i < starCount;
            if (i < starCount)
                stars[i].Animator.Play(ANIMATION_OPENED);
        }
    }

    protected override void OnWake() => SkipAnimation(0);

    private IEnumerator<Wait> Open(int count)
    {
        for (int i = 0; i < count; i++)
        {
            stars[i].Image.Enabled = stars[i].Animator.Enabled = true;
            var opening = new PlayAnimator(stars[i].Animator, AnimationKey.UI.OPEN);
            // Only a fixed delay separates the stars, but the last one is waited for, so the
            // routine ends with its animation.
            yield return i == count - 1 ? opening : Wait.Seconds(AnimationDelay);
        }
    }
}
