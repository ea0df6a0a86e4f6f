/*
 * Checks the parts of a player's record that change with time or stop at a limit: daily points,
 * logins, counters, stamina and upgrades. Most methods take the current time as an argument, so
 * the tests choose it themselves or move the game's clock with Wait. The shared rule is that
 * values stop at their ends instead of overflowing, going negative or throwing.
 */
namespace Velmo.Tests;

public sealed class PlayerRecordTests : PlayerTest
{
    /// <summary>
    /// Points grow evenly to 199 over a day and are rounded down: 12 hours give 99.5, so 99. Under
    /// one hour nothing is paid, although the share would already be 8, and a clock set back gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(Hour - 1, 0)]
    [InlineData(Hour, 8)]
    [InlineData(12 * Hour, 99)]
    [InlineData(Day, 199)]
    [InlineData(400 * Day, 199)]
    [InlineData(-Day, 0)]
    public void DailyPointsGrowForADay(long waited, int points)
    {
        var play = new UserPlayData();
        play.UpdateReceivePointTime(Now);
        Assert.Equal((points, points > 0), (play.CalcReceivePoint(Now + waited), play.CanReceivePoint(Now + waited)));
    }

    [Fact]
    public void ALoginOnALaterDayCountsOnceHoweverLate()
    {
        UserData player = Game.LoadPlayer();
        // Just the absences of 3 and 12 days add a play day, one each. The step back of 2 days
        // adds none, yet the last login time follows the clock backwards.
        foreach (long absence in new[] { Hour, 3 * Day, Hour, 12 * Day, -2 * Day })
        {
            Wait(absence);
            player.Login(Now);
        }
        Assert.Equal((2, Now), (player.PlayData.PlayDays, player.PlayData.LastLoginTime));
        Assert.Equal(["ev_login_3", "ev_login_10"], Game.Analytics.Events);
    }

    [Fact]
    public void ACounterStaysInBoundsAndTotalsWhatReallyChanged()
    {
        var counter = new UserItemCountData();
        List<int> seen = [];
        using IDisposable subscription = counter.ReactiveCount.Subscribe(seen.Add);

        counter.Add(4);
        counter.Consume(10);
        counter.Add(5);
        counter.Add(int.MaxValue);
        counter.Add(1);
        counter.SetMaxCount(15);

        // Subscribing delivers the current 0 first. Adding 1 at the upper bound changes nothing
        // and so sends nothing.
        Assert.Equal([0, 4, 0, 5, 99999999, 15], seen);
        // Totals hold the real change: consuming 10 from 4 counts as 4, and the huge gain counts
        // as 99999994. Lowering the maximum to 15 does not count as consumption.
        Assert.Equal((4 + 99999999L, 4L), (counter.AccumulatedGainedCount, counter.AccumulatedConsumedCount));
        Assert.Equal((true, false), (counter.HasCount(15), counter.HasCount(16)));
    }

    [Fact]
    public void TheGimmickStartsFullAndBanksNoTimeWhileFull()
    {
        var play = new UserPlayData();
        play.ConsumeGimmickStamina(Now);
        Assert.Equal((9, 8640L), (play.CurrentGimmickStamina(Now), play.CalcSecToRecoverGimmickStamina(Now)));

        // A point takes 8640 seconds. Consuming another one after 640 seconds must not restart the
        // running wait, so 8000 remain.
        Wait(640);
        play.ConsumeGimmickStamina(Now);
        Assert.Equal((8, 8000L), (play.CurrentGimmickStamina(Now), play.CalcSecToRecoverGimmickStamina(Now)));

        play.RecoverGimmickStamina(5);
        Assert.Equal((10, 0L), (play.CurrentGimmickStamina(Now), play.CalcSecToRecoverGimmickStamina(Now)));
    }

    [Fact]
    public void TheMiniGameFollowsTheRowOfItsLevelUpToTheLast()
    {
        var miniGame = new UserMiniGameData();
        // Skips the row of level 0, where a new record starts; a row's price is what it costs to
        // reach that row.
        foreach (MiniGameLevelTable row in MasterData.MiniGameLevelMaster.All.Skip(1))
        {
            Assert.Equal(row.Price, miniGame.CalcLevelUpPrice());
            miniGame.LevelUp(miniGame.Level + 1);
            // Fills the stamina up to the new maximum, so that the next use starts a full
            // interval.
            Wait(Day);
            miniGame.ConsumeStamina(Now);
            Assert.Equal(row.MaxStamina - 1, miniGame.CurrentStamina(Now));
            Assert.Equal(row.StaminaRecoverInterval, miniGame.CalcSecToRecover(Now));
            miniGame.RecoverStamina();
            Assert.Equal(row.MaxStamina, miniGame.CurrentStamina(Now));
        }

        miniGame.LevelUp(miniGame.Level + 1);
        Assert.Equal((true, int.MaxValue), (miniGame.IsMaxLevel, miniGame.CalcLevelUpPrice()));
    }

    [Fact]
    public void FeedUpgradesStopAtTheirEnds()
    {
        var feed = new UserFeedData();
        List<(int, int, bool)> levels = [];
        for (int i = 0; i < 4; i++, feed.LevelUp())
            levels.Add((feed.CalcRecoverPercentage(), feed.CalcLevelUpPrice(), feed.CanLevelUp));
        Assert.Equal([(20, 5000, true), (35, 10000, true), (50, 10000, false), (50, 10000, false)], levels);

        feed.LevelUpMaxFeedCount(1);
        Assert.Equal((16, true), (feed.MaxFeedCount, feed.CanLevelUpMaxFeedCount));
        // The level is capped before it is added to the base of 15, so the huge step does not
        // overflow.
        feed.LevelUpMaxFeedCount(int.MaxValue);
        Assert.Equal(15 + MasterData.FeedLevelPriceMaster.MaxLevel, feed.MaxFeedCount);
        Assert.False(feed.CanLevelUpMaxFeedCount);

        // A stored level beyond the table still works, with the last percentage and a price of 0.
        var strange = new UserFeedData(feedLevel: 9, 0, 0);
        Assert.Equal((50, 0), (strange.CalcRecoverPercentage(), strange.CalcLevelUpPrice()));
    }
}
