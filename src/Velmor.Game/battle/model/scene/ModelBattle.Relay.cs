using Client.DataModel;
using Kavo.Networking;
using Velmor.Relay;

namespace Client.Scenes.Battle;

// The battle's side of the relay. Player 0 is this device and player 1 the peer.
public sealed partial class ModelBattle
{
    public const string CommPropPlayerProfile = nameof(CommProperty.PlayerProfile);
    public const string CommPropPhase = nameof(CommProperty.BattlePhase);
    public const string CommPropLibraryIndexes = nameof(CommProperty.LibraryIndexes);
    public const string CommPropPlayerData = nameof(CommProperty.PlayerData);
    public const string CommPropMulligan = nameof(CommProperty.Mulligan);
    public const string CommPropRandomCount = nameof(CommProperty.RandomCount);

    /// <summary>
    /// What the peer has shown and no barrier has passed on yet. A peer that is through a barrier may overwrite its
    /// value before this device has had a frame in which to see it.
    /// </summary>
    private readonly HashSet<(string Key, int Value)> _shownByPeer = [];

    public CommManager Comm { get; private set; } = null!;
    public NetworkView? Peer { get; set; }

    /// <summary>The peer was lost after the lock-step had begun, and the CPU has taken its side.</summary>
    public bool ConnectionError { get; set; }

    /// <summary>The peer has sent something that no honest device would, and is no longer listened to.</summary>
    public bool IsPeerRejected { get; private set; }

    public bool IsSingleBattle =>
        SharedData.IsSinglePlayer
        || ConnectionError
        || BattleType
            is BattleType.Practice
                or BattleType.Raid
                or BattleType.Story
                or BattleType.Tutorial
                or BattleType.Debug;

    public bool IsMultiBattle => !IsSingleBattle;
    public bool IsSynchronizing => IsSingleBattle || BattlePhase > BattlePhase.LibraryShuffled;
    public bool IsConnected => Comm.RelayEnabled;
    public bool HasCommErrorOccursed => Comm.PlayerCount != PlayerData.Length;
    public bool IsCommDenied => !Comm.IsInRoom;

    public RelayPlayer? GetCommPlayer(int playerIndex) => Comm.GetCommPlayer(playerIndex);

    /// <summary>A player's property, or the default. A value of another type gets the peer rejected.</summary>
    public T GetCommCustomProperty<T>(RelayPlayer? player, string key, T defaultValue)
    {
        var value = Comm.GetPlayerCustomProperty<object?>(player, key, null);
        if (value is not (T or null))
        {
            RejectPeer($"Its property {key} is a {value.GetType().Name}.");
        }
        return value is T typed ? typed : defaultValue;
    }

    public void SetCommCustomProperty(string key, object? value) => Comm.SetPlayerCustomProperty(key, value);

    public void CommitCommCustomProperties() => Comm.CommitPlayerCustomProperties();

    public bool IsCommPlayerSynchronized(string key, int phase) => Comm.IsPlayerSynchronized(key, phase);

    public int GetCommBattlePhase(int playerIndex) =>
        IsSingleBattle ? 0 : GetCommCustomProperty(GetCommPlayer(playerIndex), CommPropPhase, 0);

    public void SendBattlePhase(BattlePhase phase) => SendBattlePhase((int)phase);

    public void SendBattlePhase(int phase)
    {
        if (IsMultiBattle)
        {
            P1Data.SentPhase = phase;
            SetCommCustomProperty(CommPropPhase, phase);
            CommitCommCustomProperties();
        }
    }

    /// <summary>
    /// Treats the peer as a failed connection: before the lock-step has begun the battle is called off, and afterwards
    /// the CPU takes the peer's side.
    /// </summary>
    public void RejectPeer(string reason)
    {
        if (IsPeerRejected || IsSingleBattle)
        {
            return;
        }
        Log.Warning($"The peer is rejected. {reason}");
        IsPeerRejected = true;
        if (IsSynchronizing)
        {
            ConnectionError = true;
            Comm.LeaveRoom(removeAllCustomProperties: true);
        }
    }

    internal void RememberPeerValue(string key, int value) => _shownByPeer.Add((key, value));

    /// <summary>Whether the peer shows the value, or has shown it since a barrier last passed on it.</summary>
    internal bool TryPassBarrier(string key, int value) =>
        _shownByPeer.Remove((key, value)) || IsCommPlayerSynchronized(key, value);
}
