/*
 * Records the peer's phase changes as the relay reports them, so that the model's TryPassBarrier
 * still finds a phase the peer has since overwritten.
 */
using Kavo.Networking;
using Velmor.Relay;

namespace Client.Scenes.Battle;

/// <summary>Tells the model of each phase that the peer shows, however briefly.</summary>
public sealed class RelayNotifier(ModelBattle model) : RelayBehaviour, IRelayListener
{
    public static string DumpHashtable_(PropertyTable table) =>
        string.Concat(table.Select(entry => $"{entry.Key} {entry.Value}\n"));

    public void OnPlayerPropertiesChanged(RelayPlayer player, PropertyTable changed)
    {
        // A change without an int phase fails the type test and is ignored.
        if (!player.IsLocal && changed.GetValueOrDefault(ModelBattle.CommPropPhase) is int phase)
        {
            model.RememberPeerValue(ModelBattle.CommPropPhase, phase);
        }
    }
}
