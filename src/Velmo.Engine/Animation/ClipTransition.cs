namespace Velmo.Engine;

/// <summary>One character's way into a shared clip.</summary>
/// <param name="fade">The seconds over which it takes over from what played before.</param>
public sealed class ClipTransition(AnimationClip clip, float fade = 0.25f)
{
    public AnimationClip Clip => clip;

    public float Fade => fade;

    public bool Loops { get; init; }

    /// <summary>The key of the player's parameter that scales this clip's speed, if any.</summary>
    public int? SpeedParameter { get; init; }

    /// <summary>
    /// Called at the end of each pass, unless another clip has been played since. It may play a clip.
    /// </summary>
    public Action? OnEnded { get; set; }
}
