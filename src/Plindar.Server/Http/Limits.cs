using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Plindar.Server;

/// <summary>
/// What one request may carry, and how often one player may ask. A route's body is held to what the game sends on
/// it; each route that stores something has a rate for each player, kept apart from the other routes, so that one
/// player who asks too often is refused before anything is written, and what they stored before stays.
/// </summary>
internal static class Limits
{
    /// <summary>The body of a route that names no limit of its own: the game sends none.</summary>
    public const int DefaultBodyBytes = 16 * 1024;

    /// <summary>How often a player may store something on a route: a burst, and then so many a minute.</summary>
    public enum Rate
    {
        /// <summary>What the game stores now and then, such as a session or the rank points.</summary>
        Changes,

        /// <summary>The game's analytics, a batch every few events.</summary>
        Analytics,

        /// <summary>Messages to support, which a player writes by hand.</summary>
        Support,

        /// <summary>New accounts, counted by the address that they come from: a device registers once.</summary>
        Registrations,
    }

    private static readonly Dictionary<Rate, (int Burst, int PerMinute)> Rates = new()
    {
        [Rate.Changes] = (120, 120),
        [Rate.Analytics] = (60, 60),
        [Rate.Support] = (10, 2),
        [Rate.Registrations] = (200, 60),
    };

    /// <summary>The largest body that the route takes.</summary>
    public sealed record BodyLimit(int Bytes);

    public static TBuilder WithBodyLimit<TBuilder>(this TBuilder endpoint, int bytes)
        where TBuilder : IEndpointConventionBuilder => endpoint.WithMetadata(new BodyLimit(bytes));

    public static TBuilder WithRate<TBuilder>(this TBuilder endpoint, Rate rate)
        where TBuilder : IEndpointConventionBuilder => endpoint.RequireRateLimiting(rate.ToString());

    /// <summary>The rates, each player's counted by the backend's clock.</summary>
    public static void AddRates(IServiceCollection services, TimeProvider clock) =>
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (refused, _) => Refuse(refused.HttpContext, refused.Lease);
            foreach (var (rate, (burst, perMinute)) in Rates)
                limiter.AddPolicy(
                    rate.ToString(),
                    context =>
                        RateLimitPartition.Get(
                            (Route(context), rate == Rate.Registrations ? Address(context) : Sender(context)),
                            _ => new Bucket(burst, TimeSpan.FromMinutes(1) / perMinute, clock)
                        )
                );
        });

    /// <summary>Holds the body to the route's limit, before anything reads it.</summary>
    public static Task HoldBodies(HttpContext context, RequestDelegate next)
    {
        var limit = context.GetEndpoint()?.Metadata.GetMetadata<BodyLimit>()?.Bytes ?? DefaultBodyBytes;
        if (context.Request.ContentLength > limit)
            throw Refusal.TooLarge("body", limit);
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } feature)
            feature.MaxRequestBodySize = limit;
        return next(context);
    }

    private static async ValueTask Refuse(HttpContext context, RateLimitLease lease)
    {
        var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : TimeSpan.Zero;
        var seconds = (int)Math.Ceiling(Math.Max(1, wait.TotalSeconds));
        context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        await context.Response.WriteFailure(
            StatusCodes.Status429TooManyRequests,
            $"Too many requests of this kind; try again in {seconds} seconds."
        );
    }

    /// <summary>The route as it was mapped: the same route written in other letters or with a last slash is still it.</summary>
    private static string Route(HttpContext context) =>
        (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? context.Request.Path.Value ?? "";

    /// <summary>The player, by the device's secret; a request without one counts as its address's.</summary>
    private static string Sender(HttpContext context) =>
        context.Request.Headers.Authorization.ToString() is { Length: > 0 } secret
            ? Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))
            : Address(context);

    private static string Address(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>
    /// Room for so many requests, which fills again by one each period, as the clock says: a player who has asked
    /// too often waits for the next period, and one who has not asked for a while has the whole burst again.
    /// </summary>
    private sealed class Bucket : RateLimiter
    {
        private readonly object gate = new();
        private readonly int burst;
        private readonly TimeSpan period;
        private readonly TimeProvider clock;
        private int left;
        private DateTimeOffset counted;
        private DateTimeOffset lastAsked;

        public Bucket(int burst, TimeSpan period, TimeProvider clock)
        {
            (this.burst, this.period, this.clock, left) = (burst, period, clock, burst);
            counted = lastAsked = clock.GetUtcNow();
        }

        /// <summary>How long a full bucket has gone unused; the limiter forgets a bucket idle for a while.</summary>
        public override TimeSpan? IdleDuration
        {
            get
            {
                lock (gate)
                {
                    var now = Fill();
                    return left == burst ? now - lastAsked : null;
                }
            }
        }

        public override RateLimiterStatistics GetStatistics()
        {
            lock (gate)
            {
                Fill();
                return new() { CurrentAvailablePermits = left };
            }
        }

        protected override RateLimitLease AttemptAcquireCore(int permitCount)
        {
            lock (gate)
            {
                var now = Fill();
                lastAsked = now;
                if (left >= Math.Max(1, permitCount))
                {
                    left -= permitCount;
                    return Lease.Granted;
                }
                return new Lease(counted + period - now);
            }
        }

        protected override ValueTask<RateLimitLease> AcquireAsyncCore(
            int permitCount,
            CancellationToken cancellationToken
        ) => ValueTask.FromResult(AttemptAcquireCore(permitCount));

        /// <summary>Adds what the periods since the last count bring; the time now.</summary>
        private DateTimeOffset Fill()
        {
            var now = clock.GetUtcNow();
            var periods = Math.Max(0, (now - counted).Ticks / period.Ticks);
            left = (int)Math.Min(burst, left + periods);
            counted = left == burst ? now : counted + periods * period;
            return now;
        }
    }

    /// <summary>A request let through, or one refused with the time until it may be asked again.</summary>
    private sealed class Lease(TimeSpan? retryAfter) : RateLimitLease
    {
        public static readonly Lease Granted = new(null);

        public override bool IsAcquired => retryAfter is null;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = metadataName == MetadataName.RetryAfter.Name ? retryAfter : null;
            return metadata is not null;
        }
    }
}
