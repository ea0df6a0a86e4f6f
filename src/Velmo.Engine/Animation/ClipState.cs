namespace Velmo.Engine;

/// <summary>A clip while it plays. The player reuses it once it has faded out.</summary>
public sealed class ClipState
{
    private static readonly JointPose Unmoved = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal ClipState() { }

    public ClipTransition Transition { get; private set; } = null!;

    /// <summary>Passes so far. It stops at 1, or grows on in a loop.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>How far it has taken over from the states before it, from 0 to 1.</summary>
    internal float Blend { get; set; }

    internal float FadeDuration { get; set; }

    /// <summary>The clip's track for each of the player's joints.</summary>
    internal JointTrack?[] Tracks { get; private set; } = [];

    internal float Weight => Maths.SmoothStep(0, 1, Blend);

    internal float ClipTime => (Transition.Loops ? NormalizedTime % 1 : NormalizedTime) * Transition.Clip.Duration;

    internal void Begin(ClipTransition transition, JointTrack?[] tracks) =>
        (Transition, Tracks, NormalizedTime, Blend) = (transition, tracks, 0, 0);

    /// <param name="motion">How the root moved meanwhile, within its own frame.</param>
    /// <returns>Whether a pass ended.</returns>
    internal bool Advance(float seconds, out JointPose motion)
    {
        float before = NormalizedTime;
        float from = ClipTime;
        float duration = MathF.Max(Transition.Clip.Duration, Maths.Epsilon);
        NormalizedTime = MathF.Min(before + seconds / duration, Transition.Loops ? float.MaxValue : 1);
        bool hasEnded = (int)NormalizedTime > (int)before;

        motion = Unmoved;
        if (Transition.Clip.RootTrack is not { } root)
            return hasEnded;
        if (hasEnded && Transition.Loops)
        {
            motion = Extend(motion, root, from, duration);
            from = 0;
        }
        motion = Extend(motion, root, from, ClipTime);
        return hasEnded;
    }

    private static JointPose Extend(JointPose motion, JointTrack root, float from, float to)
    {
        (JointPose start, JointPose end) = (root.At(from, Unmoved), root.At(to, Unmoved));
        Quaternion intoMotion = motion.Rotation * Quaternion.Conjugate(start.Rotation);
        return motion with
        {
            Position = motion.Position + intoMotion.Rotate(end.Position - start.Position),
            Rotation = intoMotion * end.Rotation,
        };
    }
}
