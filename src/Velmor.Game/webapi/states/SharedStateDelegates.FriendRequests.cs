/*
 * Turns calls about follows, user search, friend lists, notices and battle requests into states on
 * the caller's StateStack. A public push method stores its arguments in a new frame through
 * PushRequest; the paired private delegate reads them back by position and hands them to WebAPI
 * through Request. The delegate runs more than once, first to send and then to look for the
 * result, so whatever it needs must be in the frame. A code listed in its routing ends the state
 * and lands in the caller's Error.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for follows and the friend board.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestGetFollowListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetFollowListApi_);

    /// <summary>
    /// An empty array pushes nothing: no request goes out, and the Error and stored reply from
    /// before stay as they were. Otherwise the ids fill the whole argument array, so [7, 9] becomes
    /// two boxed longs.
    /// </summary>
    public static void PushStateRequestFollowRequestApi(StateStack state, SceneLayerBase? layer, long[] userIds)
    {
        if (userIds.Length > 0)
        {
            PushRequest(state, layer, StateRequestFollowRequestApi_, [.. userIds]);
        }
    }

    /// <summary>
    /// No length check here: an empty array still pushes the state and sends an empty list.
    /// </summary>
    public static void PushStateRequestRemoveFollowApi(StateStack state, SceneLayerBase? layer, long[] userIds) =>
        PushRequest(state, layer, StateRequestRemoveFollowApi_, [.. userIds]);

    public static void PushStateRequestSearchUserApi(StateStack state, SceneLayerBase? layer, long userId) =>
        PushRequest(state, layer, StateRequestSearchUserApi_, [userId]);

    public static void PushStateRequestGetFriendMatchListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetFriendMatchListApi_);

    public static void PushStateRequestGetFriendChatListApi(StateStack state, SceneLayerBase? layer, long userId) =>
        PushRequest(state, layer, StateRequestGetFriendChatListApi_, [userId]);

    /// <summary>
    /// The delegate sends friendChatType, objectId and roomNumber from slots 0, 1 and 2, so these
    /// must stay first and in this order.
    /// </summary>
    public static void PushStateRequestSendNoticeApi(
        StateStack state,
        SceneLayerBase? layer,
        int friendChatType,
        long objectId,
        int roomNumber,
        long noticeCostuemId,
        string opponentName,
        long opponentCostumeId
    ) =>
        PushRequest(
            state,
            layer,
            StateRequestSendNoticeApi_,
            [friendChatType, objectId, roomNumber, noticeCostuemId, opponentName, opponentCostumeId]
        );

    public static void PushStateRequestReceiveNoticeApi(
        StateStack state,
        SceneLayerBase? layer,
        int friendChatId,
        long targetUserId
    ) => PushRequest(state, layer, StateRequestReceiveNoticeApi_, [friendChatId, targetUserId]);

    public static void PushStateRequestRemoveBattleRequestApi(
        StateStack state,
        SceneLayerBase? layer,
        long userFriendChatId
    ) => PushRequest(state, layer, StateRequestRemoveBattleRequestApi_, [userFriendChatId]);

    private static StateStackResult StateRequestGetFollowListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetFollowList, _ => WebAPI.getFollowList());

    /// <summary>
    /// The argument array is the id list itself, without fixed slots; anything added to it would be
    /// sent as one more user id.
    /// </summary>
    private static StateStackResult StateRequestFollowRequestApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfFollowRequest,
            s => WebAPI.followRequest([.. s.Array!.Cast<long>()]),
            new([Limit_Over_Follow_Count, Already_Follow_User])
        );

    private static StateStackResult StateRequestRemoveFollowApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfRemoveFollow, s => WebAPI.removeFollow([.. s.Array!.Cast<long>()]));

    /// <summary>
    /// Not_Found_User is handed back as the answer to the search. Off the list, it would set the
    /// frame back to Send and the same id would be looked up again.
    /// </summary>
    private static StateStackResult StateRequestSearchUserApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfSearchUser,
            s => WebAPI.searchUser(Argument<long>(s, 0)),
            new([Not_Found_User])
        );

    private static StateStackResult StateRequestGetFriendMatchListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetFriendMatchList, _ => WebAPI.getFriendMatchList());

    private static StateStackResult StateRequestGetFriendChatListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetFriendChatList, s => WebAPI.getFriendChatList(Argument<long>(s, 0)));

    private static StateStackResult StateRequestSendNoticeApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfSendNotice,
            s => WebAPI.sendNotice(Argument<int>(s, 0), Argument<long>(s, 1), Argument<int>(s, 2)),
            new([Not_GiftCard_Condition])
        );

    /// <summary>
    /// Unboxing accepts only the exact type: friendChatId went in as an int, so reading slot 0 as a
    /// long would throw an InvalidCastException.
    /// </summary>
    private static StateStackResult StateRequestReceiveNoticeApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfReceiveNotice, s =>
            WebAPI.receiveNotice(Argument<int>(s, 0), Argument<long>(s, 1))
        );

    /// <summary>
    /// Not_Exist_Battle_Request ends the state, so a removal with nothing to remove is not
    /// repeated.
    /// </summary>
    private static StateStackResult StateRequestRemoveBattleRequestApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfRemoveBattleRequest,
            s => WebAPI.removeBattleRequest(Argument<long>(s, 0)),
            new([Not_Exist_Battle_Request])
        );
}
