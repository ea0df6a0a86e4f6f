namespace Velmo;

/// <summary>A row with a column that import tooling cannot copy as it stands.</summary>
public interface IMasterDataOverrideImport
{
    void OverrideImport(string columnKey, string columnValue) { }
}
