using System.Text.Json;

namespace Velmo.Cloud;

/// <summary>Reads request bodies, so that whatever is wrong with one ends in a 4xx and stays out of the log.</summary>
internal static class JsonBody
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static async Task<IResult> HandleAsync<T>(HttpRequest request, Func<T, Task<IResult>> handleAsync)
        where T : class, IRequestBody
    {
        // A web page may post a form or plain text to any site without asking first, but not JSON.
        if (!request.HasJsonContentType())
            return Results.StatusCode(StatusCodes.Status415UnsupportedMediaType);

        T? body;
        try
        {
            body = await JsonSerializer.DeserializeAsync<T>(request.Body, Options, request.HttpContext.RequestAborted);
        }
        catch (BadHttpRequestException refusal)
        {
            return Results.StatusCode(refusal.StatusCode);
        }
        catch (JsonException)
        {
            return Results.BadRequest();
        }

        return body?.IsValid() == true ? await handleAsync(body) : Results.BadRequest();
    }
}
