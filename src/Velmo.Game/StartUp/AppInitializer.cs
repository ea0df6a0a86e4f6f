/*
 * Sets up the services and objects that outlive single scenes, before the first scene is loaded.
 * The save is restored first, because the language and audio providers read the player's settings
 * from it. Providers, fonts and the objects under Scenes.Kept follow, and then the steps that rely
 * on those objects. After a device migration, ApplyMigratedSettings repeats the parts that depend
 * on settings.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>Prepares everything that lives as long as the process. The order matters.</summary>
public static class AppInitializer
{
    public static void OnInitializeBeforeSceneLoad()
    {
        JsonResolver.InitializeResolverIfNeeded();
        UserData.Restore();
        // Must come before the font cache is initialized, which needs the current language and
        // asks FontSettingProvider whether that language has its own font.
        RegisterProviders();
        // Subscribed before the font cache loads anything, so that a family found missing there is
        // reported too.
        Font.Unavailable += ReportMissingFont;
        UserData.Instance.CheckVersion();
        FontSettingCache.Initialize(LanguageProvider.CurrentLanguage);

        InstantiatePersistentObject<MessageBoxProvider>(ResourcePath.UI.MESSAGE_BOX_PROVIDER);
        InstantiatePersistentObject<SceneTransition>(ResourcePath.UI.SCENE_TRANSITION);
        InstantiatePersistentObject<AudioManager>(ResourcePath.UI.AUDIO_MANAGER);
        InstantiatePersistentObject<AdManager>(ResourcePath.AD_MANAGER);
        LocalNotificationRegistrar notifications =
            InstantiatePersistentObject<LocalNotificationRegistrar>(ResourcePath.LOCAL_NOTIFICATION_REGISTRAR);
        InstantiatePersistentObject<GraphicSettingManager>(ResourcePath.GRAPHIC_SETTING_MANAGER);
        Scenes.Kept.AddChild(new Node(nameof(SaveAgent))).Add(new SaveAgent());

        CloudServiceManager.Initialize();
        // Must follow the creation of GraphicSettingManager: without an instance, Apply is
        // silently skipped.
        ApplyQualitySetting();
        MiniGameBridge.RegisterBridge(new MiniGameBridgeImpl());
        DeviceMigrationHelper.Migrated += ApplyMigratedSettings;
        if (UserData.Instance.Tutorial.IsFinished)
            notifications.ClearAllNotifications();
    }

    /// <summary>Nothing has to wait for the first scene.</summary>
    public static void OnInitializeAfterSceneLoad() { }

    public static void RegisterProviders()
    {
        LanguageProvider.Register(new LanguageProviderImpl());
        TextProvider.Register(new TextProviderImpl());
        FontSettingProvider.Register(new FontSettingProviderImpl());
        AudioSettingProvider.Register(new AudioSettingProviderImpl());
    }

    // Letters then come from whatever the system has, or are boxes. Whoever reads the report learns what to install.
    private static void ReportMissingFont(IReadOnlyList<string> families, bool hasBoxes) =>
        AnalyticsManager.WhenInitialized(() =>
        {
            // Fonts are loaded early in start-up, so the report waits until analytics is ready.
            // For families A and B the log begins "None of A, B is installed".
            AnalyticsManager.AddErrorLog("font", $"None of {string.Join(", ", families)} is installed"
                + (hasBoxes ? ", nor any font for some letters, which are drawn as boxes" : ""));
            AnalyticsManager.SendErrorReport("font missing");
        });

    public static T InstantiatePersistentObject<T>(string resourcePath) where T : Component =>
        Resources.LoadTemplate<T>(resourcePath).Instantiate(Scenes.Kept);

    public static void ApplyQualitySetting()
    {
        UserSettingData setting = UserData.Instance.Setting;
        // An undetermined quality is replaced by the device's default and written to the settings,
        // so a quality that is already set is left alone.
        if (setting.GraphicsQualityType == GraphicsQualityType.NotDetermined)
            setting.UpdateGraphicsQualitySetting(DeviceOptimizer.DefaultQualityType);
        try
        {
            GraphicSettingManager.Instance?.Apply(setting.GraphicsQualityType);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A save from a later version may name a quality that this one lacks. The game looks fine without it.
        }
    }

    /// <summary>
    /// Reload is enough for the fonts, as the default font does not depend on the language and is
    /// already loaded.
    /// </summary>
    private static void ApplyMigratedSettings()
    {
        FontSettingCache.Reload(LanguageProvider.CurrentLanguage);
        ApplyQualitySetting();
    }
}
