using System.Globalization;
using System.Threading.RateLimiting;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Token buckets per client address and per ticket, both applied to every request, before the
/// ticket is even looked up. Limits are per process: N processes behind a balancer let N times
/// as much through.
/// </summary>
internal static class RateLimits
{
    public static void Configure(Microsoft.AspNetCore.RateLimiting.RateLimiterOptions options, ServerOptions server)
    {
        var perAddress = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetTokenBucketLimiter(context.Connection.RemoteIpAddress?.ToString() ?? "", _ => Bucket(server.RatePerAddress)));
        var perTicket = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            context.Request.Headers.Authorization.ToString() is { Length: > 0 } ticket
                ? RateLimitPartition.GetTokenBucketLimiter(ticket, _ => Bucket(server.RatePerTicket))
                : RateLimitPartition.GetNoLimiter(""));
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(perAddress, perTicket);
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = async (context, cancellation) =>
        {
            if (context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter))
                context.HttpContext.Response.Headers.RetryAfter = Math.Ceiling(retryAfter.TotalSeconds).ToString(CultureInfo.InvariantCulture);
            await context.HttpContext.Response.WriteAsJsonAsync(new ErrorResponse("too many requests"), ProtocolJson.Options, cancellation);
        };
    }

    private static TokenBucketRateLimiterOptions Bucket(int perSecond) => new()
    {
        TokenLimit = 2 * perSecond,
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
