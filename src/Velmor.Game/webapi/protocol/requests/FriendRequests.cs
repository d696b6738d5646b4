/*
 * Builds follow, search and notice calls by passing a fixed endpoint name and the caller's values
 * to the HttpRequest base constructor, without checking them.
 */
using Server.Common.Network;

namespace Server;

// The requests for follows and the friend board: the endpoint and its data.

public sealed class FollowRequestRequest(long[] userIds) : HttpRequest("FollowRequest", [("UserIds", userIds)]);

/// <summary>
/// Takes an array as FollowRequestRequest does, so a single user goes as an array of one.
/// </summary>
public sealed class RemoveFollowRequest(long[] userIds) : HttpRequest("RemoveFollow", [("UserIds", userIds)]);

public sealed class GetFollowListRequest() : HttpRequest("GetFollowList", []);

public sealed class SearchUserRequest(long userId) : HttpRequest("SearchUser", [("UserId", userId)]);

public sealed class GetFriendChatListRequest(long userId) : HttpRequest("GetFriendChatList", [("UserId", userId)]);

public sealed class GetFriendMatchListRequest() : HttpRequest("GetFriendMatchList", []);

/// <summary>
/// All three pairs are sent whatever the type is, so a caller must pass a number even for one that
/// does not matter to it.
/// </summary>
public sealed class SendNoticeRequest(int friendChatType, long objectId, int roomNumber)
    : HttpRequest(
        "SendNotice",
        [("FriendChatType", friendChatType), ("ObjectId", objectId), ("RoomNumber", roomNumber)]
    );

public sealed class ReceiveNoticeRequest(int friendChatId, long targetUserId)
    : HttpRequest("ReceiveNotice", [("FriendChatId", friendChatId), ("TargetUserId", targetUserId)]);

public sealed class RemoveBattleRequestRequest(long userFriendChatId)
    : HttpRequest("RemoveBattleRequest", [("UserFriendChatId", userFriendChatId)]);
