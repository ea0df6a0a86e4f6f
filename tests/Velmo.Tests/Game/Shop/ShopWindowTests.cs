/*
 * Tests buying upgrades and watching the feed video in the shop window. Each test sets coins and
 * levels on the player first, opens the shop through OpenShop, then taps a cell and answers the
 * question that follows. Results are read from the cells, from the live player and from the save.
 */
namespace Velmo.Tests;

public sealed class ShopWindowTests : HomeWindowTest
{
    [Fact]
    public void EachUpgradeIsPaidForShownAndSaved()
    {
        // Exactly the three prices together, so the purse must end at 0.
        Coins = 5700;
        ShopView shop = OpenShop();

        ShopPricedCell[] upgrades = [shop.FeedLevelCell, shop.FeedCountCell, shop.MiniGameCell];
        foreach (ShopPricedCell cell in upgrades)
        {
            Game.Tap(cell.Button);
            Answer();
        }
        Game.Run(1);

        // The cells count levels from 1 and the save from 0: a shown 2 is a stored 1. The second
        // number is the price of the next step.
        Assert.Equal(["2", "10000"], Numbers(shop.FeedLevelCell));
        Assert.Equal(["16", "100"], Numbers(shop.FeedCountCell));
        Assert.Equal(["2", "1200"], Numbers(shop.MiniGameCell));
        Assert.Equal(["0"], Numbers(shop.Node.FindBelow<CoinPurse>().Single()));
        Assert.Equal(16, Player.Item.Feed.Max);
        UserData saved = Saved();
        Assert.Equal(
            (0, 1, 16, 1),
            (saved.Item.Currency.Count, saved.FeedLevel.Level, saved.Item.Feed.Max, saved.MiniGame.Level));
    }

    [Fact]
    public void NothingChangesWithoutAYesOrWithoutTheCoins()
    {
        Coins = 600;
        ShopView shop = OpenShop();

        Game.Tap(shop.MiniGameCell.Button);
        Answer(ok: false);
        // The question opens while 600 coins cover the price, and one coin goes before the yes.
        // The balance must therefore be checked again at the answer.
        Game.Tap(shop.MiniGameCell.Button);
        Coins = 599;
        Answer();

        // This second Answer closes the message about the missing coins and returns its text.
        Assert.Equal(Shortage, Answer());
        Assert.Equal((599, 0), (Coins, Player.MiniGame.Level));
    }

    [Fact]
    public void AnUpgradeThatRanOutDuringTheQuestionCostsNothing()
    {
        Coins = 50000;
        // One level is left when the question opens, and the next LevelUp uses it up before the
        // yes.
        Player.FeedLevel.LevelUp();
        Game.Tap(OpenShop().FeedLevelCell.Button);

        Player.FeedLevel.LevelUp();
        Answer();

        Assert.Equal(50000, Coins);
    }

    [Fact]
    public void OffersAtTheirEndReadMaxAndAreOff()
    {
        // Fills the area to its limit, so that no further seal can be bought.
        while (Player.GetCurrentArea().UnitCount < MasterData.AreaMaster.Find(0)!.MaxUnit)
            Player.GetCurrentArea().AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, "Another");
        Player.MiniGame.LevelUp(MasterData.MiniGameLevelMaster.MaxLevel);

        ShopView shop = OpenShop();

        Assert.All(new ShopPricedCell[] { shop.UnitCell, shop.MiniGameCell }, cell =>
        {
            Assert.Equal(["MAX"], TextsOf(cell.Button));
            Assert.False(cell.Button.Interactable);
        });
    }

    /// <summary>
    /// The gift matches a rounded quarter of the bucket: 3.75 gives 4, 5 stays 5 and 7.5 gives 8.
    /// In the last row 14 + 4 would be 18, but the bucket holds 15.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 4)]
    [InlineData(20, 0, 5)]
    [InlineData(30, 0, 8)]
    [InlineData(15, 14, 15)]
    public void AVideoFillsPartOfTheBucketAndSpendsTheOffer(int maximum, int before, int after)
    {
        // The level decides the size and the feed keeps its own maximum, so both are set to agree.
        Player.FeedLevel.LevelUpMaxFeedCount(maximum - GameParams.Feed.INITIAL_MAX_FEED);
        Player.Item.Feed.SetMaxCount(maximum);
        Player.Item.Feed.Add(before);
        ShopView shop = OpenShop();
        Assert.Empty(Numbers(shop.FeedCell));

        Game.Tap(shop.FeedCell.Button);
        WatchVideo(toTheEnd: true);

        Game.WaitForLayer<RewardDialog>();
        // The offer disappears at once, and the saved time keeps it away after a restart.
        Assert.False(shop.FeedCell.Node.IsActive);
        UserData saved = Saved();
        Assert.Equal(after, saved.Item.Feed.Count);
        Assert.True(saved.FeedLevel.NextAdPlayableTime > TimeProvider.UnixTimeNow);
    }

    /// <summary>
    /// Four hours are 14,400 seconds; the offer is back at exactly that age and not one second
    /// earlier.
    /// </summary>
    [Theory]
    [InlineData(14399, false)]
    [InlineData(14400, true)]
    public void TheVideoOfferComesBackAfterFourHours(int secondsSince, bool isOffered)
    {
        ShopWindow shop = OpenShop().Node.Get<ShopWindow>();
        Player.FeedLevel.UpdateFeedAdPlayedTime(TimeProvider.UnixTimeNow - secondsSince);

        // The window opened before the time was changed, so it is set up again to read it.
        shop.Initialize();

        Assert.Equal(isOffered, shop.View.FeedCell.Node.IsActive);
    }

    /// <summary>
    /// Keeps texts that are whole numbers and drops labels, so an empty result means that the cell
    /// shows no price or level.
    /// </summary>
    private static string[] Numbers(Component cell) => [.. TextsOf(cell).Where(text => int.TryParse(text, out _))];

    private ShopView OpenShop()
    {
        Game.Launch();
        return Open<ShopWindow>("Shop").View;
    }
}
