namespace Velmo;

/// <summary>Names the column of the table's CSV file that a member of a row comes from.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class MasterImportAttribute(string columnName) : Attribute
{
    public string ColumnName => columnName;
}
