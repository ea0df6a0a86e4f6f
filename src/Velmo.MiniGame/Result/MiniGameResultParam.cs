/*
 * Fixes the player's counts at construction, so it must be built before the reward is added to
 * them, and derives stars, ratio and gains from the stored score and catch when they are read.
 */
namespace Velmo;

/// <summary>What a game pays, and the player's coins and feed before and after.</summary>
public sealed class MiniGameResultParam
{
    public MiniGameResultParam(MiniGameScore result, UserData player)
    {
        (UserItemCountData coins, UserItemCountData feed) = (player.Item.Currency, player.Item.Feed);
        (InitialCoins, InitialFeeds, MaxFeedCount) = (coins.Count, feed.Count, feed.Max);
        CollectedCoins = result.GetElementCount((int)GridElementInfo.ElementType.Type_1);
        CollectedFeeds = result.GetElementCount((int)GridElementInfo.ElementType.Type_2);
        Score = result.Score;
        // The gain is computed from CollectedCoins and Score, so both must be set above this line.
        LastCoins = Math.Min(InitialCoins + LastGainedCoins, coins.Max);
        LastFeeds = Math.Min(InitialFeeds + LastGainedFeeds, feed.Max);
    }

    public int InitialCoins { get; }

    public int InitialFeeds { get; }

    public int CollectedCoins { get; }

    public int CollectedFeeds { get; }

    public int Score { get; }

    public int MaxFeedCount { get; }

    public int StarCount => StarStep.CountAt(Score);

    public float BonusRatio => StarCount == 0 ? 1 : StarStep.All[StarCount - 1].Ratio;

    /// <summary>
    /// The cast drops the fraction: 7 coins at 1.25 make 8.75 and pay 8.
    /// </summary>
    public int LastGainedCoins => (int)(CollectedCoins * BonusRatio);

    public int LastGainedFeeds => (int)(CollectedFeeds * BonusRatio);

    public int LastCoins { get; }

    public int LastFeeds { get; }
}
