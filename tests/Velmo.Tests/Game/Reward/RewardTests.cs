/*
 * Checks the coins paid by the daily reward and by watched videos, including videos that fail or
 * are closed early. OfferCoins brings up the daily dialog with a known amount, while the video
 * window is opened from the Bonus button. Switches on Game.Ads decide whether a video loads or
 * displays, and the purse then shows if anything was paid.
 */
namespace Velmo.Tests;

public sealed class RewardTests : HomeWindowTest
{
    /// <summary>
    /// Growing waits that add up to 30 seconds, run before the tests expect the failure message.
    /// </summary>
    private const float RetrySeconds = 2 + 4 + 8 + 16;

    /// <summary>
    /// A video triples the 8 coins to 24, the rate being set to 3 in OfferCoins.
    /// </summary>
    [Theory]
    [InlineData(false, 8, "ev_reward_1")]
    [InlineData(true, 24, "ev_reward_2")]
    public void TheDailyCoinsAreCreditedOnceAndSaved(bool withVideo, int coins, string analyticsEvent)
    {
        PointRewardDialog dialog = OfferCoins(8);
        Assert.Contains("Watch a video to make it 24 coins!", TextsOf(dialog));

        if (withVideo)
            WatchVideo(toTheEnd: true);
        else
            Game.Tap(dialog.OkButton);
        // Reports a finished video after the coins have been claimed; the saved amount must not
        // grow.
        dialog.OnAdSucceeded(isCompletelyPlayed: true);

        Assert.Contains($"{coins} coins", TextsOf(Game.WaitForLayer<RewardDialog>()));
        PressBack();
        Assert.False(Game.Stack.HasCanvas);
        Assert.Contains(analyticsEvent, Game.Analytics.Events);
        UserData saved = Saved();
        Assert.Equal(coins, saved.Item.Currency.Count);
        Assert.False(saved.PlayData.CanReceivePoint(TimeProvider.UnixTimeNow));
    }

    [Fact]
    public void TheDailyCoinsOutlastTheBackKeyAndVideosThatComeToNothing()
    {
        PointRewardDialog dialog = OfferCoins(8);

        PressBack();
        WatchVideo(toTheEnd: false);
        Game.Ads.RewardedVideo.FailsToDisplay = true;
        Game.Tap(dialog.AdButton);
        Game.Run(RetrySeconds);
        Assert.Contains("could not be played", Answer());
        Assert.Equal(0, Coins);

        Game.Tap(dialog.OkButton);
        Assert.Equal(8, Coins);
    }

    [Fact]
    public void TheBackKeyWaitsForAVideoThatIsLoading()
    {
        Game.Ads.RewardedVideo.FailsToLoad = true;
        Game.Launch();
        VideoRewardDialog window = Open<VideoRewardDialog>("Bonus");

        Game.Tap(window.View.PlayButton);
        // Loading keeps failing at this point, so the window is still waiting and the back key
        // must leave it open.
        PressBack();
        Assert.Same(window, Game.Stack.TopCanvas);

        Game.Ads.RewardedVideo.FailsToLoad = false;
        Game.RunUntil(() => Game.Ads.RewardedVideo.IsShowing);
        Game.Ads.RewardedVideo.Close(watchedToTheEnd: true);
        Game.WaitForLayer<RewardDialog>();
        Assert.Equal(300, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoThatFailsLeavesTheWindowOpenUnlessThereAreNoAdvertsAtAll(bool hasAdverts)
    {
        (Game.Ads.Starts, Game.Ads.RewardedVideo.FailsToLoad) = (hasAdverts, true);
        Game.Launch();

        Game.Tap(Open<VideoRewardDialog>("Bonus").View.PlayButton);
        Game.Run(RetrySeconds);

        Assert.Contains("could not be loaded", Answer());
        // Without adverts the window closes after the message; with them it stays for another try.
        Assert.Equal(hasAdverts, Game.Stack.HasCanvas);
        if (hasAdverts)
            PressBack();
        Assert.Equal((false, 0), (Game.Stack.HasCanvas, Coins));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndSaysNothing()
    {
        Game.Launch();
        Open<VideoRewardDialog>("Bonus");

        WatchVideo(toTheEnd: false);

        Assert.Equal((false, 0), (Game.Stack.HasCanvas, Coins));
    }

    [Fact]
    public void TheVideoButtonCountsDownAlsoAfterBeingHidden()
    {
        Game.Launch();
        VideoRewardButton button = Game.Find<VideoRewardButton>();

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the label drops the seconds.
        button.UpdateNextPlayableTime(TimeProvider.UnixTimeNow + 3725);
        Assert.Contains("01h02m", TextsOf(button));
        Game.Tap(button);
        Assert.False(Game.Stack.HasCanvas);

        // Hiding and showing the button must not stop its countdown, which ends 3725 seconds on.
        button.Node.IsActive = false;
        button.Node.IsActive = true;
        Game.Clock.Advance(TimeSpan.FromSeconds(3725));
        Game.Run(0.3f);
        Assert.Equal(["Bonus", "+300"], TextsOf(button));
        Open<VideoRewardDialog>("Bonus");
    }

    private PointRewardDialog OfferCoins(int coins)
    {
        // Moves the last payment far enough back for the dialog to come up on arrival.
        Player.PlayData.UpdateReceivePointTime(TimeProvider.UnixTimeNow - GameParams.DailyBonus.MAX_STORED);
        Game.Launch();
        RemoteConfig.POINT_REWARD_AD_BONUS_RATE = 3;
        PointRewardDialog dialog = Game.WaitForLayer<PointRewardDialog>();
        // Initialized with a fixed amount, and after the rate is set, so that the offer shown is 8
        // times 3.
        dialog.Initialize(coins);
        return dialog;
    }
}
