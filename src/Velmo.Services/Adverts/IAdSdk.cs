namespace Velmo;

/// <summary>The advertising platform. Its events may arrive on any thread.</summary>
public interface IAdSdk
{
    event Action? Initialized;

    bool VerboseLogging { set; }

    bool IsInitialized { get; }

    IBannerAdFormat Banner { get; }

    IFullScreenAdFormat Interstitial { get; }

    IRewardedAdFormat RewardedVideo { get; }

    void Initialize(string sdkKey);
}
