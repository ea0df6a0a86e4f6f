/*
 * Wraps the stored map of areas by id, whose rows give the player's areas their capacity.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The areas, by id.</summary>
public sealed class AreaMaster(Dictionary<int, AreaTable>? tables)
    : KeyValueMasterData<int, AreaTable>(tables)
{
    internal static KeyTable<AreaMaster> Keys() => new KeyTable<AreaMaster>(
            read => new(read.Next<Dictionary<int, AreaTable>>()))
        .Key("tables", master => master.Tables);
}
