using Velmo.Serialize;

namespace Velmo;

/// <summary>One area. Its id is its position in the player's list of areas.</summary>
public sealed class AreaTable(
    [MasterImport("id")] int id,
    [MasterImport("price")] int price,
    [MasterImport("max_units")] int maxUnit) : IMasterDataPrimaryKey<int>
{
    public int Id => id;
    public int PrimaryKey => id;
    public int Price => price;
    public int MaxUnit => maxUnit;

    internal static KeyTable<AreaTable> Keys() => new KeyTable<AreaTable>(
            read => new(read.Int(), read.Int(), read.Int()))
        .Key("0", row => row.Id)
        .Key("1", row => row.Price)
        .Key("2", row => row.MaxUnit);
}
