namespace Velmo.Engine;

/// <summary>One named animation of a <see cref="StateAnimator"/>.</summary>
/// <param name="Duration">In seconds; 0 for a still pose.</param>
/// <param name="Pose">Puts everything in place for a progress from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls to make as the first pass goes by a progress, such as playing a sound.</summary>
    public IReadOnlyList<(float Progress, Action Call)> Events { get; init; } = [];

    public int FullPathHash { get; } = StateAnimator.Hash($"{StateAnimator.BaseLayer}.{Name}");
}
