/*
 * Connects the shop's cells to the player's saved data. Initialize fills in prices, levels and
 * visibility and then wires the buttons. The three upgrades share OfferUpgrade, which gives a
 * CoinPurchase the condition, the price and the delivery; feed is earned by a video ad, and a new
 * unit is only confirmed here and passed on through OnBuyUnit. Player data is looked up through
 * UserData.Instance at each use, so the presenter holds no copy that could go stale.
 */
namespace Velmo;

/// <summary>Fills the shop's offers and carries them out.</summary>
public sealed class ShopPresenter(ShopView view) : WindowPresenter
{
    public Action? OnBuyUnit { get; set; }

    private static UserData Player => UserData.Instance;

    private static UserFeedData Feed => Player.FeedLevel;

    private static UserMiniGameData MiniGame => Player.MiniGame;

    public void Initialize()
    {
        bool hasRoom = Player.HasRoomInCurrentArea();
        // Without room in the current area no next price is calculated; the cell gets 0 and false
        // instead.
        view.UnitCell.UpdatePrice(hasRoom ? Player.CalcNextUnitPrice() : 0, hasRoom);
        // The offer is back from the very second of NextAdPlayableTime. This is checked once per
        // Initialize, not while the shop stays open.
        view.FeedCell.Node.IsActive = TimeProvider.UnixTimeNow >= Feed.NextAdPlayableTime;
        view.FeedCell.Initialize(GameParams.Feed.FEED_PRICE, GameParams.Feed.ADD_FEED_PERCENTAGE_BY_AD);
        ShowUpgrades();

        view.UnitCell.Button.OnClicked = BuyUnit;
        view.FeedCell.Button.OnClicked = BuyFeed;
        view.FeedLevelCell.Button.OnClicked = LevelUpFeed;
        view.FeedCountCell.Button.OnClicked = LevelUpMaxFeedCount;
        view.MiniGameCell.Button.OnClicked = LevelUpMiniGame;
        view.CloseButton.OnClicked = OnReceiveBackKeyEvent;
    }

    public override void OnReceiveBackKeyEvent() => RemoveFromStack();

    public void BuyUnit()
    {
        // The button is wired whether or not there is room, so a full area is answered here with a
        // message instead of a price.
        if (!Player.HasRoomInCurrentArea())
        {
            OpenMessageBoxOkWithKey("ui_can_not_buy_any_more");
            return;
        }

        string body = TextProvider.Format("ui_buy_unit_body", Player.CalcNextUnitPrice());
        OpenMessageBoxOkCancel(TextProvider.Find("ui_buy_unit_title"), body, () =>
        {
            // The shop leaves the stack before the opener is told, as ShopWindow.OnBuyUnit
            // promises its listeners.
            RemoveFromStack();
            OnBuyUnit?.Invoke();
        });
    }

    public void BuyFeed()
    {
        // In single precision the share is just under 0.3, so a maximum of 20 gives 5. The balance counts on that.
        const float share = GameParams.Feed.ADD_FEED_PERCENTAGE_BY_AD * 0.01f;
        int amount = (int)(Feed.MaxFeedCount * share);

        // The amount is fixed before the dialog opens, so the text and the reward agree.
        VideoRewardDialog offer = PushCanvasTemplate<VideoRewardDialog>(ResourcePath.UI.VIDEO_REWARD_DIALOG);
        offer.Initialize(
            TextProvider.Find("ui_shop_feed_cell_title"), TextProvider.Format("ui_shop_confirm_buy_feed", amount));
        offer.OnVideoAdPlayed = () =>
        {
            // The reward and the time of the ad are both set before Save, so that one save holds
            // the two.
            RewardDialog.Grant(Stack, ItemType.Feed, amount);
            Feed.UpdateFeedAdPlayedTime(TimeProvider.UnixTimeNow);
            Player.Save();
            view.FeedCell.Node.IsActive = false;
        };
    }

    public void LevelUpFeed() => OfferUpgrade(
        view.FeedLevelCell,
        "ui_shop_confirm_level_up_feed",
        () => Feed.CanLevelUp,
        Feed.CalcLevelUpPrice,
        Feed.LevelUp);

    public void LevelUpMaxFeedCount() => OfferUpgrade(
        view.FeedCountCell,
        "ui_shop_confirm_level_up_max_feed",
        () => Feed.CanLevelUpMaxFeedCount,
        Feed.CalcMaxFeedCountLevelUpPrice,
        () =>
        {
            Feed.LevelUpMaxFeedCount(1);
            // The stock keeps a maximum of its own. It is copied after the level-up, or the old
            // value would be set again.
            Player.Item.Feed.SetMaxCount(Feed.MaxFeedCount);
        });

    /// <summary>
    /// MiniGame.LevelUp takes the level to reach: at level 3 it is given 4.
    /// </summary>
    public void LevelUpMiniGame() => OfferUpgrade(
        view.MiniGameCell,
        "ui_shop_confirm_level_up_mini_game",
        () => MiniGame.CanLevelUp,
        MiniGame.CalcLevelUpPrice,
        () => MiniGame.LevelUp(MiniGame.Level + 1));

    private void OfferUpgrade(
        ShopPricedCell cell, string confirmKey, Func<bool> canRaise, Func<int> calcPrice, Action raise)
    {
        if (!canRaise())
            return;

        int price = calcPrice();
        new CoinPurchase(this, confirmKey, price)
        {
            // The price shown to the player is captured above and compared with a fresh one. If
            // 100 was shown and the calculation now gives 150, the upgrade no longer counts as on
            // offer.
            IsOnOffer = () => canRaise() && calcPrice() == price,
            Deliver = raise,
            Refresh = () =>
            {
                ShowUpgrades();
                cell.Hop();
            },
        }.Ask();
    }

    /// <summary>
    /// Prices are calculated even for an upgrade that cannot be raised, so the price methods must
    /// return a value there too.
    /// </summary>
    private void ShowUpgrades()
    {
        view.FeedLevelCell.UpdateLevel(Feed.Level);
        view.FeedLevelCell.UpdatePrice(Feed.CalcLevelUpPrice(), Feed.CanLevelUp);
        view.FeedCountCell.UpdateMaxCount(Feed.MaxFeedCount);
        view.FeedCountCell.UpdatePrice(Feed.CalcMaxFeedCountLevelUpPrice(), Feed.CanLevelUpMaxFeedCount);
        view.MiniGameCell.UpdateLevel(MiniGame.Level);
        view.MiniGameCell.UpdatePrice(MiniGame.CalcLevelUpPrice(), MiniGame.CanLevelUp);
    }
}
