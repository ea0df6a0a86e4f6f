/*
 * Keeps accounts and backups in a dictionary, and serves as both the backend and its own document
 * store. Sign-in, writing, reading and deleting all await Network first, so a test can delay or
 * fail them through that one task. The dependency check answers from its own task and does not
 * touch Network.
 */
using UserBackup = Velmo.DeviceMigrationHelper.UserBackup;

namespace Velmo.Harness;

/// <summary>A cloud backend in memory.</summary>
public sealed class FakeCloud : ICloudBackend, IDocumentStore
{
    public const string SignInId = "abcd0125iosXYZ34tail";

    public string? UserId { get; set; }

    public Task<bool> Dependencies { get; set; } = Task.FromResult(true);

    /// <summary>Every call to the server waits for this task, and fails if it does.</summary>
    public Task Network { get; set; } = Task.CompletedTask;

    public bool ReportsCrashes { get; private set; }

    public Dictionary<DocumentReference, UserBackup> Records { get; } = [];

    public IDocumentStore Documents => this;

    public Task<bool> CheckDependenciesAsync() => Dependencies;

    public void EnableCrashReports() => ReportsCrashes = true;

    public async Task SignInAnonymouslyAsync()
    {
        // Awaited before the change, so a failing Network leaves UserId as it was.
        await Network;
        UserId = SignInId;
    }

    public async Task WriteAsync(DocumentReference reference, UserBackup record)
    {
        await Network;
        Records[reference] = record;
    }

    public async Task<UserBackup?> ReadAsync(DocumentReference reference)
    {
        await Network;
        return Records.GetValueOrDefault(reference);
    }

    public async Task DeleteAsync(DocumentReference reference)
    {
        await Network;
        Records.Remove(reference);
    }
}
