namespace Velmo;

/// <summary>The window in which one seal is dressed.</summary>
public sealed class AccessorySelectWindow : BaseWindow<AccessorySelectPresenter, AccessorySelectView>
{
    public void Initialize(UnitView targetUnit) => Presenter.Initialize(targetUnit);
}
