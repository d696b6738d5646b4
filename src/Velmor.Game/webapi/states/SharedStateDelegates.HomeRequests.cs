/*
 * Runs the home screen's server calls, from the sync to presents, missions, news and shop
 * purchases, as states on the caller's stack. The push methods fill a frame and the private
 * delegates send from it, then wait on later runs until a result is in. Most of them differ only
 * in endpoint, key and handed-back codes; the rune list also changes its routing by an argument.
 * The owner layer decides how other failures go on: with one, a dialog or a restart follows, and
 * without one the request is sent again after a one-second wait.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for the home top, presents, missions, news and the rune shop.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestCheckFightDisconnectApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestCheckFightDisconnectApi_);

    public static void PushStateRequestSyncHomeApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestSyncHomeApi_);

    public static void PushStateRequestGetPresetnListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetPresetnListApi_);

    /// <summary>
    /// The ids become the whole argument array, so a single present is passed as an array of one.
    /// An empty array still sends a request.
    /// </summary>
    public static void PushStateRequestReceivePresentApi(StateStack state, SceneLayerBase? layer, long[] ids) =>
        PushRequest(state, layer, StateRequestReceivePresentApi_, [.. ids]);

    public static void PushStateRequestGetReceivedPresetnListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetReceivedPresetnListApi_);

    public static void PushStateRequestGetMissionListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetMissionListApi_);

    public static void PushStateRequestChangeMissionApi(StateStack state, SceneLayerBase? layer, long id) =>
        PushRequest(state, layer, StateRequestChangeMissionApi_, [id]);

    public static void PushStateRequestReceiveMissionRewardApi(StateStack state, SceneLayerBase? layer, long id) =>
        PushRequest(state, layer, StateRequestReceiveMissionRewardApi_, [id]);

    public static void PushStateRequestGetNewsListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetNewsListApi_);

    /// <summary>
    /// Both values are longs, and the delegate tells them apart by position alone.
    /// </summary>
    public static void PushStateRequestBuyShopItemApi(
        StateStack state,
        SceneLayerBase? layer,
        long shopId,
        long consumeType
    ) => PushRequest(state, layer, StateRequestBuyShopItemApi_, [shopId, consumeType]);

    /// <param name="isTitle">Hands maintenance, a required update and a lock back silently, with their message.</param>
    public static void PushStateRequestGetBuyRuneListApi(StateStack state, SceneLayerBase? layer, bool isTitle) =>
        PushRequest(state, layer, StateRequestGetBuyRuneListApi_, [isTitle]);

    private static StateStackResult StateRequestCheckFightDisconnectApi_(StateStack state) =>
        Request(state, GameData.APiKeyOfCheckFightDisconnect, _ => WebAPI.checkFightDisconnect());

    private static StateStackResult StateRequestSyncHomeApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfSyncHome, _ => WebAPI.syncHome());

    private static StateStackResult StateRequestGetPresetnListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetPresentList, _ => WebAPI.getPresentList());

    /// <summary>
    /// Both codes are handed back and also hidden, so no dialog appears even when a layer is given.
    /// The caller has to check Error itself, or the refusal goes unnoticed.
    /// </summary>
    private static StateStackResult StateRequestReceivePresentApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfReceivePresent,
            s => WebAPI.receivePresent([.. s.Array!.Cast<long>()]),
            new([Not_Receive_Present, Over_Limit_Possession], Hidden: [Not_Receive_Present, Over_Limit_Possession])
        );

    private static StateStackResult StateRequestGetReceivedPresetnListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetReceivedPresentList, _ => WebAPI.getReceivedPresentList());

    private static StateStackResult StateRequestGetMissionListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetMissionList, _ => WebAPI.getMissionListList());

    /// <summary>
    /// Not_Change_Mission leaves the state with its code in Error; unless it is listed, the same
    /// change would be sent again.
    /// </summary>
    private static StateStackResult StateRequestChangeMissionApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfChangeMission,
            s => WebAPI.changeMission(Argument<long>(s, 0)),
            new([Not_Change_Mission])
        );

    private static StateStackResult StateRequestReceiveMissionRewardApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfReceiveMissionReward, s => WebAPI.receiveMissionReward(Argument<long>(s, 0)));

    private static StateStackResult StateRequestGetNewsListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetNewsList, _ => WebAPI.getNewsListResponse());

    private static StateStackResult StateRequestBuyShopItemApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfBuyShopItem, s =>
            WebAPI.buyShopItem(Argument<long>(s, 0), Argument<long>(s, 1))
        );

    /// <summary>
    /// Request calls for the routing both when it sends and when it completes, so this method
    /// rebuilds it on each run. It comes out the same each time because isTitle stays in the frame.
    /// </summary>
    private static StateStackResult StateRequestGetBuyRuneListApi_(StateStack state)
    {
        var isTitle = Argument<bool>(state, 0);
        // With isTitle true, Maintenance pulls the state, sets Error to Maintenance and shows no
        // dialog. With false the list is empty, so the same code goes to the server error dialog
        // without a retry, or to the timed resend if there is no layer.
        var handedBack = isTitle ? ServiceClosedCodes : [];
        // The list serves as both the handed-back and the hidden codes, which is what suppresses
        // the dialog. Being quiet keeps the connecting indicator off in both modes. With
        // HandsBackMessage the text is written to Label after the pull, so on the title the
        // caller's Label is replaced even by a success, with an empty string.
        return Request(
            state,
            GameData.ApiKeyOfGetBuyRuneList,
            _ => WebAPI.getBuyRuneList(),
            new RequestRouting(handedBack, handedBack) { IsQuiet = true, HandsBackMessage = isTitle }
        );
    }
}
