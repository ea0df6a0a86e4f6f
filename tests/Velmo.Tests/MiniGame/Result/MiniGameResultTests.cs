/*
 * Checks the summary that follows a mini game: stars, payment, skipping and the video that pays
 * more. Finish enters the board and hands a made-up score straight to MiniGameBridge, so no piece
 * has to be played. Tests then let time pass, press, tap or close a video, and compare the numbers
 * on screen, and in places the save, with the expected totals.
 */
namespace Velmo.Tests;

public sealed class MiniGameResultTests : MiniGameTest
{
    /// <summary>
    /// Looked up at each use, because the view exists only once Finish has run.
    /// </summary>
    private MiniGameResultView View => Game.Find<MiniGameResultView>();

    [Theory]
    [InlineData(349, 0, 10, 3)]
    [InlineData(350, 1, 12, 3)]
    [InlineData(699, 1, 12, 3)]
    [InlineData(700, 2, 17, 5)]
    [InlineData(1200, 3, 25, 7)]
    public void StarsMultiplyTheCatchRoundingDown(int score, int stars, int coins, int feeds)
    {
        var param = new MiniGameResultParam(Result(score, coins: 10, feeds: 3), Player);

        Assert.Equal((stars, coins, feeds), (param.StarCount, param.LastGainedCoins, param.LastGainedFeeds));
    }

    [Theory]
    [InlineData(0.3f, true)] // Before the skip area shows.
    [InlineData(1.7f, false)] // Among the stars.
    [InlineData(4.9f, false)] // While the rewards are paid.
    [InlineData(12, true)] // Too late to skip.
    public void SkippedOrNotTheSummaryEndsAlikeWithTotalsCapped(float seconds, bool byBackKey)
    {
        Player.Item.Currency.Add(100);
        Player.Item.Feed.Add(10);
        Finish(Result(700, coins: 20, feeds: 8));
        Assert.False(View.FinishButton.Node.IsActive);

        Game.Run(seconds);
        if (byBackKey)
            Game.Press(Key.Escape);
        else
            Game.Tap(new Vector2(640, 360));
        // Nothing runs between the press and this check, so both buttons must be there as soon as
        // the input is handled.
        Assert.True(View.FinishButton.Node.IsActive && View.AdButton.Node.IsActive);
        Game.Run(2);

        Assert.Equal(2, View.ResultStar.LitCount);
        // 20 × 1.75 = 35 takes the coins from 100 to 135. 8 × 1.75 = 14 would take the feeds from
        // 10 to 24, but the total stops at 15 while the gain still reads 14.
        Assert.Equal(["700", "× 1.75", "+35", "135", "+14", "15", "/15"], Numbers());
    }

    [Fact]
    public void EachCompletedVideoPaysAgainAndTheBackKeyTakesNothingAway()
    {
        Finish(Result(0, coins: 10, feeds: 1));
        Game.Run(10);

        // The video closed early in the middle must pay nothing, and must not stop the next one
        // from paying.
        foreach (bool toTheEnd in (bool[])[true, false, true])
        {
            AskForVideo();
            Game.RunUntil(() => Game.Ads.RewardedVideo.IsShowing);
            Game.Ads.RewardedVideo.Close(toTheEnd);
            Game.Run(2);
        }
        PressBack();

        // Each of the two finished videos adds twice the catch: 10 + 20 + 20 = 50 coins and 1 + 2
        // + 2 = 5 feeds.
        Assert.Equal(["0", "× 1.00", "+50", "50", "+5", "5", "/15"], Numbers());
        Assert.Equal((50, 5), (Saved().Item.Currency.Count, Saved().Item.Feed.Count));
    }

    /// <summary>
    /// The video offers twice the catch of 5, cut to the room left of 15. Starting with 4, the
    /// catch makes 9, so 6 fit and the gain is 5 + 6 = 11; starting with 10, the bucket is already
    /// full and only the coins are offered.
    /// </summary>
    [Theory]
    [InlineData(0, "That's 20 more coins and 10 more fish.", "+15")]
    [InlineData(4, "That's 20 more coins and 6 more fish.", "+11")]
    [InlineData(10, "That's 20 more coins. Your fish bucket is full.", "+5")]
    public void AVideoPromisesAndPaysOnlyTheFishThatFitInTheBucket(int fishBefore, string offer, string fishGained)
    {
        Player.Item.Feed.Add(fishBefore);
        Finish(Result(0, coins: 10, feeds: 5));
        Game.Run(10);

        Game.Tap(View.AdButton);
        Game.WaitForLayer<MessageBox>();
        Assert.Contains(Game.VisibleTexts(), text => text.EndsWith(offer, StringComparison.Ordinal));
        Game.Tap("OK");
        Game.RunUntil(() => Game.Ads.RewardedVideo.IsShowing);
        Game.Ads.RewardedVideo.Close(true);
        Game.Run(2);

        Assert.Equal(["0", "× 1.00", "+30", "30", fishGained, "15", "/15"], Numbers());
        Assert.Equal((30, 15), (Saved().Item.Currency.Count, Saved().Item.Feed.Count));
    }

    [Fact]
    public void AVideoThatFailsSaysSoPaysNothingAndLeavesTheWayHomeOpen()
    {
        Finish(Result(0, coins: 10, feeds: 1));
        Game.Run(10);
        Game.Ads.RewardedVideo.FailsToDisplay = true;

        AskForVideo();
        Game.RunUntil(() => Game.VisibleTexts().Contains(TextProvider.Find("video_reward_error_play")), within: 60);
        Game.Run(0.5f);
        Game.Tap("OK");
        Game.Run(0.5f);
        Game.LeaveMiniGameResult();
        Game.WaitForScene(SceneName.HOME);

        // Only the catch itself was paid; a finished video would have made it 30.
        Assert.Equal(10, Player.Item.Currency.Count);
    }

    [Fact]
    public void TheTutorialOffersNoVideo()
    {
        // An empty disk gives a player who has not finished the tutorial, in place of the one the
        // base class loaded.
        Disk.Clear();
        UserData.Reload();
        Finish(Result(0, coins: 10, feeds: 1));
        Game.Run(10);

        Assert.Equal((true, false), (View.FinishButton.Node.IsActive, View.AdButton.Node.IsActive));
    }

    /// <summary>
    /// Kind 0 is paid as coins and kind 1 as feeds. The 40 of kind 2 must not turn up in any
    /// reward.
    /// </summary>
    private static MiniGameScore Result(int score, int coins, int feeds)
    {
        var result = new MiniGameScore();
        result.UpdateScore(score);
        result.AddElement(0, coins);
        result.AddElement(1, feeds);
        result.AddElement(2, 40);
        return result;
    }

    /// <summary>
    /// The board's pieces do not matter here, but the scene must be running, since its stage
    /// setting and presenter are passed along.
    /// </summary>
    private void Finish(MiniGameScore result)
    {
        Enter();
        MiniGameBridge.OnMiniGameFinished(result, Manager.StageSetting, Presenter);
    }

    /// <summary>
    /// The offer is fixed at 20 coins and 2 fish, so callers need a catch of 10 and 1 and enough
    /// room in the bucket. It stays the same after earlier videos, as it follows the catch and not
    /// the running total.
    /// </summary>
    private void AskForVideo()
    {
        Game.Tap(View.AdButton);
        Game.WaitForLayer<MessageBox>();
        Assert.Contains(Game.VisibleTexts(), text => text.Contains("20 more coins and 2 more fish"));
        Game.Tap("OK");
    }

    /// <summary>
    /// Keeps only texts with a digit inside the result view, so a message box on top does not
    /// disturb the list. Tests rely on the order in which the components are found.
    /// </summary>
    private string[] Numbers() => [.. Game.VisibleTextComponents()
        .Where(text => text.Node.FindAbove<MiniGameResultView>() is not null && text.Value.Any(char.IsDigit))
        .Select(text => text.Value)];
}
