using Server.Common.Network;

namespace Server;

/// <summary>A deck's new name as the server stored it.</summary>
public sealed class ChangeDeckNameResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long DeckId { get; } = reply.Result.Long();
    public string? DeckName { get; } = reply.Result.Text();
}

/// <summary>The deck that was deleted.</summary>
public sealed class DeleteDeckResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long DeleteDeckId { get; } = reply.Result.Long();
}

/// <summary>A deck as it was saved or created.</summary>
public sealed class UpdateDeckResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserDeckInfoParam UserDeckInfo { get; } = reply.Result.Record<UserDeckInfoParam>();

    public sealed class UserDeckInfoParam : DeckShape;
}

/// <summary>A card after its level-up, and what that cost.</summary>
public sealed class StrengthenMonsterResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int Coin { get; } = reply.Result.Int();
    public UserMonsterParam UserMonster { get; } = reply.Result.Record<UserMonsterParam>();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class UserMonsterParam : OwnedCardShape;

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The code by which another player can copy a deck.</summary>
public sealed class CreateDeckCodeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? DeckCode { get; } = reply.Result.Text();
}

/// <summary>The deck that a code stands for, its cards by master id.</summary>
public sealed class InputDeckCodeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public DeckInfoParam DeckInfo { get; } = reply.Result.Record<DeckInfoParam>();

    public sealed class DeckInfoParam : ResponseRecord
    {
        public long EvokerId => Data.Long();
        public long[] MonsterIdList => Data.Ids();
        public long CostumeId => Data.Long();
        public string? DeckName => Data.Text();
    }
}

/// <summary>What breaking a card down took and gave.</summary>
public sealed class DecomposeMonsterResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>What breaking every surplus copy down took and gave.</summary>
public sealed class DecomposeMonsterAllResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The server gave an account every card.</summary>
public sealed class AddAllMonsterResponse(SuccessResponse reply) : DummyResponse(reply);
