namespace Velmo;

/// <summary>The shop as the tutorial shows it, with a seal that costs nothing.</summary>
public sealed class TutorialShopDialog : BaseWindow<TutorialShopPresenter, ShopView>
{
    public static TutorialShopDialog Create()
    {
        ShopView view = ShopTemplate.SealStall();
        view.Node.Add(new TutorialShopPresenter(view.UnitCell));
        return view.Node.Add(new TutorialShopDialog { EnableBackByTouchOutside = false });
    }

    public void Initialize() => Presenter.Initialize();
}
