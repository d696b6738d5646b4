using Server.Common.Network;

namespace Server;

/// <summary>The player's wins.</summary>
public sealed class GetBattleRecordResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int TotalWinCount { get; } = reply.Result.Int();
    public int MaxWinningStreak { get; } = reply.Result.Int();
    public TotalWinCountWithElementListParam[] TotalWinCountWithElementList { get; } =
        reply.Result.Records<TotalWinCountWithElementListParam>();

    public sealed class TotalWinCountWithElementListParam : ResponseRecord
    {
        public int Element => Data.Int();
        public int Count => Data.Int();
    }
}

/// <summary>The title that the player now wears.</summary>
public sealed class ChangeTitleResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long TitleId { get; } = reply.Result.Long();
}

/// <summary>Every title, with the progress of the mission that awards it.</summary>
public sealed class GetRewardTitleProgressListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public RewardTitleProgressListParam[] RewardTitleProgressList { get; } =
        reply.Result.Records<RewardTitleProgressListParam>();

    public sealed class RewardTitleProgressListParam : ResponseRecord
    {
        public long TitleId => Data.Long();
        public bool IsPossession => Data.Bool();
        public long TargetMissionId => Data.Long();
        public int TargetMissionCount => Data.Int();
        public int TargetMissionNeedCount => Data.Int();
    }
}

/// <summary>The name that is now registered.</summary>
public sealed class ChangeNameResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? Name { get; } = reply.Result.Text();
}

/// <summary>The birth month that is now registered.</summary>
public sealed class ChangeBirthdayResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int BirthYYYYMM { get; } = reply.Result.Int();
}

/// <summary>The account's take-over code.</summary>
public sealed class GetValidInheritInfoResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? InheritId { get; } = reply.Result.Text();
    public string? InheritPasswrod { get; } = reply.Result.Text();
    public int InheritCount { get; } = reply.Result.Int();
}

/// <summary>A new take-over code.</summary>
public sealed class RefreshInheritInfoResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? InheritId { get; } = reply.Result.Text();
}

/// <summary>The account that a take-over code and password name.</summary>
public sealed class GetInheritInfoByIdAndPasswordResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long UserId { get; } = reply.Result.Long();
    public string? Name { get; } = reply.Result.Text();
    public int Rank { get; } = reply.Result.Int();
    public int EvokerLevel { get; } = reply.Result.Int();
}

/// <summary>The SNS kinds that the account can link.</summary>
public sealed class GetLinkSNSInfoResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public LinkSNSInfoesParam[] LinkSNSInfoes { get; } = reply.Result.Records<LinkSNSInfoesParam>();

    public sealed class LinkSNSInfoesParam : ResponseRecord
    {
        public int InheritSNSType => Data.Int();
        public bool IsAlreadyLinked => Data.Bool();
        public string? InheritCode => Data.Text();
    }
}

/// <summary>The take-over password was changed.</summary>
public sealed class ChangeInheritPasswordResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>The account of a take-over code was moved to this device.</summary>
public sealed class InheritByInheritIdResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>The account of an SNS link was moved to this device.</summary>
public sealed class InheritBySNSResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>An SNS account was linked.</summary>
public sealed class LinkSNSResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>An SNS link was released.</summary>
public sealed class ReleaseLinkSNSResponse(SuccessResponse reply) : DummyResponse(reply);
