/*
 * Only Show and Hide have an effect, flipping one flag whichever unit is named; Create,
 * SetBackgroundColor and StartAutoRefresh do nothing, and height and density are what a test sets.
 */
namespace Velmo.Harness;

/// <summary>A banner that only remembers whether it is shown.</summary>
public sealed class FakeBannerAd : IBannerAdFormat
{
    public float AdaptiveHeight { get; set; } = 50;

    public float ScreenDensity { get; set; } = 1;

    public bool IsShown { get; private set; }

    public void Create(string adUnitId, BannerPosition position) { }

    public void SetBackgroundColor(string adUnitId, Color color) { }

    public void StartAutoRefresh(string adUnitId) { }

    public void Show(string adUnitId) => IsShown = true;

    public void Hide(string adUnitId) => IsShown = false;
}
