/*
 * Tracks two separate upgrade levels and the time of the last feed advert. The strength upgrade
 * takes its limits and prices from the game's constants, the capacity upgrade from the master
 * table of price bands. The capacity worked out here takes effect only once it is passed to the
 * feed counter, which UserData does after a load.
 */
using Velmo.Serialize;
using static Velmo.GameParams.Feed;

namespace Velmo;

/// <summary>The two upgrades of feed: how much one restores, and how many the player can hold.</summary>
public sealed class UserFeedData(int feedLevel, int feedCountLevel, long purchaseFeedAdPlayedAt)
{
    private int _feedCountLevel = feedCountLevel;
    private long _purchaseFeedAdPlayedAt = purchaseFeedAdPlayedAt;

    public UserFeedData() : this(0, 0, 0) { }

    public int Level { get; private set; } = feedLevel;

    /// <summary>
    /// Level is an index into the percentages, so with five entries the last level is 4.
    /// </summary>
    public bool CanLevelUp => Level < RECOVER_FOOD_PERCENTAGES.Count - 1;

    public int MaxFeedCount => INITIAL_MAX_FEED + _feedCountLevel;

    internal int CountLevel => _feedCountLevel;

    public bool CanLevelUpMaxFeedCount => MasterData.FeedLevelPriceMaster.CanLevelUp(_feedCountLevel);

    public long NextAdPlayableTime => _purchaseFeedAdPlayedAt + PURCHASE_FEED_AD_INTERVAL;

    /// <summary>The food level that one eaten feed adds.</summary>
    public int CalcRecoverPercentage() =>
        RECOVER_FOOD_PERCENTAGES[Math.Clamp(Level, 0, RECOVER_FOOD_PERCENTAGES.Count - 1)];

    /// <summary>
    /// A level with no entry in the price list gives 0.
    /// </summary>
    public int CalcLevelUpPrice() => FOOD_LEVEL_UP_PRICES.ElementAtOrDefault(Level);

    public void LevelUp()
    {
        if (CanLevelUp)
            Level++;
    }

    public int CalcMaxFeedCountLevelUpPrice() => MasterData.FeedLevelPriceMaster.FindPrice(_feedCountLevel);

    /// <summary>The caller then hands <see cref="MaxFeedCount"/> to the feed counter.</summary>
    public void LevelUpMaxFeedCount(int num) =>
        _feedCountLevel = (int)Math.Min((long)_feedCountLevel + num, MasterData.FeedLevelPriceMaster.MaxLevel);

    public void UpdateFeedAdPlayedTime(long currentUnixTime) => _purchaseFeedAdPlayedAt = currentUnixTime;

    /// <summary>
    /// Runs before UserData passes the maximum to the feed counter, so that the maximum comes from
    /// a level within the table.
    /// </summary>
    internal void Repair()
    {
        Level = Math.Clamp(Level, 0, RECOVER_FOOD_PERCENTAGES.Count - 1);
        _feedCountLevel = Math.Clamp(_feedCountLevel, 0, MasterData.FeedLevelPriceMaster.MaxLevel);
    }

    /// <summary>
    /// The stored keys start at 1, while the reads follow the constructor's order.
    /// </summary>
    internal static KeyTable<UserFeedData> Keys() => new KeyTable<UserFeedData>(
            read => new(read.Int(), read.Int(), read.Long()))
        .Key("1", feed => feed.Level)
        .Key("2", feed => feed._feedCountLevel)
        .Key("3", feed => feed._purchaseFeedAdPlayedAt);
}
