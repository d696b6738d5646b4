/*
 * Runs two flows as states on the home top's stack: one answers friends' help requests, the other
 * opens a link grimoire. Each run of a state does one step, sets the phase to continue from, may
 * push a dialog, a loader or a server request, and yields; the state goes on once what it pushed
 * has left the stack. Replies come back through GameData, answers through the model and errors
 * through the frame. The help flow pushes the link flow near its end when one can be opened, and
 * both finish by refreshing the home top and pulling themselves.
 */
using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

// Friends' help: accepting their requests earns link points, and a full gauge opens the link grimoire.
public sealed partial class HomeTopGrimoireFlows
{
    /// <summary>The kind of the link grimoire, whose book the staging shows.</summary>
    private const long LinkGrimoireKind = 4;

    /// <summary>
    /// List is 0, the phase a new frame starts in, since nothing sets one before the first switch.
    /// End has no case of its own and falls to the default branch, which closes the flow.
    /// </summary>
    private enum HelpStep
    {
        List = 0,
        Icons = 1,
        Dialog = 2,
        Answered = 3,
        Accept = 4,
        Result = 5,
        OfferOpen = 6,
        End = EndStep,
    }

    /// <summary>
    /// Shortage lies outside the run from 0 to 4: only the check at the flow's start leads there,
    /// and it goes straight on to End.
    /// </summary>
    private enum LinkStep
    {
        Offer = 0,
        Answered = 1,
        Open = 2,
        Opened = 3,
        Staging = 4,
        Shortage = 10,
        End = EndStep,
    }

    /// <summary>The points that acceptance brought, in the words of its kind of result.</summary>
    public static string AcceptResultText(int acceptType, int getLinkPoint) =>
        acceptType switch
        {
            1 or 4 => GameData.FormatLocalizedText("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_COMP", getLinkPoint),
            2 => GameData.FormatLocalizedText("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_COMP_FAILED", getLinkPoint),
            3 => GameData.GetLocalizedText("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_FAILED"),
            _ => "",
        };

    /// <summary>The link grimoire to open: the first of the player's, and none while the player has none.</summary>
    public static gv.UserLinkGrimoire? LinkGrimoireToOpen(IReadOnlyList<gv.UserLinkGrimoire> linkGrimoires) =>
        linkGrimoires.Count > 0 ? linkGrimoires[0] : null;

    /// <summary>
    /// The values reach the dialog in this order, after the model and the camera, so the order must
    /// match what the dialog reads. The button texts travel as one array argument.
    /// </summary>
    private static void PushStateLinkGrimoireDialogLoader_(
        StateStack sm,
        LayerHomeTop layer,
        string titleText,
        string bodyText,
        LayerHomeLinkGrimoireDialogMode mode,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) => PushHomeTopDialog(sm, layer, LinkGrimoireDialogScene, titleText, bodyText, mode, backKeyId, buttonTexts);

    private StateStackResult StateReceiveRequestHelp_(StateStack sm)
    {
        var layer = HomeTop(sm);
        switch (sm.PhaseAs<HelpStep>())
        {
            case HelpStep.List:
                // The next phase is set before the push, here and in the steps below, because
                // afterwards sm would speak for the pushed state's frame.
                sm.SetPhase(HelpStep.Icons);
                SharedStateDelegates.PushStateRequestGetHelpRequestListApi(sm, layer);
                break;
            case HelpStep.Icons:
                sm.SetPhase(HelpStep.Dialog);
                // Without a reply the list is empty, so no illustrations are asked for and the
                // dialog still opens.
                var requests = GameData
                    .GetApiResponse<GetHelpRequestListResponse>(GameData.ApiKeyOfGetHelpRequestList)
                    ?.HelpRequestList
                    ?? [];
                layer.Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(
                    sm,
                    requests.Select(request => request.LastUseCostumeId)
                );
                break;
            case HelpStep.Dialog:
                sm.SetPhase(HelpStep.Answered);
                PushHomeTopDialog(sm, layer, ReceiveRequestHelpDialogScene);
                break;
            case HelpStep.Answered:
                GoOnOk(sm, onOk: HelpStep.Accept, onCancel: HelpStep.End);
                break;
            case HelpStep.Accept:
                sm.SetPhase(HelpStep.Result);
                // Hidden before the request goes out, without waiting for its result.
                layer.HelpRequestButton.Node.SetActive(false);
                SharedStateDelegates.PushStateRequestAcceptHelpRequestApi(sm, layer);
                break;
            case HelpStep.Result:
                sm.SetPhase(HelpStep.OfferOpen);
                var reply = GameData.GetApiResponse<AcceptHelpRequestResponse>(GameData.ApiKeyOfAcceptHelpRequest);
                PushStateLinkGrimoireDialogLoader_(
                    sm,
                    layer,
                    Text("HOME_DIALOG_TITLE_RECEIVE_HELP_ORDER_COMP"),
                    reply is null ? "" : AcceptResultText(reply.AcceptType, reply.GetLinkPoint),
                    LayerHomeLinkGrimoireDialogMode.Mode1,
                    LayerHomeDialogButtonId.None,
                    DialogButtons.Ok
                );
                break;
            case HelpStep.OfferOpen:
                sm.SetPhase(HelpStep.End);
                // End is already set, so a pushed link flow runs to its close first and the
                // refresh below then shows its result too.
                if (ModelHome.CanOpenLinkGrimoire)
                {
                    PushLinkGrimoire(sm, layer);
                }
                break;
            default:
                layer.SettingAnalyzingSlots_();
                layer.LinkGrimoire.SettingUI();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateOpenLinkGrimoire_(StateStack sm)
    {
        // Read before anything is pushed: the frame's values are the top state's.
        var layer = HomeTop(sm);
        // Checked only at the start; on later runs the same test could send a flow under way to
        // Shortage once its own request had used up the points.
        if (sm.Began && !ModelHome.CanOpenLinkGrimoire)
        {
            sm.SetPhase(LinkStep.Shortage);
        }

        switch (sm.PhaseAs<LinkStep>())
        {
            case LinkStep.Offer:
                sm.SetPhase(LinkStep.Answered);
                // The back key gives Button1, which GoOnOk takes as cancel.
                PushStateLinkGrimoireDialogLoader_(
                    sm,
                    layer,
                    Text("HOME_DIALOG_TITLE_RECEIVE_HELP_ORDER_POINT_MAX"),
                    Text("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT_MAX"),
                    LayerHomeLinkGrimoireDialogMode.Mode2,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case LinkStep.Answered:
                GoOnOk(sm, onOk: LinkStep.Open, onCancel: LinkStep.End);
                break;
            case LinkStep.Open:
                sm.SetPhase(LinkStep.Opened);
                // Clears any earlier error, so that Opened judges this request alone.
                sm.Error = 0;
                if (LinkGrimoireToOpen(gv.Instance.UserLinkGrimoireList) is { } link)
                {
                    SharedStateDelegates.PushStateRequestLinkOpenGrimoireApi(sm, layer, link.Id);
                }
                else
                {
                    // Nothing was pushed, so this still sets the flow's own phase and replaces
                    // Opened: with no link grimoire the flow goes to End.
                    sm.SetPhase(LinkStep.End);
                }
                break;
            case LinkStep.Opened:
                // Any error skips the staging; the refresh at End still follows.
                sm.SetPhase(sm.Error != 0 ? LinkStep.End : LinkStep.Staging);
                break;
            case LinkStep.Staging:
                sm.SetPhase(LinkStep.End);
                var opened = GameData.GetApiResponse<OpenLinkGrimoireResponse>(GameData.ApiKeyOfOpenLinkGrimoire);
                // A missing reply gives null trades, and then nothing is pushed and End comes
                // next.
                PushOpeningStaging(sm, layer, LinkGrimoireKind, opened?.ItemTradeList);
                break;
            case LinkStep.Shortage:
                sm.SetPhase(LinkStep.End);
                PushStateLinkGrimoireDialogLoader_(
                    sm,
                    layer,
                    Text("HOME_DIALOG_TITLE_RECEIVE_HELP_ORDER_POINT_SHORTAGE"),
                    Text("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT_SHORTAGE"),
                    LayerHomeLinkGrimoireDialogMode.Mode2,
                    LayerHomeDialogButtonId.None,
                    DialogButtons.Ok
                );
                break;
            default:
                layer.LinkGrimoire.SettingUI();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
