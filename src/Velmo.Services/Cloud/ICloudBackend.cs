namespace Velmo;

/// <summary>The cloud backend. Its calls never block, and every task ends within a time-out.</summary>
public interface ICloudBackend
{
    /// <summary>The signed-in user's id, the same on every launch. The migration password is made from it.</summary>
    string? UserId { get; }

    IDocumentStore Documents { get; }

    /// <returns>Whether the backend has what it needs on this device. The network is not part of that.</returns>
    Task<bool> CheckDependenciesAsync();

    void EnableCrashReports();

    Task SignInAnonymouslyAsync();
}
