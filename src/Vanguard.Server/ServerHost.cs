using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vanguard.Server;

/// <summary>A running server, alone in its process or inside the game's.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    // The largest honest body, the fighter collection, is about 30 kB.
    private const int LargestBody = 256 * 1024;

    private readonly WebApplication app;
    private readonly Database database;
    private readonly ConnectionCap connections;

    private ServerHost(ServerOptions options)
    {
        OwnerOnly.CreateFolder(options.DataDir);
        var file = ServerFile.Read(options.DataDir);
        var (limits, calendar) = (file.Limits ?? options.Limits, options.Calendar);
        var proxy = file.ProxyAddress ?? options.Proxy;
        var mailer = new Mailer(options.DataDir, file.Smtp);
        connections = new ConnectionCap(limits.ConnectionsPerAddress, limits.Connections, limits.IdleConnection, proxy);
        var nameFont = FontLetters.Read(options.NameFont);
        database = new Database(Path.Combine(options.DataDir, "server.db"), calendar.GetUtcNow());
        database.RebuildNameKeys(nameFont);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;

            // Idle connections would otherwise hold their descriptors for minutes, and a server out of them can answer nobody.
            // The cap closes them on time; these are for what it does not see.
            kestrel.Limits.KeepAliveTimeout = limits.IdleConnection;
            kestrel.Limits.RequestHeadersTimeout = limits.IdleConnection;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(connections.Middleware));
        });
        app = builder.Build();
        app.Use(async (context, next) =>
        {
            using (connections.Busy(context.Connection.Id))
                await next(context);
        });

        var accounts = new AccountStore(database, limits.TokenLife, calendar, nameFont);
        var scores = new Leaderboard(database, limits, calendar);
        var router = new Router(new Clients(proxy), options.Warn);
        new AccountPaths(accounts, mailer, limits, calendar, nameFont, options.BeforePasswordCheck).AddTo(router);
        new ProgressPaths(accounts, scores, limits, calendar).AddTo(router);
        app.Run(router.Handle);
    }

    public Uri Address => new(app.Urls.First());

    public static async Task<ServerHost> StartAsync(ServerOptions options)
    {
        var server = new ServerHost(options);
        try
        {
            await server.app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Lets the requests that are under way finish.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        connections.Dispose();
        database.Dispose();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
