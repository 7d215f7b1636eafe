using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tavelo.StandIn.Wire;

/// <summary>A bare web server: no configuration files, no logging and no claim on the process's signals.</summary>
internal sealed class LoopbackHost : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly TextWriter console;
    private long opened;
    private int open;
    private int mostAtOnce;

    public LoopbackHost(int port, TextWriter console)
    {
        this.console = console;
        // Listening before the server is built settles the address that its links need.
        var socket = Listen(port);
        var endPoint = (IPEndPoint)socket.LocalEndPoint!;
        Address = new Uri($"http://{endPoint}");

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel => kestrel.Listen(endPoint, listen => listen.Use(next => connection => CountAsync(next, connection))));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();
        app.UseWebSockets().Use(GuardAsync);
    }

    public Uri Address { get; }

    public IEndpointRouteBuilder Routes => app;

    /// <summary>The connections that clients have opened so far, and the most that were open at one time.</summary>
    public (long Opened, int MostAtOnce) Connections => (Interlocked.Read(ref opened), Volatile.Read(ref mostAtOnce));

    public Task StartAsync() => Task.Run(() => app.StartAsync());

    public async ValueTask DisposeAsync()
    {
        // Off the caller's synchronisation context, which may be a main loop that has already ended.
        await Task.Run(async () =>
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
        }).ConfigureAwait(false);
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException) when (port != 0)
        {
            socket.Dispose();
            return Listen(0);
        }
    }

    private async Task CountAsync(ConnectionDelegate next, ConnectionContext connection)
    {
        Interlocked.Increment(ref opened);
        var now = Interlocked.Increment(ref open);
        for (var most = mostAtOnce; now > most; most = mostAtOnce) Interlocked.CompareExchange(ref mostAtOnce, now, most);
        try
        {
            await next(connection);
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    }

    private async Task GuardAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadRequestException refusal)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            context.Response.ContentType = "text/plain";
            await context.Response.WriteAsync(refusal.Message);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            console.WriteLine($"The stand-in failed on {context.Request.Path}: {error}");
            throw;
        }
    }

    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
