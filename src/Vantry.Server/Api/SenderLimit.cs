using System.Globalization;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Vantry.Server;

/// <summary>
/// How often one sender may call an endpoint: a number of calls at once, then one more each period. A sender is an
/// IPv4 address, or the block of 64 bits that an IPv6 one is handed out in. A refusal is a 429 with the error's code
/// and a Retry-After header.
/// </summary>
internal sealed class SenderLimit(ApiError refusal, int burst, TimeSpan period) : IRateLimiterPolicy<string>
{
    /// <summary>Opening accounts: more than a household or a classroom starts at once, a trickle after that.</summary>
    public static readonly SenderLimit Registers = new(ApiError.TooManyRequests, 60, TimeSpan.FromMinutes(5));

    /// <summary>Trying transfer codes: a few typing mistakes at once, then ten an hour.</summary>
    public static readonly SenderLimit TransferCodes = new(ApiError.TooManyAttempts, 10, TimeSpan.FromMinutes(6));

    public string Name => refusal.ToString();

    public int Burst => burst;

    public TimeSpan Period => period;

    public Func<OnRejectedContext, CancellationToken, ValueTask> OnRejected => async (rejected, _) =>
    {
        if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
        {
            rejected.HttpContext.Response.Headers.RetryAfter =
                Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        }

        await ErrorReplies.WriteAsync(rejected.HttpContext, refusal);
    };

    public RateLimitPartition<string> GetPartition(HttpContext httpContext) =>
        RateLimitPartition.GetTokenBucketLimiter(SenderOf(httpContext), _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = burst,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period,
            QueueLimit = 0,
        });

    private static string SenderOf(HttpContext http) => http.Connection.RemoteIpAddress switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } address => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } address => Convert.ToHexString(address.GetAddressBytes()[..8]),
        var address => address.ToString(),
    };
}
