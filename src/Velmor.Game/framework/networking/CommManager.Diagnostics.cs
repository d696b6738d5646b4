/*
 * Answers, for screens and for the operations, whether something stands in the way. The properties
 * each read one fact, while the two methods combine several: Connect is refused on
 * WarningConnected, and the room operations on WarningNotConnected.
 */
using Velmor.Relay;

namespace Kavo.Networking;

public sealed partial class CommManager
{
    /// <summary>The reasons for which an operation can be refused.</summary>
    public enum CommWarningCode
    {
        Invalid = -1,
        None = 0,
        /// <summary>
        /// Numbering runs on from None, so this is 1 and AlreadyThereIsARoom is 11; a name put in
        /// between shifts those after it.
        /// </summary>
        AlreadyConnected,
        NotConnected,
        InternallyConnected,
        InternallyNotConnected,
        NotConnectedToMaster,
        RequestNotCompleted,
        InTheLobby,
        NotInTheLobby,
        InTheRoom,
        NotInTheRoom,
        AlreadyThereIsARoom,
    }

    public bool IsWarningAlreadyConnected => RelayEnabled;

    public bool IsWarningNotConnected => !RelayEnabled;

    /// <summary>
    /// Reads the flag set by the callbacks, whereas IsWarningAlreadyConnected asks the client
    /// itself.
    /// </summary>
    public bool IsWarningInternallyConnected => IsConnected;

    public bool IsWarningInternallyNotConnected => !IsConnected;

    public bool IsWarningNotConnectedToMaster => !IsConnectedToMaster;

    public bool IsWarningRequestNotCompleted => IsDuringRequest;

    public bool IsWarningInTheLobby => IsInLobby;

    public bool IsWarningNotInTheLobby => !IsInLobby;

    public bool IsWarningInTheRoom => IsInRoom;

    public bool IsWarningNotInTheRoom => !IsInRoom;

    public bool IsWarningAlreadyThereIsARoom => IsRoomCreated;

    /// <summary>One line for each entry: the key, a blank and the value.</summary>
    public static string DumpHashtable(PropertyTable table) =>
        string.Concat(table.Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value}\n")));

    public bool WarningConnected() => RelayEnabled || IsConnected || IsDuringRequest;

    /// <summary>
    /// Not the opposite of WarningConnected: while a request is pending, both are true.
    /// </summary>
    public bool WarningNotConnected() => !RelayEnabled || !IsConnected || IsDuringRequest;
}
