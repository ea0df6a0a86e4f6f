/*
 * Takes a snapshot of a player's possessions with Of, and prices the growth between two snapshots
 * with BoughtSince. The result is lazy, one entry per step gained, so each step carries its own
 * price; counts that fell or stayed level yield nothing.
 */
namespace Velmo.Harness;

/// <summary>What a player owns at one moment.</summary>
/// <param name="Wardrobe">The list price of all accessories owned.</param>
internal readonly record struct Holdings(
    int Coins, int Fish, int Seals, int Areas, int FeedLevel, int Bucket, int GameLevel, int Wardrobe)
{
    public static Holdings Of(UserData player) => new(
        player.Item.Currency.Count,
        player.Item.Feed.Count,
        player.GetTotalUnitCount(),
        player.AreaCount,
        player.FeedLevel.Level,
        player.FeedLevel.MaxFeedCount,
        player.MiniGame.Level,
        MasterData.AccessoryMaster.All.Sum(row => row.Price * player.Accessory.GetAccessoryCount(row.Id)));

    /// <summary>What has been added since an earlier moment, each at the price in the tables.</summary>
    public IEnumerable<(string What, int Price)> BoughtSince(Holdings before)
    {
        // The price depends on how many seals were owned before: going from 2 to 4 yields
        // CalcPrice(2) and CalcPrice(3).
        for (int owned = before.Seals; owned < Seals; owned++)
            yield return ("seal", MasterData.UnitMaster.Find((int)UnitType.Adult)!.CalcPrice(owned));
        for (int area = before.Areas; area < Areas; area++)
            yield return ("area", MasterData.AreaMaster.Find(area)!.Price);
        // Indexed by the level being left, unlike the game level below, whose row is that of the
        // level reached.
        for (int level = before.FeedLevel; level < FeedLevel; level++)
            yield return ("feed level", GameParams.Feed.FOOD_LEVEL_UP_PRICES[level]);
        // Prices count from the initial bucket size, so the first enlargement looks up 0.
        for (int size = before.Bucket; size < Bucket; size++)
            yield return ("bucket", MasterData.FeedLevelPriceMaster.FindPrice(size - GameParams.Feed.INITIAL_MAX_FEED));
        for (int level = before.GameLevel; level < GameLevel; level++)
            yield return ("game level", MasterData.MiniGameLevelMaster.Find(level + 1).Price);
        // Only the total value is known, so several accessories come out as one entry, and a fall
        // in value as a negative price.
        if (Wardrobe != before.Wardrobe)
            yield return ("accessory", Wardrobe - before.Wardrobe);
    }
}
