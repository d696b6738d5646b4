/*
 * Test double that owns a relay client and listens to it, so that a test can act through the
 * client and then check what came back. Callbacks append short text to one list in the order they
 * arrive, with the error, scene or caller worked into the text. Property changes go to a separate
 * list as the tables themselves.
 */
namespace Velmor.Relay.Tests;

/// <summary>A client that writes down what it hears.</summary>
internal sealed class TestPlayer : IRelayListener
{
    /// <summary>
    /// Property initialisers run before this body, so the client and both lists exist by the time a
    /// callback can arrive.
    /// </summary>
    public TestPlayer() => Client.AddListener(this);

    public RelayClient Client { get; } = new();

    public List<string> Heard { get; } = [];

    public List<PropertyTable> Changes { get; } = [];

    public void Commit(string key, object? value)
    {
        // The value must be in the local player's table before the commit is called.
        Client.LocalPlayer.Properties[key] = value;
        Client.CommitPlayer();
    }

    public void OnConnected() => Heard.Add("connected");

    public void OnConnectedToMaster() => Heard.Add("master");

    public void OnFailedToConnect() => Heard.Add("unreachable");

    public void OnConnectionLost() => Heard.Add("lost");

    public void OnDisconnected() => Heard.Add("disconnected");

    public void OnJoinedLobby() => Heard.Add("lobby");

    public void OnLeftLobby() => Heard.Add("left lobby");

    public void OnCreatedRoom() => Heard.Add("created");

    public void OnJoinedRoom() => Heard.Add("joined");

    public void OnLeftRoom() => Heard.Add("left");

    public void OnCreateRoomFailed(RelayError error) => Heard.Add($"create {error}");

    public void OnJoinRoomFailed(RelayError error) => Heard.Add($"join {error}");

    public void OnJoinRandomRoomFailed(RelayError error) => Heard.Add($"random {error}");

    public void OnPlayerPropertiesChanged(RelayPlayer player, PropertyTable changed) => Changes.Add(changed);

    public void OnSceneRequested(string scene) => Heard.Add($"scene {scene}");

    public void OnRemoteCall(RemoteCall call) => Heard.Add($"{call.Sender.Id} calls {call.Method}");
}
