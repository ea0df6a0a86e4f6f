namespace Velmo;

/// <summary>The back button and the coins beside the list of accessories.</summary>
public sealed class AccessorySelectView(SafeButton backButton, TextCountAnimator point) : WindowView
{
    public SafeButton BackButton => backButton;

    public Action? OnBack { get; set; }

    public void UpdatePoint(int coins, bool withAnimation) => point.UpdateText(coins, withAnimation);

    protected override void OnWake() => backButton.OnClicked = () => OnBack?.Invoke();
}
