namespace Velmo.Desktop;

/// <summary>Stands in for an advertising platform with adverts of our own, which need no network and no key.</summary>
internal sealed class HouseAdSdk : IAdSdk
{
    private Campaign _campaign = Campaign.All[^1];

    public HouseAdSdk() => Interstitial = new HouseFullScreenAd(() => Poster.Create(_campaign = _campaign.Next));

    public event Action? Initialized;

    public bool VerboseLogging { get; set; }

    public bool IsInitialized { get; private set; }

    public IBannerAdFormat Banner { get; } = new HouseBannerAd();

    public IFullScreenAdFormat Interstitial { get; }

    public IRewardedAdFormat RewardedVideo { get; } = new HouseFullScreenAd(Film.Create);

    public void Initialize(string sdkKey)
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }
}
