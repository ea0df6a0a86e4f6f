namespace Velmo;

/// <summary>Eases a look in and out as a control comes into use.</summary>
/// <param name="pose">Gets how far the highlight is in, from 0 to 1.</param>
internal sealed class Highlight(Func<bool> isOn, Action<float> pose) : Component, ILateUpdate
{
    private const float Seconds = 0.1f;

    private float _amount;

    public static Highlight WhileTouched(Control control, Action<float> pose) =>
        new(() => control.State is ControlState.Hovered or ControlState.Pressed, pose);

    public void OnLateUpdate(float deltaTime) =>
        pose(_amount = Maths.MoveTowards(_amount, isOn() ? 1 : 0, Time.UnscaledDelta / Seconds));
}
