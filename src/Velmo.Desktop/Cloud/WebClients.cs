namespace Velmo.Desktop;

/// <summary>The rules for everything that the program asks of the network.</summary>
internal static class WebClients
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private const int MAX_ANSWER_BYTES = 1024 * 1024;

    // Following a redirect would turn a POST into a GET, and then take its answer for success.
    public static HttpClient Create(TimeSpan timeout) => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = MAX_ANSWER_BYTES,
    };

    /// <returns>The address, when it is a whole http or https one.</returns>
    public static Uri? ParseAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}
