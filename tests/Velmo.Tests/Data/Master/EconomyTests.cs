/*
 * Simulates a player against the real master tables to show that prices, income and hunger stay in
 * balance. A visit first checks that no seal has died, then spends the coins of earlier visits
 * through BuyNext, then earns and feeds through EarnAndFeed. Time passes only through Wait, so the
 * results depend on the tables and not on the real clock. A change to a price, an interval or a
 * capacity can therefore fail here without any code being wrong.
 */
namespace Velmo.Tests;

/// <summary>Guards the tables against an edit that would spoil the game.</summary>
public sealed class EconomyTests : PlayerTest
{
    // A careless first-level mini game, without a star.
    private const int CoinsPerGame = 25;
    private const int FeedPerGame = 6;

    [Fact]
    public void TheFirstSealIsFreeAndTheTutorialPaysForTheSecond()
    {
        UserData player = Game.LoadPlayer();
        Assert.Equal(0, player.CalcNextUnitPrice());
        player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "Mochi");
        Assert.InRange(player.CalcNextUnitPrice(), 1, GameParams.TUTORIAL_POINT);
    }

    [Fact]
    public void EveryPartOfTheBodyHasSomethingToWearWithAnIcon()
    {
        IReadOnlyCollection<AccessoryTable> accessories = MasterData.AccessoryMaster.All;
        // Both sides are in enum order, so a body part without an accessory shows up as a missing
        // element.
        Assert.Equal(
            Enum.GetValues<AccessoryAttachmentType>(), accessories.Select(row => row.Attachment).Distinct().Order());
        Assert.All(accessories, row => Assert.NotNull(Sprite.Named($"accessories/{row.IconName}")));
    }

    /// <summary>The hardest case for feeding: the player fills every place as fast as the coins allow.</summary>
    [Fact]
    public void TwoVisitsADayWithoutAdvertsFeedEverySealAndBuySomethingEveryFewDays()
    {
        UserData player = Game.LoadPlayer();
        player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "");
        player.Item.Currency.Add(GameParams.TUTORIAL_POINT);
        int places = MasterData.AreaMaster.All.Sum(area => area.MaxUnit);
        long lastPurchase = Now;

        // Gaps of 10 and 14 hours make two visits a day, with the longer one as the harder test of
        // hunger. Buying comes before feeding, so new seals are fed on the visit that brings them.
        for (int visit = 0; player.GetTotalUnitCount() < places; visit++)
        {
            Assert.All(Areas(player), area => Assert.Empty(area.RemoveDeadUnits()));
            while (BuyNext(player))
                lastPurchase = Now;
            EarnAndFeed(player);
            // Also keeps the loop from running forever when the next offer can never be paid.
            Assert.True(Now - lastPurchase <= 5 * Day, $"Stuck at {player.GetTotalUnitCount()} seals");
            Wait(visit % 2 == 0 ? 10 * Hour : 14 * Hour);
        }

        // Thirty more days without purchases show that a full house can be kept alive for good
        // measure, not just while it grows.
        for (int visit = 0; visit < 60; visit++, Wait(12 * Hour))
        {
            Assert.All(Areas(player), area => Assert.Empty(area.RemoveDeadUnits()));
            EarnAndFeed(player);
        }
    }

    private static IEnumerable<UserAreaData> Areas(UserData player) =>
        Enumerable.Range(0, player.AreaCount).Select(index => player.GetArea(index)!);

    private static void EarnAndFeed(UserData player)
    {
        (UserItemCountData coins, UserItemCountData feed) = (player.Item.Currency, player.Item.Feed);
        // The points have to be collected before the time is updated, since they are counted from
        // that time and would otherwise be 0.
        coins.Add(player.PlayData.CalcReceivePoint(Now));
        player.PlayData.UpdateReceivePointTime(Now);
        for (; player.PlayData.CurrentGimmickStamina(Now) > 0; player.PlayData.ConsumeGimmickStamina(Now))
            coins.Add(GameParams.Gimmick.REWARD_COUNT_AT_ONCE);

        List<UserUnitData> seals = [.. Areas(player).SelectMany(area => area.Units)];
        seals.ForEach(seal => seal.RecoverExercise(100, Now));
        int meal = player.FeedLevel.CalcRecoverPercentage();
        for (; player.MiniGame.CurrentStamina(Now) > 0; player.MiniGame.ConsumeStamina(Now))
        {
            coins.Add(CoinsPerGame);
            feed.Add(FeedPerGame);
            // Feeds the hungriest seal only while a whole meal fits, so nothing is wasted: with a
            // meal of 20 it must be at 80 or below. If the hungriest has no room, no other seal
            // has, and the rest of the feed is kept.
            while (feed.HasCount(1)
                && seals.MinBy(seal => seal.CalcCurrentFood(Now)) is { } hungriest
                && hungriest.CalcCurrentFood(Now) + meal <= 100)
            {
                hungriest.RecoverFood(meal, Now);
                feed.Consume(1);
            }
        }
    }

    /// <summary>Buys the next seal, or the area that it needs, or a mini-game level when that is the cheaper.</summary>
    private static bool BuyNext(UserData player)
    {
        UserAreaData last = player.GetArea(player.AreaCount - 1)!;
        (int Price, Action Buy) offer = last.UnitCount < MasterData.AreaMaster.Find(player.AreaCount - 1)!.MaxUnit
            ? (player.CalcNextUnitPrice(), () => last.AddUnit(UnitType.Adult, Now, ""))
            : (MasterData.AreaMaster.Find(player.AreaCount)?.Price ?? int.MaxValue, player.AddArea);
        // A missing area and a mini game at its top level both cost int.MaxValue. The coin counter
        // stops at 99999999, so such an offer is never bought and BuyNext returns false.
        if (player.MiniGame.CalcLevelUpPrice() <= offer.Price)
            offer = (player.MiniGame.CalcLevelUpPrice(), () => player.MiniGame.LevelUp(player.MiniGame.Level + 1));
        if (!player.Item.Currency.HasCount(offer.Price))
            return false;

        player.Item.Currency.Consume(offer.Price);
        offer.Buy();
        return true;
    }
}
