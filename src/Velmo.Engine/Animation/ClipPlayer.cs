namespace Velmo.Engine;

/// <summary>
/// Plays clips on a model's joints, cross-fading from one to the next. The motion of the root joint is never applied:
/// it is measured for this component's node and handed to <see cref="OnRootMotion"/>.
/// </summary>
public sealed class ClipPlayer : Component, IAnimate
{
    private const int MaxStates = 4;

    private readonly Node[] _joints;
    private readonly SkinnedRenderer[] _skins;
    private readonly JointPose[] _rest;
    private readonly Dictionary<AnimationClip, JointTrack?[]> _bindings = [];
    private readonly Dictionary<int, float> _parameters = [];
    private readonly Stack<ClipState> _spare = new(Enumerable.Range(0, MaxStates).Select(_ => new ClipState()));

    // Oldest first. Each fades in over the blend of those before it.
    private readonly List<ClipState> _states = new(MaxStates);

    /// <param name="model">In its rest pose.</param>
    public ClipPlayer(ModelInstance model)
    {
        _skins = [.. model.Renderers.OfType<SkinnedRenderer>()];
        _joints = [.. model.Joints.Where(joint => joint.Name != AnimationClip.RootJoint)];
        _rest = [.. _joints.Select(joint => new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
    }

    /// <summary>The clip that <see cref="PlayLocomotion"/> plays: the walk or the swim.</summary>
    public ClipTransition? Locomotion { get; init; }

    /// <summary>Called once a frame, after the pose and the deltas are worked out and before any clip's end.</summary>
    public Action? OnRootMotion { get; set; }

    public float Speed { get; set; } = 1;

    public ClipState? Current => _states.Count > 0 ? _states[^1] : null;

    /// <summary>This frame's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>This frame's root turn, within the node's own frame.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Where the node would stand with this frame's root motion applied.</summary>
    public Vector3 RootPosition => Node.Position + DeltaPosition;

    public Quaternion RootRotation => Node.Rotation * DeltaRotation;

    /// <summary>Plays a clip from its start, also when it is the current one.</summary>
    public ClipState Play(ClipTransition transition, float? fade = null)
    {
        // Asked for again while it is still fading in, a clip keeps its ground instead of fading in over itself.
        if (Current is not { Blend: < 1 } state || state.Transition != transition)
        {
            if (_states.Count == MaxStates)
                DropFaintest();
            _states.Add(state = _spare.Pop());
            state.Begin(transition, Bind(transition.Clip));
        }

        state.NormalizedTime = 0;
        state.FadeDuration = fade ?? transition.Fade;
        if (state.FadeDuration <= 0 || _states.Count == 1)
            state.Blend = 1;
        return state;
    }

    /// <summary>Does not restart it when it is playing already.</summary>
    public ClipState PlayLocomotion() => Current is { } state && state.Transition == Locomotion
        ? state
        : Play(Locomotion ?? throw new InvalidOperationException($"The player of '{Node}' has no locomotion."));

    /// <summary>See <see cref="ClipTransition.SpeedParameter"/>. A parameter that was never set counts as 1.</summary>
    public void SetParameter(int key, float value) => _parameters[key] = value;

    public void OnAnimate(float deltaTime)
    {
        if (Current is not { } current)
        {
            ShowPose();
            return;
        }

        bool hasEnded = Advance(deltaTime);
        ShowPose();
        float reached = current.NormalizedTime;
        OnRootMotion?.Invoke();
        if (hasEnded && Current == current && current.NormalizedTime == reached)
            current.Transition.OnEnded?.Invoke();
    }

    /// <returns>Whether the current clip ended a pass.</returns>
    private bool Advance(float deltaTime)
    {
        foreach (ClipState state in _states)
            state.Blend = state.Blend < 1 ? MathF.Min(state.Blend + deltaTime / state.FadeDuration, 1) : 1;
        DropOldest(Math.Max(_states.FindLastIndex(static state => state.Blend == 1), 0));

        bool hasEnded = false;
        JointPose motion = default;
        for (int i = 0; i < _states.Count; i++)
        {
            ClipState state = _states[i];
            float speed = state.Transition.SpeedParameter is { } key ? _parameters.GetValueOrDefault(key, 1) : 1;
            hasEnded = state.Advance(deltaTime * Speed * speed, out JointPose own);
            motion = i == 0 ? own : JointPose.Lerp(motion, own, state.Weight);
        }
        DeltaPosition = Vector3.TransformNormal(motion.Position, Node.WorldMatrix);
        DeltaRotation = motion.Rotation;
        return hasEnded;
    }

    private void ShowPose()
    {
        Span<JointPose> poses = stackalloc JointPose[_joints.Length];
        _rest.CopyTo(poses);
        float morph = 0;
        for (int s = 0; s < _states.Count; s++)
        {
            ClipState state = _states[s];
            (float time, float weight) = (state.ClipTime, s == 0 ? 1 : state.Weight);
            morph = Maths.Lerp(morph, state.Transition.Clip.MorphWeight?.At(time) ?? 0, weight);
            for (int i = 0; i < poses.Length; i++)
            {
                JointPose own = state.Tracks[i]?.At(time, _rest[i]) ?? _rest[i];
                poses[i] = s == 0 ? own : JointPose.Lerp(poses[i], own, weight);
            }
        }
        for (int i = 0; i < poses.Length; i++)
            _joints[i].SetLocalPose(poses[i].Position, poses[i].Rotation, poses[i].Scale);
        foreach (SkinnedRenderer skin in _skins)
            skin.AnimatedMorphWeight = morph;
    }

    private JointTrack?[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out JointTrack?[]? tracks))
            return tracks;
        tracks = new JointTrack?[_joints.Length];
        for (int i = 0; i < tracks.Length; i++)
            tracks[i] = clip.Tracks.GetValueOrDefault(_joints[i].Name);
        return _bindings[clip] = tracks;
    }

    /// <summary>When clips change by the frame, none fades in and it is the oldest that makes the pose.</summary>
    private void DropFaintest()
    {
        (int faintest, float least, float uncovered) = (0, float.MaxValue, 1);
        for (int i = _states.Count - 1; i >= 0; i--)
        {
            float share = uncovered * (i == 0 ? 1 : _states[i].Weight);
            if (share <= least)
                (faintest, least) = (i, share);
            uncovered -= share;
        }
        _spare.Push(_states[faintest]);
        _states.RemoveAt(faintest);
    }

    private void DropOldest(int count)
    {
        for (int i = 0; i < count; i++)
            _spare.Push(_states[i]);
        _states.RemoveRange(0, count);
    }
}
