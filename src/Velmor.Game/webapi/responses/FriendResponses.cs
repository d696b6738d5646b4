using Server.Common.Network;

namespace Server;

/// <summary>The players who follow the player or whom the player follows.</summary>
public sealed class GetFollowListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public FollowListParam[] FollowList { get; } = reply.Result.Records<FollowListParam>();

    public sealed class FollowListParam : PlayerRowShape;
}

/// <summary>The players newly followed, and the rewards for following.</summary>
public sealed class FollowRequestResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public NewFollowListParam[] NewFollowList { get; } = reply.Result.Records<NewFollowListParam>();
    public AlreadyFollowListParam[] AlreadyFollowList { get; } = reply.Result.Records<AlreadyFollowListParam>();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class NewFollowListParam : PlayerRowShape;

    public sealed class AlreadyFollowListParam : ResponseRecord
    {
        public long UserId => Data.Long();
    }

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The players no longer followed.</summary>
public sealed class RemoveFollowResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public RemoveFollowListParam[] RemoveFollowList { get; } = reply.Result.Records<RemoveFollowListParam>();

    public sealed class RemoveFollowListParam : ResponseRecord
    {
        public long UserId => Data.Long();
    }
}

/// <summary>The player with the id searched for. The rank is that player's level.</summary>
public sealed class SearchUserResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserInfoParam UserInfo { get; } = reply.Result.Record<UserInfoParam>();

    public sealed class UserInfoParam : PlayerShape
    {
        public int Rank => Data.Int();
    }
}

/// <summary>The friends who can be invited to a battle.</summary>
public sealed class GetFriendMatchListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public FriendMatchListParam[] FriendMatchList { get; } = reply.Result.Records<FriendMatchListParam>();
    public int FollowCount { get; } = reply.Result.Int();
    public int FollowerCount { get; } = reply.Result.Int();

    public sealed class FriendMatchListParam : PlayerRowShape;
}

/// <summary>The friend board. In a row's IsMutualFollow, bit 0 is “I follow the sender” and bit 1 “the sender follows me”.</summary>
public sealed class GetFriendChatListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserFriendChatListParam[] UserFriendChatList { get; } = reply.Result.Records<UserFriendChatListParam>();

    public sealed class UserFriendChatListParam : ResponseRecord
    {
        public long Id => Data.Long();
        public long UserId => Data.Long();
        public string? UserName => Data.Text();
        public int Type => Data.Int();
        public long ObjectId => Data.Long();
        public long TargetUserId => Data.Long();
        public DateTime ExpireDate => Data.Date();
        public DateTime SendTime => Data.Date();
        public int EvokerLevel => Data.Int();
        public int IsMutualFollow => Data.Int();
        public bool IsRead => Data.Bool();
        public long LastUseCostumeId => Data.Long();
        public DateTime ActiveDate => Data.Date();
    }
}

/// <summary>A notice was put on a friend's board.</summary>
public sealed class SendNoticeResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>What taking a notice gave.</summary>
public sealed class ReceiveNoticeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserLinkGrimoireParam UserLinkGrimoire { get; } = reply.Result.Record<UserLinkGrimoireParam>();
    public int SendCount { get; } = reply.Result.Int();
    public SendMonsterParam SendMonster { get; } = reply.Result.Record<SendMonsterParam>();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class UserLinkGrimoireParam : LinkGrimoireShape
    {
        public int Level => Data.Int();
    }

    public sealed class SendMonsterParam : ResponseRecord
    {
        public long MonsterId => Data.Long();
        public int Count => Data.Int();
    }

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>An invitation was taken off the board.</summary>
public sealed class RemoveBattleRequestResponse(SuccessResponse reply) : DummyResponse(reply);
