using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using UserBackup = Velmo.DeviceMigrationHelper.UserBackup;

namespace Velmo.Desktop;

/// <summary>The migration documents in Velmo.Cloud.</summary>
internal sealed class HttpDocumentStore(CloudAccount account) : IDocumentStore
{
    private const string DATA = "_data";
    private const string VERSION = "_v";
    private const string CREATED_AT = "created_at";

    public async Task WriteAsync(DocumentReference reference, UserBackup record)
    {
        JsonObject body = Name(reference);
        body["fields"] = new JsonObject
        {
            [DATA] = record.EncodedData,
            [VERSION] = record.Version,
            [CREATED_AT] = record.CreatedAt,
        };
        await account.PostAsync("documents/write", body).ConfigureAwait(false);
    }

    public async Task<UserBackup?> ReadAsync(DocumentReference reference)
    {
        JsonElement fields;
        try
        {
            fields = await account.PostAsync("documents/read", Name(reference)).ConfigureAwait(false);
        }
        catch (HttpRequestException error) when (error.StatusCode == HttpStatusCode.NotFound)
        {
            return null;
        }

        return new UserBackup
        {
            Reference = reference,
            EncodedData = fields.GetProperty(DATA).GetString() ?? "",
            Version = fields.GetProperty(VERSION).GetInt32(),
            CreatedAt = fields.GetProperty(CREATED_AT).GetDateTimeOffset(),
        };
    }

    public Task DeleteAsync(DocumentReference reference) => account.PostAsync("documents/delete", Name(reference));

    private static JsonObject Name(DocumentReference reference) =>
        new() { ["collection"] = reference.Collection, ["document"] = reference.Document };
}
