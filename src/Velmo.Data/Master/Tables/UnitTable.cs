using Velmo.Serialize;

namespace Velmo;

/// <summary>One kind of seal: what it costs and how it grows. Weight is gained in thousandths a day.</summary>
public sealed class UnitTable(
    [MasterImport("id")] int id,
    [MasterImport("prices")] List<int>? prices,
    [MasterImport("size_1_days")] int size1Days,
    [MasterImport("size_2_days")] int size2Days,
    [MasterImport("initial_weight")] int initialWeight,
    [MasterImport("add_weight_1")] int addWeight1,
    [MasterImport("add_weight_2")] int addWeight2) : IMasterDataPrimaryKey<int>
{
    private const double SECONDS_PER_DAY = 86400;

    private readonly List<int> _prices = prices ?? [];
    private readonly int _size1Days = size1Days;
    private readonly int _size2Days = size2Days;
    private readonly int _initialWeight = initialWeight;
    private readonly int _addWeight1 = addWeight1;
    private readonly int _addWeight2 = addWeight2;

    public int Id => id;
    public int PrimaryKey => id;

    /// <summary>The price of one more seal for a player who has so many. The last price holds from there on.</summary>
    public int CalcPrice(int currentCount) => _prices[Math.Min(currentCount, _prices.Count - 1)];

    public float CalcWeight(long secondsSinceCreation)
    {
        float days = (float)(secondsSinceCreation / SECONDS_PER_DAY);
        return _initialWeight
            + _addWeight1 * 0.001f * Math.Min(days, _size1Days)
            + Math.Max(days - _size1Days, 0) * _addWeight2 * 0.001f;
    }

    internal static KeyTable<UnitTable> Keys() => new KeyTable<UnitTable>(
            read => new(read.Int(), read.Next<List<int>>(), read.Int(), read.Int(), read.Int(), read.Int(), read.Int()))
        .Key("0", row => row.Id)
        .Key("1", row => row._prices)
        .Key("2", row => row._size1Days)
        .Key("3", row => row._size2Days)
        .Key("4", row => row._initialWeight)
        .Key("5", row => row._addWeight1)
        .Key("6", row => row._addWeight2);
}
