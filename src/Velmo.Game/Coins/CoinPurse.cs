using System.Reactive.Linq;

namespace Velmo;

/// <summary>Keeps a counter on the player's coins, for the windows in which they are spent.</summary>
public sealed class CoinPurse(TextCountAnimator counter) : Component
{
    /// <summary>The first row of such a window: an icon, a title, the coins and the close button.</summary>
    public static UiNode Header(string icon, string titleKey, out SafeButton close)
    {
        UiNode header = Frame.Header(icon, titleKey, out close)
            .Containing(Widgets.Purse(out TextCountAnimator counter).With(new CoinPurse(counter)));
        close.Node.SetSiblingIndex(header.Children.Count - 1);
        return header;
    }

    /// <param name="show">Gets the coins at once and after each change, and whether to count towards them.</param>
    public static IDisposable Follow(Action<int, bool> show)
    {
        UserItemCountData coins = UserData.Instance.Item.Currency;
        show(coins.Count, false);
        return coins.ReactiveCount.Skip(1).Subscribe(count => show(count, true));
    }

    protected override void OnWake() => Own(Follow(counter.UpdateText));
}
