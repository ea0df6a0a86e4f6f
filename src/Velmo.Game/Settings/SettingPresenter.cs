/*
 * Connects the settings view to the player's record, the audio and the dialogs stacked above the
 * window. Initialize shows the stored volumes and then sets the view's callbacks. From then on a
 * slider change goes to both the record and the AudioManager, while the record is written out on
 * closing.
 */
using static Velmo.ResourcePath.UI;

namespace Velmo;

/// <summary>
/// Sets the volumes and opens the other settings. A volume goes into the player's record as it changes, since a change
/// of language or a quit ends this window without closing it.
/// </summary>
public sealed class SettingPresenter(SettingView view) : WindowPresenter
{
    private static UserSettingData Setting => UserData.Instance.Setting;

    public void Initialize()
    {
        // Volumes are stored as 0 to 100 and shown as 0 to 1, so 70 becomes 0.7. They are set
        // before the callbacks below, so that filling the sliders on a new view is not taken for a
        // change by the player.
        view.UpdateSeVolume(Setting.SeVolume * 0.01f);
        view.UpdateBgmVolume(Setting.BgmVolume * 0.01f);

        view.OnClosed = OnReceiveBackKeyEvent;
        view.OnSeChanged = OnSeVolumeChanged;
        view.OnBgmChanged = OnBgmVolumeChanged;
        view.OnLicenseClicked = OnOpenLicense;
        view.OnLanguageClicked = OnOpenLanguageSelect;
        view.OnQualitySettingClicked = OnOpenQualitySetting;
        view.OnCustomerSupportClicked = OnOpenCustomerSupport;
        view.OnMoreAppsClicked = OpenDeveloperPage;
        view.OnMigrateClicked = OnOpenMigration;
    }

    /// <summary>
    /// The close button and the back key both end here, so either way the volumes are saved before
    /// the window goes.
    /// </summary>
    public override void OnReceiveBackKeyEvent()
    {
        UserData.Instance.Save();
        AdManager.Instance?.ShowInterstitialIfNeeded(RemoteConfig.INTERSTITIAL_AD_RATE_AT_SOME_DIALOG_CLOSE);
        RemoveFromStack();
    }

    private static void OnSeVolumeChanged(float volume)
    {
        // The record keeps whole percents, while the audio gets the slider's exact value.
        Setting.UpdateSeVolume(ToPercent(volume));
        AudioManager.Instance?.UpdateSeVolume(volume);
    }

    private static void OnBgmVolumeChanged(float volume)
    {
        Setting.UpdateBgmVolume(ToPercent(volume));
        AudioManager.Instance?.UpdateBgmVolume(volume);
    }

    /// <summary>
    /// The cast drops the fraction, so 0.379 is stored as 37; the clamp keeps the result within 0
    /// to 100.
    /// </summary>
    private static int ToPercent(float volume) => Math.Clamp((int)(volume * 100), 0, 100);

    private static void OpenDeveloperPage() => PlatformServices.Current.Browser.Open(Constants.Google.DEVELOPER_URL);

    private void OnOpenLicense() => PushCanvasTemplate<LicenseDialog>(LICENSE_DIALOG).Initialize();

    /// <summary>
    /// Needs no Initialize call, since this dialog fills its buttons in OnWake.
    /// </summary>
    private void OnOpenLanguageSelect() => PushCanvasTemplate<LanguageSelectDialog>(LANGUAGE_SELECT_DIALOG);

    private void OnOpenQualitySetting() =>
        PushCanvasTemplate<QualitySettingDialog>(QUALITY_SETTING_DIALOG).Initialize();

    private void OnOpenCustomerSupport() =>
        PushCanvasTemplate<CustomerSupportDialog>(CUSTOMER_SUPPORT_DIALOG).Initialize();

    private void OnOpenMigration() => PushCanvasTemplate<DeviceMigrationDialog>(MIGRATION_DIALOG);
}
