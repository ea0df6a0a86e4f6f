using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Velmo.Cloud.Bench;

/// <summary>
/// One caller, on one kept-alive connection from an address of its own: on loopback, any of 127.0.0.0/8 is this
/// machine, and the server tells callers apart by address without having to trust any header.
/// </summary>
internal sealed class Client(string url, IPAddress from) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = 1,
        ConnectCallback = LoopbackConnection.From(from),
    })
    {
        BaseAddress = new Uri($"{url}/v1/"),
        Timeout = TimeSpan.FromMinutes(1),
    };

    public string? Token
    {
        get => _http.DefaultRequestHeaders.Authorization?.Parameter;
        set => _http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", value);
    }

    public async Task SignInAsync()
    {
        using HttpResponseMessage response = await _http.PostAsync("sign-in", null);
        var answer = JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        Token = answer.GetProperty("token").GetString();
    }

    public Task<HttpStatusCode> WriteAsync(string code, string password, string data) => PostAsync(
        "documents/write",
        JsonSerializer.Serialize(new
        {
            collection = code,
            document = password,
            fields = new { _data = data, _v = 1 },
        }));

    public Task<HttpStatusCode> ReadAsync(string code, string password) =>
        PostAsync("documents/read", JsonSerializer.Serialize(new { collection = code, document = password }));

    public void Dispose() => _http.Dispose();

    private async Task<HttpStatusCode> PostAsync(string route, string json)
    {
        using HttpResponseMessage response =
            await _http.PostAsync(route, new StringContent(json, Encoding.UTF8, "application/json"));
        await response.Content.ReadAsByteArrayAsync();
        return response.StatusCode;
    }
}
