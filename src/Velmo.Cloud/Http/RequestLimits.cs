/*
 * Sets up the rate limiter that CloudServer registers, and names callers for the other limits.
 * Every request counts against the global limit of its caller; one to a route that requires
 * SIGN_IN must pass that policy's hourly limit too. Both count by the text from Caller, as do
 * WriteBudget and the guesses in DocumentRoutes.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Velmo.Cloud;

/// <summary>How much one caller may ask for. Anybody can sign in, so callers are told apart by address.</summary>
internal static class RequestLimits
{
    public const string SIGN_IN = "sign-in";

    private const int REQUESTS_PER_MINUTE = 120;
    private const int SIGN_INS_PER_HOUR = 30;

    public static void Configure(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = (refusal, _) =>
        {
            if (refusal.Lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait))
                refusal.HttpContext.Response.Headers.RetryAfter = $"{Math.Ceiling(wait.TotalSeconds):0}";
            return ValueTask.CompletedTask;
        };
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(
            context => Allow(context, REQUESTS_PER_MINUTE, TimeSpan.FromMinutes(1)));
        options.AddPolicy(SIGN_IN, context => Allow(context, SIGN_INS_PER_HOUR, TimeSpan.FromHours(1)));
    }

    /// <summary>
    /// An IPv4 client seen through an IPv6 socket is mapped back, so it has one count either way.
    /// Requests without a remote address share one.
    /// </summary>
    public static string Caller(HttpContext context)
    {
        IPAddress address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();

        // One IPv6 subscriber owns a whole /64.
        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.ToString();
    }

    /// <summary>
    /// Windows are fixed, so 120 requests at the end of one minute and 120 at the start of the next
    /// can both pass.
    /// </summary>
    private static RateLimitPartition<string> Allow(HttpContext context, int requests, TimeSpan window) =>
        RateLimitPartition.GetFixedWindowLimiter(
            Caller(context), _ => new FixedWindowRateLimiterOptions { PermitLimit = requests, Window = window });
}
