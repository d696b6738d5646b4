/*
 * Turns the server's answers about grimoires, link grimoires and help requests into typed objects.
 * Each reply reads its members from reply.Result while it is being constructed, so a missing key
 * or a value of the wrong type keeps the whole reply from being created. The nested rows just hold
 * their part of the JSON and convert a field each time it is read. A property's name is also its
 * JSON key, so renaming one changes what is looked up.
 */
using Server.Common.Network;

namespace Server;

/// <summary>A grimoire was put into an analysis slot.</summary>
public sealed class AnalyzeGrimoireResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long UserGrimoireId { get; } = reply.Result.Long();
    public int GrimoireSlotNum { get; } = reply.Result.Int();
    public UserGrimoireListParam[] UserGrimoireList { get; } = reply.Result.Records<UserGrimoireListParam>();

    /// <summary>
    /// Records must create its rows with new(), and GrimoireShape is abstract, so the reply needs
    /// this concrete class even though it adds nothing. The inherited names are keys too, down to
    /// the spelling of RemainingTimeofSeconds.
    /// </summary>
    public sealed class UserGrimoireListParam : GrimoireShape;
}

/// <summary>The contents of a grimoire, and the runes paid to open it early.</summary>
public sealed class OpenGrimoireResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long OpenGrimoireId { get; } = reply.Result.Long();
    /// <summary>
    /// Long accepts nothing but a boxed long, while GrimoireSlotNum in AnalyzeGrimoireResponse goes
    /// through Int. Code that compares the two slots has to allow for the different types.
    /// </summary>
    public long OpenGrimoireSlot { get; } = reply.Result.Long();
    /// <summary>
    /// Contents and payment share this list, and the sign of Count tells them apart: 3 is a gain of
    /// three, -3 a cost of three.
    /// </summary>
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The contents of a link grimoire, and the one that replaces it.</summary>
public sealed class OpenLinkGrimoireResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public NewLinkGrimoireListParam[] NewLinkGrimoireList { get; } = reply.Result.Records<NewLinkGrimoireListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;

    public sealed class NewLinkGrimoireListParam : LinkGrimoireShape;
}

/// <summary>The archive's new capacity and its price.</summary>
public sealed class ExtensionGrimoireArchiveResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int LimitGrimoireCount { get; } = reply.Result.Int();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The runes that would finish an analysis at once.</summary>
public sealed class GetUseRuneByContructGrimoireResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int UseRune { get; } = reply.Result.Int();
}

/// <summary>Friends were asked for help with a grimoire.</summary>
public sealed class SendHelpRequestResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int EnableHelpRequestCount { get; } = reply.Result.Int();
    public UserGrimoireListParam[] UserGrimoireList { get; } = reply.Result.Records<UserGrimoireListParam>();

    public sealed class UserGrimoireListParam : GrimoireShape;
}

/// <summary>The link points gained by helping friends.</summary>
public sealed class AcceptHelpRequestResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    /// <summary>
    /// The key is the name of the property being initialized, so it stays UserLinkGrimoireList
    /// although the call stands on the next line.
    /// </summary>
    public UserLinkGrimoireListParam[] UserLinkGrimoireList { get; } =
        reply.Result.Records<UserLinkGrimoireListParam>();
    public int AcceptType { get; } = reply.Result.Int();
    public int TotalGetLinkPoint { get; } = reply.Result.Int();
    public int GetLinkPoint { get; } = reply.Result.Int();

    public sealed class UserLinkGrimoireListParam : LinkGrimoireShape;
}

/// <summary>The friends who ask for help.</summary>
public sealed class GetHelpRequestListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public HelpRequestListParam[] HelpRequestList { get; } = reply.Result.Records<HelpRequestListParam>();

    /// <summary>
    /// Does not build on PlayerRowShape, because the costume key here is LastUseCostumeId and not
    /// LastUseDeckCostumeId, and there is no Status. Inherited members without a matching key would
    /// throw when read.
    /// </summary>
    public sealed class HelpRequestListParam : ResponseRecord
    {
        public long UserId => Data.Long();
        public string? Name => Data.Text();
        public int EvokerLevel => Data.Int();
        public long TitleId => Data.Long();
        public long LastUseCostumeId => Data.Long();
        public DateTime LastLoginDate => Data.Date();
        public long TargetGrimoireId => Data.Long();
    }
}
