namespace Velmo;

/// <summary>
/// The source of the remote tuning values. It keeps its active values between runs, and answers with them from the
/// moment it is created, before any call to the network. A failed or cancelled task means that nothing has changed.
/// </summary>
public interface IRemoteConfigService
{
    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>Gives the answers for keys that the remote configuration lacks: texts, integers and reals.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches new values. Those at hand may do while younger than <paramref name="cacheExpiry"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Makes the fetched values the active ones.</summary>
    /// <returns>Whether there were any that were not active yet.</returns>
    Task<bool> ActivateAsync();

    /// <summary>The key's active value, or else its default, or else null.</summary>
    string? GetText(string key);

    /// <inheritdoc cref="GetText"/>
    long? GetInteger(string key);

    /// <inheritdoc cref="GetText"/>
    double? GetReal(string key);
}
