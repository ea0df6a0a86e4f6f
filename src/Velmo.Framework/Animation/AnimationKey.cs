/*
 * Holds the full-path hashes of the open, close and footer states, computed once by
 * AnimationUtility on the base layer and kept for callers such as CanvasSubAnimation.
 */
namespace Velmo;

/// <summary>The hashes of the animator states that templates provide.</summary>
public static class AnimationKey
{
    public static class UI
    {
        public static readonly int OPEN = Hash("Open");
        public static readonly int CLOSE = Hash("Close");
        public static readonly int SHOW_FOOTER = Hash("ShowFooter");
        public static readonly int HIDE_FOOTER = Hash("HideFooter");
    }

    private static int Hash(string stateName) =>
        AnimationUtility.NameToFullPathHash(stateName, StateAnimator.BaseLayer);
}
