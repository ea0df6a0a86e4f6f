/*
 * Starts the scene in OnStart, which logs the player in, starts the music and then takes one of
 * two paths. An unfinished tutorial goes to OpenTutorial, which binds the buttons only at its own
 * end; otherwise the world is set up for the current area, the view is filled and the buttons are
 * bound straight away. Both paths share InitializeView and RegisterViewEvent, and set up the world
 * before either runs.
 */
namespace Velmo;

/// <summary>
/// Runs the home scene: builds the world, binds the buttons, and opens the windows that they lead to.
/// </summary>
public sealed partial class HomePresenter(HomeView view, HomeScreenInput screenInput, HomeWorld world)
    : ScenePresenter, IPauseListener
{
    private Routine? _appTrackingRoutine;

    /// <summary>The piece that the home scene plays, as the player's settings choose it.</summary>
    public static string Music
    {
        get
        {
            IReadOnlyList<string> music = ResourcePath.Audio.BGM_LIST;
            // The cast to uint brings a negative index into range too: with four pieces, 5 gives
            // 1, while -1 becomes 4294967295 and gives 3. The list must not be empty.
            return music[(int)((uint)Player.Setting.BgmIndex % music.Count)];
        }
    }

    private static UserData Player => UserData.Instance;

    public void ReloadScene() => ChangeScene(SceneName.HOME);

    public void OnPause(bool paused)
    {
        if (paused)
            Player.Save();
    }

    protected override void OnStart()
    {
        long now = TimeProvider.UnixTimeNow;
        Player.Login(now);
        if (PlatformUtil.ShouldRequestTrackingAuthorization)
            _appTrackingRoutine ??= StartRoutine(RequestAppTracking());
        AudioManager.Instance?.PlayBGM(Music);

        if (!Player.Tutorial.IsFinished)
        {
            OpenTutorial();
            return;
        }

        // Dead units leave the area before it is saved and before the world is set up. The list is
        // kept for the dialog at the end, which takes the place of the launch dialog.
        List<UserUnitData> deadUnits = Player.GetCurrentArea().RemoveDeadUnits();
        Player.Save();
        world.Service.Initialize(Player.CurrentAreaIndex);
        InitializeView();
        InitializeGimmick(now);
        RegisterViewEvent();
        UserData.ConfirmMove();

        if (deadUnits.Count > 0)
            OpenDeadUnitsDialog(deadUnits);
        else
            OpenLaunchDialogIfNeeded();
        LocalNotificationRegistrar.Instance?.InitializeIfNeeded();
    }

    protected override void OnBack()
    {
        // The key also arrives while a layer opens or closes. A box opened then would end up between two windows that
        // follow each other, which the tutorial's do from its start to its end.
        bool isBetweenSteps = CanvasStack.IsCanvasAnimating || SceneTransition.Instance!.IsTransitioning;
        if (!isBetweenSteps && Player.Tutorial.IsFinished)
            OpenMessageBoxOkCancelWithKey("msg_confirm", "msg_quit_app_title", GameLoop.RequestQuit);
    }

    private static void ChangeScene(string sceneName) => SceneTransition.Instance!.TransitionScene(sceneName);

    /// <summary>
    /// Polls once a second, for as long as it takes, and then makes the request once.
    /// </summary>
    private static IEnumerator<Wait> RequestAppTracking()
    {
        while (!PlatformUtil.CanRequestAppTrackingAuthorization)
            yield return Wait.Seconds(1);
        PlatformUtil.RequestTrackingAuthorization();
    }

    private void InitializeView()
    {
        screenInput.Initialize();
        Own(CoinPurse.Follow(view.UpdatePoint));
        UpdateVideoRewardButton();
        view.MiniGameButton.Initialize(Player.MiniGame);
        view.ShowUI();
    }

    /// <summary>
    /// Run this once per scene: the += lines would add a second handler. world.Player is read here,
    /// not at each press, so the controls stay with the walker that exists now.
    /// </summary>
    private void RegisterViewEvent()
    {
        GameService.EventDispatcher.OnUnitClicked += OnUnitClicked;
        GameService.EventDispatcher.OnGimmickClicked += OnGimmickClicked;

        view.ConfigButton.OnClicked = OnConfigButton;
        view.ShareButton.OnClicked = OnCameraButton;
        view.VideoRewardButton.OnClicked += UnlessCovered(OpenVideoReward);
        view.AreaButton.OnClicked = UnlessCovered(OnOpenAreaSelect);
        view.ShopButton.OnClicked = UnlessCovered(OnOpenShop);
        view.MiniGameButton.Button.OnClicked = UnlessCovered(OnPlayMiniGame);
        view.ExerciseButton.OnClicked = UnlessCovered(OnExerciseButton);

        view.CrouchButton.OnCrouch = world.Player.ChangeCrouch;
        view.VirtualPad.OnUpdateInput = world.Player.UpdatedVirtualPad;
    }

    /// <summary>
    /// The test runs at the tap, not when the button is bound. A tap while a window is open is
    /// dropped, not kept for later.
    /// </summary>
    private Action UnlessCovered(Action handler) => () =>
    {
        if (!CanvasStack.HasCanvas)
            handler();
    };
}
