namespace Velmo;

/// <summary>A table whose rows are found by their order. The bake sees to it that there is at least one.</summary>
public abstract class ListedMasterData<TTable>(TTable[]? tables) : IMasterData
{
    public IReadOnlyList<TTable> All => Tables;

    private protected TTable[] Tables { get; } = tables ?? [];
}
