/*
 * Maps the path of each home screen window to the method that builds it. Only the methods are
 * handed over, so registering creates no window. A new window needs an entry here under the same
 * path that its opener uses.
 */
using static Velmo.ResourcePath.UI;

namespace Velmo;

/// <summary>The templates of the windows and dialogs that open over the home screen.</summary>
internal static class WindowResources
{
    public static void Define()
    {
        Resources.Define(FEEDING_DIALOG, FeedingWindow.Create);
        Resources.Define(SHOP_DIALOG, ShopTemplate.Build);
        Resources.Define(ACCESSORY_SELECT_DIALOG, AccessorySelectTemplate.Build);
        Resources.Define(AREA_SELECT_DIALOG, AreaTemplates.Select);
        Resources.Define(AREA_MOVE_DIALOG, AreaTemplates.Move);
        Resources.Define(NAME_INPUT_DIALOG, NameDialogTemplates.Seal);
        Resources.Define(AREA_NAME_INPUT_DIALOG, NameDialogTemplates.Area);

        // REWARD_DIALOG_POINT and POINT_REWARD_DIALOG are separate keys with separate builders,
        // despite their like names; mixing them up opens the wrong window.
        Resources.Define(REWARD_DIALOG_POINT, RewardTemplates.Coins);
        Resources.Define(REWARD_DIALOG_FEED, RewardTemplates.Feed);
        Resources.Define(POINT_REWARD_DIALOG, RewardTemplates.PointReward);
        Resources.Define(VIDEO_REWARD_DIALOG, RewardTemplates.VideoReward);

        Resources.Define(SETTING_DIALOG, SettingTemplate.Build);
        Resources.Define(LANGUAGE_SELECT_DIALOG, LanguageSelectTemplate.Build);
        // Wrapped in a lambda because this builder needs an argument.
        Resources.Define(LANGUAGE_SELECT_CONFIRM_DIALOG, () => MessageBoxTemplate.Build(withCancel: true));
        Resources.Define(QUALITY_SETTING_DIALOG, QualitySettingTemplate.Build);
        Resources.Define(LICENSE_DIALOG, LicenseTemplate.Build);
    }
}
