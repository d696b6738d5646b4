using Server.Common.Network;

namespace Server;

/// <summary>The episode that was started, and the deck it was started with.</summary>
public sealed class StartStoryResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserStoryParam UserStory { get; } = reply.Result.Record<UserStoryParam>();
    public UserDeckParam UserDeck { get; } = reply.Result.Record<UserDeckParam>();

    public sealed class UserStoryParam : StoryShape;

    public sealed class UserDeckParam : DeckShape;
}

/// <summary>The episodes whose progress changed, and the rewards.</summary>
public sealed class EndStoryResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserStoryListParam[] UserStoryList { get; } = reply.Result.Records<UserStoryListParam>();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class UserStoryListParam : StoryShape;

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The episode that was unlocked.</summary>
public sealed class OpenStoryResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long StoryId { get; } = reply.Result.Long();
}

/// <summary>The deck of a story battle, its cards by master id.</summary>
public sealed class StartStoryFightResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserDeckParam UserDeck { get; } = reply.Result.Record<UserDeckParam>();

    public sealed class UserDeckParam : DeckHeadShape
    {
        public long VictoryMotionId => Data.Long();
        public long[] MonsterIdList => Data.Ids();
    }
}
