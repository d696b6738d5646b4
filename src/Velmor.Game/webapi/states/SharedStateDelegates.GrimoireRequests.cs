/*
 * Queues the server calls for grimoires and for help between friends as states whose frames carry
 * the arguments from push to send. The frame keeps those arguments after a failure, so a resend
 * repeats the same values. The reply and the result are both stored under the call's API key
 * rather than per frame, so two requests under one key at the same time would share a single
 * result. Callers push, let the state finish, then read GameData or Error.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for grimoires and friends' help.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// Both arguments are longs, so swapping them would compile and pass the casts; only their
    /// position tells them apart.
    /// </summary>
    public static void PushStateRequestAnalyzeGrimoireApi(
        StateStack state,
        SceneLayerBase? layer,
        long grimoireId,
        long slotNum
    ) => PushRequest(state, layer, StateRequestAnalyzeGrimoireApi_, [grimoireId, slotNum]);

    /// <summary>
    /// slotNum is an int here but a long in the analyze push. The delegate's Argument type has to
    /// match each push, or the cast throws when the request is sent.
    /// </summary>
    public static void PushStateRequestOpenGrimoireApi(
        StateStack state,
        SceneLayerBase? layer,
        long grimoireId,
        int slotNum,
        bool usedGem
    ) => PushRequest(state, layer, StateRequestOpenGrimoireApi_, [grimoireId, slotNum, usedGem]);

    public static void PushStateRequestLinkOpenGrimoireApi(
        StateStack state,
        SceneLayerBase? layer,
        long linkGrimoireId
    ) => PushRequest(state, layer, StateRequestOpenLinkGrimoireApi_, [linkGrimoireId]);

    public static void PushStateRequestExtensionGrimoireArchiveApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestExtensionGrimoireArchiveApi_);

    public static void PushStateRequestGetUseRuneByContructGrimoireApi(
        StateStack state,
        SceneLayerBase? layer,
        long grimoireId,
        long slotId
    ) => PushRequest(state, layer, StateRequestGetUseRuneByContructGrimoireApi_, [grimoireId, slotId]);

    public static void PushStateRequestSendHelpRequestApi(
        StateStack state,
        SceneLayerBase? layer,
        long grimoireId,
        int slotNum
    )
    {
        // Must come before the push, while the caller's frame is still on top. A success pulls the
        // state without writing Error afterwards, so a code left by an earlier request could be
        // taken for a refusal of this one.
        state.Error = 0;
        PushRequest(state, layer, StateRequestSendHelpRequestApi_, [grimoireId, slotNum]);
    }

    public static void PushStateRequestAcceptHelpRequestApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestAcceptHelpRequestApi_);

    public static void PushStateRequestGetHelpRequestListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetHelpRequestListApi_);

    private static StateStackResult StateRequestAnalyzeGrimoireApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfAnalyzeGrimoire, s =>
            WebAPI.analyzeGrimoire(Argument<long>(s, 0), Argument<long>(s, 1))
        );

    /// <summary>
    /// Not_Enough_Rune returns to the caller instead of sending the same opening again.
    /// </summary>
    private static StateStackResult StateRequestOpenGrimoireApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfOpenGrimoire,
            s => WebAPI.openGrimoire(Argument<long>(s, 0), Argument<int>(s, 1), Argument<bool>(s, 2)),
            new([Not_Enough_Rune])
        );

    private static StateStackResult StateRequestOpenLinkGrimoireApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfOpenLinkGrimoire,
            s => WebAPI.openLinkGrimoire(Argument<long>(s, 0)),
            new([Not_Open_Link_Grimoire])
        );

    private static StateStackResult StateRequestExtensionGrimoireArchiveApi_(StateStack state) =>
        Request(state, GameData.ApiKeyExtensionGrimoireArchive, _ => WebAPI.extensionGrimoireArchive());

    /// <summary>
    /// Invalid_Argument is also one of the codes in IsRebootError_. The hand-back list is checked
    /// first, so here it only ends the state and can't lead to a restart.
    /// </summary>
    private static StateStackResult StateRequestGetUseRuneByContructGrimoireApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyGetUseRuneByContructGrimoire,
            s => WebAPI.getUseRuneByContructGrimoire(Argument<long>(s, 0), Argument<long>(s, 1)),
            new([Invalid_Argument])
        );

    /// <summary>
    /// These three refusals end the state with their code in Error; when a layer was given, the
    /// server error dialog appears too.
    /// </summary>
    private static StateStackResult StateRequestSendHelpRequestApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfSendHelpRequest,
            s => WebAPI.sendHelpRequest(Argument<long>(s, 0), Argument<int>(s, 1)),
            new([Invalid_Send_Help_Request, Not_Exist_Mutual_Follower, Already_Send_Help_Request])
        );

    /// <summary>
    /// Pushed without arguments, so the frame's Array is null and calling Argument here would
    /// throw.
    /// </summary>
    private static StateStackResult StateRequestAcceptHelpRequestApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfAcceptHelpRequest, _ => WebAPI.acceptHelpRequest());

    private static StateStackResult StateRequestGetHelpRequestListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetHelpRequestList, _ => WebAPI.getHelpRequestList());
}
