using System.Net.Http.Headers;

namespace Velmo.Desktop;

/// <summary>Posts the support message over real HTTP.</summary>
internal sealed class HttpWebhookClient(TimeSpan timeout) : IWebhookClient
{
    public Task<bool> PostAsync(string url, string contentType, byte[] body) => Task.Run(async () =>
    {
        if (WebClients.ParseAddress(url) is not { } address)
            return false;

        try
        {
            using HttpClient http = WebClients.Create(timeout);
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            using HttpResponseMessage response = await http.PostAsync(address, content);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    });
}
