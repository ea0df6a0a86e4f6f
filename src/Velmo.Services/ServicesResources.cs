namespace Velmo;

/// <summary>The templates of the platform services.</summary>
public static class ServicesResources
{
    public static void Define()
    {
        Resources.Define(ResourcePath.AD_MANAGER, AdManager.Build);
        Resources.Define(ResourcePath.LOCAL_NOTIFICATION_REGISTRAR, LocalNotificationRegistrar.Build);
    }
}
