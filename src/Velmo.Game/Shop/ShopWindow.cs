namespace Velmo;

/// <summary>The shop. A seal is only ordered here: its opener takes the coins and asks for the name.</summary>
public sealed class ShopWindow : BaseWindow<ShopPresenter, ShopView>
{
    /// <summary>Raised when the player has confirmed a new seal and the shop has left the stack.</summary>
    public Action? OnBuyUnit { get; set; }

    public void Initialize()
    {
        Presenter.OnBuyUnit = () => OnBuyUnit?.Invoke();
        Presenter.Initialize();
    }
}
