namespace Velmo;

/// <summary>The game's only door to the advertising platform. Until that is ready, every request is refused.</summary>
public sealed class AdManager(IAdSdk sdk, BannerAd banner, InterstitialAd interstitial, VideoAd video)
    : SingletonComponent<AdManager>
{
    /// <summary>The rate at which only the pacing holds an interstitial back.</summary>
    public const int ALWAYS = 100;

    // Long enough ago that the first interstitial is not held back.
    private float _lastShownAt = -1000;

    public bool IsInitialized { get; private set; }

    public BannerAd Banner => banner;

    private static string SDK_KEY => AppSettings.Current.AdSdkKey;

    /// <summary>Asks for an interstitial, unless the tutorial is running or the last one was too recent.</summary>
    /// <param name="rate">The chance in percent.</param>
    public bool ShowInterstitialIfNeeded(int rate)
    {
        if (!UserData.Instance.Tutorial.IsFinished)
            return false;
        if ((int)((float)Time.Now - _lastShownAt) < GameParams.INTERSTITIAL_AD_INTERVAL_SEC)
            return false;
        if (rate <= 0 || (rate != ALWAYS && Rng.Range(0, ALWAYS) > rate))
            return false;

        ShowInterstitial();
        _lastShownAt = (float)Time.Now;
        return true;
    }

    public void ShowInterstitial()
    {
        if (IsInitialized)
            interstitial.Show();
    }

    /// <returns>False when the request is refused; the handler then hears nothing.</returns>
    public bool ShowVideo(VideoAd.IVideoAdHandler handler)
    {
        if (IsInitialized)
            video.ShowVideo(handler);
        return IsInitialized;
    }

    public void PreLoadVideoIfNeeded()
    {
        if (IsInitialized)
            video.PreLoadIfNeeded(autoShow: false);
    }

    public void ShowBanner() => banner.ShowBanner();

    public void HideBanner() => banner.Hide();

    internal static AdManager Create()
    {
        IAdSdk sdk = PlatformServices.Current.Ads;
        var node = new Node(nameof(AdManager));
        return node.Add(new AdManager(
            sdk, node.Add(new BannerAd(sdk.Banner)), node.Add(new InterstitialAd(sdk)), node.Add(new VideoAd(sdk))));
    }

    protected override void OnStart()
    {
        sdk.VerboseLogging = false;
        sdk.Initialized += () => MainThread.Post(OnSdkInitialized);
        sdk.Initialize(SDK_KEY);
    }

    private void OnSdkInitialized()
    {
        IsInitialized = true;
        video.Initialize();
        video.PreLoadIfNeeded(autoShow: false);
        interstitial.Initialize();
        banner.Initialize();
        banner.ShowBanner();
    }
}
