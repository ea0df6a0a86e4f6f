namespace Velmo;

/// <summary>
/// Owns the food of a feeding: it makes it, carries it, throws it, and hands it to the seal that catches it.
/// </summary>
public sealed class FeedManager : Component
{
    private readonly HashSet<FoodView> _visibleFeeds = [];
    private Action? _onFoodThrown;
    private Template<FoodView>? _foodTemplate;
    private FoodView? _lastThrown;

    public required FeedPlane FeedPlane { get; init; }

    /// <summary>Carries the active food, and is what the seal watches.</summary>
    public required Node FeedRoot { get; init; }

    /// <summary>The active food: held or flying, and not caught yet.</summary>
    public FoodView? Feed { get; private set; }

    /// <summary>The active food and any in a mouth.</summary>
    public int VisibleFoodCount => _visibleFeeds.Count;

    public void Initialize() => _onFoodThrown = OnFoodThrown;

    /// <summary>
    /// Stands the plane between a seal and the feed camera, whether that has been activated yet or not.
    /// </summary>
    public void RepositionFeedPlane(UnitView unit)
    {
        Vector3 toCamera = GameService.CameraController.PlanFeedCloseUp(unit.Node).Bearing;
        FeedPlane.Node.Position = unit.Position.Flat() + toCamera * FeedPlane.DistanceFromCamera * unit.Size;
        FeedPlane.Node.Rotation = Rotations.Look(-toCamera);
        FeedPlane.Node.LocalScale = FeedRoot.LocalScale = new Vector3(unit.Size);
    }

    public FoodView SpawnFeed()
    {
        // The flight of a food that was caught goes on moving the feed root, and would take the new one along.
        _lastThrown?.StopThrow();
        DeleteActiveFeed();

        _foodTemplate ??= Resources.LoadTemplate<FoodView>(ResourcePath.FOOD_TEMPLATE);
        Feed = _foodTemplate.Instantiate(FeedRoot);
        Feed.Node.LocalPosition = Vector3.Zero;
        Feed.Node.Rotation = GameService.CameraController.WorldCamera.Node.Rotation * Feed.Node.LocalRotation;
        _visibleFeeds.Add(Feed);
        ResetFeedRootPosition();
        return Feed;
    }

    public bool ExistActiveFood() => Feed is not null;

    public void ThrowFoodToTarget(Vector3 target)
    {
        if (Feed is not { IsThrowing: false })
            return;
        _lastThrown = Feed;
        Feed.ThrowToTarget(FeedRoot, target, _onFoodThrown);
    }

    public void AssignFeedToUnit(UnitView? unit)
    {
        if (Feed is not { } food || unit is null)
            return;
        Feed = null;
        unit.Mouth.AssignFeed(food);
    }

    public void DeleteFeed(FoodView? food)
    {
        if (food is not null && _visibleFeeds.Remove(food))
            food.Node.Destroy();
    }

    public void DeleteActiveFeed()
    {
        DeleteFeed(Feed);
        Feed = null;
    }

    public void ResetFeedRootPosition() => FeedRoot.Position = FeedPlane.InitialFeedPos.Position;

    private void OnFoodThrown()
    {
        Feed?.Drop(Node);
        DeleteActiveFeed();
        ResetFeedRootPosition();
    }
}
