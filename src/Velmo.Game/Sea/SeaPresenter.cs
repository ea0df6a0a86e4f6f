using Flag = Velmo.UserTutorialData.Flag;

namespace Velmo;

/// <summary>The ocean. A visit refills every seal's exercise, and those of the current area swim about.</summary>
public sealed class SeaPresenter(SeaUnitPath unitPath, SeaScreenInput screenInput, SafeButton backButton)
    : ScenePresenter
{
    private const int FULL_EXERCISE = 100;
    private const float SAVE_DELAY = 5;
    private const float WATCHING_SECONDS = 3.5f;

    private readonly List<SeaUnit> _units = [];

    /// <summary>In the order of their creation.</summary>
    public IReadOnlyList<SeaUnit> Units => _units;

    private static UserData Player => UserData.Instance;

    protected override void OnStart()
    {
        RefillExercise();
        foreach (UserUnitData data in Player.GetCurrentAreaUnitsShown())
            AddSwimmer(data);
        screenInput.OnUnitClicked += OnClickUnit;

        if (Player.Tutorial.IsFinished)
            backButton.OnClicked = OnBack;
        else
            OpenTutorial();
    }

    // The lesson leaves by itself, when it is over.
    protected override void OnBack()
    {
        if (Player.Tutorial.IsFinished)
            Leave();
    }

    private static void Leave()
    {
        SceneTransition.Instance?.TransitionScene(SceneName.HOME);
        AdManager.Instance?.ShowInterstitialIfNeeded(AdManager.ALWAYS);
    }

    private static void RefillExercise()
    {
        long now = TimeProvider.UnixTimeNow;
        for (int index = 0; index < Player.AreaCount; index++)
        {
            foreach (UserUnitData data in Player.GetArea(index)!.Units)
                data.RecoverExercise(FULL_EXERCISE, now);
        }
        SaveAgent.Instance?.DelayedSave(SAVE_DELAY);
    }

    // A seal that is swimming does not mind being tapped.
    private static void OnClickUnit(SeaUnit unit) { }

    /// <summary>A kind or skin without a template swims as the first adult; the record stays as it is.</summary>
    private void AddSwimmer(UserUnitData data)
    {
        Template<SeaUnit> template = Resources.FindTemplate<SeaUnit>(SeaUnitTemplate.PathOf(data.UnitType, data.SkinId))
            ?? Resources.LoadTemplate<SeaUnit>(SeaUnitTemplate.PathOf(UnitType.Adult, 0));
        SeaUnit unit = template.Instantiate(unitPath.Node);
        unit.Initialize(unitPath);
        _units.Add(unit);
    }

    private void OpenTutorial()
    {
        if (_units is [var first, ..])
        {
            Node place = Resources.LoadTemplate<TutorialUnitLocator>(ResourcePath.TUTORIAL_SEA_UNIT_LOCATOR)
                .Prototype.SpawnLocation.Transform;
            (first.Node.Position, first.Node.Rotation) = (place.Position, place.Rotation);
        }

        backButton.Node.IsActive = false;
        TutorialHelper.CreateTutorialDialog(CanvasStack, Flag.GotoExercise, 2).WhenClosed(() => StartRoutine(Watch()));
    }

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.UnscaledSeconds(WATCHING_SECONDS);
        TutorialHelper.CreateTutorialDialog(CanvasStack, Flag.GotoExercise, 3).WhenClosed(() =>
        {
            backButton.Node.IsActive = true;
            TutorialHelper.CreateTutorialGuide(CanvasStack, Flag.GotoExercise, 3).WhenClosed(Leave);
        });
    }
}
