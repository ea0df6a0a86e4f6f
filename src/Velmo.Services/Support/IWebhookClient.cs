namespace Velmo;

/// <summary>One HTTP POST.</summary>
public interface IWebhookClient
{
    /// <returns>Whether the address answered with a 2xx status in time.</returns>
    Task<bool> PostAsync(string url, string contentType, byte[] body);
}
