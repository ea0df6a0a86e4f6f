namespace Velmo.Harness;

/// <summary>An advertising platform that answers at once. Adverts stay on screen until the test closes them.</summary>
public sealed class FakeAdSdk : IAdSdk
{
    public event Action? Initialized;

    public bool VerboseLogging { get; set; } = true;

    public bool IsInitialized { get; set; }

    /// <summary>When false, the platform never reports that it is ready.</summary>
    public bool Starts { get; set; } = true;

    public FakeBannerAd Banner { get; } = new();

    public FakeFullScreenAd Interstitial { get; } = new();

    public FakeFullScreenAd RewardedVideo { get; } = new();

    IBannerAdFormat IAdSdk.Banner => Banner;

    IFullScreenAdFormat IAdSdk.Interstitial => Interstitial;

    IRewardedAdFormat IAdSdk.RewardedVideo => RewardedVideo;

    public void Initialize(string sdkKey)
    {
        IsInitialized = Starts;
        if (Starts)
            Initialized?.Invoke();
    }
}
