/*
 * Drives the tutorial as a chain of callbacks: each dialog, guide or window is given the next
 * method to run when it closes, so a broken link leaves the player stuck, with touch input off and
 * no button bound. Between scenes the stored flag keeps the place: it is written before each scene
 * change and picks the branch in OpenTutorial on the next visit. The chain ends in
 * OnTutorialFinished, which binds the controls that OnStart skipped.
 */
using Flag = Velmo.UserTutorialData.Flag;

namespace Velmo;

// The tutorial's three visits home: before the mini game, before the ocean, and after it. Each step opens the next as
// it closes, and no button is bound until the end, so there is nothing else that the player could do in between.
public sealed partial class HomePresenter
{
    private void OpenTutorial()
    {
        view.VideoRewardButton.Node.IsActive = false;
        view.AreaButton.Node.IsActive = false;
        InitializeAreaAsTutorial();
        InitializeTutorialView();

        // The flag names the last trip announced, not the step to show: after GotoMiniGame come
        // the dialogs for GotoExercise. GotoExercise itself falls to the default and leads to the
        // reward. OnStart keeps a finished tutorial from getting here.
        switch (Player.Tutorial.CurrentProgress)
        {
            case Flag.Begin:
                OpenTutorialFirstMessage();
                break;
            case Flag.GotoMiniGame:
                OpenTutorialAfterMiniGame();
                break;
            default:
                OpenTutorialAfterExercise();
                break;
        }
    }

    private void InitializeAreaAsTutorial() =>
        world.Service.Initialize(Resources.LoadTemplate<AreaSetting>(AreaResources.TUTORIAL_AREA).Instantiate());

    private void InitializeTutorialView()
    {
        InitializeView();
        // Input has a switch of its own, so the handler that InitializeView set stays in place and
        // SetEnabled(true) is enough to bring it back.
        screenInput.SetEnabled(false);
    }

    private void OpenTutorialFirstMessage() =>
        CreateTutorialDialog(Flag.Begin, 0).WhenClosed(() =>
            CreateTutorialGuide(Flag.Begin, 0).WhenGone(OpenTutorialShop));

    private void OpenTutorialShop() =>
        PushCanvasTemplate<TutorialShopDialog>(ResourcePath.UI.TUTORIAL_SHOP_DIALOG)
            .WhenClosed(TutorialAddUnit)
            .Initialize();

    private void TutorialAddUnit()
    {
        NameInputDialog dialog = AskForUnitName();
        // The back key obeys the close button, so this shuts that way out too. Leaving without a
        // name would not call OnResult, and the tutorial would stop here.
        dialog.HideCloseButton();
        dialog.OnResult = name =>
        {
            Node place = Resources.LoadTemplate<TutorialUnitLocator>(ResourcePath.TUTORIAL_UNIT_LOCATOR)
                .Prototype.SpawnLocation.Transform;
            UnitView unit = GameService.UnitManager.Add(AddUnit(name), place.Position, place.Rotation);
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_UNIT_NEW);

            view.HideUI();
            PushCanvasTemplate<TutorialFeedingWindow>(ResourcePath.UI.TUTORIAL_FEEDING_DIALOG)
                .WhenClosed(OnTutorialFeedingFinished)
                .Initialize(unit);
        };
    }

    private void OnTutorialFeedingFinished()
    {
        view.ShowUI();
        Player.Tutorial.UpdateFlag(Flag.GotoMiniGame);
        CreateTutorialGuide(Flag.GotoMiniGame, 0).WhenClosed(() =>
        {
            // Registered ahead of the scene change; OpenTutorialAfterMiniGame swaps in the regular
            // bridge on the next visit.
            MiniGameBridge.RegisterBridge(new TutorialMiniGameBridgeImpl());
            ChangeScene(SceneName.MINI_GAME);
        });
    }

    private void OpenTutorialAfterMiniGame()
    {
        MiniGameBridge.RegisterBridge(new MiniGameBridgeImpl());
        CreateTutorialDialog(Flag.GotoExercise, 0).WhenClosed(() =>
            CreateTutorialDialog(Flag.GotoExercise, 1).WhenClosed(() =>
                CreateTutorialGuide(Flag.GotoExercise, 0).WhenGone(LeaveForOcean)));

        static void LeaveForOcean()
        {
            Player.Tutorial.UpdateFlag(Flag.GotoExercise);
            ChangeScene(SceneName.OCEAN);
        }
    }

    private void OpenTutorialAfterExercise() =>
        CreateTutorialDialog(Flag.PointReward, 0).WhenClosed(() =>
            RewardDialog.Grant(CanvasStack, ItemType.Coin, GameParams.TUTORIAL_POINT).WhenClosed(() =>
                CreateTutorialDialog(Flag.PointReward, 1).WhenClosed(OnTutorialFinished)));

    private void OnTutorialFinished()
    {
        // The flag goes first so that the save holds it along with the coins, which RewardDialog
        // credits but does not save.
        Player.Tutorial.UpdateFlag(Flag.End);
        Player.Save();
        LocalNotificationRegistrar.Instance?.Initialize();
        LocalNotificationRegistrar.Instance?.ReScheduleAllNotification();
        screenInput.SetEnabled(true);
        RegisterViewEvent();
    }

    private TutorialDialog CreateTutorialDialog(Flag flag, int id) =>
        TutorialHelper.CreateTutorialDialog(CanvasStack, flag, id);

    private TutorialGuide CreateTutorialGuide(Flag flag, int id) =>
        TutorialHelper.CreateTutorialGuide(CanvasStack, flag, id);
}
