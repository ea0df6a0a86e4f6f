/*
 * Plays the curtain's two animations as routines: Start covers the screen, and Finish uncovers it
 * and then destroys the curtain's node, so the view cannot be used again.
 */
namespace Velmo;

/// <summary>The curtain that hides a change of scene.</summary>
public sealed class SceneLoadingView(StateAnimator animator) : Component
{
    /// <summary>
    /// The animator's states must bear these exact names.
    /// </summary>
    private static readonly int ANIMATION_START = AnimationUtility.NameToFullPathHash("Start", StateAnimator.BaseLayer);
    private static readonly int ANIMATION_FINISH =
        AnimationUtility.NameToFullPathHash("Finish", StateAnimator.BaseLayer);

    public IEnumerator<Wait> PlayStartAnimation()
    {
        yield return new PlayAnimator(animator, ANIMATION_START);
    }

    public IEnumerator<Wait> PlayLoadingAndDestroyRoutine() =>
        PlayAnimator.Then(animator, ANIMATION_FINISH, Node.Destroy);
}
