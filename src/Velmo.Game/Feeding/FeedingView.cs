/*
 * Holds the controls of the feeding window and passes their clicks on, without knowing what they
 * lead to. FeedingTemplate sets the controls when it builds the view, and OnWake links each button
 * to its callback. The presenter fills in the callbacks, while FeedingSession and
 * FoodCountFollower write the texts and bars through the Update methods. Nothing here reads the
 * player's state, so each value shown is the one last passed in.
 */
namespace Velmo;

/// <summary>The controls around a seal's close-up.</summary>
public sealed class FeedingView(Label unitName, Label playDays, Label foodCount) : WindowView
{
    public required SafeButton CloseButton { get; init; }

    public required SafeButton FoodButton { get; init; }

    public required SafeButton NextUnitButton { get; init; }

    public required SafeButton NameButton { get; init; }

    public required SafeButton CameraButton { get; init; }

    public required SafeButton FoodBarButton { get; init; }

    public required SafeButton ExerciseBarButton { get; init; }

    public required SafeButton MoveAreaButton { get; init; }

    public required SafeButton EquipButton { get; init; }

    public required ProgressBar FoodBar { get; init; }

    public required ProgressBar ExerciseBar { get; init; }

    public Action? OnCloseClicked { get; set; }

    public Action? OnFoodClicked { get; set; }

    public Action? OnNextUnit { get; set; }

    public Action? OnChangeName { get; set; }

    public Action? OnCameraClicked { get; set; }

    public Action? OnFoodBarClicked { get; set; }

    public Action? OnExerciseBarClicked { get; set; }

    public Action? OnMoveAreaClicked { get; set; }

    public Action? OnEquipClicked { get; set; }

    public void UpdateUnitName(string name) => unitName.text = name;

    /// <summary>
    /// A negative number of days, as a clock set back could give, shows as 0.
    /// </summary>
    public void UpdatePlayDays(int days) => playDays.text = $"{Math.Max(days, 0)}";

    /// <summary>
    /// Written from two sides: the session passes the stock, and the follower passes one less while
    /// a fish is in the seal's mouth.
    /// </summary>
    public void UpdateFoodCount(int count) => foodCount.text = $"{count}";

    /// <summary>
    /// Read from the label itself, so it can be one below the stock while the seal is eating.
    /// </summary>
    internal string ShownFoodCount => foodCount.text;

    /// <summary>
    /// This and the methods like it below switch the whole button node on or off, so a hidden
    /// button cannot be clicked either.
    /// </summary>
    public void UpdateAreaMoveButton(bool visible) => MoveAreaButton.Node.IsActive = visible;

    public void UpdateNextUnitButton(bool visible) => NextUnitButton.Node.IsActive = visible;

    public void UpdateCloseButton(bool visible) => CloseButton.Node.IsActive = visible;

    public void UpdateShareButton(bool visible) => CameraButton.Node.IsActive = visible;

    public void UpdateFoodButton(bool visible) => FoodButton.Node.IsActive = visible;

    public void UpdateEquipButton(bool visible) => EquipButton.Node.IsActive = visible;

    /// <summary>
    /// Leaves the button in sight and only decides whether it can be pressed, unlike
    /// UpdateFoodButton.
    /// </summary>
    public void UpdateFoodButtonInteractable(bool interactable) => FoodButton.Interactable = interactable;

    protected override void OnWake()
    {
        // Each lambda looks its callback up at the time of the click. The presenter can therefore
        // set or replace callbacks after this has run, and a click without one does nothing.
        CloseButton.OnClicked = () => OnCloseClicked?.Invoke();
        FoodButton.OnClicked = () => OnFoodClicked?.Invoke();
        NextUnitButton.OnClicked = () => OnNextUnit?.Invoke();
        NameButton.OnClicked = () => OnChangeName?.Invoke();
        CameraButton.OnClicked = () => OnCameraClicked?.Invoke();
        FoodBarButton.OnClicked = () => OnFoodBarClicked?.Invoke();
        ExerciseBarButton.OnClicked = () => OnExerciseBarClicked?.Invoke();
        MoveAreaButton.OnClicked = () => OnMoveAreaClicked?.Invoke();
        EquipButton.OnClicked = () => OnEquipClicked?.Invoke();
    }
}
