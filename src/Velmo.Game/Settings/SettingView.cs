/*
 * Passes what the player does with the sliders and buttons on to callbacks, and lets the stored
 * volumes be put into the sliders. OnWake ties each control to its callback property, and the
 * presenter sets those properties in its Initialize. The view itself neither stores a volume nor
 * opens a dialog.
 */
namespace Velmo;

/// <summary>The two volume sliders and the buttons of the settings window.</summary>
public sealed class SettingView : WindowViewWithSound
{
    public required Slider SeSlider { get; init; }

    public required Slider BgmSlider { get; init; }

    public required SafeButton CloseButton { get; init; }

    public required SafeButton LicenseButton { get; init; }

    public required SafeButton LanguageButton { get; init; }

    public required SafeButton QualityButton { get; init; }

    public required SafeButton CustomerSupportButton { get; init; }

    public required SafeButton MoreAppsButton { get; init; }

    public required SafeButton MigrationButton { get; init; }

    /// <summary>
    /// Gets the slider's value as it is; the presenter turns it into percent. While no callback is
    /// set, a change is dropped.
    /// </summary>
    public Action<float>? OnSeChanged { get; set; }

    public Action<float>? OnBgmChanged { get; set; }

    public Action? OnClosed { get; set; }

    public Action? OnLicenseClicked { get; set; }

    public Action? OnLanguageClicked { get; set; }

    public Action? OnQualitySettingClicked { get; set; }

    public Action? OnCustomerSupportClicked { get; set; }

    public Action? OnMoreAppsClicked { get; set; }

    public Action? OnMigrateClicked { get; set; }

    /// <summary>
    /// Expects the slider's own scale, so the presenter divides the stored percent by 100 first.
    /// </summary>
    public void UpdateSeVolume(float volume) => SeSlider.Value = volume;

    public void UpdateBgmVolume(float volume) => BgmSlider.Value = volume;

    protected override void OnWake()
    {
        // Each lambda reads its property when the event comes, not now. The callbacks can
        // therefore be set or replaced after OnWake; handing over the property's value here would
        // fix whatever it held at this moment, even null.
        SeSlider.Changed += volume => OnSeChanged?.Invoke(volume);
        BgmSlider.Changed += volume => OnBgmChanged?.Invoke(volume);
        CloseButton.OnClicked = () => OnClosed?.Invoke();
        LicenseButton.OnClicked = () => OnLicenseClicked?.Invoke();
        LanguageButton.OnClicked = () => OnLanguageClicked?.Invoke();
        QualityButton.OnClicked = () => OnQualitySettingClicked?.Invoke();
        CustomerSupportButton.OnClicked = () => OnCustomerSupportClicked?.Invoke();
        MoreAppsButton.OnClicked = () => OnMoreAppsClicked?.Invoke();
        MigrationButton.OnClicked = () => OnMigrateClicked?.Invoke();
    }
}
