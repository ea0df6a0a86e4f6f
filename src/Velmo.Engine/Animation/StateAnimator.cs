namespace Velmo.Engine;

/// <summary>
/// Plays one of a few named animations at a time, as for a window's opening. Disabled, it holds its pose.
/// </summary>
public sealed class StateAnimator(params AnimatorState[] states) : Component, IAnimate
{
    public const string BaseLayer = "Base Layer";

    private AnimatorState? _current;

    /// <summary>The state that starts by itself, unless another has been played by then.</summary>
    public string? InitialState { get; init; }

    /// <summary>The hash of the current state's full path; 0 before any has been played.</summary>
    public int CurrentHash => _current?.FullPathHash ?? 0;

    /// <summary>Passes through the current state so far. It reaches 1 at the end, and grows on in a loop.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>A hash that is the same in every run, for addressing states and parameters.</summary>
    public static int Hash(string fullPath)
    {
        uint hash = 2166136261;
        foreach (char letter in fullPath)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>There is one layer.</summary>
    public string LayerName(int index) => index == 0 ? BaseLayer : "";

    public void Play(string stateName) => Play(Hash($"{BaseLayer}.{stateName}"));

    public void Play(int fullPathHash, float normalizedTime = 0)
    {
        _current = Array.Find(states, state => state.FullPathHash == fullPathHash)
            ?? throw new ArgumentException($"The animator of '{Node}' has no such state.", nameof(fullPathHash));
        NormalizedTime = _current.Duration > 0 ? normalizedTime : 1;
        if (Enabled)
            Show(_current);
    }

    public void OnAnimate(float deltaTime)
    {
        if (_current is not { } state)
            return;
        float before = NormalizedTime;
        float after = state.Duration > 0 ? before + deltaTime / state.Duration : 1;
        NormalizedTime = state.Loops ? after : MathF.Min(after, 1);
        Show(state);

        for (int i = 0; i < state.Events.Count; i++)
        {
            (float progress, Action call) = state.Events[i];
            if (before <= progress && progress < after && before < 1)
                call();
        }
    }

    protected override void OnEnable()
    {
        if (_current is null && InitialState is not null)
            Play(InitialState);
    }

    private void Show(AnimatorState state) =>
        state.Pose(state.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1));
}
