using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Velmo.Cloud.Tests;

/// <summary>Speaks the server's protocol over real HTTP, sharing no code with it.</summary>
internal sealed class Caller(string url) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = new Uri($"{url}/v1/"),

        // Lets the server refuse an oversized body before it is sent.
        DefaultRequestHeaders = { ExpectContinue = true },
    };

    public string? Token
    {
        get => _http.DefaultRequestHeaders.Authorization?.Parameter;
        set => _http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", value);
    }

    /// <returns>The new account's id.</returns>
    public async Task<string> SignInAsync()
    {
        Answer answer = await PostAsync("sign-in", "");
        Token = answer.Text("token");
        return answer.Text("id");
    }

    public Task<Answer> WriteAsync(string collection, string document, string data) => PostAsync(
        "documents/write",
        JsonSerializer.Serialize(new { collection, document, fields = new { _data = data, _v = 1 } }));

    public Task<Answer> ReadAsync(string collection, string document) =>
        PostAsync("documents/read", JsonSerializer.Serialize(new { collection, document }));

    public Task<Answer> DeleteAsync(string collection, string document) =>
        PostAsync("documents/delete", JsonSerializer.Serialize(new { collection, document }));

    public Task<Answer> PostAsync(string route, string json) =>
        AwaitAsync(_http.PostAsync(route, new StringContent(json, Encoding.UTF8, "application/json")));

    public Task<Answer> GetAsync(string route) => AwaitAsync(_http.GetAsync(route));

    public void Dispose() => _http.Dispose();

    private static async Task<Answer> AwaitAsync(Task<HttpResponseMessage> request)
    {
        using HttpResponseMessage response = await request;
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    internal sealed record Answer(HttpStatusCode Status, string Body)
    {
        public string Text(string member) => JsonElement.Parse(Body).GetProperty(member).GetString()!;
    }
}
