namespace Velmo;

/// <summary>The card from which the tutorial speaks, one sentence to a tap.</summary>
public sealed class TutorialDialog : BaseWindow<TutorialPresenter, TutorialView>
{
    public void Initialize(UserTutorialData.Flag flag, int id) => Presenter.Initialize(flag, id);

    /// <summary>Leaves the scene behind the card undimmed.</summary>
    public void HideBackgroundOverlay() => View.HideBackgroundOverlay();
}
