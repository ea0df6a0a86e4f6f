namespace Velmo;

/// <summary>The list of all areas, in which they are unlocked, visited and renamed.</summary>
public sealed class AreaSelectDialog : BaseWindow<AreaSelectPresenter, AreaSelectView>
{
    public void Initialize() => Presenter.Initialize();
}
