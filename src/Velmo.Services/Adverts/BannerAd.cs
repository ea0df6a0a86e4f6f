namespace Velmo;

/// <summary>The banner along one edge of the screen.</summary>
public sealed class BannerAd(IBannerAdFormat format, BannerPosition position = BannerPosition.TopCenter) : Component
{
    private readonly ObservableValue<bool> _bannerState = new(false);

    /// <summary>Whether the banner is shown.</summary>
    public IObservable<bool> BannerState => _bannerState;

    public bool IsTopBanner => position == BannerPosition.TopCenter;

    public bool IsBottomBanner => position == BannerPosition.BottomCenter;

    public void Initialize()
    {
        format.Create(AdId.Banner.ID, position);
        format.SetBackgroundColor(AdId.Banner.ID, Color.Black);
        format.StartAutoRefresh(AdId.Banner.ID);
    }

    public void ShowBanner()
    {
        format.Show(AdId.Banner.ID);
        _bannerState.Value = true;
    }

    public void Hide()
    {
        format.Hide(AdId.Banner.ID);
        _bannerState.Value = false;
    }

    /// <summary>The banner's height in the units of a canvas.</summary>
    public float CalcBannerHeight(Canvas canvasScaler) =>
        format.AdaptiveHeight * format.ScreenDensity * DeviceOptimizer.ResolutionScale / canvasScaler.Scale;
}
