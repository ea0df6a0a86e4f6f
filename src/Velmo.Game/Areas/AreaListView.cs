namespace Velmo;

/// <summary>What the views of the two area lists have in common.</summary>
public abstract class AreaListView : WindowView
{
    public required SafeButton CloseButton { get; init; }

    public Action? OnClosed { get; set; }

    protected override void OnWake() => CloseButton.OnClicked = () => OnClosed?.Invoke();
}
