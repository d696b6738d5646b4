using System.Net;

namespace Velmor.Backend;

/// <summary>How to start a backend.</summary>
/// <param name="DataFolder">Where the database lives.</param>
/// <param name="ContentFolder">The output of the content builder.</param>
public sealed record BackendOptions(string DataFolder, string ContentFolder)
{
    /// <summary>The address of the web server (TCP) and of the relay (UDP). Port 0 takes a free one.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>The server's local time.</summary>
    public Func<DateTime> Clock { get; init; } = static () => DateTime.Now;

    /// <summary>Draws summons, drops and line-ups. Secrets never come from it.</summary>
    public Random Luck { get; init; } = new();

    /// <summary>Hears of every fault of the backend itself. It is never given a request's data.</summary>
    public Action<Exception> Faulted { get; init; } = Console.Error.WriteLine;
}
