using System.Globalization;
using System.Text.Json;

namespace Velmo.Desktop;

/// <summary>The tuning values of Velmo.Cloud. The last answer is kept, and active from the next start.</summary>
internal sealed class HttpRemoteConfig : IRemoteConfigService
{
    private readonly CloudApi _api;
    private readonly CloudCacheFile _file;
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, string> _active;
    private Dictionary<string, string>? _fetched;

    public HttpRemoteConfig(CloudApi api, CloudCacheFile file)
    {
        (_api, _file) = (api, file);
        Dictionary<string, string>? kept = file.Read(Parse);
        _active = kept ?? [];
        LastFetchStatus = kept is null ? RemoteFetchStatus.Pending : RemoteFetchStatus.Success;
    }

    public RemoteFetchStatus LastFetchStatus { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>Always asks: one request at each start is cheap, and an edit need not wait a day.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        LastFetchStatus = RemoteFetchStatus.Pending;
        try
        {
            _fetched = await Task.Run(DownloadAsync);
            LastFetchStatus = RemoteFetchStatus.Success;
        }
        catch
        {
            LastFetchStatus = RemoteFetchStatus.Failure;
            throw;
        }
    }

    public Task<bool> ActivateAsync()
    {
        bool isNew = _fetched is not null;
        (_active, _fetched) = (_fetched ?? _active, null);
        return Task.FromResult(isNew);
    }

    public string? GetText(string key) => _active.GetValueOrDefault(key) ?? Default(key);

    public long? GetInteger(string key) =>
        ToNumber<long>(_active.GetValueOrDefault(key)) ?? ToNumber<long>(Default(key));

    public double? GetReal(string key) =>
        ToNumber<double>(_active.GetValueOrDefault(key)) ?? ToNumber<double>(Default(key));

    private string? Default(string key) =>
        _defaults.TryGetValue(key, out object? value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    private async Task<Dictionary<string, string>> DownloadAsync()
    {
        JsonElement answer = await _api.GetAsync("config");
        Dictionary<string, string> values = Parse(answer) ?? throw new InvalidDataException("Not a set of values.");
        _file.Write(answer);
        return values;
    }

    private static T? ToNumber<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : null;

    private static Dictionary<string, string>? Parse(JsonElement answer)
    {
        if (answer.ValueKind != JsonValueKind.Object)
            return null;

        var values = new Dictionary<string, string>();
        foreach (JsonProperty member in answer.EnumerateObject())
        {
            if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                values[member.Name] = member.Value.ToString();
        }
        return values;
    }
}
