/*
 * Hosts the HTTP server and owns its socket, database and web application. The constructor binds
 * the port at once and leaves the rest to StartAsync in the background, whose outcome is the
 * Started task. Build wires the packed files and the endpoint groups to one router. Dispose waits
 * for the start to end, stops the application, and only then closes the socket and the database.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Cobbleton.Server;

/// <summary>The game and content server, on loopback: the API under <c>/api/v1/</c> and the packed files beside it.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes; Kestrel refuses a larger body.
    /// </summary>
    private const int MAX_BODY_BYTES = 4 << 20;

    private readonly ServerOptions _options;
    private readonly Socket _socket;
    private readonly Database _database;
    private WebApplication? _application;

    private GameServer(ServerOptions options)
    {
        _options = options;
        // Comes first, since the database and the remembered port both live in this folder.
        Directory.CreateDirectory(options.DataFolder);
        _database = new Database(Path.Combine(options.DataFolder, "server.db"), options.Log);
        _socket = LoopbackPort.Listen(options.Port, options.DataFolder);
        // Read from the bound socket, so it shows the real port even when the options ask for 0.
        Address = new Uri($"http://{_socket.LocalEndPoint}/");
        // Must stay last: Build uses the socket and the address from another thread.
        Started = Task.Run(StartAsync);
    }

    public Uri Address { get; }

    /// <summary>Ends when requests are being answered, or with the reason why they never will be.</summary>
    public Task Started { get; }

    /// <summary>Takes the port at once and starts in the background; a request that comes early waits for its answer.</summary>
    /// <exception cref="SocketException">The port is taken.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        // Run on the thread pool, so that blocking here cannot deadlock with the caller's
        // synchronization context.
        Task.Run(StopAsync).GetAwaiter().GetResult();
        _socket.Dispose();
        _database.Dispose();
    }

    private async Task StartAsync()
    {
        try
        {
            _application = Build(_database);
            await _application.StartAsync();
        }
        catch (Exception error)
        {
            _options.Log($"The server cannot start: {error.Message}");
            // Frees the port, so clients waiting in the backlog are cut off instead of hanging.
            // The rethrow makes Started fail with the same error.
            _socket.Dispose();
            throw;
        }
    }

    private async Task StopAsync()
    {
        // Waits until _application is settled. A failed start is not thrown again here, as Started
        // already carries it.
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // The exchange hands the application to one caller only, so a second Dispose does not stop
        // it twice.
        if (Interlocked.Exchange(ref _application, null) is { } application)
        {
            // Running requests get one second to finish before the stop is forced.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await application.StopAsync(patience.Token);
            await application.DisposeAsync();
        }
    }

    private WebApplication Build(Database database)
    {
        // The empty builder brings no server, routing or logging of its own, so whatever the
        // application needs must be added here.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _socket)
            .ConfigureKestrel(kestrel =>
            {
                // Kestrel asks for a socket only for a declared endpoint; the callback above then
                // hands it the one already bound.
                kestrel.Listen(IPAddress.Loopback, Address.Port);
                kestrel.Limits.MaxRequestBodySize = MAX_BODY_BYTES;
            });

        var application = builder.Build();
        var content = new PackedFiles(_options.PackedFolder);
        // Throws if the folder does not exist, which ends the start with that error.
        var files = new PhysicalFileProvider(content.ServedFolder);
        // Without ServeUnknownFileTypes, a file whose extension has no known content type would be
        // answered with 404.
        application.UseStaticFiles(new StaticFileOptions { FileProvider = files, ServeUnknownFileTypes = true });

        var operations = new OperationsFile(_options, content);
        var sessions = new Sessions(database);
        var router = new ApiRouter(application, _options, database, sessions, operations);
        new AccountEndpoints(database, sessions, content, operations).Map(router);
        new BackupEndpoints(database, sessions).Map(router);
        new RankingEndpoints(database, content).Map(router);
        new OperationsEndpoints(database, content, operations).Map(router);
        return application;
    }

    /// <summary>Leaves the process's signals to whoever owns the server; the stock lifetime would swallow them.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
