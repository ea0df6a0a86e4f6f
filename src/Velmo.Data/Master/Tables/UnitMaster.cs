/*
 * Wraps the stored map of seal kinds by id, from which the player's data takes the price of
 * another seal.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The kinds of seal, by id.</summary>
public sealed class UnitMaster(Dictionary<int, UnitTable>? tables)
    : KeyValueMasterData<int, UnitTable>(tables)
{
    internal static KeyTable<UnitMaster> Keys() => new KeyTable<UnitMaster>(
            read => new(read.Next<Dictionary<int, UnitTable>>()))
        .Key("tables", master => master.Tables);
}
