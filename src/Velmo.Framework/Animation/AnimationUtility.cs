/*
 * Joins layer and state names into a path and hashes it with StateAnimator, so that the same state
 * name on two layers gives two different paths.
 */
namespace Velmo;

/// <summary>Addresses animator states by their full path, "layer.state".</summary>
public static class AnimationUtility
{
    public static string NameToFullPath(string stateName, string layerName) => $"{layerName}.{stateName}";

    /// <summary>
    /// Asks the animator for the layer's name, so the index must be one that it has.
    /// </summary>
    public static string NameToFullPath(StateAnimator animator, string stateName, int layerIndex) =>
        NameToFullPath(stateName, animator.LayerName(layerIndex));

    public static int NameToFullPathHash(string stateName, string layerName) =>
        StateAnimator.Hash(NameToFullPath(stateName, layerName));

    public static int NameToFullPathHash(StateAnimator animator, string stateName, int layerIndex) =>
        StateAnimator.Hash(NameToFullPath(animator, stateName, layerIndex));
}
