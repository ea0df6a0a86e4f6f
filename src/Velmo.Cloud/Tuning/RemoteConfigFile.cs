using System.Text.Json;

namespace Velmo.Cloud;

/// <summary>The tuning values, read afresh from the operator's file for every request.</summary>
internal sealed class RemoteConfigFile(CloudSettings settings, IHostEnvironment host, ILogger<RemoteConfigFile> log)
{
    private static readonly JsonSerializerOptions HandWritten = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly string _path = Path.GetFullPath(settings.RemoteConfigFile, host.ContentRootPath);

    public IResult Serve()
    {
        try
        {
            Dictionary<string, JsonElement>? values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                File.ReadAllText(_path), HandWritten);
            return Results.Ok(values ?? throw new JsonException("An object was expected."));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // An empty answer would put every player back on the defaults. After a failure they keep what they have.
            log.LogWarning("{Path} cannot be read: {Reason}", _path, error.Message);
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }
    }
}
