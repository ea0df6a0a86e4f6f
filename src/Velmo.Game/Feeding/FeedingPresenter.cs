/*
 * Ties the buttons of the feeding window to a FeedingSession, which does the work on the seal, the
 * camera and the fish. Initialize must run first: it starts the session, listens for eaten fish
 * and sets the view's callbacks. From then on OnUpdate keeps the food button current, and
 * OnFeedEaten books each meal. Leaving, by the back key or for the next seal, ends the session and
 * sets it to null, which the other methods take as the sign to do nothing.
 */
namespace Velmo;

/// <summary>Runs the feeding window.</summary>
public sealed partial class FeedingPresenter(FeedingView view, FeedingScreenInput screenInput)
    : WindowPresenter, IUpdate
{
    private const float SAVE_DELAY = 2.5f;

    // A seal that always faced the player exactly would look like a toy.
    private const int MAX_TURN_THRESHOLD = 19;

    private EventDispatcher? _eventDispatcher;
    /// <summary>
    /// The food level at opening, in percent; closing subtracts it from the level then to get the
    /// gain for the ad tally.
    /// </summary>
    private int _foodAtOpened;

    /// <summary>Null once the seal has been let go.</summary>
    private FeedingSession? _session;

    public Action? OnNextUnitSelected { get; set; }

    private static UserData Player => UserData.Instance;

    /// <summary>
    /// With 3 fish in stock and 3 out the button is off; with 2 out it is on, once the seal has
    /// stopped turning.
    /// </summary>
    private bool CanOfferFood => _session is { IsTurning: false } && ValidateFeedButton();

    /// <summary>Whether the stock holds more than the fish that are out already.</summary>
    public static bool ValidateFeedButton() => Player.Item.Feed.Count > GameService.FeedManager.VisibleFoodCount;

    public void Initialize(UnitView targetUnit)
    {
        _session = new FeedingSession(targetUnit, view, screenInput);
        _foodAtOpened = _session.CurrentFood;
        _session.Begin(angleThreshold: Rng.Range(1, MAX_TURN_THRESHOLD + 1));
        (_eventDispatcher = GameService.EventDispatcher).OnFeedEaten += OnFeedEaten;

        view.OnCloseClicked = OnReceiveBackKeyEvent;
        view.OnFoodClicked = OnFood;
        view.OnCameraClicked = OnCamera;
        view.OnChangeName = OnChangeName;
        view.OnFoodBarClicked = OpenFeedExplain;
        view.OnExerciseBarClicked = OpenExerciseExplain;
        view.OnEquipClicked = OpenEquipWindow;
        view.OnMoveAreaClicked = OpenMoveArea;
        view.OnNextUnit = OnNextUnit;
        view.UpdateAreaMoveButton(Player.AreaCount > 1);
        view.UpdateNextUnitButton(Player.GetCurrentArea().UnitCount > 1);
    }

    // In every frame, since nothing announces that the turn is over or that a missed fish is back in stock.
    public void OnUpdate(float deltaTime)
    {
        if (_session is not null)
            view.UpdateFoodButtonInteractable(CanOfferFood);
    }

    public override void OnReceiveBackKeyEvent()
    {
        // A second back key while the window is closing ends here, so the gain is not tallied
        // twice.
        if (_session is null)
            return;
        // Read before FinishFeed, which drops the session that knows the current level.
        FeedingAdTally.Add(_session.CurrentFood - _foodAtOpened);
        FinishFeed();
        RemoveFromStack();
    }

    /// <summary>
    /// The dispatcher is kept from Initialize, so the handler leaves the same object it joined; it
    /// is null if Initialize never ran.
    /// </summary>
    protected override void OnDestroy() => _eventDispatcher?.OnFeedEaten -= OnFeedEaten;

    private void OnFood()
    {
        if (CanOfferFood && !GameService.FeedManager.ExistActiveFood())
            _session!.OfferFood();
    }

    private void OnFeedEaten(UnitView unit)
    {
        // The event names the seal that ate, and only this window's seal counts. After the session
        // has ended no seal matches.
        if (unit != _session?.Unit)
            return;
        _session.CountMeal();
        SaveAgent.Instance?.DelayedSave(SAVE_DELAY);
        // While another fish is still out, the seal goes on begging instead of returning to
        // petting.
        if (GameService.FeedManager.ExistActiveFood())
            return;

        _session.ResumePetting();
        // Asked after a finished meal, once only, and not before the player has a second seal. The
        // mark is set before the request opens.
        if (!Player.PlayData.AppReviewRequested && Player.GetTotalUnitCount() > 1)
        {
            Player.PlayData.FinishRequestAppReview();
            AppReviewRequest.RequestReviewWithConfirm(Stack);
        }
    }

    private void OnNextUnit()
    {
        FinishFeed();
        OnNextUnitSelected?.Invoke();
    }

    private void FinishFeed()
    {
        _session?.End();
        _session = null;
    }
}
