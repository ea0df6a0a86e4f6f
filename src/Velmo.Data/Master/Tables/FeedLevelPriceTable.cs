using Velmo.Serialize;

namespace Velmo;

/// <summary>A band of feed-capacity levels, both ends included, and the price of the next step within it.</summary>
public sealed class FeedLevelPriceTable(
    [MasterImport("id")] int id,
    [MasterImport("level_min")] int levelMin,
    [MasterImport("level_max")] int levelMax,
    [MasterImport("price")] int price)
{
    public int Id => id;
    public int LevelMin => levelMin;
    public int LevelMax => levelMax;
    public int Price => price;

    public bool IsMatch(int level) => levelMin <= level && level <= levelMax;

    internal static KeyTable<FeedLevelPriceTable> Keys() => new KeyTable<FeedLevelPriceTable>(
            read => new(read.Int(), read.Int(), read.Int(), read.Int()))
        .Key("0", row => row.Id)
        .Key("1", row => row.LevelMin)
        .Key("2", row => row.LevelMax)
        .Key("3", row => row.Price);
}
