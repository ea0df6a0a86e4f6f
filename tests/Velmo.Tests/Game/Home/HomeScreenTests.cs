/*
 * Plays through the home screen as a user would: opening windows and scenes, walking, waking a
 * seal, buying one, watching a video and tapping the clam. The constructor loads a player with one
 * seal, and tests that need other stored data adjust it before launching. OrderSeal and NameSeal
 * are the two halves of a purchase, kept apart so that a test can change the player between them.
 * Results that must last are read after UserData.Reload.
 */
namespace Velmo.Tests;

public sealed class HomeScreenTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly UserData _player;

    public HomeScreenTests() => _player = _game.LoadPlayerWithSeals("Mochi");

    private HomeView View => _game.Find<HomeView>();

    private static long Now => TimeProvider.UnixTimeNow;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Shop", typeof(ShopWindow))]
    [InlineData("Areas", typeof(AreaSelectDialog))]
    [InlineData("settings", typeof(SettingDialog))]
    [InlineData("camera", typeof(ShareToSnsDialog))]
    public void AButtonOpensItsWindowAndTheBackKeyClosesIt(string button, Type window)
    {
        _game.Launch();

        // These two are tapped through the view, as the test data names them by purpose and not by
        // a caption on screen.
        if (button is "settings" or "camera")
            _game.Tap(button == "settings" ? View.ConfigButton : View.ShareButton);
        else
            _game.Tap(button);

        Assert.IsType(window, _game.WaitForLayer<StackableCanvas>());
        _game.Press(Key.Escape);
        Assert.False(_game.Stack.HasCanvas);
    }

    [Theory]
    [InlineData("Play", SceneName.MINI_GAME)]
    [InlineData("Swim", SceneName.OCEAN)]
    public void AButtonLeadsToItsScene(string button, string scene)
    {
        _game.Launch();
        _game.Tap(button);
        _game.WaitForScene(scene);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingButNotWhileAWindowOpens()
    {
        _game.Launch();
        _game.Tap("Shop");
        // Pressed while the shop is still opening, the key must neither close it nor ask about
        // quitting; the shop found next proves that.
        _game.Press(Key.Escape);
        _game.Tap(_game.WaitForLayer<ShopWindow>().View.CloseButton);
        _game.Run(0.5f);

        _game.Press(Key.Escape);
        _game.Tap("Cancel");
        _game.Run(0.5f);
        Assert.False(GameLoop.IsQuitRequested);

        _game.Press(Key.Escape);
        _game.Tap("OK");
        _game.RunUntil(() => GameLoop.IsQuitRequested);
    }

    [Fact]
    public void ThePlayerLooksAboutWalksAndCrouches()
    {
        _game.Launch();
        Node camera = GameService.CameraController.WorldCamera.Node;
        Vector3 arrival = camera.Position;

        _game.Drag(new(500, 400), new(800, 400));
        Assert.True(camera.Forward.X > 0.3f);

        Vector2 pad = View.VirtualPad.UiNode.ScreenPosition;
        // Held over 40 frames, so that the push on the pad lasts long enough for a measurable
        // walk.
        _game.Drag(pad, pad + new Vector2(0, 100), frames: 40);
        Assert.True(Vector3.Distance(arrival, camera.Position) > 0.3f);

        // The button toggles: the first tap lowers the eyes to 0.5, the second brings them back to
        // 1.5.
        foreach (float eyeHeight in new[] { 0.5f, 1.5f })
        {
            _game.Tap(View.CrouchButton);
            _game.Run(1);
            Assert.Equal(eyeHeight, camera.Position.Y, tolerance: 0.05f);
        }
    }

    [Theory]
    [InlineData(0.1f)] // Still lying down, so getting up waits for more than one clip.
    [InlineData(4)]
    public void ASleepingSealAnswersATapAtOnceAndIsWokenInsteadOfVisited(float asleepFor)
    {
        _game.Launch();
        UnitView seal = GameService.UnitManager.Units[0];
        seal.ChangeSleepState();
        _game.Run(asleepFor);
        // The scale serves as the sign of an answer: it differs shortly after the tap and is back
        // at this value once the seal is idle.
        Vector3 resting = seal.Node.LocalScale;

        _game.TapSeal(seal);
        _game.Run(0.1f);

        Assert.NotEqual(resting, seal.Node.LocalScale);
        Assert.False(_game.Stack.HasCanvas);
        _game.RunUntil(() => seal.CurrentState is UnitStateIdle, within: 12);
        Assert.Equal(resting, seal.Node.LocalScale);
    }

    [Fact]
    public void ABoughtSealIsPaidForSavedAndVisited()
    {
        // 400 is exactly the price, which is why the saved purse ends at 0.
        _player.Item.Currency.Add(400);
        _game.Launch();

        OrderSeal();
        NameSeal("Pebble");

        _game.WaitForLayer<FeedingWindow>();
        Assert.Contains("Pebble", _game.VisibleTexts());
        UserData.Reload();
        Assert.Equal(0, UserData.Instance.Item.Currency.Count);
        Assert.Equal(["Mochi", "Pebble"], UserData.Instance.GetCurrentArea().Units.Select(unit => unit.Name));
    }

    /// <summary>
    /// The first case is one coin short when ordering. The others can pay 400 at that point, and
    /// only while the naming dialog is open does the purse drop to 399 or the area fill up.
    /// </summary>
    [Theory]
    [InlineData("poor from the start", "ui_point_shortage_body")]
    [InlineData("poor once named", "ui_point_shortage_body")]
    [InlineData("full once named", "ui_can_not_buy_any_more")]
    public void ASealIsRefusedAtTheMomentOfPaying(string trouble, string message)
    {
        _player.Item.Currency.Add(trouble == "poor from the start" ? 399 : 400);
        _game.Launch();

        OrderSeal();
        if (trouble != "poor from the start")
        {
            _game.WaitForLayer<NameInputDialog>();
            _player.Item.Currency.Consume(trouble == "poor once named" ? 1 : 0);
            while (trouble == "full once named" && _player.GetTotalUnitCount() < MasterData.AreaMaster.Find(0)!.MaxUnit)
                _player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "Other");
            NameSeal("Pebble");
        }

        Assert.Equal(TextProvider.Find(message), _game.WaitForLayer<MessageBox>().Body);
        // 399 or 400 means that nothing was paid; the only loss is the coin the test itself took.
        Assert.InRange(_player.Item.Currency.Count, 399, 400);
        Assert.Single(GameService.UnitManager.Units);
    }

    [Fact]
    public void AWatchedVideoPaysIntoThePurseAndRestsItsButton()
    {
        _game.Launch();

        _game.Tap(View.VideoRewardButton);
        _game.Tap(_game.WaitForLayer<VideoRewardDialog>().View.PlayButton);
        _game.RunUntil(() => _game.Ads.RewardedVideo.IsShowing);
        _game.Ads.RewardedVideo.Close(watchedToTheEnd: true);
        _game.WaitForLayer<RewardDialog>();
        _game.Run(1);

        Assert.Contains(View.Node.FindBelow<Text>(), text => text.Value == "300");
        // The button rests until the saved NextPlayableTime, which now lies ahead.
        Assert.False(View.VideoRewardButton.Node.Get<SafeButton>().Interactable);
        UserData.Reload();
        Assert.Equal(300, UserData.Instance.Item.Currency.Count);
        Assert.True(UserData.Instance.VideoRewardData.NextPlayableTime > Now);
    }

    [Fact]
    public void SpentPlaysCountDownAndComeBack()
    {
        while (_player.MiniGame.CurrentStamina(Now) > 0)
            _player.MiniGame.ConsumeStamina(Now);
        _game.Launch();
        MiniGameButton button = View.MiniGameButton;
        IEnumerable<string> Shown() => button.Node.FindBelow<Text>().Select(text => text.Value);

        // Fifty seconds are left after the jump, and about two more pass in running frames before
        // the label reads 48.
        _game.Clock.Advance(TimeSpan.FromSeconds(_player.MiniGame.CalcSecToRecover(Now) - 50));
        _game.RunUntil(() => Shown().Contains(StringMaster.FormatRemainTime(48)), within: 3);
        Assert.False(button.Button.Interactable);

        _game.Clock.Advance(TimeSpan.FromSeconds(48));
        _game.Run(0.6f);
        Assert.True(button.Button.Interactable);
        Assert.Equal(["Play", "1/3"], Shown());

        // One play of three has come back so far; a whole day later the count is full and goes no
        // higher than 3.
        _game.Clock.Advance(TimeSpan.FromDays(1));
        _game.Run(0.6f);
        Assert.Equal(["Play", "3/3"], Shown());
    }

    [Fact]
    public void TheClamPaysWhileItsStaminaLastsAndIsThenGoneAtTheNextVisit()
    {
        // Three taps' worth of stamina is left, so four taps pay 30 coins, 10 apiece for the first
        // three.
        while (_player.PlayData.CurrentGimmickStamina(Now) > 3)
            _player.PlayData.ConsumeGimmickStamina(Now);
        _game.Launch();
        HomeGimmick clam = _game.Find<HomeGimmick>();
        // With the seal gone and the clam placed in view, the taps land on the clam.
        GameService.UnitManager.Remove(GameService.UnitManager.Units[0]);
        clam.Node.Position = new Vector3(0, 0, -1);

        for (int tap = 0; tap < 4; tap++)
        {
            _game.Run(0.3f);
            _game.Tap(Camera.Main!.WorldToScreen(clam.Node.Position + Vector3.UnitY * 0.2f));
        }
        _game.Run(3);

        Assert.False(clam.Collider.Enabled);
        UserData.Reload();
        Assert.Equal(30, UserData.Instance.Item.Currency.Count);
        _game.Find<HomePresenter>().ReloadScene();
        _game.WaitForScene(SceneName.HOME);
        Assert.Empty(Scenes.Root.FindBelow<HomeGimmick>());
    }

    /// <summary>
    /// Stops after the OK of the question, where either the naming dialog or a refusal follows.
    /// </summary>
    private void OrderSeal()
    {
        _game.Tap("Shop");
        _game.Tap(_game.WaitForLayer<ShopWindow>().View.UnitCell.Button);
        _game.Tap(_game.WaitForLayer<MessageBox>().OkButton);
    }

    private void NameSeal(string name)
    {
        _game.WaitForLayer<NameInputDialog>();
        _game.Type(name);
        _game.Tap(TextProvider.Find("ui_name_input_button"));
    }
}
