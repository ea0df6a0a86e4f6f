namespace Velmo;

/// <summary>The close-up of one seal, in which it is fed, petted, named, dressed and moved.</summary>
public sealed class FeedingWindow : BaseWindow<FeedingPresenter, FeedingView>
{
    public Action? OnNextUnitSelected { get; set; }

    public static FeedingWindow Create()
    {
        FeedingView view = FeedingTemplate.BuildView(out FeedingScreenInput screenInput);
        view.Node.Add(new FeedingPresenter(view, screenInput));
        return view.Node.Add(new FeedingWindow());
    }

    public void Initialize(UnitView targetUnit)
    {
        Presenter.OnNextUnitSelected = () => OnNextUnitSelected?.Invoke();
        Presenter.Initialize(targetUnit);
    }

    // Its coral button throws a fish, which is for the hand alone.
    public override void OnReceiveEnterKeyEvent() { }
}
