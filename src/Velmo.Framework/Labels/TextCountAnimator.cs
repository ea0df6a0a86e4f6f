namespace Velmo;

/// <summary>Shows a number in the text on its node, and counts up or down to a new one.</summary>
/// <param name="format">With one placeholder; empty for the plain number.</param>
public sealed class TextCountAnimator(string format = "") : Component
{
    private string _format = format;
    private int _currentIntValue;
    private float _currentFloatValue;
    private Routine? _routine;

    public override int Order => ExecutionOrder.TEXT_COUNT_ANIMATOR;

    public float AnimationDuration { get; init; } = 0.8f;

    public void UpdateText(int value, bool withAnimation)
    {
        int initial = _currentIntValue;
        Count(withAnimation, t => Show(t < 1 ? (int)Maths.Lerp(initial, value, t) : value));
    }

    public void UpdateText(float value, bool withAnimation)
    {
        float initial = _currentFloatValue;
        Count(withAnimation, t => Show(t < 1 ? Maths.Lerp(initial, value, t) : value));
    }

    public void UpdateFormat(string format) => _format = format;

    /// <summary>The value shown last stays, and the next count starts from it.</summary>
    public void StopAnimation() => _routine?.Stop();

    private void Count(bool withAnimation, Action<float> show)
    {
        StopAnimation();

        // A hidden counter cannot count, but must not come back with an old number.
        if (withAnimation && Node.IsLive)
            _routine = this.Tween(AnimationDuration, show);
        else
            show(1);
    }

    private void Show(int value)
    {
        _currentIntValue = value;
        Node.Find<Text>()?.Value = string.Format(_format == "" ? "{0}" : _format, value);
    }

    private void Show(float value)
    {
        _currentFloatValue = value;
        Node.Find<Text>()?.Value = string.Format(_format == "" ? "{0:0.0}" : _format, value);
    }
}
