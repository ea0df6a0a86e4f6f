namespace Velmo;

/// <summary>How the home world tells the screens what happened. Handlers run at once, on the sender's stack.</summary>
public sealed class EventDispatcher
{
    public event Action<UnitView> OnUnitClicked = delegate { };

    public event Action<UnitView> OnFeedEaten = delegate { };

    public event Action<HomeGimmick> OnGimmickClicked = delegate { };

    public void SendUnitClickEvent(UnitView unit) => OnUnitClicked(unit);

    public void SendFeedEatenEvent(UnitView unit) => OnFeedEaten(unit);

    public void SendGimmickClickEvent(HomeGimmick gimmick) => OnGimmickClicked(gimmick);
}
