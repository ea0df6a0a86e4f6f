namespace Velmo;

/// <summary>The advert that stays along one edge of the screen.</summary>
public interface IBannerAdFormat
{
    /// <summary>The banner's height for the full width of the screen, in density-independent units.</summary>
    float AdaptiveHeight { get; }

    /// <summary>Pixels for each density-independent unit.</summary>
    float ScreenDensity { get; }

    void Create(string adUnitId, BannerPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void StartAutoRefresh(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
