namespace Velmo;

/// <summary>The feeding window as a lesson: one fish, one throw.</summary>
public sealed class TutorialFeedingWindow : BaseWindow<TutorialFeedingPresenter, FeedingView>
{
    public static TutorialFeedingWindow Create()
    {
        FeedingView view = FeedingTemplate.BuildView(out FeedingScreenInput screenInput);
        view.Node.Add(new TutorialFeedingPresenter(view, screenInput));
        return view.Node.Add(new TutorialFeedingWindow());
    }

    public void Initialize(UnitView targetUnit) => Presenter.Initialize(targetUnit);

    // Its coral button throws a fish, which is for the hand alone.
    public override void OnReceiveEnterKeyEvent() { }
}
