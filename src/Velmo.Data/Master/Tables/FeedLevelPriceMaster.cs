using Velmo.Serialize;

namespace Velmo;

/// <summary>The prices of holding more feed, in bands of rising level.</summary>
public sealed class FeedLevelPriceMaster(FeedLevelPriceTable[]? tables) : ListedMasterData<FeedLevelPriceTable>(tables)
{
    public int MaxLevel => Tables[^1].LevelMax;

    public bool CanLevelUp(int currentLevel) => currentLevel < MaxLevel;

    /// <summary>A level below every band costs as the first one; any other outside the bands, as the last.</summary>
    public int FindPrice(int currentLevel)
    {
        FeedLevelPriceTable? band = Array.Find(Tables, row => row.IsMatch(currentLevel));
        return (band ?? (currentLevel < Tables[0].LevelMin ? Tables[0] : Tables[^1])).Price;
    }

    internal static KeyTable<FeedLevelPriceMaster> Keys() => new KeyTable<FeedLevelPriceMaster>(
            read => new(read.Next<FeedLevelPriceTable[]>()))
        .Key("tables", master => master.Tables);
}
