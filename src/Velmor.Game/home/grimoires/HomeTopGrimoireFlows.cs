using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;
using static Server.Common.ErrorCode;

namespace Client.Scenes.Home;

/// <summary>
/// The home top's grimoire flows, each a state on its main stack: opening a slot's grimoire, the archive, friends'
/// help and the link grimoire. A flow ends by refreshing what it changed on the home top.
/// </summary>
public sealed partial class HomeTopGrimoireFlows : IHomeTopGrimoireFlows
{
    public const string LinkGrimoireDialogScene = "Home_LinkGrimoireDialog";
    public const string ReceiveRequestHelpDialogScene = "Home_ReceiveRequestHelpDialog";

    /// <summary>A flow's last step, which refreshes the home top and pulls the flow.</summary>
    private const int EndStep = 100;

    public void PushStateOpenGrimoire_(StateStack state, LayerHomeTop layer, int slotIndex) =>
        state.Push(StateOpenGrimoire_, frame => (frame.Extra, frame.Index) = (layer, slotIndex));

    public void PushGrimoireArchive(StateStack state, LayerHomeTop layer) =>
        state.Push(StateGrimoireArchive_, frame => frame.Extra = layer);

    public void PushReceivedHelp(StateStack state, LayerHomeTop layer) =>
        state.Push(StateReceiveRequestHelp_, frame => frame.Extra = layer);

    public void PushLinkGrimoire(StateStack state, LayerHomeTop layer) =>
        state.Push(StateOpenLinkGrimoire_, frame => frame.Extra = layer);

    private static LayerHomeTop HomeTop(StateStack sm) => (LayerHomeTop)sm.Extra!;

    private static LayerHomeDialogButtonId Answer(StateStack sm) => HomeTop(sm).Model.ResultDialogButtonId;

    private static string Text(string id) => GameData.GetLocalizedText(id);

    /// <summary>Loads a dialog of the home's main archive over the home top; its arguments follow the model and camera.</summary>
    private static void PushHomeTopDialog(
        StateStack sm,
        LayerHomeTop layer,
        string sceneName,
        params object?[] arguments
    ) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.MainArchive,
            sceneName,
            layer,
            isShowLoadUI: true,
            [layer.Model, layer.Model.UICamera, .. arguments]
        );

    /// <summary>The things that a reply gave, in its order, as the acquisition dialog and the staging show them.</summary>
    private static List<AcquisitionData> Taken(IEnumerable<ItemTradeShape> trades) =>
        [
            .. trades
                .Where(trade => trade.TradeType == (int)gv.ItemTradeTypes.Take)
                .Select(trade => new AcquisitionData(trade)),
        ];

    /// <summary>
    /// Shows what a grimoire held, by the item trades of the reply that opened it: the staging first, and then the
    /// acquisition dialog with the same list. Without a reply nothing is shown.
    /// </summary>
    private static void PushOpeningStaging(
        StateStack sm,
        LayerHomeTop layer,
        long grimoireKind,
        IEnumerable<ItemTradeShape>? trades
    )
    {
        if (trades is null)
        {
            return;
        }
        var rewards = Taken(trades);
        var loaders = layer.Model.HomeStateDelegates;
        loaders.PushStateAcquisitionDialogSceneLoader(
            sm,
            Text("HOME_DIALOG_TITLE_OPEN_GRIMOIRE_COMP"),
            Text("HOME_DIALOG_BODY_OPEN_GRIMOIRE_COMP"),
            rewards,
            shouldList: false,
            layer,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
        loaders.PushStateStagingOpenGrimoireLoader(sm, layer, grimoireKind, [.. rewards]);
    }

    private StateStackResult StateGrimoireArchive_(StateStack sm)
    {
        if (sm.Began)
        {
            HomeTop(sm)
                .Model.HomeStateDelegates.PushStateSceneLoader(
                    sm,
                    DefineHome.MainArchive,
                    LayerHomeGrimoireArchive.SceneName,
                    HomeTop(sm),
                    isShowLoadUI: true
                );
            return StateStackResult.Yield;
        }

        HomeTop(sm).SettingAnalyzingSlots_();
        sm.Pull();
        return StateStackResult.Yield;
    }
}
