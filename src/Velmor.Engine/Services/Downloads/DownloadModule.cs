using System.Net;
using System.Net.Security;

namespace Velmor.Engine;

/// <summary>What all <see cref="FileDownloader"/>s share. Initialise it, then pump it each frame while they run.</summary>
public static class DownloadModule
{
    private static readonly List<FileDownloader> Downloaders = [];

    static DownloadModule() => Loop.Resetting += Shutdown;

    public static bool IsInitialized => Client is not null;

    public static DownloadSettings Settings { get; private set; } = new();

    internal static HttpClient? Client { get; private set; }

    public static void Initialize(DownloadSettings? settings = null)
    {
        Shutdown();
        Settings = settings ?? new DownloadSettings();
        Client = new HttpClient(CreateHandler(Settings)) { Timeout = Timeout.InfiniteTimeSpan };
        Client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", Settings.UserAgent);
    }

    /// <summary>Stops every transfer. Does nothing when the module is not initialised.</summary>
    public static void Shutdown()
    {
        Array.ForEach([.. Downloaders], downloader => downloader.Stop());
        Client?.Dispose();
        Client = null;
    }

    /// <summary>Brings the report of every running downloader up to date.</summary>
    public static void Pump() => Downloaders.ForEach(downloader => downloader.Refresh());

    internal static void Track(FileDownloader downloader) => Downloaders.Add(downloader);

    internal static void Forget(FileDownloader downloader) => Downloaders.Remove(downloader);

    private static SocketsHttpHandler CreateHandler(DownloadSettings settings)
    {
        var handler = new SocketsHttpHandler { MaxConnectionsPerServer = Math.Max(1, settings.InstallerCount) };
        if (!string.IsNullOrEmpty(settings.ProxyHost))
        {
            handler.Proxy = new WebProxy(settings.ProxyHost, settings.ProxyPort);
        }
        else if (Reachability.RemoteBackend is null)
        {
            // A system proxy cannot reach a backend on this computer.
            handler.UseProxy = false;
        }
        handler.SslOptions.RemoteCertificateValidationCallback = (sender, _, _, errors) =>
            errors == SslPolicyErrors.None
            || (settings.AllowInsecure && sender is SslStream { TargetHostName: "localhost" or "127.0.0.1" });
        return handler;
    }
}
