namespace Velmo;

/// <summary>
/// Keeps an area clear of the banner. What stands in the safe area has no need of it where the platform takes the
/// banner out of that, as the desktop does.
/// </summary>
public sealed class BannerAreaModifier(UiNode targetArea, Canvas canvasScaler) : Component
{
    protected override void OnStart()
    {
        if (AdManager.Instance?.Banner is { } banner)
            Own(banner.BannerState.Subscribe(shown => UpdateRect(banner, shown)));
    }

    private void UpdateRect(BannerAd banner, bool shown)
    {
        float height = shown ? MathF.Ceiling(banner.CalcBannerHeight(canvasScaler)) : 0;
        targetArea.Margin = banner.IsBottomBanner ? new Insets(0, height, 0, 0) : new Insets(0, 0, 0, height);
    }
}
