using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;

namespace Quenbury.Server;

public static partial class ServerHost
{
    /// <summary>
    /// A game calls once at each start and once at each return to the window, so a minute's worth leaves room for a
    /// household or a school behind one address.
    /// </summary>
    public const int DefaultRequestsPerMinute = 60;

    private const string RequestsPerMinuteSetting = "RequestsPerMinute";

    // An IPv6 network hands its hosts a /64 of their own, and a host can take any address in it.
    private const int ClientPrefixBytes = 8;

    /// <summary>
    /// Bounds what one client can make the server do and write: each address may call the number of times a minute in
    /// a row, and then once more each time a minute's share of that has passed. The rest are answered 429 and logged
    /// nowhere. Account ids are no measure of a client, since any client can make up as many as it likes.
    /// </summary>
    private static void LimitEachClient(IServiceCollection services, IConfiguration settings)
    {
        int perMinute = RequestsPerMinute(settings);
        var limit = new TokenBucketRateLimiterOptions
        {
            TokenLimit = perMinute,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = TimeSpan.FromMinutes(1) / perMinute,
            QueueLimit = 0,
        };
        services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
                RateLimitPartition.GetTokenBucketLimiter(ClientOf(context.Connection.RemoteIpAddress), _ => limit)
            );
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejection, _) =>
            {
                var response = rejection.HttpContext.Response;
                if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                    response.Headers.RetryAfter = Math.Ceiling(wait.TotalSeconds)
                        .ToString(CultureInfo.InvariantCulture);
                return WriteAsync(
                    response,
                    Answer.Refusal(HttpStatusCode.TooManyRequests, "There were too many calls; try again later.")
                );
            };
        });
    }

    private static int RequestsPerMinute(IConfiguration settings)
    {
        string? text = settings[RequestsPerMinuteSetting];
        if (text is null)
            return DefaultRequestsPerMinute;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int perMinute) && perMinute > 0
            ? perMinute
            : throw new InvalidDataException(
                $"Set {VariablePrefix}{RequestsPerMinuteSetting} to a whole number of calls above 0, or leave it out for {DefaultRequestsPerMinute}."
            );
    }

    /// <summary>The address that a client's calls count against.</summary>
    public static IPAddress ClientOf(IPAddress? remote)
    {
        if (remote is null)
            return IPAddress.None;
        if (remote.IsIPv4MappedToIPv6)
            return remote.MapToIPv4();
        if (remote.AddressFamily != AddressFamily.InterNetworkV6)
            return remote;
        Span<byte> bytes = stackalloc byte[16];
        remote.TryWriteBytes(bytes, out _);
        bytes[ClientPrefixBytes..].Clear();
        return new IPAddress(bytes);
    }
}
