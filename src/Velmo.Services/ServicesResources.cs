/*
 * Registers a factory under each resource path, so that the ad manager, the notification registrar
 * and the dialogs can be obtained by path. Define hands over the building methods themselves, not
 * their results, so it builds none of these objects itself.
 */
namespace Velmo;

/// <summary>The templates of the platform services.</summary>
public static class ServicesResources
{
    public static void Define()
    {
        Resources.Define(ResourcePath.AD_MANAGER, AdManager.Create);
        Resources.Define(ResourcePath.LOCAL_NOTIFICATION_REGISTRAR, LocalNotificationRegistrar.Create);
        Resources.Define(ResourcePath.UI.SHARE_TO_SNS_WINDOW, ShareToSnsTemplate.Build);
        Resources.Define(ResourcePath.UI.CUSTOMER_SUPPORT_DIALOG, CustomerSupportTemplate.Build);
        Resources.Define(ResourcePath.UI.MIGRATION_DIALOG, DeviceMigrationTemplates.Menu);
        Resources.Define(ResourcePath.UI.MIGRATION_CODE_GENERATE_DIALOG, DeviceMigrationTemplates.CodeGenerate);
        Resources.Define(ResourcePath.UI.MIGRATION_CODE_INPUT_DIALOG, DeviceMigrationTemplates.CodeInput);
    }
}
