namespace Client.DataModel;

/// <summary>One card.</summary>
public sealed record MonsterRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>A <see cref="UnitRarity"/> value.</summary>
    public long Rarity { get; init; }

    /// <summary>A <see cref="UnitElement"/> value.</summary>
    public long Attribute { get; init; }
    public long Power { get; init; }
    public long Af { get; init; }
    public long GrowthPatternGroupId { get; init; }
    public long EvokeSkillId { get; init; }
    public long InvokeSkillId { get; init; }
    public long JudgeSkillId { get; init; }
    public string NameTextId { get; init; } = "";

    /// <summary>The height by which the card's rig is placed.</summary>
    public float Height { get; init; }

    /// <summary>The date from which the card is public.</summary>
    public string PublicDate { get; init; } = "";
}

/// <summary>The table of <see cref="MonsterRecord"/>.</summary>
public sealed class MonsterTable : NumberTable<MonsterRecord>;
