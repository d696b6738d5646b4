/*
 * Holds the login reply as one account record, lists of what belongs to the account, and two lists
 * of mission ids. The initializers run from top to bottom, before the base constructor, so the
 * first list that is missing or null ends construction with an exception. Fields inside the
 * account record and the rows are converted later, on each read, so a fault there shows up only
 * where the field is used.
 */
using Server.Common.Network;

namespace Server;

/// <summary>The whole account, from which the mirror is rebuilt.</summary>
public sealed class LoginResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserDataParam UserData { get; } = reply.Result.Record<UserDataParam>();
    public UserMonsterListParam[] UserMonsterList { get; } = reply.Result.Records<UserMonsterListParam>();
    public UserStoriesListParam[] UserStoriesList { get; } = reply.Result.Records<UserStoriesListParam>();
    public UserDeckListParam[] UserDeckList { get; } = reply.Result.Records<UserDeckListParam>();
    public UserEvokerListParam[] UserEvokerList { get; } = reply.Result.Records<UserEvokerListParam>();
    public UserCostumeListParam[] UserCostumeList { get; } = reply.Result.Records<UserCostumeListParam>();
    public UserTitleListParam[] UserTitleList { get; } = reply.Result.Records<UserTitleListParam>();
    public UserLinkGrimoireListParam[] UserLinkGrimoireList { get; } =
        reply.Result.Records<UserLinkGrimoireListParam>();
    public UserGrimoireListParam[] UserGrimoireList { get; } = reply.Result.Records<UserGrimoireListParam>();
    public UserTicketListParam[] UserTicketList { get; } = reply.Result.Records<UserTicketListParam>();
    public UserOrbListParam[] UserOrbList { get; } = reply.Result.Records<UserOrbListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();
    public long[] ReceivedAchieveMissionIdList { get; } = reply.Result.Ids();

    /// <summary>
    /// AccountShape supplies the first three slots. All these members read the same JSON object, so
    /// GrimoireSlot4 is a key beside GrimoireSlot1 and not part of a list.
    /// </summary>
    public sealed class UserDataParam : AccountShape
    {
        public long GrimoireSlot4 => Data.Long();
        public int EvokerLevel => Data.Int();
        public DateTime LastMissionUpdateDate => Data.Date();
        public int LimitGrimoireCount => Data.Int();
        public int EnableHelpRequestCount => Data.Int();
        public int TotalGetLinkPoint => Data.Int();
        public int BirthYYYYMM => Data.Int();
        public long DisplayId => Data.Long();
    }

    /// <summary>
    /// Count belongs to this row and not to OwnedCardShape, which StrengthenMonsterResponse also
    /// uses for a record that declares no Count.
    /// </summary>
    public sealed class UserMonsterListParam : OwnedCardShape
    {
        public int Count => Data.Int();
    }

    /// <summary>
    /// The counts are long here but int in StoryShape, so switching to that shape would change both
    /// the conversion and the type that callers get.
    /// </summary>
    public sealed class UserStoriesListParam : ResponseRecord
    {
        public long StoryId => Data.Long();
        public long StartCount => Data.Long();
        public long ClearCount => Data.Long();
        public long RetireCount => Data.Long();
    }

    public sealed class UserDeckListParam : DeckShape;

    public sealed class UserEvokerListParam : ResponseRecord
    {
        public long EvokerId => Data.Long();
        public int Attribute => Data.Int();
    }

    /// <summary>
    /// Even a row with a single field must be a JSON object, such as {"CostumeId": 7}. A bare 7 in
    /// the list would fail the cast to a dictionary while the reply is built.
    /// </summary>
    public sealed class UserCostumeListParam : ResponseRecord
    {
        public long CostumeId => Data.Long();
    }

    public sealed class UserTitleListParam : ResponseRecord
    {
        public long TitleId => Data.Long();
    }

    public sealed class UserLinkGrimoireListParam : LinkGrimoireShape;

    public sealed class UserGrimoireListParam : GrimoireShape;

    public sealed class UserTicketListParam : ResponseRecord
    {
        public long TicketId => Data.Long();
        public int Count => Data.Int();
    }

    public sealed class UserOrbListParam : ResponseRecord
    {
        public long OrbId => Data.Long();
        public int Count => Data.Int();
    }
}
