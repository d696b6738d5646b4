/*
 * Starts a backend, prints its address to standard output and keeps it alive until the token is
 * cancelled, then disposes it. Log messages go to standard error, apart from the address. The
 * exceptions listed in the filter end the run with their message and exit code 1.
 */
using System.Net;
using System.Net.Sockets;
using Velmor.Backend;

namespace Velmor.Desktop;

/// <summary>Runs the backend alone until the process is told to end.</summary>
internal static class ServeCommand
{
    /// <returns>The exit code of the process.</returns>
    public static async Task<int> Run(string dataFolder, Uri? address, CancellationToken stopping)
    {
        Log.Written += (_, message) => Console.Error.WriteLine(message);
        try
        {
            var options = new BackendOptions(dataFolder, Launcher.BuildContent().OutputFolder);
            using var backend = new BackendServer(
                address is null ? options : options with { Listen = EndPointOf(address) }
            );
            Console.WriteLine(backend.Url);
            // Suppressing the throw lets cancellation go on to return 0; a TaskCanceledException
            // would pass the filter below.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
            when (error is IOException or SocketException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static IPEndPoint EndPointOf(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttp)
        {
            throw new NotSupportedException("The backend speaks plain http only.");
        }
        var host = IPAddress.TryParse(address.IdnHost, out var literal)
            ? literal
            : Dns.GetHostAddresses(address.IdnHost).OrderBy(found => found.AddressFamily).First();
        return new IPEndPoint(host, address.Port);
    }
}
