namespace Client.DataModel;

/// <summary>One day of a login bonus.</summary>
public sealed record LoginBonusRecord : IRecord<long>
{
    public long Id { get; init; }
    public long LoginBonusGroupId { get; init; }
    public long Day { get; init; }
    public long ItemGroupId { get; init; }
    public long NextLoginBonusId { get; init; }
}

/// <summary>The table of <see cref="LoginBonusRecord"/>.</summary>
public sealed class LoginBonusTable : NumberTable<LoginBonusRecord>;
