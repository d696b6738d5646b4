namespace Velmor.Relay;

/// <summary>A connected client as the host knows it.</summary>
internal sealed class Guest(Action<Message> send)
{
    /// <summary>Null until the client has said hello.</summary>
    public string? GameVersion { get; set; }

    public bool IsInLobby { get; set; }

    public HostedRoom? Room { get; set; }

    public int Id { get; set; }

    public string Name { get; set; } = "";

    public PropertyTable Properties { get; set; } = [];

    /// <summary>What later joiners are told of this player: buffered calls, then the latest state of each view.</summary>
    public List<Message> BufferedCalls { get; } = [];

    public Dictionary<int, Message> ViewStates { get; } = [];

    public object?[] Describe() => [Id, Name, Properties];

    public void Send(Message message) => send(message);
}
