/*
 * Wraps the follow, user search, chat, match and notice endpoints, handing each request to Call
 * together with the function that types its reply. Sending a follow request, reading the chat list
 * and receiving a notice also pass a handler that updates the mirror before the subscriber runs.
 * The others leave the mirror alone, so their callers must take what they need from the reply.
 */
using Server.Common;

namespace Server.Request;

// The operations for follows and the friend board.
public static partial class WebAPI
{
    public static IObservable<FollowRequestResponse> followRequest(long[] userIds) =>
        Call(new FollowRequestRequest(userIds), reply => new FollowRequestResponse(reply), gv.Instance.followRequest);

    /// <summary>
    /// Passes no handler, unlike followRequest, so the result of a removal reaches the client only
    /// through the reply.
    /// </summary>
    public static IObservable<RemoveFollowResponse> removeFollow(long[] userIds) =>
        Call(new RemoveFollowRequest(userIds), reply => new RemoveFollowResponse(reply));

    public static IObservable<GetFollowListResponse> getFollowList() =>
        Call(new GetFollowListRequest(), reply => new GetFollowListResponse(reply));

    public static IObservable<SearchUserResponse> searchUser(long userId) =>
        Call(new SearchUserRequest(userId), reply => new SearchUserResponse(reply));

    /// <summary>
    /// A read that still writes the mirror, so subscribing to it has an effect beyond the returned
    /// list.
    /// </summary>
    public static IObservable<GetFriendChatListResponse> getFriendChatList(long userId) =>
        Call(
            new GetFriendChatListRequest(userId),
            reply => new GetFriendChatListResponse(reply),
            gv.Instance.getFriendChatList
        );

    public static IObservable<GetFriendMatchListResponse> getFriendMatchList() =>
        Call(new GetFriendMatchListRequest(), reply => new GetFriendMatchListResponse(reply));

    public static IObservable<SendNoticeResponse> sendNotice(int friendChatType, long objectId, int roomNumber) =>
        Call(new SendNoticeRequest(friendChatType, objectId, roomNumber), reply => new SendNoticeResponse(reply));

    public static IObservable<ReceiveNoticeResponse> receiveNotice(int friendChatId, long targetUserId) =>
        Call(
            new ReceiveNoticeRequest(friendChatId, targetUserId),
            reply => new ReceiveNoticeResponse(reply),
            gv.Instance.receiveNotice
        );

    public static IObservable<RemoveBattleRequestResponse> removeBattleRequest(long userFriendChatId) =>
        Call(new RemoveBattleRequestRequest(userFriendChatId), reply => new RemoveBattleRequestResponse(reply));
}
