using System.Net;
using System.Net.Sockets;

namespace Velmor.Relay;

/// <summary>
/// A bad network for tests and soaks: clients connect to <see cref="EndPoint"/> in place of the host, and each
/// datagram, in either direction, is delayed or lost. Both settings can change while it runs.
/// </summary>
public sealed class LossyProxy : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Dictionary<IPEndPoint, UdpClient> _backs = [];
    private readonly IPEndPoint _host;
    private readonly Task _serving;

    public LossyProxy(IPEndPoint host)
    {
        _host = host;
        EndPoint = (IPEndPoint)_front.Client.LocalEndPoint!;
        _serving = Task.Run(() => PumpAsync(_front, datagram => (BackFor(datagram.RemoteEndPoint), _host)));
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>One way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The share of datagrams lost; 1 cuts the line.</summary>
    public double Loss { get; set; }

    public void Dispose()
    {
        _stop.Cancel();
        _serving.Wait();
        _front.Dispose();
        foreach (var back in _backs.Values)
        {
            back.Dispose();
        }
    }

    private UdpClient BackFor(IPEndPoint client)
    {
        if (!_backs.TryGetValue(client, out var back))
        {
            _backs[client] = back = new UdpClient(0, _host.AddressFamily);
            _ = PumpAsync(back, _ => (_front, client));
        }
        return back;
    }

    private async Task PumpAsync(UdpClient from, Func<UdpReceiveResult, (UdpClient Via, IPEndPoint To)> route)
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var datagram = await from.ReceiveAsync(_stop.Token);
                var (via, to) = route(datagram);
                if (Random.Shared.NextDouble() >= Loss)
                {
                    _ = ForwardAsync(datagram.Buffer, via, to);
                }
            }
            catch (Exception exception) when (IsLineTrouble(exception))
            {
                // One more lost datagram.
            }
        }
    }

    private async Task ForwardAsync(byte[] datagram, UdpClient via, IPEndPoint to)
    {
        try
        {
            await Task.Delay(Delay, _stop.Token);
            await via.SendAsync(datagram, to, _stop.Token);
        }
        catch (Exception exception) when (IsLineTrouble(exception))
        {
            // One more lost datagram.
        }
    }

    private static bool IsLineTrouble(Exception exception) =>
        exception is SocketException or OperationCanceledException or ObjectDisposedException;
}
