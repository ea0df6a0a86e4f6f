namespace Velmo;

/// <summary>
/// What the feeding window and its lesson both do with their seal, from moving in close to letting it go.
/// </summary>
internal sealed class FeedingSession(UnitView unit, FeedingView view, FeedingScreenInput screenInput)
{
    private FoodCountFollower? _foodCount;

    public UnitView Unit => unit;

    public int CurrentFood => unit.Data.CalcCurrentFood(TimeProvider.UnixTimeNow);

    public bool IsTurning => unit.CurrentState is UnitStateRotateTo;

    private static UserItemCountData Stock => UserData.Instance.Item.Feed;

    /// <param name="angleThreshold">How squarely the seal comes to face the player, in degrees.</param>
    public void Begin(float angleThreshold)
    {
        // Made now, so that the first stroke does not wait for the hand to load.
        GameService.Instance!.ShowHand();
        GameService.Instance.HideHand();
        screenInput.Initialize(unit);

        long now = TimeProvider.UnixTimeNow;
        view.FoodBar.UpdateProgress(CurrentFood, withAnimation: false);
        view.ExerciseBar.UpdateProgress(unit.Data.CalcCurrentExercise(now), withAnimation: false);
        view.UpdateUnitName(DisplayName.Of(unit.Data));
        view.UpdatePlayDays(unit.Data.CalcDaysSpentTogether(now));
        view.UpdateFoodCount(Stock.Count);
        _foodCount = view.Node.Add(new FoodCountFollower(view, unit));
        view.UpdateFoodButtonInteractable(false);

        GameService.FeedManager.RepositionFeedPlane(unit);
        ActivateCamera();
        unit.ChangeRotateState(
            unit.StateCache.GetOrCreatePetting(unit), GameService.CameraController.FeedViewpoint, angleThreshold);
    }

    public void ActivateCamera() => GameService.CameraController.ActivateFeedCamera(unit.Node);

    /// <summary>Puts a fish into the player's hand, and has the seal beg for it.</summary>
    public void OfferFood()
    {
        GameService.FeedManager.DeleteActiveFeed();
        GameService.FeedManager.SpawnFeed();
        screenInput.ChangeFeedMode();
        if (unit.CurrentState is not UnitStateFeed)
            unit.ChangeState(unit.StateCache.GetOrCreateFeed(unit));
    }

    /// <summary>Moves one fish from the stock into the seal's food level.</summary>
    public void CountMeal()
    {
        unit.Data.RecoverFood(UserData.Instance.FeedLevel.CalcRecoverPercentage(), TimeProvider.UnixTimeNow);
        Stock.Consume(1);
        view.FoodBar.UpdateProgress(CurrentFood, withAnimation: true);
        view.UpdateFoodCount(Stock.Count);
    }

    public void ResumePetting()
    {
        if (unit.CurrentState is not UnitStatePetting)
            unit.ChangeState(unit.StateCache.GetOrCreatePetting(unit));
    }

    public void End()
    {
        _foodCount?.DestroyComponent();
        _foodCount = null;
        GameService.FeedManager.DeleteActiveFeed();
        GameService.CameraController.ActivateDefaultCamera();
        unit.ChangeIdleState();
    }
}
