namespace Velmo;

/// <summary>Points at the free seal, and closes the shop when it is taken. The back key does nothing.</summary>
public sealed class TutorialShopPresenter(ShopUnitCell unitCell) : WindowPresenter
{
    public void Initialize() => unitCell.UpdatePrice(0, true);

    public override void OnCanvasEventOpenAnimationFinished() =>
        TutorialHelper.CreateTutorialGuide(Stack, UserTutorialData.Flag.OpenShop, 0).Event.OnBeforePoppedFromStack =
            () => RemoveFromStack();
}
