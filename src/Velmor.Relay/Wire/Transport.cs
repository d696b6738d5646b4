using LiteNetLib;

namespace Velmor.Relay;

/// <summary>The transport settings that both ends share.</summary>
internal static class Transport
{
    /// <summary>Names the protocol, so that strangers are turned away. It is no secret.</summary>
    public const string ProtocolName = "velmor-relay/1";

    private const ushort MaxFragments = 512;

    static Transport() => NetDebug.Logger = new SilentLogger();

    public static NetManager CreateManager(EventBasedNetListener listener, bool ipv6) =>
        new(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = ipv6,
            MaxFragmentsCount = MaxFragments,
            DisconnectTimeout = (int)RelayLimits.Silence.TotalMilliseconds,
            PingInterval = 500,
        };

    public static void Send(this NetPeer peer, Message message)
    {
        peer.Send(message.Encode(), DeliveryMethod.ReliableOrdered);
        peer.NetManager.TriggerUpdate();
    }

    /// <summary>Keeps stray datagrams from filling the console.</summary>
    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
