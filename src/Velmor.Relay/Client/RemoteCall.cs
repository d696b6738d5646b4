namespace Velmor.Relay;

/// <summary>A call that a player of the room sent to everyone through a view.</summary>
public sealed record RemoteCall(RelayPlayer Sender, int ViewId, string Method, IReadOnlyList<object?> Arguments);
