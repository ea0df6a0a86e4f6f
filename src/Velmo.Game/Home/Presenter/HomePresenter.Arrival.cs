/*
 * Chains the dialogs of an arrival, each opening the next as it closes. OpenDeadUnitsDialog works
 * through the farewells and then calls OpenLaunchDialogIfNeeded, which tries the new version first
 * and the coins second. Both of these lead back to OpenLaunchDialogIfNeeded, so the chain ends
 * when neither has anything to show.
 */
namespace Velmo;

// What the player is told on coming home, one dialog after the other: farewells, a new version, the daily coins.
public sealed partial class HomePresenter
{
    private const string NO_PUBLISHED_VERSION = "0.0.0";

    /// <summary>
    /// Static, so that coming home again from another scene does not repeat the question; a process
    /// reset brings it back.
    /// </summary>
    private static bool s_needCheckAppVersion = true;

    static HomePresenter() => ProcessState.OnReset(() => s_needCheckAppVersion = true);

    private void OpenDeadUnitsDialog(List<UserUnitData> deadUnits)
    {
        // Needs at least one seal, and empties the caller's list from the end: of A and B, B is
        // mourned first, then A, and then the launch dialogs follow.
        UserUnitData unit = deadUnits[^1];
        deadUnits.RemoveAt(deadUnits.Count - 1);
        MessageBox notice = OpenMessageBoxOk(
            TextProvider.Find("ui_unit_dead_title"),
            TextProvider.Format("ui_unit_dead_body", DisplayName.Of(unit)),
            deadUnits.Count > 0 ? () => OpenDeadUnitsDialog(deadUnits) : OpenLaunchDialogIfNeeded);
        notice.ShowPicture(Sprite.Named("pictures/farewell"));
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_UNIT_DEAD);
    }

    private void OpenLaunchDialogIfNeeded()
    {
        if (!OpenLatestAppDialogIfNeeded())
            OpenPointRewardIfNeeded();
    }

    private bool OpenLatestAppDialogIfNeeded()
    {
        if (!s_needCheckAppVersion)
            return false;
        // Cleared before the question opens, so that a refusal goes on to the coins instead of
        // asking again.
        s_needCheckAppVersion = false;

        string published = RemoteConfig.APP_VERSION;
        // Only a higher published version is worth a question; an equal one is passed over.
        if (published == NO_PUBLISHED_VERSION
            || new ApplicationVersion(published) <= new ApplicationVersion(Device.Current.AppVersion))
            return false;

        OpenMessageBoxOkCancel(
            "",
            TextProvider.Find("ui_new_app_version_body"),
            TextProvider.Find("ui_new_app_version_update_button"),
            TextProvider.Find("ui_messagebox_cancel"),
            OpenStoreAndAskAgain,
            OpenLaunchDialogIfNeeded);
        return true;
    }

    private void OpenStoreAndAskAgain()
    {
        PlatformServices.Current.Browser.Open(Constants.Google.STORE_URL);
        // Set again so that the question is waiting when the player returns from the store without
        // having updated.
        s_needCheckAppVersion = true;
        OpenLaunchDialogIfNeeded();
    }

    private bool OpenPointRewardIfNeeded()
    {
        long now = TimeProvider.UnixTimeNow;
        if (!Player.PlayData.CanReceivePoint(now))
            return false;

        PointRewardDialog dialog = PushCanvasTemplate<PointRewardDialog>(ResourcePath.UI.POINT_REWARD_DIALOG);
        dialog.Initialize(Player.PlayData.CalcReceivePoint(now));
        // Goes round once more after closing, in case something else has become due meanwhile.
        dialog.Event.OnAfterCloseAnimation = OpenLaunchDialogIfNeeded;
        return true;
    }
}
