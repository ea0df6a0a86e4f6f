namespace Velmo.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The graphic that stands for the button, for whoever changes its look.</summary>
    public Graphic? TargetGraphic { get; set; }

    public override void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>As a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (TakesInput)
            Clicked?.Invoke();
    }
}
