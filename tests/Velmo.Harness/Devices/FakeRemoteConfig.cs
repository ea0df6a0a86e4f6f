/*
 * Imitates the two steps of a remote configuration: FetchAsync copies Published aside, and
 * ActivateAsync makes that copy the one that is read. Until then the getters keep answering from
 * the earlier active values, and from the defaults for keys that those lack.
 */
using System.Globalization;

namespace Velmo.Harness;

/// <summary>A remote configuration without a network. Register it with the next game to play a restart.</summary>
public sealed class FakeRemoteConfig : IRemoteConfigService
{
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, object> _active = [];
    private Dictionary<string, object>? _fetched;

    /// <summary>What the next fetch brings.</summary>
    public Dictionary<string, object> Published { get; } = [];

    /// <summary>A fetch waits for this, and fails if it does.</summary>
    public Task Network { get; set; } = Task.CompletedTask;

    public RemoteFetchStatus LastFetchStatus { get; private set; } = RemoteFetchStatus.Pending;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        // Set before the wait, so a Network task that throws leaves Failure behind.
        LastFetchStatus = RemoteFetchStatus.Failure;
        await Network;
        // A copy, so later changes to Published need another fetch to be seen.
        _fetched = new(Published);
        LastFetchStatus = RemoteFetchStatus.Success;
    }

    public Task<bool> ActivateAsync()
    {
        // Noted before the swap clears _fetched. A second activation without a fetch returns false
        // and keeps the active values.
        bool hasNews = _fetched is not null;
        (_active, _fetched) = (_fetched ?? _active, null);
        return Task.FromResult(hasNews);
    }

    public string? GetText(string key) => Find(key)?.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A real number is rounded, with halves going to the even neighbour: 2.5 gives 2. Text that is
    /// no whole number throws.
    /// </summary>
    public long? GetInteger(string key) => Find(key)?.ToInt64(CultureInfo.InvariantCulture);

    public double? GetReal(string key) => Find(key)?.ToDouble(CultureInfo.InvariantCulture);

    private IConvertible? Find(string key) =>
        (IConvertible?)(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key));
}
