namespace Velmo;

/// <summary>
/// Hands each press of the back key to one handler, ignoring presses that follow too quickly; and so each press of
/// Enter that no text field has used.
/// </summary>
public sealed class BackKeyEventDispatcher : Component, IUpdate
{
    private double _lastInvokeTime;
    private double _lastEnterTime;

    public float Interval { get; init; } = 0.25f;

    public IBackKeyHandler? BackKeyHandler { get; set; }

    public void OnUpdate(float deltaTime)
    {
        if (Input.WasPressed(Key.Enter) && !InputField.HasTakenEnter && Time.UnscaledNow >= _lastEnterTime + Interval)
        {
            _lastEnterTime = Time.UnscaledNow;
            BackKeyHandler?.OnReceiveEnterKeyEvent();
        }

        if (!Input.WasPressed(Key.Escape) || Time.UnscaledNow < _lastInvokeTime + Interval)
            return;
        _lastInvokeTime = Time.UnscaledNow;
        BackKeyHandler?.OnReceiveBackKeyEvent();
    }
}
