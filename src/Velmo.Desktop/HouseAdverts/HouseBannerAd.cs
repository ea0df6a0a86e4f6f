namespace Velmo.Desktop;

/// <summary>The banner, as the game's advert code drives it.</summary>
internal sealed class HouseBannerAd : IBannerAdFormat
{
    private const float STANDARD_DPI = 96;

    private BannerTab? _tab;

    public float AdaptiveHeight => (_tab?.HeightInPixels ?? 0) / ScreenDensity;

    public float ScreenDensity => Screen.Dpi / STANDARD_DPI;

    public void Create(string adUnitId, BannerPosition position) =>
        _tab ??= SystemOverlay.Show(BannerTab.Create(position));

    /// <summary>Ignored: the colour is for the space around an advert, and there the game shows through.</summary>
    public void SetBackgroundColor(string adUnitId, Color color) { }

    public void StartAutoRefresh(string adUnitId) => _tab?.Refreshes = true;

    public void Show(string adUnitId) => _tab?.Node.IsActive = true;

    public void Hide(string adUnitId) => _tab?.Node.IsActive = false;
}
