namespace Velmo;

/// <summary>Brings the cloud backend up, once, and then switches on what depends on it.</summary>
public static class CloudServiceManager
{
    static CloudServiceManager() => ProcessState.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    /// <summary>Returns at once. After a failure the game runs without the cloud until its next launch.</summary>
    public static void Initialize() => _ = InitializeAsync();

    private static async Task InitializeAsync()
    {
        IsInitialized = false;
        try
        {
            ICloudBackend cloud = PlatformServices.Current.Cloud;
            if (!await cloud.CheckDependenciesAsync())
                return;

            AnalyticsManager.Initialize();
            RemoteConfig.Initialize();
            cloud.EnableCrashReports();
            IsInitialized = true;
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
        }
    }
}
