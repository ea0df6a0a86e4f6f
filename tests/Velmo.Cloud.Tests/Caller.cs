/*
 * Sends one caller's requests to the server and turns each response into an Answer. The document
 * methods serialise their arguments and go through PostAsync; that and GetAsync end in AwaitAsync,
 * which reads the body and disposes the response. An error status does not throw, so tests can
 * assert on refusals. SignInAsync stores the token that later requests carry.
 */
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Velmo.Cloud.Tests;

/// <summary>
/// Speaks the server's protocol over real HTTP, sharing no code with it. On loopback it may call from any address of
/// 127.0.0.0/8, so that one machine can be many callers.
/// </summary>
internal sealed class Caller(string url, IPAddress? from = null) : IDisposable
{
    private readonly HttpClient _http = new(
        new SocketsHttpHandler { UseProxy = false, ConnectCallback = from == null ? null : LoopbackConnection.From(from) })
    {
        // The closing slash matters: without it a relative route would replace v1 instead of
        // following it. For the same reason routes must not start with a slash.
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
        // If the answer holds no token, Text throws and the previous Token stays in place.
        Answer answer = await PostAsync("sign-in", "");
        Token = answer.Text("token");
        return answer.Text("id");
    }

    /// <summary>
    /// A null createdAt is still sent, as an explicit JSON null, and the server then fills in its
    /// own time.
    /// </summary>
    public Task<Answer> WriteAsync(string collection, string document, string data, string? createdAt = null) =>
        PostAsync("documents/write", JsonSerializer.Serialize(new
        {
            collection,
            document,
            fields = new Dictionary<string, object?>
            {
                ["_data"] = data,
                ["_v"] = 1,
                ["created_at"] = createdAt,
            },
        }));

    public Task<Answer> ReadAsync(string collection, string document) =>
        PostAsync("documents/read", JsonSerializer.Serialize(new { collection, document }));

    public Task<Answer> DeleteAsync(string collection, string document) =>
        PostAsync("documents/delete", JsonSerializer.Serialize(new { collection, document }));

    public Task<Answer> PostAsync(string route, string json, string mediaType = "application/json") =>
        AwaitAsync(_http.PostAsync(route, new StringContent(json, Encoding.UTF8, mediaType)));

    public Task<Answer> GetAsync(string route) => AwaitAsync(_http.GetAsync(route));

    public void Dispose() => _http.Dispose();

    private static async Task<Answer> AwaitAsync(Task<HttpResponseMessage> request)
    {
        using HttpResponseMessage response = await request;
        // The delay is null when the header is missing or gives a date instead of seconds.
        return new Answer(
            response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.RetryAfter?.Delta);
    }

    internal sealed record Answer(HttpStatusCode Status, string Body, TimeSpan? RetryAfter = null)
    {
        /// <summary>
        /// Works for string members only: a number or a missing member throws, which fails the
        /// test.
        /// </summary>
        public string Text(string member) => JsonElement.Parse(Body).GetProperty(member).GetString()!;
    }
}
