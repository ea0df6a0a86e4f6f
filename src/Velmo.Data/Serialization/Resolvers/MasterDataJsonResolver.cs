/*
 * Lists the formatters of the master records, their tables and the collections around them. Lookup
 * is by exact type, so a table and a dictionary or array of it are separate entries. A type that
 * no resolver lists shows up only as a JsonException once it is reached.
 */
using static Velmo.Serialize.CollectionFormatters;

namespace Velmo.Serialize;

/// <summary>Resolves everything that occurs in the master files.</summary>
public sealed class MasterDataJsonResolver : MappedResolver
{
    private MasterDataJsonResolver()
    {
        Add(AccessoryMaster.Keys());
        Add(AccessoryTable.Keys());
        Add(ByNumber<AccessoryTable>());

        Add(AreaMaster.Keys());
        Add(AreaTable.Keys());
        Add(ByNumber<AreaTable>());

        Add(UnitMaster.Keys());
        Add(UnitTable.Keys());
        Add(ByNumber<UnitTable>());
        Add(ListOf<int>());

        Add(FeedLevelPriceMaster.Keys());
        Add(FeedLevelPriceTable.Keys());
        Add(ArrayOf<FeedLevelPriceTable>());

        Add(MiniGameLevelMaster.Keys());
        Add(MiniGameLevelTable.Keys());
        Add(ArrayOf<MiniGameLevelTable>());

        Add(StringMaster.Keys());
        // Only the dictionary is listed here; its string values are resolved by BuiltInResolver.
        Add(ByText<string>());
    }

    public static MasterDataJsonResolver Instance { get; } = new();
}
