namespace Client.DataModel;

/// <summary>The period of a login bonus.</summary>
public sealed record LoginBonusDateRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>1 for the normal bonus, 100 for an event's.</summary>
    public long LoginBonusType { get; init; }
    public long LoginBonusGroupId { get; init; }
    public string StartDate { get; init; } = "";
    public string EndDate { get; init; } = "";
    public string BackGroundName { get; init; } = "";
}

/// <summary>The table of <see cref="LoginBonusDateRecord"/>.</summary>
public sealed class LoginBonusDateTable : NumberTable<LoginBonusDateRecord>;
