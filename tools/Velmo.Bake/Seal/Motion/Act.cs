namespace Velmo.Bake;

/// <summary>
/// A clip as it is written: layers of key poses and rhythms, which add up. Times are the adult's seconds.
/// </summary>
internal sealed record Act(string Name, float Duration)
{
    /// <summary>
    /// Runs on through its ends, like a walk. Any other act is still at both ends, so that acts can be chained.
    /// </summary>
    public bool IsCycle { get; init; }

    public bool IsAfloat { get; init; }

    private Func<float, Pose> Layers { get; init; } = _ => Posing.Rest;

    public Pose At(float time) => Layers(time);

    public Act Mirrored(string name) => this with { Name = name, Layers = time => At(time).Mirrored() };

    public Act Holding(Pose pose) => With(_ => pose);

    /// <summary>Passes smoothly through poses without overshooting them, and holds the first and the last.</summary>
    public Act Keys(params (float Time, Pose Pose)[] keys) => With(new KeyCurve(keys).At);

    /// <summary>Eases into a pose, holds it and eases out again.</summary>
    public Act During(float from, float to, Pose pose, float ease = 0.2f) =>
        With(time => pose * Window(from, to, ease, time));

    /// <summary>Goes to a pose and back, a number of times.</summary>
    public Act Beats(float from, float to, int count, Pose pose) =>
        With(time => pose * (0.5f - 0.5f * float.CosPi(2 * count * Maths.Progress(from, to, time))));

    /// <summary>Swings to both sides of the pose so far, swelling and dying away.</summary>
    public Act Wag(float from, float to, float count, Pose pose) => With(time =>
        pose * (float.SinPi(2 * count * Maths.Progress(from, to, time)) * Window(from, to, (to - from) / 4, time)));

    /// <summary>Swings all through a cycle, starting late by a share of one swing.</summary>
    public Act Sway(Pose pose, float late = 0, int count = 1) =>
        With(time => pose * float.SinPi(2 * (count * time / Duration - late)));

    public Act Gliding(float speed) => With(time => Posing.Travel(forward: speed * time));

    public Act Breathing(int breaths, float depth = 1) => Beats(0, Duration, breaths, Posing.Inhale(depth));

    /// <summary>A landing: the blubber squashes and wobbles, and the wobble runs from the chest to the tail.</summary>
    public Act Thud(float at, float force)
    {
        float Wobble(float time)
        {
            float since = IsCycle ? (time - at + 2 * Duration) % Duration : MathF.Max(0, time - at);
            return force * MathF.Exp(-6.5f * since) * float.SinPi(6.4f * since) * Maths.SmoothStep(0, 0.05f, since);
        }

        Pose Ripple(float time) => Posing.Squash(chest: 0.13f) * Wobble(time)
            + (Posing.Squash(belly: 0.16f) + Posing.Reach(up: -0.035f)) * Wobble(time - 0.05f)
            + Posing.Tail(up: 14) * Wobble(time - 0.1f);
        return With(time => Ripple(time) * (IsCycle ? 1 : Maths.SmoothStep(Duration, Duration - 0.2f, time)));
    }

    private static float Window(float from, float to, float ease, float time) =>
        Maths.SmoothStep(from, from + ease, time) * Maths.SmoothStep(to, to - ease, time);

    private Act With(Func<float, Pose> layer) => this with { Layers = time => At(time) + layer(time) };
}
