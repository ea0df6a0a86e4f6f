/*
 * Eases a seal's eyelids while the blink animator is off, then switches it on again or leaves the
 * lids held. Tweens and routines write only the wanted weight, and OnUpdate moves the face after
 * it at a limited rate. Each change begins with TakeOver, which stops the one before and hands
 * over the present weight to start from.
 */
namespace Velmo;

/// <summary>Closes and opens a seal's eyelids, and holds its blinking meanwhile.</summary>
public sealed class UnitEye(BlinkAnimator eyeAnimator, SkinnedRenderer face) : Component, IUpdate
{
    public const int BLEND_INDEX_CLOSE_EYE = 0;

    /// <summary>
    /// Weights here run from 0 to 100, but the face's MorphWeight from 0 to 1, hence the
    /// conversions by this factor.
    /// </summary>
    private const float CLOSED = 100;

    /// <summary>However suddenly the weight changes, the lids take this long from open to shut.</summary>
    private const float QUICKEST_CLOSE = 0.12f;

    private Routine? _changeBlendShapeWeightRoutine;
    private float _weight;

    /// <summary>From 0, open, to 100, closed.</summary>
    public float Weight => eyeAnimator.IsOn ? face.MorphWeight * CLOSED : _weight;

    public void OpenEye(float duration) =>
        ChangeChangeBlendShapeWeight(BLEND_INDEX_CLOSE_EYE, 0, duration, enableEyeControlOnEnd: true);

    /// <summary>Barely lowers the lids, but leaves the blinking off.</summary>
    public void CloseEye(float duration) =>
        ChangeChangeBlendShapeWeight(BLEND_INDEX_CLOSE_EYE, 1, duration, enableEyeControlOnEnd: false);

    /// <param name="blendShapeIndex">A seal has one shape, <see cref="BLEND_INDEX_CLOSE_EYE"/>.</param>
    public void ChangeChangeBlendShapeWeight(
        int blendShapeIndex, float targetWeight, float duration, bool enableEyeControlOnEnd)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(blendShapeIndex, BLEND_INDEX_CLOSE_EYE);
        float from = TakeOver();
        _changeBlendShapeWeightRoutine = this.Tween(
            duration, t => _weight = float.Lerp(from, targetWeight, t), () => eyeAnimator.IsOn = enableEyeControlOnEnd);
    }

    /// <summary>
    /// TakeOver runs as an argument, before the field is overwritten, so it still stops the earlier
    /// routine.
    /// </summary>
    public void CloseAndOpenEye(float closeDuration, float waitDuration, float openDuration) =>
        _changeBlendShapeWeightRoutine =
            StartRoutine(CloseAndOpen(TakeOver(), closeDuration, waitDuration, openDuration));

    public void OnUpdate(float deltaTime)
    {
        // A frame of 0.03 seconds moves the lids by at most 0.25, so shutting takes four. While
        // the animator is on, the face is left to it.
        if (!eyeAnimator.IsOn)
            face.MorphWeight = Maths.MoveTowards(face.MorphWeight, _weight / CLOSED, deltaTime / QUICKEST_CLOSE);
    }

    private float TakeOver()
    {
        _changeBlendShapeWeightRoutine?.Stop();
        // Must be read before the animator is switched off: until then Weight comes from the face,
        // afterwards from the stale field.
        _weight = Weight;
        eyeAnimator.IsOn = false;
        return _weight;
    }

    private IEnumerator<Wait> CloseAndOpen(float from, float close, float wait, float open)
    {
        for (float elapsed = from / CLOSED * close; from > 0 && elapsed < close; elapsed += Time.Delta)
        {
            _weight = float.Lerp(from, CLOSED, elapsed / close);
            yield return Wait.Frame;
        }

        _weight = CLOSED;
        yield return Wait.Seconds(wait);
        // The animator comes back only after the opening has run, since OnUpdate stops moving the
        // lids once it is on.
        yield return Wait.For(Timing.Over(open, t => _weight = CLOSED * (1 - t)));
        eyeAnimator.IsOn = true;
    }
}
