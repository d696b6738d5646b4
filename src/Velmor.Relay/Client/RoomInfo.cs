namespace Velmor.Relay;

/// <summary>A room: the one this client is in, or an entry of the lobby's list with its listed properties.</summary>
public sealed class RoomInfo(string name, int maxPlayers, PropertyTable properties)
{
    public string Name { get; } = name;

    public int MaxPlayers { get; } = maxPlayers;

    public int PlayerCount { get; internal set; }

    public PropertyTable Properties { get; } = properties;
}
