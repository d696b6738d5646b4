using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>The grimoire flows that the home top starts: the link grimoire, a slot, the archive and received help.</summary>
public interface IHomeTopGrimoireFlows
{
    void PushLinkGrimoire(StateStack state, LayerHomeTop layer);

    void PushStateOpenGrimoire_(StateStack state, LayerHomeTop layer, int slotIndex);

    void PushGrimoireArchive(StateStack state, LayerHomeTop layer);

    void PushReceivedHelp(StateStack state, LayerHomeTop layer);
}
