namespace Velmo;

/// <summary>A master table.</summary>
public interface IMasterData
{
    /// <summary>A hook for import tooling. The bake builds its tables through their constructors instead.</summary>
    void Import(MasterImportData data) { }
}
