/*
 * Opens the dialog, window or scene that belongs to each button of the home screen. Most handlers
 * only push a window and initialize it, but the mini game first checks stamina, and the video
 * reward also pays out and keeps its button's waiting time current.
 */
namespace Velmo;

// Where the buttons of the home screen lead.
public sealed partial class HomePresenter
{
    private void OnConfigButton() => PushCanvasTemplate<SettingDialog>(ResourcePath.UI.SETTING_DIALOG).Initialize();

    private void OnCameraButton() =>
        PushCanvasTemplate<ShareToSnsDialog>(ResourcePath.UI.SHARE_TO_SNS_WINDOW).Initialize(world.WorldCamera);

    private void OnOpenAreaSelect() =>
        PushCanvasTemplate<AreaSelectDialog>(ResourcePath.UI.AREA_SELECT_DIALOG).Initialize();

    private void OnOpenShop()
    {
        ShopWindow shop = PushCanvasTemplate<ShopWindow>(ResourcePath.UI.SHOP_DIALOG);
        shop.OnBuyUnit = OnBuyUnit;
        shop.Initialize();
    }

    private void OnPlayMiniGame()
    {
        // Stamina is worked out for the present moment and only looked at here, not used up.
        if (Player.MiniGame.CurrentStamina(TimeProvider.UnixTimeNow) > 0)
            ChangeScene(SceneName.MINI_GAME);
        else
            OpenMessageBoxOkWithKey("ui_no_mini_game_stamina");
    }

    private static void OnExerciseButton() => ChangeScene(SceneName.OCEAN);

    private void OpenVideoReward()
    {
        const int reward = GameParams.VideoReward.REWARD_POINT_DEFAULT;

        VideoRewardDialog dialog = PushCanvasTemplate<VideoRewardDialog>(ResourcePath.UI.VIDEO_REWARD_DIALOG);
        dialog.Initialize(
            TextProvider.Find("ui_video_reward_title"), TextProvider.Format("ui_video_reward_body", reward));
        // Runs when the ad has been played, not when the dialog closes, so closing it without
        // watching pays nothing. The save comes last, to take in both the time and the coins.
        dialog.OnVideoAdPlayed += () =>
        {
            Player.VideoRewardData.UpdatePlayedTime(TimeProvider.UnixTimeNow);
            RewardDialog.Grant(CanvasStack, ItemType.Coin, reward);
            Player.Save();
        };
        // Done after each closing; without an ad the time is unchanged, and so is the button.
        dialog.Event.OnAfterCloseAnimation = UpdateVideoRewardButton;
    }

    private void UpdateVideoRewardButton() =>
        view.VideoRewardButton.UpdateNextPlayableTime(Player.VideoRewardData.NextPlayableTime);
}
