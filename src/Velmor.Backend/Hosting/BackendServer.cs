using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Velmor.Relay;

namespace Velmor.Backend;

/// <summary>The web API, the asset and page files and the relay, on one port number, until it is disposed.</summary>
public sealed class BackendServer : IDisposable
{
    private const int MaxRequestBytes = 64 << 10;
    private const int FreePortAttempts = 10;
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    private readonly Store _store;
    private readonly RelayHost _relay;
    private readonly WebApplication _web;

    /// <exception cref="IOException">The address is taken, or the content or the database cannot be read.</exception>
    public BackendServer(BackendOptions options)
    {
        _store = new Store(options.DataFolder);
        try
        {
            Controls = new BackendControls(options, _store);
            _store.Transact(ledger => Residents.MoveIn(ledger, Controls.Content.Tables));
            var front = new WebFront(new Api(_store, Controls, options), Controls);
            (_relay, _web) = Listen(options.Listen, front, Names.ShownInRooms(() => Controls.Content.Tables));
        }
        catch
        {
            _store.Dispose();
            throw;
        }
    }

    /// <summary>The address for clients, such as "http://127.0.0.1:5123".</summary>
    public string Url => $"http://{_relay.EndPoint}";

    /// <summary>The name of every endpoint of the web API.</summary>
    public static IEnumerable<string> EndpointNames => Endpoints.Names;

    public BackendControls Controls { get; }

    public void Dispose()
    {
        _web.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)_web).Dispose();
        _relay.Dispose();
        _store.Dispose();
    }

    // A port that is free for UDP may be taken for TCP, so a free port can take more than one try.
    private static (RelayHost, WebApplication) Listen(IPEndPoint address, WebFront front, ShownText shownText)
    {
        for (var attempt = 1; ; attempt++)
        {
            var relay = new RelayHost(address, shownText);
            var web = CreateWebServer(relay.EndPoint, front);
            try
            {
                web.StartAsync().GetAwaiter().GetResult();
                return (relay, web);
            }
            catch (IOException)
            {
                ((IDisposable)web).Dispose();
                relay.Dispose();
                if (address.Port != 0 || attempt == FreePortAttempts)
                {
                    throw;
                }
            }
        }
    }

    private static WebApplication CreateWebServer(IPEndPoint address, WebFront front)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                kestrel.Listen(address);
            });
        var web = builder.Build();
        web.Run(front.HandleAsync);
        return web;
    }

    /// <summary>Leaves the process's signals to the program that hosts the backend.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
