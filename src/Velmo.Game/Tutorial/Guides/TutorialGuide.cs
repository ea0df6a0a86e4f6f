namespace Velmo;

/// <summary>
/// Darkens everything but one control and takes a single tap on it. Its owner learns of the tap from the stack's
/// events. The back key does nothing.
/// </summary>
public sealed class TutorialGuide : DialogBoxBase
{
    public required SafeButton Button { get; init; }

    protected override void OnWake() => Button.OnClicked = () =>
    {
        Button.Interactable = false;
        Button.OnClicked = null;
        RemoveFromStack();
    };
}
