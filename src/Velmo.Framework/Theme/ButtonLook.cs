namespace Velmo;

/// <summary>Has a button swell under the mouse, sink when pressed and grey out when disabled.</summary>
public sealed class ButtonLook(ButtonStyle style, Image edge, Image face, UiNode content) : Component, ILateUpdate
{
    /// <summary>How far the face stands above its edge.</summary>
    public const float Depth = 5;

    private const float EaseRate = 22;

    private ButtonStyle _disabledStyle = style.Disabled;
    private float _hovered;
    private float _pressed;
    private float _disabled;
    private bool _hasShown;

    public ButtonStyle Style
    {
        get;
        set => (field, _disabledStyle) = (value, value.Disabled);
    } = style;

    public void OnLateUpdate(float deltaTime)
    {
        ControlState state = Node.Get<Button>().State;
        float step = _hasShown ? Maths.Damping(EaseRate, Time.UnscaledDelta) : 1;
        _hasShown = true;
        Ease(ref _hovered, state == ControlState.Hovered, step);
        Ease(ref _pressed, state == ControlState.Pressed, step);
        Ease(ref _disabled, state == ControlState.Disabled, step);

        // In pixels rather than as a factor, so that a wide button does not leap.
        edge.UiNode.Scale = new Vector2(1 + (5 * _hovered - 2 * _pressed) / MathF.Max(UiNode.Size.X, Theme.Target));
        face.UiNode.Shift = new Vector2(0, -(Depth - 1) * _pressed);
        Color lit = Color.Lerp(Color.Lerp(Style.Face, Color.White, 0.14f * _hovered), Style.Edge, 0.2f * _pressed);
        face.Color = Color.Lerp(lit, _disabledStyle.Face, _disabled);
        edge.Color = Color.Lerp(Style.Edge, _disabledStyle.Edge, _disabled);
        content.Alpha = 1 - _disabled * (Style.Ink == Color.White ? 0.15f : 0.5f);
    }

    protected override void OnEnable() => _hasShown = false;

    // It lands exactly, so that lettering comes to rest on whole pixels.
    private static void Ease(ref float value, bool isOn, float step)
    {
        float target = isOn ? 1 : 0;
        value = MathF.Abs(target - value) < 0.01f ? target : Maths.Lerp(value, target, step);
    }
}
