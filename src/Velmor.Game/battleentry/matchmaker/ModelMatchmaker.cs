using Kavo.Networking;
using Kavo.Process;
using Velmor.Relay;

namespace Client.Scenes.Matchmaker;

/// <summary>What the panels of the matchmaker share: the scene's relay view, the chosen room and the chosen deck.</summary>
public sealed class ModelMatchmaker : SceneModel
{
    /// <summary>The deck of the master table that a player starts with, until a banner says otherwise.</summary>
    public const long FirstDeckId = 1;

    /// <summary>The relay view of the scene, through which its remote calls go.</summary>
    public NetworkView? Peer { get; set; }

    /// <summary>The room chosen on the room list; null when this player creates the room.</summary>
    public RoomInfo? RoomInfo { get; set; }

    /// <summary>The deck that the battle starts with, as the launch takes it. The player's own banner sets it.</summary>
    public long DeckId { get; set; } = FirstDeckId;

    protected override void OnCreate() => Peer ??= Node.Get<NetworkView>();
}
