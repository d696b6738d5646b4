using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Networking;
using Kavo.Process;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>How the friend-battle screens leave the relay: on the player's word, or when a newer peer forces a restart.</summary>
public static class FriendRoomExit
{
    private const string NetworkDisconnectPreset = "NETWORK_DISCONNECT";

    /// <summary>
    /// Tells the player the connection is lost and starts the application again at the boot scene; the caller then
    /// pushes its own disconnect step, which runs first.
    /// </summary>
    public static void PushSoftwareResetNotice(StateStack sm, HomeLayerBase layer)
    {
        SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
        layer.Model.HomeStateDelegates.PushStateDialogLoader(sm, layer, NetworkDisconnectPreset);
    }

    /// <summary>
    /// One run of a disconnect step: once the relay has confirmed, switches to the screen to return to when the
    /// step's `Check` asks for it, else pulls the step.
    /// </summary>
    public static StateStackResult StepDisconnect(
        StateStack sm,
        CommManager comm,
        HomeLayerBase layer,
        HomeLayer returnLayer
    )
    {
        if (!FriendRoom.StepDisconnect(sm, comm))
        {
            return StateStackResult.Yield;
        }
        if (sm.Check)
        {
            layer.PushSwitchHomeLayerSequence(sm, returnLayer);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
