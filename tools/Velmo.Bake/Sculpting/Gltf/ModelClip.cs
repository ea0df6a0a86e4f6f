namespace Velmo.Bake;

/// <summary>
/// A clip to be written by <see cref="GlbWriter"/>: functions of time in seconds, sampled at an even rate.
/// </summary>
internal sealed class ModelClip(string name, float duration)
{
    private const int FRAMES_PER_SECOND = 30;

    public string Name => name;

    /// <summary>The times of the keys, from 0 to the duration.</summary>
    public float[] Times { get; } =
        Curves.Sample(Math.Max(1, (int)MathF.Round(duration * FRAMES_PER_SECOND)), t => t * duration);

    public Dictionary<string, Vector3[]> Positions { get; } = [];

    public Dictionary<string, Quaternion[]> Rotations { get; } = [];

    public Dictionary<string, Vector3[]> Scales { get; } = [];

    public Dictionary<string, float[]> MorphWeights { get; } = [];

    public ModelClip Turn(string node, Func<float, Quaternion> rotation) => Key(Rotations, node, rotation);

    public ModelClip Scale(string node, Func<float, Vector3> scale) => Key(Scales, node, scale);

    private ModelClip Key<T>(Dictionary<string, T[]> channels, string node, Func<float, T> value)
    {
        channels[node] = [.. Times.Select(value)];
        return this;
    }
}
