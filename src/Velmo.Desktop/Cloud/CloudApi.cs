using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmo.Desktop;

/// <summary>
/// JSON calls to Velmo.Cloud. Routes are constants and whatever a player typed goes in the body. A call fails with
/// an exception on a time-out, on any status but 2xx and on an answer that is not JSON.
/// </summary>
internal sealed class CloudApi(Uri server, TimeSpan timeout) : IDisposable
{
    private readonly Lazy<HttpClient> _http = new(() => WebClients.Create(timeout));

    public string Address { get; } = server.GetLeftPart(UriPartial.Path).TrimEnd('/');

    public Task<JsonElement> GetAsync(string route) => SendAsync(HttpMethod.Get, route, null, null);

    public Task<JsonElement> PostAsync(string route, JsonObject? body = null, string? token = null) =>
        SendAsync(HttpMethod.Post, route, body, token);

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    // Even the start of a request takes longer than a frame the first time, so all of it runs on the thread pool.
    private Task<JsonElement> SendAsync(HttpMethod method, string route, JsonObject? body, string? token) =>
        Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(method, $"{Address}/v1/{route}");
            if (body != null)
                request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
            if (token != null)
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

            using HttpResponseMessage response = await _http.Value.SendAsync(request);
            byte[] answer = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            return answer.Length == 0 ? default : JsonElement.Parse(answer);
        });
}
