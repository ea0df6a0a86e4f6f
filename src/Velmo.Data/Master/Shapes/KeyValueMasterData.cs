namespace Velmo;

/// <summary>A table whose rows are found by their keys.</summary>
public abstract class KeyValueMasterData<TKey, TTable>(Dictionary<TKey, TTable>? tables) : IMasterData
    where TKey : notnull
    where TTable : class, IMasterDataPrimaryKey<TKey>
{
    /// <summary>Every row, in the order of the file.</summary>
    public IReadOnlyCollection<TTable> All => Tables.Values;

    private protected Dictionary<TKey, TTable> Tables { get; } = tables ?? [];

    public TTable? Find(TKey key) => Tables.GetValueOrDefault(key);

    public bool Exists(TKey key) => Tables.ContainsKey(key);
}
