namespace Velmo;

/// <summary>What import tooling hands to <see cref="IMasterData.Import"/>.</summary>
public sealed class MasterImportData;
