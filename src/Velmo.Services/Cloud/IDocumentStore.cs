namespace Velmo;

/// <summary>The cloud's documents. A task fails when the server could not be reached or refused the call.</summary>
public interface IDocumentStore
{
    /// <summary>Writes the record, replacing any that is there.</summary>
    Task WriteAsync(DocumentReference reference, DeviceMigrationHelper.UserBackup record);

    /// <returns>The record as the server has it now, or null when there is none.</returns>
    Task<DeviceMigrationHelper.UserBackup?> ReadAsync(DocumentReference reference);

    Task DeleteAsync(DocumentReference reference);
}
