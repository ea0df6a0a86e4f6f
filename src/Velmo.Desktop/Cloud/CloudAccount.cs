/*
 * Holds the id and token under which requests go to the cloud, loaded from the cache file when the
 * object is built. SignInAsync creates an account only if there is none, and PostAsync throws
 * until there is one. When the server answers 401, PostAsync creates a new account, which replaces
 * the old, and repeats the request. Parse applies the same rules to the file and to the server's
 * answer.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmo.Desktop;

/// <summary>The anonymous account of this data folder: made at the first sign-in, and kept from then on.</summary>
internal sealed class CloudAccount(CloudApi api, CloudCacheFile file)
{
    private const int MIN_LENGTH = 16;

    /// <summary>
    /// Volatile because CreateAsync sets it on a pool thread while other threads may read it.
    /// </summary>
    private volatile Credentials? _credentials = file.Read(Parse);

    public string? UserId => _credentials?.Id;

    public Task SignInAsync() => _credentials == null ? CreateAsync() : Task.CompletedTask;

    public async Task<JsonElement> PostAsync(string route, JsonObject body)
    {
        string token = _credentials?.Token ?? throw new InvalidOperationException("Nobody is signed in.");
        try
        {
            return await api.PostAsync(route, body, token).ConfigureAwait(false);
        }
        catch (HttpRequestException error) when (error.StatusCode == HttpStatusCode.Unauthorized)
        {
            // The server has lost its accounts. Without a new one this folder could never migrate again.
            Credentials fresh = await CreateAsync().ConfigureAwait(false);
            // A second 401 is not caught here, so the request is repeated once at most.
            return await api.PostAsync(route, body, fresh.Token).ConfigureAwait(false);
        }
    }

    private Task<Credentials> CreateAsync() => Task.Run(async () =>
    {
        JsonElement answer = await api.PostAsync("sign-in");
        Credentials credentials = Parse(answer) ?? throw new InvalidDataException("The answer is not a sign-in.");
        // Written before the field is set, so a write that throws leaves the earlier credentials
        // in force.
        file.Write(answer);
        return _credentials = credentials;
    });

    private static Credentials? Parse(JsonElement answer) =>
        answer.ValueKind == JsonValueKind.Object && Text(answer, "id") is { } id && Text(answer, "token") is { } token
            ? new Credentials(id, token)
            : null;

    /// <summary>
    /// Null unless the member is a string of at least 16 ASCII letters or digits; 15 of them, or a
    /// hyphen among them, make Parse return null.
    /// </summary>
    private static string? Text(JsonElement members, string name) =>
        members.TryGetProperty(name, out JsonElement member)
        && member.ValueKind == JsonValueKind.String
        && member.GetString() is { Length: >= MIN_LENGTH } text
        && text.All(char.IsAsciiLetterOrDigit)
            ? text
            : null;

    private sealed class Credentials(string id, string token)
    {
        public string Id => id;

        public string Token => token;
    }
}
