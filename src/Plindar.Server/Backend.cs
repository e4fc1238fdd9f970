using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Plindar.Server;

/// <summary>A running server: user API, game info, bundles and analytics under one address.</summary>
public sealed class Backend : IAsyncDisposable
{
    private const string AnyLoopbackPort = "http://127.0.0.1:0";

    // A support message travels in the query, at up to nine bytes a character.
    private const int MaxRequestLineBytes = 32 * 1024;

    // Room for a long user name and a refusal's reason.
    private const int MaxLogLineLength = 600;

    private readonly WebApplication app;

    private Backend(WebApplication app, Storage storage)
    {
        this.app = app;
        Storage = storage;
        Address = app.Urls.First().TrimEnd('/') + "/";
    }

    /// <summary>The base address, ending in a slash.</summary>
    public string Address { get; }

    /// <summary>Everything the server has stored.</summary>
    public Storage Storage { get; }

    /// <summary>Opens the database and starts listening.</summary>
    public static async Task<Backend> StartAsync(BackendOptions options)
    {
        var storage = new Storage(
            options.DataFolder,
            options.ReportError,
            options.RenewsDamagedDatabase,
            options.MaxLogBytes
        );
        WebApplication? app = null;
        try
        {
            app = CreateHost(options);
            if (options.AddsSamplePlayers)
                SamplePlayers.AddOnFirstStart(storage.Social, options.ContentFolder);
            MapRoutes(app, options, storage);
            await app.StartAsync().ConfigureAwait(false);
            return new Backend(app, storage);
        }
        catch
        {
            (app as IDisposable)?.Dispose();
            storage.Dispose();
            throw;
        }
    }

    /// <summary>Gives requests under way a moment to finish, then stops and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Storage.Dispose();
    }

    private static WebApplication CreateHost(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(options.Urls.Count > 0 ? [.. options.Urls] : [AnyLoopbackPort])
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestLineSize = MaxRequestLineBytes;
            });
        builder.Services.AddRoutingCore();
        Limits.AddRates(builder.Services, options.Clock);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    private static void MapRoutes(WebApplication app, BackendOptions options, Storage storage)
    {
        app.Use(Pipeline.CollapseSlashes);
        app.Use((context, next) => Pipeline.AnswerFailures(context, next, options.ReportError));
        // A relay socket that stops answering the pings is let go, and the other side of its match is told.
        app.UseWebSockets(
            new WebSocketOptions
            {
                KeepAliveInterval = options.RelayPatience / 2,
                KeepAliveTimeout = options.RelayPatience / 2,
            }
        );
        app.UseRouting();
        app.UseRateLimiter();
        app.Use(Limits.HoldBodies);

        var access = new Access(storage.Players, options.OperatorToken);
        new ContentRoutes(options.ContentFolder).Map(app);
        new AccountRoutes(storage.Players, storage.Sessions, access).Map(app);
        new SessionRoutes(storage.Players, storage.Sessions, access).Map(app);
        new RankRoutes(storage.Ranking, access).Map(app);
        new FriendRoutes(storage.Friends, access).Map(app);
        new SocialRoutes(storage.Social, new Portraits(options.ContentFolder), access).Map(app);
        new SupportRoutes(storage.Support, access).Map(app);
        new AnalyticsRoutes(storage.Analytics, access).Map(app);
        new MatchRoutes(new Matches(options.Clock), access, OneLine(options.Log), options.RelayGoodbyePatience).Map(
            app
        );
    }

    /// <summary>
    /// What the server logs names what came from outside, such as a user name or a match's id as it was sent: each
    /// line is kept to one short line, so that nobody can write lines of their own into the log or fill it.
    /// </summary>
    private static Action<string> OneLine(Action<string>? log)
    {
        if (log is null)
            return _ => { };
        return line =>
        {
            var printable = string.Create(
                Math.Min(line.Length, MaxLogLineLength),
                line,
                (chars, whole) =>
                {
                    for (var i = 0; i < chars.Length; i++)
                        chars[i] = char.IsControl(whole[i]) || whole[i] is '\u2028' or '\u2029' ? '?' : whole[i];
                }
            );
            log(line.Length > MaxLogLineLength ? printable + "…" : printable);
        };
    }

    /// <summary>Leaves the process's signals alone: they belong to the program that started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
