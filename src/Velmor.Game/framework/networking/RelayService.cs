using Velmor.Relay;

namespace Kavo.Networking;

/// <summary>Ties the one relay client to the engine: polls it at the start of each frame, and loads its scenes.</summary>
public static class RelayService
{
    private static readonly TimeSpan PaceWhileWaiting = TimeSpan.FromMilliseconds(10);

    static RelayService()
    {
        Loop.Register(LoopPhase.Begin, Poll);
        Loop.Resetting += () =>
        {
            Client.Dispose();
            Client = CreateClient();
            AddressOverride = null;
        };
    }

    public static RelayClient Client { get; private set; } = CreateClient();

    /// <summary>In place of the backend's host and port; for a test that puts a bad network between the two.</summary>
    public static Uri? AddressOverride { get; set; }

    /// <summary>The relay listens on the backend's host, on the UDP port of the same number.</summary>
    public static bool Connect(string gameVersion)
    {
        var address = AddressOverride ?? new Uri(App.ServerUrl);
        return Client.Connect(address.IdnHost, address.Port, gameVersion);
    }

    /// <summary>Loads a scene. When this is the master client and scenes are synchronised, the room follows.</summary>
    public static void LoadLevel(string scene)
    {
        if (Client.BeginSceneLoad(scene))
        {
            Scenes.Load(scene);
        }
    }

    private static RelayClient CreateClient()
    {
        var client = new RelayClient();
        client.AddListener(new SceneFollower());
        return client;
    }

    private static void Poll()
    {
        Client.Poll();
        if (Client.IsAwaitingHost)
        {
            // Counts as I/O in flight, so that a host without a window does not race ahead of the answer.
            MainThread.RunAsync(WaitBriefly, static _ => { }, Log.Exception);
        }
    }

    private static async Task<bool> WaitBriefly()
    {
        await Task.Delay(PaceWhileWaiting);
        return true;
    }

    private sealed class SceneFollower : IRelayListener
    {
        public void OnSceneRequested(string scene)
        {
            if (scene != Scenes.ActiveName && Layouts.Contains(scene))
            {
                Scenes.Load(scene);
            }
        }
    }
}
