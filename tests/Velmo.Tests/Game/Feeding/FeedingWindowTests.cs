/*
 * Checks feeding a seal and the other things its window leads to: renaming, the wardrobe, the next
 * seal and moving away. The constructor loads a player with one seal, and tests add more data
 * before Visit, which stocks fish, launches the game and opens the window. Feed then throws one
 * fish and waits until it has left the stock. Assertions compare things that change at different
 * moments: the stored player, the seal on screen and the texts of the window.
 */
namespace Velmo.Tests;

public sealed class FeedingWindowTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly UserData _player;

    public FeedingWindowTests() => _player = _game.LoadPlayerWithSeals("Mochi");

    private static long Now => TimeProvider.UnixTimeNow;

    private static UnitView Seal => GameService.UnitManager.Units[0];

    /// <summary>
    /// Swim is the caption of a home button, so its presence tells that the home buttons are back.
    /// </summary>
    private bool IsHomeUiShowing => _game.VisibleTexts().Contains("Swim");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEatenFishFillsTheSealAndIsSaved()
    {
        FeedingView view = Visit(fish: 2);
        int before = Seal.Data.CalcCurrentFood(Now);
        Assert.False(IsHomeUiShowing);
        // With one area and one seal there is nowhere to move and no other seal to go to.
        Assert.False(view.MoveAreaButton.Node.IsActive || view.NextUnitButton.Node.IsActive);

        Feed(view);
        _game.Run(3);

        Assert.IsType<UnitStatePetting>(Seal.CurrentState);
        // A fish adds 20 points and the bar shows hundredths: 50 points before would give 0.7
        // after.
        Assert.Equal((before + 20) / 100f, view.FoodBar.FillAmount, tolerance: 0.001f);
        _game.Tap(view.CloseButton);
        _game.Run(0.5f);
        Assert.True(IsHomeUiShowing);
        UserData.Reload();
        Assert.Equal(1, UserData.Instance.Item.Feed.Count);
        Assert.Equal(before + 20, UserData.Instance.GetCurrentArea().Units[0].CalcCurrentFood(Now));
    }

    /// <summary>
    /// Starting from 2, the shown count drops to 1 as the seal takes the fish while the stock is
    /// still 2. Swallowing takes the stock to 1, and the label must then stay at 1 instead of
    /// showing 0.
    /// </summary>
    [Fact]
    public void TheButtonCountsAFishOffWhenTheSealTakesItAndNotAgainWhenItIsSwallowed()
    {
        FeedingView view = Visit(fish: 2);
        _game.Tap(view.FoodButton);
        _game.ThrowFish();
        Assert.Equal("2", view.ShownFoodCount);

        _game.RunUntil(() => Seal.Mouth.IsEating, within: 5);
        _game.Step();
        Assert.Equal((2, "1"), (_player.Item.Feed.Count, view.ShownFoodCount));

        _game.RunUntil(() => _player.Item.Feed.Count == 1, within: 5);
        _game.Step();
        Assert.Equal("1", view.ShownFoodCount);
    }

    [Fact]
    public void AMissedLastFishCostsNothingAndCanBeThrownAgain()
    {
        FeedingView view = Visit(fish: 1);
        Vector3 place = Seal.Position;

        _game.Tap(view.FoodButton);
        Assert.False(view.FoodButton.Interactable);
        _game.ThrowFish();
        // The seal is moved out of the way so that the throw misses, and the fish has to vanish
        // before the stock is checked.
        Seal.SetTransform(place + new Vector3(2, 0, 2));
        _game.RunUntil(() => GameService.FeedManager.VisibleFoodCount == 0);
        Assert.Equal(1, _player.Item.Feed.Count);

        Seal.SetTransform(place);
        Feed(view);
        _game.Step();
        Assert.False(view.FoodButton.Interactable);
    }

    [Fact]
    public void ClosingTakesTheFishInHandAwayAndFreesTheSeal()
    {
        _game.Tap(Visit(fish: 1).FoodButton);

        _game.Press(Key.Escape);

        Assert.Equal((0, 1), (GameService.FeedManager.VisibleFoodCount, _player.Item.Feed.Count));
        Assert.IsType<UnitStateIdle>(Seal.CurrentState);
    }

    [Fact]
    public void TheNextButtonGoesRoundTheSealsWithoutShowingHome()
    {
        _player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "Pebble");
        FeedingView view = Visit(fish: 0);

        foreach (string name in new[] { "Pebble", "Mochi" })
        {
            _game.Tap(view.NextUnitButton);
            _game.Run(1);
            // The view is fetched anew because the next tap belongs to the window that is now on
            // top.
            view = _game.WaitForLayer<FeedingWindow>().View;
            Assert.Equal(name, _game.VisibleTexts()[0]);
            Assert.False(IsHomeUiShowing);
        }
    }

    [Fact]
    public void TheOwnerOfTwoSealsIsAskedForAReviewOnce()
    {
        _player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "Pebble");
        FeedingView view = Visit(fish: 2);

        Feed(view);
        // Cancelling counts as having been asked, so the second fish leaves the feeding window on
        // top.
        _game.Tap(_game.WaitForLayer<MessageBox>().CancelButton!);
        Feed(view);

        Assert.IsType<FeedingWindow>(_game.Stack.TopCanvas);
    }

    [Fact]
    public void FoodGivenAddsUpAcrossVisitsToAnInterstitial()
    {
        // A fish gives 20 points. The first visit makes 20, the second adds nothing, and the third
        // reaches 40, passing 30, so the advert appears on closing.
        RemoteConfig.FOOD_RECOVER_AD_THRESHOLD = 30;
        _player.Item.Feed.Add(9);
        _game.Launch();

        // The last visit reaches the threshold again, but too soon after the advert.
        foreach ((int fish, int shown) in new[] { (1, 0), (0, 0), (1, 1), (2, 1) })
        {
            FeedingView view = _game.VisitSeal();
            for (int i = 0; i < fish; i++)
                Feed(view);
            _game.Tap(view.CloseButton);
            _game.Run(1.5f);
            Assert.Equal(shown, _game.Ads.Interstitial.ShownCount);
            if (_game.Ads.Interstitial.IsShowing)
                _game.Ads.Interstitial.Close();
        }
    }

    [Fact]
    public void ANewNameIsShownAndSaved()
    {
        _game.Tap(Visit(fish: 0).NameButton);
        _game.WaitForLayer<NameInputDialog>();
        _game.Type("Tofu");
        _game.Tap("Change");

        Assert.Equal("Tofu", _game.VisibleTexts()[0]);
        UserData.Reload();
        Assert.Equal("Tofu", UserData.Instance.GetCurrentArea().Units[0].Name);
    }

    [Fact]
    public void TheWindowMakesWayForTheWardrobeAndComesBack()
    {
        _game.Tap(Visit(fish: 0).EquipButton);
        _game.WaitForLayer<AccessorySelectWindow>();
        _game.Run(0.5f);
        Assert.DoesNotContain("Feed", _game.VisibleTexts());

        _game.Press(Key.Escape);
        _game.Run(0.5f);

        Assert.Contains("Feed", _game.VisibleTexts());
        Assert.Equal(CameraController.PRIORITY_HIGH, GameService.CameraController.FeedCamera.Priority);
    }

    [Fact]
    public void AMoveIsSavedAndClosesTheWindow()
    {
        _player.AddArea();

        MoveToSecondArea();

        Assert.True(IsHomeUiShowing);
        Assert.Empty(GameService.UnitManager.Units);
        UserData.Reload();
        Assert.Equal((0, 1), (UserData.Instance.GetAreaUnitCount(0), UserData.Instance.GetAreaUnitCount(1)));
    }

    [Fact]
    public void AMoveIntoAFullAreaIsExplainedAndTheVisitGoesOn()
    {
        _player.AddArea();
        while (_player.GetAreaUnitCount(1) < MasterData.AreaMaster.Find(1)!.MaxUnit)
            _player.GetArea(1)!.AddUnit(UnitType.Adult, Now, "Other");

        MoveToSecondArea();

        Assert.StartsWith("Area 2 is full", _game.WaitForLayer<MessageBox>().Body);
        _game.Tap("OK");
        _game.WaitForLayer<FeedingWindow>();
        Assert.Equal(1, _player.GetAreaUnitCount(0));
    }

    /// <summary>
    /// Launches the game, so it is called once per test and after the player is prepared. The fish
    /// are added to the stock, not set.
    /// </summary>
    private FeedingView Visit(int fish)
    {
        _player.Item.Feed.Add(fish);
        _game.Launch();
        return _game.VisitSeal();
    }

    /// <summary>
    /// Waits for the stock to fall by exactly one, which happens at the swallow and not at the
    /// throw, so the code after it sees the fish eaten.
    /// </summary>
    private void Feed(FeedingView view)
    {
        int stock = _player.Item.Feed.Count;
        _game.Tap(view.FoodButton);
        _game.ThrowFish();
        _game.RunUntil(() => _player.Item.Feed.Count == stock - 1, within: 5);
    }

    /// <summary>
    /// Single needs exactly one button that can be tapped: the one for the area the seal is in is
    /// off, so the player must own just one other area.
    /// </summary>
    private void MoveToSecondArea()
    {
        _game.Tap(Visit(fish: 0).MoveAreaButton);
        _game.Tap(_game.WaitForLayer<AreaMoveDialog>().Node.FindBelow<AreaMoveCell>()
            .SelectMany(cell => cell.Node.FindBelow<SafeButton>()).Single(button => button.Interactable));
        _game.Tap(_game.WaitForLayer<MessageBox>().OkButton);
        _game.Run(1);
    }
}
