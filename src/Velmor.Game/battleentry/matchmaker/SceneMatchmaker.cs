using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;
using Kavo.Utility;
using Velmor.Relay;

namespace Client.Scenes.Matchmaker;

/// <summary>
/// A test scene for a battle between two devices over the relay, without the home scene: a battle alone, or two
/// players who meet in a named room, pick their decks and start a friend battle. It is entered only by its name.
/// </summary>
public sealed partial class SceneMatchmaker : SceneFrame<ModelMatchmaker>
{
    private PanelSelectMode _panelSelectMode = null!;

    private enum SelectModePhase
    {
        Open,
        Idle,
    }

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        SceneHelper.UnloadInactiveScenes();
        if (!SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.Matchmaker))
        {
            Sm.Push(StateSelectMode_);
        }
        return true;
    }

    /// <summary>Shows a player's banner on this client; the remote call of that name comes here on every client.</summary>
    public void InstantiatePlayerBanner(int viewId, RelayPlayer player, string callback)
    {
        var banner = Model.InstantiatePrefab<PlayerBanner>(PlayerBanner.TemplateName);
        if (banner is null)
        {
            return;
        }
        banner.Node.Name = PlayerBanner.TemplateName + player.Id;
        banner.Peer!.ViewId = viewId;
        Node.Add(banner.Node);
        FindLayer<PanelBackstage>()?.ReceiveMessage(callback, banner);
    }

    /// <summary>The scene's view hears the calls of every player; one of another shape is not this game's.</summary>
    private void OnRemoteCall(RemoteCall call)
    {
        if (
            call is { Method: PanelBackstage.InstantiateMethod, Arguments: [int viewId, int playerId, string callback] }
        )
        {
            var player = Director.CommManager.Players?.FirstOrDefault(player => player.Id == playerId) ?? call.Sender;
            InstantiatePlayerBanner(viewId, player, callback);
        }
    }

    private StateStackResult StateSelectMode_(StateStack sm)
    {
        if (sm.PhaseAs<SelectModePhase>() == SelectModePhase.Open)
        {
            sm.SetPhase(SelectModePhase.Idle);
            _panelSelectMode.SetModel(Model);
            PushLayer(_panelSelectMode);
        }
        return StateStackResult.Yield;
    }
}
