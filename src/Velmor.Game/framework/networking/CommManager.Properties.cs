using Velmor.Relay;

namespace Kavo.Networking;

public sealed partial class CommManager
{
    /// <summary>The room properties that the master client has staged. They are never cleared.</summary>
    public PropertyTable ReservationRoomCustomProperties { get; } = [];

    private bool IsMasterOfRoom => IsInRoom && IsMasterClient;

    /// <summary>Writes into the local player's table; <see cref="CommitPlayerCustomProperties"/> sends it.</summary>
    public bool SetPlayerCustomProperty(string key, object? value)
    {
        Player?.Properties[key] = value;
        return Player is not null;
    }

    public bool CommitPlayerCustomProperties()
    {
        Client.CommitPlayer();
        return Player is not null;
    }

    public bool SetRoomCustomProperty(string key, object? value)
    {
        if (IsMasterOfRoom)
        {
            ReservationRoomCustomProperties[key] = value;
        }
        return IsMasterOfRoom;
    }

    public bool CommitRoomCustomProperties() =>
        IsMasterOfRoom && Client.SetRoomProperties(ReservationRoomCustomProperties);

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T GetPlayerCustomProperty<T>(RelayPlayer? player, string key, T defaultValue) =>
        Read(player?.Properties, key, defaultValue);

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T GetRoomCustomProperty<T>(RoomInfo? room, string key, T defaultValue) =>
        Read(room?.Properties, key, defaultValue);

    /// <summary>Whether every player of the room holds this int under the key. True with no connection.</summary>
    public bool IsPlayerSynchronized(string compKey, int compValue) =>
        Players?.All(player => player.Properties.GetValueOrDefault(compKey) is int value && value == compValue) ?? true;

    private static T Read<T>(PropertyTable? table, string key, T defaultValue)
    {
        if (table is null || !table.TryGetValue(key, out var value))
        {
            return defaultValue;
        }
        return value switch
        {
            T typed => typed,
            null when default(T) is null => default!,
            _ => throw new InvalidCastException($"The relay property {key} is not a {typeof(T).Name}."),
        };
    }
}
