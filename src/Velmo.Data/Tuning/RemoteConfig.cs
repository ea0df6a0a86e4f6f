namespace Velmo;

/// <summary>
/// The values that can be tuned after release. Each one's remote key is its name. They may change at any frame, so read
/// them at the moment of use.
/// </summary>
public static class RemoteConfig
{
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromDays(1);

    private static readonly Dictionary<string, object> Defaults = new()
    {
        [nameof(APP_VERSION)] = "0.0.0",
        [nameof(FOOD_REDUCE_INTERVAL)] = 2000,
        [nameof(EXERCISE_REDUCE_INTERVAL)] = 3000,
        [nameof(FOOD_RECOVER_AD_THRESHOLD)] = 80,
        [nameof(FOOD_RECOVER_AD_INTERVAL)] = 180,
        [nameof(DAILY_BONUS_RATE_PER_MINUTES)] = 0.138888f,
        [nameof(POINT_REWARD_AD_BONUS_RATE)] = 3,
        [nameof(MINI_GAME_REWARD_AD_BONUS_RATE)] = 3,
        [nameof(INTERSTITIAL_AD_RATE_AT_SOME_DIALOG_CLOSE)] = 100,
    };

    private static IRemoteConfigService? _service;

    /// <summary>The chance, in percent, of an interstitial when the settings window closes.</summary>
    public static int INTERSTITIAL_AD_RATE_AT_SOME_DIALOG_CLOSE;

    static RemoteConfig()
    {
        UpdateByRemote();
        ProcessState.OnReset(() => Register(null));
    }

    /// <summary>The latest published version; "0.0.0" when none is known.</summary>
    public static string APP_VERSION { get; set; } = "";

    /// <summary>Seconds in which a seal loses one of its 100 points of food.</summary>
    public static int FOOD_REDUCE_INTERVAL { get; set; }

    /// <summary>Seconds in which a seal loses one of its 100 points of exercise.</summary>
    public static int EXERCISE_REDUCE_INTERVAL { get; set; }

    /// <summary>Points of food regained between two interstitials of the feeding window.</summary>
    public static int FOOD_RECOVER_AD_THRESHOLD { get; set; }

    /// <summary>The least seconds between two interstitials of the feeding window.</summary>
    public static int FOOD_RECOVER_AD_INTERVAL { get; set; }

    public static float DAILY_BONUS_RATE_PER_MINUTES { get; set; }

    public static int POINT_REWARD_AD_BONUS_RATE { get; set; }

    public static int MINI_GAME_REWARD_AD_BONUS_RATE { get; set; }

    /// <summary>
    /// Takes on the values that the service kept from an earlier run, at once. The home scene decides who has starved
    /// as soon as it starts, and must not do so by the default rates while the network is slow or away.
    /// </summary>
    public static void Register(IRemoteConfigService? service)
    {
        _service = service;
        UpdateByRemote();
    }

    /// <summary>Starts fetching this run's values and returns at once.</summary>
    public static void Initialize()
    {
        if (_service is { } service)
            _ = RefreshAsync(service);
    }

    public static void UpdateByRemote()
    {
        APP_VERSION = Text(nameof(APP_VERSION));
        FOOD_REDUCE_INTERVAL = Integer(nameof(FOOD_REDUCE_INTERVAL));
        EXERCISE_REDUCE_INTERVAL = Integer(nameof(EXERCISE_REDUCE_INTERVAL));
        FOOD_RECOVER_AD_THRESHOLD = Integer(nameof(FOOD_RECOVER_AD_THRESHOLD));
        FOOD_RECOVER_AD_INTERVAL = Integer(nameof(FOOD_RECOVER_AD_INTERVAL));
        DAILY_BONUS_RATE_PER_MINUTES = Real(nameof(DAILY_BONUS_RATE_PER_MINUTES));
        POINT_REWARD_AD_BONUS_RATE = Integer(nameof(POINT_REWARD_AD_BONUS_RATE));
        MINI_GAME_REWARD_AD_BONUS_RATE = Integer(nameof(MINI_GAME_REWARD_AD_BONUS_RATE));
        INTERSTITIAL_AD_RATE_AT_SOME_DIALOG_CLOSE = Integer(nameof(INTERSTITIAL_AD_RATE_AT_SOME_DIALOG_CLOSE));
    }

    private static string Text(string key) => _service?.GetText(key) ?? (string)Defaults[key];

    private static int Integer(string key) => unchecked((int?)_service?.GetInteger(key)) ?? (int)Defaults[key];

    private static float Real(string key) => (float?)_service?.GetReal(key) ?? (float)Defaults[key];

    private static async Task RefreshAsync(IRemoteConfigService service)
    {
        try
        {
            await service.SetDefaultsAsync(Defaults);
            await ApplyLastFetchAsync(service);
            await service.FetchAsync(CacheExpiry);
            await service.ActivateAsync();
            if (service.LastFetchStatus == RemoteFetchStatus.Success)
                UpdateByRemote();
        }
        catch (Exception failure)
        {
            // Being offline is ordinary. The values in force stay, and the next launch tries again.
            Debug.LogException(failure);
        }
    }

    private static async Task ApplyLastFetchAsync(IRemoteConfigService service)
    {
        try
        {
            if (service.LastFetchStatus != RemoteFetchStatus.Success)
                return;
            await service.ActivateAsync();
            UpdateByRemote();
        }
        catch (Exception failure)
        {
            // The new fetch may still succeed.
            Debug.LogException(failure);
        }
    }
}
