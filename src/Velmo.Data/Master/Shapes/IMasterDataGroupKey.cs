namespace Velmo;

/// <summary>A row that is stored with the others of its group.</summary>
public interface IMasterDataGroupKey<out T>
{
    T GroupKey { get; }
}
