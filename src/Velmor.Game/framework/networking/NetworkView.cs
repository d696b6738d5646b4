using Velmor.Relay;

namespace Kavo.Networking;

/// <summary>
/// Gives a node one identity on every client of the room, for remote calls and for its owner's state. A player's
/// view has an id from <see cref="AllocateViewId"/>, and its node goes when that player leaves. A view that a layout
/// places has a fixed id from 1 to 999, and belongs to the master client.
/// </summary>
public sealed class NetworkView : RelayBehaviour, IRelayListener
{
    private const double SecondsBetweenSends = 0.1;

    private object?[] _sent = [];
    private IReadOnlyList<object?>? _received;
    private double _nextSendTime;

    /// <summary>Raised on every client, the caller included.</summary>
    public event Action<RemoteCall>? Called;

    public int ViewId { get; set; }

    public bool IsMine => IsSceneView ? Client.LocalPlayer.IsMasterClient : OwnerId == Client.LocalPlayer.Id;

    private int OwnerId => RelayClient.OwnerOfView(ViewId);

    private bool IsSceneView => OwnerId == 0;

    public static int AllocateViewId() => Client.AllocateViewId();

    /// <summary>Calls this view on every client. A buffered call also reaches those who join later.</summary>
    public bool CallAll(string method, bool buffered, params object?[] arguments) =>
        Client.CallAll(ViewId, method, buffered, arguments);

    void IRelayListener.OnRemoteCall(RemoteCall call)
    {
        if (call.ViewId == ViewId)
        {
            Called?.Invoke(call);
        }
    }

    protected override void OnLateFrame()
    {
        if (IsSceneView || Client.Room is null)
        {
            return;
        }

        if (IsMine)
        {
            SendState();
        }
        else if (Client.OtherPlayers.Any(player => player.Id == OwnerId))
        {
            ReceiveState();
        }
        else
        {
            Node.Destroy();
        }
    }

    private void SendState()
    {
        if (
            Time.Real >= _nextSendTime
            && Node.Get<IViewObservable>()?.WriteState() is { } state
            && !state.SequenceEqual(_sent)
        )
        {
            _nextSendTime = Time.Real + SecondsBetweenSends;
            _sent = state;
            Client.SetViewState(ViewId, state);
        }
    }

    private void ReceiveState()
    {
        if (Client.GetViewState(ViewId) is { } state && state != _received)
        {
            _received = state;
            Node.Get<IViewObservable>()?.ReadState(state);
        }
    }
}
