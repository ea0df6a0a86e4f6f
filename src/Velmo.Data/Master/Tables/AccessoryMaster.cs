/*
 * Wraps the stored map of accessories, already keyed by id when it is read, and leaves lookup to
 * the base class.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The accessories, by id.</summary>
public sealed class AccessoryMaster(Dictionary<int, AccessoryTable>? tables)
    : KeyValueMasterData<int, AccessoryTable>(tables)
{
    internal static KeyTable<AccessoryMaster> Keys() => new KeyTable<AccessoryMaster>(
            read => new(read.Next<Dictionary<int, AccessoryTable>>()))
        .Key("tables", master => master.Tables);
}
