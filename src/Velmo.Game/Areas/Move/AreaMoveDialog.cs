namespace Velmo;

/// <summary>Asks which of the player's areas a seal should move to. Whoever opens it does the moving.</summary>
public sealed class AreaMoveDialog : BaseWindow<AreaMovePresenter, AreaMoveView>
{
    /// <summary>Raised once the window has left the stack. The area may be full.</summary>
    public Action<AreaTable>? OnUnitMoved { get; set; }

    public void Initialize(UserUnitData targetUnit)
    {
        Presenter.OnUnitMoved = area => OnUnitMoved?.Invoke(area);
        Presenter.Initialize(targetUnit);
    }
}
