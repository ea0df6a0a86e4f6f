namespace Velmo.Cloud;

/// <summary>
/// How much an address may give us to store. A large write costs the disk far more than any other request, so writes
/// are paid for by the kilobyte, before their body is read: a crowd that writes as much as it may then still leaves
/// the server to everybody else. A save file is a few kilobytes, so players never come near.
/// </summary>
internal sealed class WriteBudget(TimeProvider clock) : SlidingLimit(KILOBYTES, TimeSpan.FromMinutes(10), clock)
{
    private const int KILOBYTES = 2048;

    // What a body without a stated length may turn out to be.
    private const long LARGEST_BODY = 256 * 1024;

    /// <returns>Null when paid, else how long until the write would be taken.</returns>
    public TimeSpan? TryPay(HttpRequest request)
    {
        long bytes = Math.Min(request.ContentLength ?? LARGEST_BODY, LARGEST_BODY);
        return TryPay((int)Math.Max(1, (bytes + 1023) / 1024), RequestLimits.Caller(request.HttpContext));
    }
}
