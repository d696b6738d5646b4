using Velmor.Relay;

namespace Kavo.Networking;

/// <summary>
/// A component that hears the relay client for as long as it lives. A subclass names <see cref="IRelayListener"/>
/// among its own interfaces, and implements the callbacks that it wants.
/// </summary>
public abstract class RelayBehaviour : Component, IRelayListener
{
    protected static RelayClient Client => RelayService.Client;

    protected override void OnCreate() => Client.AddListener(this);

    protected override void OnDestroy() => Client.RemoveListener(this);
}
