/*
 * Plays through several days with a Keeper and checks coins, fish, seals and areas after each
 * return. NextDay restarts the game, collects the day's coins and calls LookAfter, which earns
 * fish, feeds the seals and takes them swimming. Spend wraps a purchase and checks its exact
 * price. The purchase helpers start from the home scene, except BuyTheFirstHat, which needs a
 * feeding window, and they all end at home, where the next step begins.
 */
namespace Velmo.Tests;

/// <summary>Days of play, in which everything is earned on the screen and lasts only through the save.</summary>
public sealed class ReturningPlayerTests
{
    private const int DailyCoins = 199;

    private static long Now => TimeProvider.UnixTimeNow;

    [Fact]
    public void AVisitADayKeepsTheSealsWellAndPaysForMore()
    {
        using var keeper = new Keeper("en");
        LookAfter(keeper, "Mochi");

        NextDay(keeper, "Mochi");
        Spend(keeper, 400, () => BuySeal(keeper, "Pebble"));
        LookAfter(keeper, "Pebble");

        NextDay(keeper, "Mochi", "Pebble");
        keeper.Visit("Mochi");
        Spend(keeper, 300, () => BuyTheFirstHat(keeper));

        // Two days in a row, to save up for the cove. Each day brings 199 + 300 = 499 coins; less
        // 400 for Pebble and 300 for the hat, four days leave 1296, and the rest of the 1500 has
        // to come from elsewhere, such as the welcome gift.
        NextDay(keeper, "Mochi", "Pebble");
        NextDay(keeper, "Mochi", "Pebble");
        Spend(keeper, 1500, () => UnlockTheCove(keeper));
        keeper.Visit("Mochi");
        keeper.Choose("ui_feeding_move");
        keeper.Choose(keeper.Game.WaitForLayer<AreaMoveDialog>().Node.FindBelow<AreaMoveCell>().Last().MoveButton);
        keeper.Agree();
        // Only Mochi has moved, and the home scene still shows the old area until the player goes
        // to the cove.
        Assert.Equal(["Pebble"], keeper.SealsAtHome);

        NextDay(keeper, "Pebble");
        keeper.Choose("ui_home_areas");
        keeper.Choose(Cove(keeper).GoButton);
        keeper.Agree();
        keeper.WaitForScene(SceneName.HOME);
        LookAfter(keeper, "Mochi");

        NextDay(keeper, "Mochi");
        UnitView mochi = GameService.UnitManager.Units.Single();
        Assert.True(mochi.AccessoryController.IsEquipped(AccessoryAttachmentType.Head, 1));
        // NextDay has been called six times by now, and both counts must agree with that.
        Assert.Equal((6, 6), (mochi.Data.CalcDaysSpentTogether(Now), keeper.Player.PlayData.PlayDays));
        Assert.Empty(keeper.Game.Analytics.Reports);
    }

    [Fact]
    public void WhoeverStaysAwayIsRemindedThenSaysGoodbyeAndCanStartAgain()
    {
        using var keeper = new Keeper("ja");
        LookAfter(keeper, "Mochi");
        GameLoop.SetPaused(true);
        string hungry = TextProvider.Format("notification_food", "Mochi");
        long reminder = keeper.Game.Notifications.Scheduled.Single(notice => notice.Text == hungry).FireTime;

        // FireTime and Now are in seconds, and the division by 86400.0 keeps fractions: a reminder
        // 43200 seconds ahead means a return after 0.5 days.
        keeper.ComeBackAfter(days: (reminder - Now) / 86400.0);
        Assert.InRange(keeper.Player.GetCurrentArea().Units.Single().CalcCurrentFood(Now), 19, 20);

        // The daily coins were left lying, and a month of them is worth no more than a day.
        int coins = keeper.Coins;
        keeper.ComeBackAfter(days: 30);
        Assert.Contains("Mochi", keeper.Agree());
        keeper.TakeDailyCoins();
        Assert.Equal(coins + DailyCoins, keeper.Coins);
        Assert.Empty(keeper.SealsAtHome);

        // The price is 0 here because no seal is left at home; Pebble, bought beside Mochi, cost
        // 400.
        Spend(keeper, 0, () => BuySeal(keeper, "ごま"));
        LookAfter(keeper, "ごま");
        NextDay(keeper, "ごま");
        Assert.Contains("ショップ", keeper.Game.VisibleTexts());
    }

    /// <summary>
    /// The seals must be given in the order in which they stand at home. Coins and fish are noted
    /// before the restart, so the check covers the save as well as the rewards: coins grow by 499
    /// and fish stay the same.
    /// </summary>
    private static void NextDay(Keeper keeper, params string[] seals)
    {
        (int coins, int fish) = (keeper.Coins, keeper.Fish);
        keeper.ComeBackAfter(days: 1);
        Assert.Equal(seals, keeper.SealsAtHome);

        keeper.TakeDailyCoins();
        keeper.Choose("ui_video_reward_button");
        keeper.WatchVideo();
        Assert.Equal((coins + DailyCoins + 300, fish), (keeper.Coins, keeper.Fish));
        LookAfter(keeper, seals);
    }

    private static void LookAfter(Keeper keeper, params string[] seals)
    {
        // Four fish for each seal are gathered beforehand, so two seals mean playing until there
        // are 8.
        while (keeper.Fish < 4 * seals.Length)
            keeper.PlayMiniGame();
        foreach (string seal in seals)
            keeper.Feed(seal);
        keeper.GoSwimming();
        Assert.All(keeper.Player.GetCurrentArea().Units, seal => Assert.Equal(100, seal.CalcCurrentExercise(Now)));
    }

    private static void Spend(Keeper keeper, int price, Action buy)
    {
        int coins = keeper.Coins;
        buy();
        Assert.Equal(coins - price, keeper.Coins);
    }

    private static void BuySeal(Keeper keeper, string name)
    {
        keeper.Choose("ui_home_shop");
        keeper.Choose(keeper.Game.WaitForLayer<ShopWindow>().View.UnitCell.Button);
        keeper.Agree();
        keeper.Game.WaitForLayer<NameInputDialog>();
        keeper.Game.Type(name);
        keeper.Choose("ui_name_input_button");
        keeper.Choose(keeper.Game.WaitForLayer<FeedingWindow>().View.CloseButton);
    }

    private static void BuyTheFirstHat(Keeper keeper)
    {
        keeper.Choose("ui_feeding_dress");
        keeper.Choose(keeper.Game.Find<AccessorySelectCell>().BuyButton);
        keeper.Agree();
        keeper.GoBack();
        keeper.GoBack();
    }

    private static void UnlockTheCove(Keeper keeper)
    {
        keeper.Choose("ui_home_areas");
        keeper.Choose(Cove(keeper).BuyButton);
        keeper.Agree();
        keeper.GoBack();
    }

    /// <summary>
    /// Found by the name on the screen, which is English, so the keeper has to play in "en".
    /// </summary>
    private static AreaSelectCell Cove(Keeper keeper) =>
        keeper.Game.WaitForLayer<AreaSelectDialog>().Node.FindBelow<AreaSelectCell>()
            .Single(cell => cell.Node.FindBelow<Text>().Any(text => text.Value == "Rocky Cove"));
}
