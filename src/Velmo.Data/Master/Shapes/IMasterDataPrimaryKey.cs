namespace Velmo;

/// <summary>A row that is stored under a key of its own.</summary>
public interface IMasterDataPrimaryKey<out T>
{
    T PrimaryKey { get; }
}
