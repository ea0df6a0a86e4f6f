/*
 * Runs the feeding lesson as a chain of dialogs, each step started by the closing of the one
 * before. Initialize stocks a fish, begins a session and leads to OnFood; then either the
 * dispatcher's event or ObserveFeed, which notices a miss, calls OnFeedEaten, and ExplainLevels
 * and FinishTutorial follow. A null _session means that no lesson is running, and late calls then
 * do nothing.
 */
namespace Velmo;

/// <summary>Teaches one throw of food and what the two bars mean, and then closes by itself.</summary>
public sealed class TutorialFeedingPresenter(FeedingView view, FeedingScreenInput screenInput) : WindowPresenter
{
    private const float TURN_THRESHOLD = 1;

    private FeedingSession? _session;
    private EventDispatcher? _eventDispatcher;
    private Routine? _observeFeedRoutine;

    private static UserItemCountData Stock => UserData.Instance.Item.Feed;

    public void Initialize(UnitView targetUnit)
    {
        // Gives the lesson a fish even when the stock is empty; OnFeedEaten goes no further
        // without one.
        Stock.Add(1);
        _session = new FeedingSession(targetUnit, view, screenInput);
        _session.Begin(TURN_THRESHOLD);
        (_eventDispatcher = GameService.EventDispatcher).OnFeedEaten += OnFeedEaten;

        view.UpdateCloseButton(false);
        view.UpdateShareButton(false);
        view.UpdateNextUnitButton(false);
        view.UpdateAreaMoveButton(false);
        view.UpdateEquipButton(false);
        view.OnFoodClicked = OnFood;

        Say(0).WhenClosed(() =>
        {
            view.UpdateFoodButtonInteractable(true);
            PointAt(0).WhenClosed(OnFood);
        });
    }

    /// <summary>
    /// The dispatcher is kept from Initialize so that the handler is removed from the very object
    /// it was added to.
    /// </summary>
    protected override void OnDestroy() => _eventDispatcher?.OnFeedEaten -= OnFeedEaten;

    private void OnFood()
    {
        // Both the food button and the closing guide lead here, so a call while food is still
        // active is ignored.
        if (_session is not { } session || GameService.FeedManager.ExistActiveFood())
            return;
        session.OfferFood();
        view.UpdateFoodButtonInteractable(false);
        Say(1).WhenClosed(() => _observeFeedRoutine = StartRoutine(ObserveFeed(session.Unit)));
    }

    // A fish that misses counts as eaten, or the lesson would never end.
    private IEnumerator<Wait> ObserveFeed(UnitView unit)
    {
        // Once the unit is eating, the loop just ends and leaves the next step to the dispatcher's
        // event.
        while (!unit.Mouth.IsEating)
        {
            if (!GameService.FeedManager.ExistActiveFood())
            {
                OnFeedEaten(unit);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void OnFeedEaten(UnitView unit)
    {
        if (_session is null || !Stock.HasCount(1))
            return;
        // Stopped so that the watch cannot take the vanished food for a miss and count the meal
        // again.
        _observeFeedRoutine?.Stop();
        _session.CountMeal();
        Say(2).WhenClosed(ExplainLevels);
    }

    private void ExplainLevels()
    {
        // The guide opens before the dialog and stays while it is read, so it is removed by hand
        // when the dialog closes.
        TutorialGuide guide = PointAt(3);
        Say(3).WhenClosed(() =>
        {
            guide.RemoveFromStack();
            Say(4).WhenClosed(FinishTutorial);
        });
    }

    private void FinishTutorial()
    {
        _session?.End();
        _session = null;
        RemoveFromStack();
    }

    // Undimmed: the seal is what the lesson is about.
    private TutorialDialog Say(int id)
    {
        TutorialDialog dialog = TutorialHelper.CreateTutorialDialog(Stack, UserTutorialData.Flag.Feed, id);
        dialog.HideBackgroundOverlay();
        dialog.View.StandAside();
        return dialog;
    }

    private TutorialGuide PointAt(int id) => TutorialHelper.CreateTutorialGuide(Stack, UserTutorialData.Flag.Feed, id);
}
