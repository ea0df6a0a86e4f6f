/*
 * Each body is decoded as UTF-8 and kept in order, then answered with whatever task the test put
 * in Answer.
 */
using System.Text;

namespace Velmo.Harness;

/// <summary>Keeps the bodies that were posted.</summary>
public sealed class FakeWebhook : IWebhookClient
{
    public List<string> Bodies { get; } = [];

    public Task<bool> Answer { get; set; } = Task.FromResult(true);

    public Task<bool> PostAsync(string url, string contentType, byte[] body)
    {
        Bodies.Add(Encoding.UTF8.GetString(body));
        return Answer;
    }
}
