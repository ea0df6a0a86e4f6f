namespace Velmo.Engine;

/// <summary>
/// Keyframed motion for joints, which it knows by name. It holds no playing state, so all users share it.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>The joint whose motion moves the whole character instead of its pose.</summary>
    public const string RootJoint = "root";

    private JointTrack? _root;
    private bool _isRootFound;

    internal AnimationClip(string name, float duration) => (Name, Duration) = (name, duration);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    internal Dictionary<string, JointTrack> Tracks { get; } = [];

    /// <summary>The track of <see cref="RootJoint"/>, looked up when first played rather than in every frame.</summary>
    internal JointTrack? RootTrack
    {
        get
        {
            if (!_isRootFound)
                (_root, _isRootFound) = (Tracks.GetValueOrDefault(RootJoint), true);
            return _root;
        }
    }

    internal Keyframes<float>? MorphWeight { get; set; }
}
