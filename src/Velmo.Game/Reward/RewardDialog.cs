namespace Velmo;

/// <summary>Gives the player coins or feed, and says so. Whoever opens it saves.</summary>
public sealed class RewardDialog : DialogBoxBaseWithSound
{
    public required Image ItemImage { get; init; }

    public required Label Count { private get; init; }

    public required Label Title { private get; init; }

    public required SafeButton CloseButton { get; init; }

    public static string? GetTemplatePath(ItemType itemType) => itemType switch
    {
        ItemType.Coin => ResourcePath.UI.REWARD_DIALOG_POINT,
        ItemType.Feed => ResourcePath.UI.REWARD_DIALOG_FEED,
        _ => null,
    };

    /// <summary>Pushes the dialog for coins or feed and credits the amount.</summary>
    public static RewardDialog Grant(CanvasStack stack, ItemType itemType, int itemCount) => CanvasHelper
        .PushCanvasTemplate<RewardDialog>(
            stack, GetTemplatePath(itemType) ?? throw new ArgumentOutOfRangeException(nameof(itemType)))
        .Initialize(itemType, itemId: 0, itemCount);

    /// <summary>Credits the amount at once, before the player has seen it.</summary>
    /// <param name="itemId">Coins and feed come in one kind only, so it is not looked at.</param>
    public RewardDialog Initialize(ItemType itemType, int itemId, int itemCount)
    {
        UserItemData items = UserData.Instance.Item;
        if (itemType == ItemType.Coin)
            Credit(items.Currency, "format_point", itemCount);
        else if (itemType == ItemType.Feed)
            Credit(items.Feed, "format_feed", itemCount);

        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_POINT_GET);
        return this;
    }

    public void UpdateText(string title) => Title.text = title;

    public override void OnReceiveBackKeyEvent() => RemoveFromStack();

    protected override void OnWake() => CloseButton.OnClicked = OnReceiveBackKeyEvent;

    private void Credit(UserItemCountData counter, string formatKey, int count)
    {
        counter.Add(count);
        Count.text = TextProvider.Format(formatKey, count);
    }
}
