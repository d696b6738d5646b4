using System.Diagnostics;
using Velmor.Relay;

namespace Velmor.Backend.Tests;

/// <summary>A client of a served backend's relay that writes down how the other players are named.</summary>
internal sealed class RelayGuest : IRelayListener, IDisposable
{
    public const string NameKey = "UserName";

    private const string GameVersion = "names";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public RelayGuest(string backendUrl)
    {
        var address = new Uri(backendUrl);
        Client.AddListener(this);
        Client.Connect(address.Host, address.Port, GameVersion);
        Until([this], () => !Client.IsAwaitingHost);
        Assert.True(Client.IsConnected, "The relay did not take the connection.");
    }

    public RelayClient Client { get; } = new();

    /// <summary>The host dropped this client.</summary>
    public bool WasDropped { get; private set; }

    /// <summary>The names to which the other players of the room have been seen to change.</summary>
    public List<object?> NamesSeen { get; } = [];

    public void Dispose() => Client.Dispose();

    /// <summary>Sends the player's name, as the friend room does.</summary>
    public void Introduce(string name)
    {
        Client.LocalPlayer.Properties[NameKey] = name;
        Client.CommitPlayer();
    }

    /// <summary>Polls the clients until the condition holds.</summary>
    public static void Until(RelayGuest[] guests, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "The relay never got there.");
            Thread.Sleep(1);
            Array.ForEach(guests, guest => guest.Client.Poll());
        }
    }

    public void OnConnectionLost() => WasDropped = true;

    public void OnPlayerPropertiesChanged(RelayPlayer player, PropertyTable changed)
    {
        if (!player.IsLocal)
        {
            NamesSeen.Add(NameOf(player));
        }
    }

    public static object? NameOf(RelayPlayer player) => player.Properties.GetValueOrDefault(NameKey);
}
