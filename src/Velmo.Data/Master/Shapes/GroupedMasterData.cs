namespace Velmo;

/// <summary>A table whose rows are found a group at a time.</summary>
public abstract class GroupedMasterData<TGroupKey, TTable>(Dictionary<TGroupKey, TTable[]>? groupedTable) : IMasterData
    where TGroupKey : notnull
    where TTable : IMasterDataGroupKey<TGroupKey>
{
    private readonly Dictionary<TGroupKey, TTable[]> _groupedTable = groupedTable ?? [];

    /// <summary>Every row, group after group.</summary>
    public IEnumerable<TTable> All => _groupedTable.Values.SelectMany(rows => rows);

    public IReadOnlyCollection<TGroupKey> Groups => _groupedTable.Keys;

    public IReadOnlyList<TTable>? FindGroup(TGroupKey key) => _groupedTable.GetValueOrDefault(key);

    public bool ExistsGroup(TGroupKey key) => _groupedTable.ContainsKey(key);
}
