namespace Velmo.Engine;

/// <summary>Keeps a face alive: it blinks now and then and glances about, on top of whatever clip is playing.</summary>
/// <param name="face">Its morph target is the closed eyelids.</param>
/// <param name="head">A clip must pose this joint in every frame.</param>
public sealed class BlinkAnimator(SkinnedRenderer face, Node head) : Component, ILateUpdate
{
    private const float BlinkSeconds = 0.22f;
    private const float GlanceRate = 7;
    private static readonly Vector3 WidestGlance = new(3, 8, 5);

    private float _untilBlink;
    private float _untilGlance;
    private Vector3 _glance;
    private Vector3 _wantedGlance;

    /// <summary>Before the solvers, which have the last word on where the head points.</summary>
    public override int Order => -2;

    /// <summary>While off, the eyelids are someone else's and the head eases back.</summary>
    public bool IsOn { get; set; } = true;

    public void OnLateUpdate(float deltaTime)
    {
        if (IsOn)
        {
            Blink(deltaTime);
            PickGlance(deltaTime);
        }

        // A sleeper, whose clip holds the eyes shut, lies still.
        Vector3 wanted = IsOn ? _wantedGlance * (1 - face.AnimatedMorphWeight) : Vector3.Zero;
        _glance = Vector3.Lerp(_glance, wanted, Maths.Damping(GlanceRate, deltaTime));
        head.LocalRotation *= Rotations.Euler(_glance);
    }

    protected override void OnStart() => _untilBlink = Rng.Range(0.5f, 4f);

    private void Blink(float deltaTime)
    {
        _untilBlink -= deltaTime;
        float progress = Maths.Progress(0, -BlinkSeconds, _untilBlink);
        face.MorphWeight = progress is > 0 and < 1 ? Maths.Clamp01(1.3f * MathF.Sin(progress * MathF.PI)) : 0;
        if (progress < 1)
            return;
        bool blinksTwice = Rng.Range(0, 5) == 0;
        _untilBlink = blinksTwice ? 0.08f : Rng.Range(2f, 5.5f);
    }

    private void PickGlance(float deltaTime)
    {
        _untilGlance -= deltaTime;
        if (_untilGlance > 0)
            return;
        _untilGlance = Rng.Range(1.2f, 3.5f);
        _wantedGlance = Rng.Range(-WidestGlance, WidestGlance);
    }
}
