using System.Reactive.Linq;

namespace Velmo;

/// <summary>Keeps a counter on the player's coins, for the windows in which they are spent.</summary>
public sealed class CoinPurse(TextCountAnimator counter) : Component
{
    public static CoinPurse Create() => Widgets.Purse(out TextCountAnimator counter).Add(new CoinPurse(counter));

    /// <summary>The first row of such a window: an icon, a title, the coins and the close button.</summary>
    public static UiNode Header(string icon, string titleKey, out SafeButton close)
    {
        UiNode header = Frame.Header(icon, titleKey, out close).Containing(Create());
        close.Node.SetSiblingIndex(header.Children.Count - 1);
        return header;
    }

    protected override void OnWake()
    {
        UserItemCountData coins = UserData.Instance.Item.Currency;
        counter.UpdateText(coins.Count, withAnimation: false);
        Own(coins.ReactiveCount.Skip(1).Subscribe(count => counter.UpdateText(count, withAnimation: true)));
    }
}
